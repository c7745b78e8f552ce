/*
 * Lays out a popup with the day's sum and two groups under it, Fresh with the claim buttons and
 * Paid with a button that closes. The sum belongs to neither group, so it stays when they are
 * switched. Both groups take the same place and the same keys, so just one should be active at a
 * time.
 */
namespace Pelorix.Content;

/// <summary>The day's money: fresh and ready to be doubled, or collected already.</summary>
internal sealed class DailyMoneyScreen
{
    public DailyMoneyScreen(SceneObject canvas)
    {
        var popup = new Popup(canvas, "DailyMoney", 620, 420, "daily_money_title", Tone.Danger);
        var card = popup.Card;
        Root = popup.Root;
        card.Coins(At.Top(0, 56, 220, 120));
        Sum = card.Text("Sum", At.TopStrip(180, 70, 40), TextStyle.Shout with { Size = 64 });
        var body = TextStyle.Body with { Size = 22, Color = Theme.Mist };

        Fresh = card.Node("Fresh");
        Fresh.Label("daily_money_text", At.TopStrip(252, 40, 40), body);
        Fresh.Button("Double", At.Bottom(-134, 38, 270, 62), Tone.Reward, "daily_double", Icons.PlayAd)
            .WithKeys(Key.X)
            .Asks(garage => garage.ClaimX2Daily());
        // Escape claims the plain sum as well, so leaving by the keyboard does not forgo the
        // money.
        Fresh.Button("Claim", At.Bottom(148, 38, 242, 62), Tone.Primary, "daily_claim")
            .WithKeys(Key.Enter, Key.Escape)
            .Asks(garage => garage.ClaimDaily());

        Paid = card.Node("Paid");
        Paid.Label("daily_money_paid", At.TopStrip(252, 40, 40), body);
        Paid.Button("Close", At.Bottom(0, 38, 280, 62), Tone.Secondary, "btn_continue")
            .WithKeys(Key.Enter, Key.Escape)
            .Asks(garage => garage.ClosePopupDaily());
    }

    public SceneObject Root { get; }

    public UiText Sum { get; }

    public SceneObject Fresh { get; }

    public SceneObject Paid { get; }
}
