using static Pelorix.Content.GarageKit;

namespace Pelorix.Content;

/// <summary>A catalogue's main button in its three forms: select, buy, and get for an ad.</summary>
internal sealed class OfferButtons
{
    public OfferButtons(SceneObject screen, Action<GaraManager> buy, Action<GaraManager> watch)
    {
        var corner = screen.Node("Offer", At.BottomRight(Margin + 6, AboveCells + 12, 288, 70)).SlidesIn(120, 0);
        Owned = corner.Node("Owned");
        Owned.Button("Select", Place, Tone.Secondary, "garage_select", Icons.Check)
            .WithKeys(Key.Enter)
            .Asks(garage => garage.OnMain());

        Buy = corner.Node("ForSale");
        (var pay, Price) = Buy.BlankButton("Buy", Place, Tone.Primary, Icons.Coin);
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
