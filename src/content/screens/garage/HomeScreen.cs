/*
 * Builds the whole screen once, in the constructor, under a Root with its own transition. The
 * tiles and the ride button call the garage manager when clicked, while the settings button gets
 * only its look and its key here, so its click has to be bound through the property. The crew hint
 * starts hidden and has to be switched on through CrewHint.
 */
using static Pelorix.Content.GarageKit;

namespace Pelorix.Content;

/// <summary>The garage's main screen: the ways to the catalogues, to the rewards and to a ride.</summary>
internal sealed class HomeScreen
{
    private const float TileSize = 98;
    /// <summary>
    /// Ten more than a tile's size, which leaves a gap of 10 between neighbours.
    /// </summary>
    private const float TilePitch = 108;
    /// <summary>
    /// Clears the ride button, whose top is at 42 + 92 = 134.
    /// </summary>
    private const float TileLift = 166;

    public HomeScreen(SceneObject canvas)
    {
        Root = canvas.Node("Home").Add(new UiTransition()).Object;
        Tile(0, "Bikes", Tone.Secondary, "garage_bikes", Icons.Bike).Asks(garage => garage.OnBike());
        Tile(1, "Crew", Tone.Special, "garage_crew", Icons.Helmet).Asks(garage => garage.OnCharacter());
        Tile(2, "Rewards", Tone.Danger, "garage_gifts", Icons.Gift).Asks(garage => garage.ShowPopupDaily());
        Card = new BikeCard(Root, At.BottomLeft(Margin, Margin, InfoCard.Width, BikeCard.Height));
        Ad = Root.SideAd("garage");
        Settings = Root.IconButton("OpenSettings", At.TopLeft(Margin, 24, 56, 56), Tone.Quiet, Icons.Gear)
            .WithKeys(Key.Escape);

        Root.Button("Ride", At.BottomRight(Margin + 6, 42, 310, 92), Tone.Primary, "garage_ride", Icons.Play)
            .WithKeys(Key.Enter)
            .Asks(garage => garage.Ride())
            .Object.SlidesIn(140, 0).Pulses(0.025f);

        // Centred over the crew tile: 46 + 270 / 2 and 132 + 98 / 2 are both 181 from the right.
        // The extra 50 is room for the hint's arrow.
        var overCrew = At.BottomRight(Margin + 18, TileLift + TileSize + 50, 270, 44);
        CrewHint = Root.Hint("CrewHint", overCrew, "garage_hint_crew", pointsLeft: false);
    }

    public SceneObject Root { get; }

    public BikeCard Card { get; }

    public UiButton Settings { get; }

    public SceneObject CrewHint { get; }

    public INativeAdHolder Ad { get; }

    private UiButton Tile(int column, string name, Tone tone, string textId, VectorIcon icon)
    {
        // Columns count from the left but are placed from the right edge: column 0 gets 24 + 2 *
        // 108 = 240, column 2 gets 24.
        var at = At.BottomRight(Margin - 4 + (2 - column) * TilePitch, TileLift, TileSize, TileSize);
        var tile = Root.Slab(name, at, tone, lean: Theme.Lean / 2).Object;
        tile.Icon(At.Top(0, 10, 50, 50), icon).Shadow = Kit.Emboss(tone);
        tile.Label(textId, At.BottomStrip(12, 24, 8), TextStyle.Heading with { Size = 16 }).Shadow = Kit.Emboss(tone);
        // Column 0 answers to the key 1, column 2 to the key 3.
        return tile.SlidesIn(120, 0, delay: 0.04f * column).Add(new UiButton()).WithKeys(Key.Digit1 + column);
    }
}
