namespace Pelorix.Content;

/// <summary>Offers money for watching an ad, when the balance has not covered a price.</summary>
public static class OutOfMoneyScreen
{
    /// <summary>Builds the popup and hands it to the scene's money.</summary>
    public static void Build(SceneObject canvas, Money money)
    {
        // As large as the deal that it lies over, so that none of that shows around its edges.
        var popup = new Popup(canvas, "OutOfMoney", DealScreen.Width, DealScreen.Height, "broke_title", Tone.Danger);
        var card = popup.Card;
        card.Coins(At.Top(0, 72, 212, 112));
        card.Text("Reward", At.Top(0, 194, 360, 56), TextStyle.Shout with { Size = 50 }, $"+{Money.AdReward:N0}");
        card.Label("broke_detail", At.Top(0, 258, 480, 56), TextStyle.Body with { Size = 22 });
        card.Button("Watch", At.Bottom(0, 34, 320, 62), Tone.Reward, "broke_watch", Icons.PlayAd)
            .WithKeys(Key.Enter)
            .OnClick(money.ButtonWatchAdd);
        popup.CloseButton().OnClick(money.CloseHettien);
        money.popupHetTien = popup.Root;
    }
}
