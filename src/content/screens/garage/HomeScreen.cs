using static Pelorix.Content.GarageKit;

namespace Pelorix.Content;

/// <summary>The garage's main screen: the ways to the catalogues, to the rewards and to a ride.</summary>
internal sealed class HomeScreen
{
    private const float TileWidth = 250;
    private const float TileHeight = 68;
    private const float TilePitch = 92;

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

        Root.Button("Ride", At.BottomRight(Margin + 10, 44, 310, 100), Tone.Primary, "garage_ride", Icons.Play)
            .WithKeys(Key.Enter)
            .Asks(garage => garage.Ride())
            .Object.SlidesIn(140, 0).Pulses(0.025f);

        var besideCrew = At.TopLeft(Margin + TileWidth + 70, TopOf(1) + 10, 270, 48);
        CrewHint = Root.Hint("CrewHint", besideCrew, "garage_hint_crew", pointsLeft: true);
    }

    public SceneObject Root { get; }

    public BikeCard Card { get; }

    public UiButton Settings { get; }

    public SceneObject CrewHint { get; }

    public INativeAdHolder Ad { get; }

    private static float TopOf(int row) => 150 + row * TilePitch;

    private UiButton Tile(int row, string name, Tone tone, string textId, VectorIcon icon)
    {
        var tile = Root.Slab(name, At.TopLeft(Margin + 6, TopOf(row), TileWidth, TileHeight), Tone.Quiet).Object;
        tile.Slab("Badge", At.Left(0, 0, 80, TileHeight), tone).Object.Icon(At.Centre(0, 0, 46, 46), icon);
        tile.Label(textId, At.Fill(96, 4, 14, 4), TextStyle.Heading with { Size = 27, Align = TextAlign.Left });
        return tile.SlidesIn(-120, 0, delay: 0.04f * row).Add(new UiButton()).WithKeys(Key.Digit1 + row);
    }
}
