/*
 * Assembles the bike catalogue: a card, a row of cells, a side ad and the buttons of the offer. It
 * holds no state of its own beyond these parts, which it exposes for the garage to fill and
 * switch. Presses go the other way, as calls on the garage. Root must exist before the other
 * parts, and Offer before the sell button and the sale badge that hang on it.
 */
using static Pelorix.Content.GarageKit;

namespace Pelorix.Content;

/// <summary>The catalogue of bikes.</summary>
internal sealed class BikeShopScreen
{
    public BikeShopScreen(SceneObject canvas)
    {
        var bikes = BikeTable.Data.BikeList;
        Root = canvas.CatalogueScreen("BikeShop", "garage_bikes");
        Card = new BikeCard(Root, At.BottomLeft(Margin, AboveCells, InfoCard.Width, BikeCard.Height));
        // Keeps the order of the bikes, because the row pairs wares and pictures by index.
        Picture?[] thumbs = [.. bikes.Select(bike => bike.thumb)];
        Row = new CellRow(Root, ItemType.bike, bikes, thumbs, garage => garage.motoIndex);
        Ad = Root.SideAd("bikes");
        Offer = new OfferButtons(Root, garage => garage.OpenBuyConfirm(), garage => garage.BuyMotoRW());

        (var sell, SellPrice) = Offer.Owned.BlankButton("Sell", At.TopRight(-8, -66, 220, 44), Tone.Quiet, Icons.Coin);
        // The button is a child of Offer.Owned, so it disappears together with it.
        Sell = sell.WithKeys(Key.S).Asks(garage => garage.OpenSellConfirm()).Object;

        Sale = Offer.Buy.Slab("Sale", At.TopRight(-8, -34, 220, 30), Tone.Danger, radius: 6).Object.Pulses();
        SaleText = Sale.Text("Label", At.Fill(10, 0), TextStyle.Heading with { Size = 17 });
        SaleText.Icon = Icons.Bolt;
    }

    public SceneObject Root { get; }

    public BikeCard Card { get; }

    public CellRow Row { get; }

    public OfferButtons Offer { get; }

    public SceneObject Sell { get; }

    public UiText SellPrice { get; }

    public SceneObject Sale { get; }

    /// <summary>Written by the garage: what the offer is.</summary>
    public UiText SaleText { get; }

    public INativeAdHolder Ad { get; }
}
