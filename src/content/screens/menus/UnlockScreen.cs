/*
 * Builds the popup that offers a locked mode. ModeLook supplies the frame, the poster and a node
 * for the words, and Build fills that node with the goal, its progress bar and the ad button.
 * PopupUnlock receives the texts and the bar to keep up to date, and handles both the ad button
 * and closing.
 */
namespace Pelorix.Content;

/// <summary>The two ways into a locked mode: more wheelies, or an ad.</summary>
public static class UnlockScreen
{
    /// <summary>
    /// The fill's full width, passed on as maxFillX. The bar is made 7 wider to leave room around
    /// the fill, so both uses have to follow this value.
    /// </summary>
    private const float BarWidth = 366;

    public static PopupUnlock Build(SceneObject canvas, GameMode mode)
    {
        var look = ModeLook.Of(mode);
        var (popup, words) = ModeLook.Offer(canvas, $"Unlock{mode}", mode, look.NameId);
        words.Label(look.BlurbId, At.TopStrip(0, 62), TextStyle.Body with { Size = 22, Color = Theme.Mist });

        var goal = words.Well("Goal", At.TopStrip(74, 128)).Object;
        var guide = goal.Text("Guide", At.TopStrip(14, 46, 20), TextStyle.Heading with { Color = Theme.Gold });
        (guide.Icon, guide.IconColor) = (Icons.Wheelie, Theme.Gold);
        var (bar, count) = ModeChooserScreen.UnlockBar(goal, At.Bottom(0, 20, BarWidth + 7, 36));
        words.Label("unlock_or", At.TopStrip(214, 40), TextStyle.Caption with { Size = 20 });

        var unlock = popup.Root.Add(new PopupUnlock
        {
            gameMode = mode,
            fillBallPopup = bar,
            fillBallPopupTxt = count,
            guideUnlockTxt = guide,
            maxFillX = BarWidth,
        });
        words.Button("Watch", At.Bottom(0, 12, 380, 70), Tone.Reward, "unlock_now", Icons.PlayAd)
            .WithKeys(Key.Enter)
            .OnClick(unlock.RWUnlockBall);
        popup.CloseButton().OnClick(unlock.ClosePopupBall);
        return unlock;
    }
}
