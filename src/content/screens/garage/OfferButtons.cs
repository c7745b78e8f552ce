using static Pelorix.Content.GarageKit;

namespace Pelorix.Content;

/// <summary>A catalogue's main button in its three forms: select, buy, and get for an ad.</summary>
internal sealed class OfferButtons
{
    /// <param name="isBarePrice">
    /// Whether the rules write only the price on the buy button, which then says above it what it does.
    /// </param>
    public OfferButtons(
        SceneObject screen, Action<GaraManager> buy, Action<GaraManager> watch, bool isBarePrice = false)
    {
        var corner = screen.Node("Offer", At.BottomRight(Margin + 6, AboveCells + 12, 288, 70)).SlidesIn(120, 0);
        Owned = corner.Node("Owned");
        Owned.Button("Select", Place, Tone.Secondary, "garage_select", Icons.Check)
            .WithKeys(Key.Enter)
            .Asks(garage => garage.OnMain());

        Buy = corner.Node("ForSale");
        (var pay, Price) = Buy.BlankButton("Buy", Place, Tone.Primary, Icons.Coin);
        if (isBarePrice)
        {
            var style = TextStyle.Heading with { Size = 17, Color = Theme.Ink };
            pay.Object.Label("garage_buy", At.TopStrip(7, 18, 20), style);
            var belowIt = At.Fill(20, 24, 20, 4);
            (Price.Rect.Position, Price.Rect.Size) = (belowIt.Position, belowIt.Size);
            Price.FontSize = 26;
        }

        ForMoney = pay.WithKeys(Key.Enter).Asks(buy).Object;
        ForAd = Buy.Button("Watch", Place, Tone.Reward, "garage_watch", Icons.PlayAd)
            .WithKeys(Key.Enter)
            .Asks(watch)
            .Object;
    }

    public SceneObject Owned { get; }

    public SceneObject Buy { get; }

    public SceneObject ForMoney { get; }

    public SceneObject ForAd { get; }

    public UiText Price { get; }

    private static UiRect Place => At.Centre(0, 0, 288, 70);
}
