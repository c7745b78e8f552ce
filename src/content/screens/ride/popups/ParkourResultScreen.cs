/*
 * Builds the popup that ends a parkour attempt and returns it as a PopupEndParkour component added
 * to the card. Both titles and the four button groups are created up front on one card, and the
 * component receives references to them along with the popup's root. The groups start hidden,
 * while the titles are not hidden here. Buttons get their keys here but no action.
 */
namespace Pelorix.Content;

/// <summary>The end of a parkour attempt, lost or won.</summary>
internal static class ParkourResultScreen
{
    public static PopupEndParkour Build(SceneObject canvas)
    {
        var popup = new Popup(canvas, "ParkourResult", 620, 390, titleId: null);
        var card = popup.Card;

        var lost = Title(card, "parkour_lost", Tone.Danger, Icons.Flag, Color.White);
        lost.Label("parkour_lost_detail", At.Top(0, 196, 520, 64), TextStyle.Body);

        // Only a win pays, so only a win shows a reward.
        var won = Title(card, "parkour_won", Tone.Reward, Icons.Trophy, Theme.Gold);
        var reward = won.Text("Reward", At.Top(0, 192, 360, 64), TextStyle.Shout);
        reward.Icon = Icons.Coin;

        // Each group holds the two buttons of one state, laid in the same two places. Enter is
        // bound in all four groups and Escape in three, so two groups shown together would overlap
        // and share a key.
        var (lose, win) = (Choices(card, "Lose"), Choices(card, "Win"));
        var (claimed, challenge) = (Choices(card, "Claimed"), Choices(card, "Challenge"));
        card.AdHolder("parkour", At.Top(0, -122, 468, 64));
        return card.Add(new PopupEndParkour
        {
            popupRoot = popup.Root,
            WinTitle = won,
            LoseTitle = lost,
            rewardText = reward,
            loseGroup = lose,
            btnGiveUp = Lesser(lose, "GiveUp", "parkour_give_up", Icons.Garage).WithKeys(Key.Escape),
            btnRetry = Greater(lose, "Retry", Tone.Primary, "ride_retry", Icons.Retry).WithKeys(Key.Enter),
            winGroup = win,
            btnClaim = win.Button("Claim", LeftPlace, Tone.Primary, "parkour_claim").WithKeys(Key.Enter),
            btnClaimX2 = Greater(win, "ClaimDouble", Tone.Reward, "parkour_claim_double", Icons.PlayAd)
                .WithKeys(Key.X),
            afterClaimGroup = claimed,
            btnHome = Lesser(claimed, "Garage", "ride_garage", Icons.Garage).WithKeys(Key.Escape),
            btnNext = Greater(claimed, "Next", Tone.Primary, "parkour_next", Icons.Play).WithKeys(Key.Enter),
            afterClaimChaGroup = challenge,
            btnHomeCha = Lesser(challenge, "Back", "parkour_back", Icons.Left).WithKeys(Key.Escape),
            btnNextAds = Greater(challenge, "Next", Tone.Reward, "parkour_next", Icons.PlayAd).WithKeys(Key.Enter),
        });
    }

    private static UiRect LeftPlace => At.Bottom(-158, 36, 230, 62);

    /// <summary>
    /// Lost and won titles sit at the same coordinates. Build hangs the detail line or the reward
    /// on the returned node, so that it belongs to its title and not to the card.
    /// </summary>
    private static SceneObject Title(SceneObject card, string id, Tone tone, VectorIcon icon, Color color)
    {
        var title = card.Node("Title");
        title.Glow(At.Top(0, 46, 150, 150), tone.Top.WithAlpha(0.5f));
        title.Icon(At.Top(0, 64, 112, 112), icon, color).Object.PopsIn(0.2f, delay: 0.1f);
        Popup.Ribbon(title, At.Top(0, -32, 440, 64), id, tone);
        return title;
    }

    private static SceneObject Choices(SceneObject card, string name) => card.Node(name).SlidesIn(0, -16).Hidden();

    private static UiButton Lesser(SceneObject choices, string name, string id, VectorIcon icon) =>
        choices.Button(name, LeftPlace, Tone.Quiet, id, icon);

    /// <summary>
    /// Offsets run from the card's middle: LeftPlace covers -273 to -43 and this button -21 to 273,
    /// which leaves a gap of 22 and equal margins on a card 620 wide.
    /// </summary>
    private static UiButton Greater(SceneObject choices, string name, Tone tone, string id, VectorIcon icon) =>
        choices.Button(name, At.Bottom(126, 36, 294, 62), tone, id, icon);
}
