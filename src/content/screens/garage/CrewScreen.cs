/*
 * Builds one screen with two tabs, riders and passengers, of the same make. AddTab creates the
 * handle first, then a page with its own card, cells and offer, and returns them as a Tab. A press
 * on a handle only calls the garage; which face and page are active is not decided here. The
 * handles hang on Root and not on the pages, so either can be pressed while the other tab is open.
 */
using static Pelorix.Content.GarageKit;

namespace Pelorix.Content;

/// <summary>The catalogues of riders and of passengers, as two tabs.</summary>
internal sealed class CrewScreen
{
    private const float TabWidth = 250;
    private const float TabHeight = 56;

    public CrewScreen(SceneObject canvas)
    {
        Root = canvas.CatalogueScreen("CrewShop", "garage_crew");
        Ad = Root.SideAd("crew");
        Riders = AddTab(ItemType.character);
        Passengers = AddTab(ItemType.partner);

        // The hint points at a rider's cell, so it goes with the riders' tab.
        var overCell = At.Bottom(CellRow.Pitch / 2, AboveCells + 24, 320, 44);
        RiderHint = Riders.Page.Hint("RiderHint", overCell, "garage_hint_rider", pointsLeft: false);
        var besideTab = At.BottomLeft(Margin + TabWidth + 70, LiftOf(1) + 4, 320, 48);
        // Hangs on Root, as it points at the handle and must not vanish with the passengers' page.
        PassengerHint = Root.Hint("PassengerHint", besideTab, "garage_hint_passenger", pointsLeft: true);
    }

    public SceneObject Root { get; }

    public Tab Riders { get; }

    public Tab Passengers { get; }

    public SceneObject RiderHint { get; }

    public SceneObject PassengerHint { get; }

    public INativeAdHolder Ad { get; }

    /// <summary>The tabs' handles stand on the card.</summary>
    private static float LiftOf(int row) => AboveCells + InfoCard.Height + 28 + (1 - row) * 78;

    private static (SceneObject On, SceneObject Off) Handle(SceneObject screen, bool ofRiders)
    {
        var (name, textId, icon, row) = ofRiders
            ? ("RiderTab", "garage_riders", Icons.Helmet, 0)
            : ("PassengerTab", "garage_passengers", Icons.People, 1);
        var handle = screen.Node(name, At.BottomLeft(Margin + 6, LiftOf(row), TabWidth, TabHeight)).SlidesIn(-120, 0);
        // Both faces fill the handle, one over the other, so only one should be active at a time.
        var faces = (Face("On", Tone.Special), Face("Off", Tone.Quiet));
        handle.Add(new UiButton())
            .WithKeys(ofRiders ? [Key.Up, Key.W] : [Key.Down, Key.S])
            .Asks(ofRiders ? garage => garage.OnMainPlayer() : garage => garage.OnPartner());
        return faces;

        SceneObject Face(string state, Tone tone)
        {
            var face = handle.Slab(state, At.Fill(), tone).Object;
            var style = TextStyle.Heading with { Size = 24, Align = TextAlign.Left };
            face.Label(textId, At.Fill(24, 4), style).Icon = icon;
            return face;
        }
    }

    private Tab AddTab(ItemType type)
    {
        var ofRiders = type == ItemType.character;
        var (on, off) = Handle(Root, ofRiders);
        var page = Root.Node(ofRiders ? "Riders" : "Passengers");
        var card = new InfoCard(page, At.BottomLeft(Margin, AboveCells, InfoCard.Width, InfoCard.Height));
        var row = ofRiders
            ? new CellRow(page, type, CastTable.Riders.RiderList, CastTable.RiderPortraits, garage => garage.riderIndex)
            : new CellRow(
                page,
                type,
                Belongings.Partners(CastTable.Passengers).Wares,
                [null, .. CastTable.PassengerPortraits],
                garage => garage.partnerIndex);
        // Both tabs make the same two calls, so the garage itself has to know whether a rider or a
        // passenger is meant.
        var offer = new OfferButtons(
            page, garage => garage.OpenBuyRiderConfirm(), garage => garage.BuyRiderRW(), isBarePrice: true);
        return new Tab(on, off, page, card, row, offer);
    }

    /// <summary>One tab: the two faces of its handle, and its page with what is on it.</summary>
    public sealed record Tab(
        SceneObject On, SceneObject Off, SceneObject Page, InfoCard Card, CellRow Row, OfferButtons Offer);
}
