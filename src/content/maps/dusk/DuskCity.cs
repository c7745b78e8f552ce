namespace Pelorix.Content.Maps;

/// <summary>
/// The police map: a tight grid of brick and neon at sunset. From the spawn point the boulevard runs west, under the
/// railway and past the plaza to the docks. The ring road is the loop to escape on, and a car fits wherever a bike
/// does.
/// </summary>
public static class DuskCity
{
    internal const float RailwayX = 85;

    internal static readonly StreetPlan Streets = new(
        Avenues:
        [
            new(-360, 22), new(-260, 16), new(-170, 18), new(-85, 16), new(0, 16),
            new(RailwayX, 16), new(170, 18), new(260, 16), new(360, 22),
        ],
        Streets: [new(-250, 22), new(-150, 16), new(-50, 22), new(50, 16), new(150, 18), new(250, 22)],
        RingRadius: 80);

    private const int FirstCoinId = 100;

    private static readonly Vector3[][] Routes = [Streets.Route(0, 0, 8, 5), Streets.Route(2, 0, 4, 4)];

    private static readonly Pose[] BillboardPlaces =
    [
        new(new(-20, 0, -28), -60),
        new(new(-380, 0, -150), -90),
        new(new(-380, 0, 60), -70),
    ];

    public static IReadOnlyList<Ramp> Ramps { get; } =
    [
        Ramp.Kicker(new(50, 0, -43.5f), 270) with { Color = Hues.Pink },
        Ramp.Kicker(new(-320, 0, -56.5f), 90),
        Ramp.Kicker(new(-130, 0, 45.5f), 90) with { Color = Hues.Violet },
        Ramp.Kicker(new(-35, 0, -145.5f), 270) with { Color = Hues.Orange },
        Ramp.Kicker(new(190, 0, 45.5f), 90) with { Color = Hues.Blue },
    ];

    public static MapPlan Plan { get; } = new()
    {
        Lighting = Sunset,
        Spawn = new Pose(new(135, 0, -47.5f), 270),
        PoliceStart = new Pose(new(215, 0, -47.5f), 270),
        BotSpawn = new Pose(new(20, 0, -245.5f), 270),
        Routes = Routes,
        Parts =
        [
            Site.Part("Streets", 11, site => Streets.Lay(site, [.. DuskBlocks.All])),
            Site.Part("Blocks", 12, DuskBlocks.Build),
            Site.Part("Sights", 13, DuskSights.Build),
            Site.Part("Attractions", 14, Attractions),
        ],
        Billboards = () => Billboards.Faces(BillboardPlaces),
    };

    /// <summary>
    /// Lit lamps and a few cars. The pavements are otherwise bare, for the police to drive on.
    /// </summary>
    internal static Kerbside Kerbside { get; } = new()
    {
        Parked = 0.13f,
        IsFurnished = false,
        LampsAreLit = true,
        KeepClear = [.. Routes.Select(route => new Course(route, closed: true)), .. Ramps.Select(ramp => ramp.Run)],
    };

    private static Lighting Sunset() => new()
    {
        SunDirection = new(-1, 0.2f, 0.16f),
        SunColor = new(1, 0.62f, 0.36f),
        SunIntensity = 2,
        SkyAmbient = new(0.62f, 0.6f, 0.78f),
        GroundAmbient = new(0.52f, 0.42f, 0.48f),
        Fill = 0.9f,
        Zenith = new(0.15f, 0.17f, 0.46f),
        Horizon = new(0.86f, 0.5f, 0.5f),
        Clouds = 0.35f,
        FogStart = 60,
        FogHalfDistance = 900,
        Dusk = 1,
    };

    private static void Attractions(Site site)
    {
        foreach (var ramp in Ramps)
        {
            ramp.Build(site);
        }

        Billboards.Frames(site, BillboardPlaces);
        Coins.Place(
            site,
            FirstCoinId,
            [
                .. Ramps.Select(ramp => ramp.CoinPlace),
                .. Streets.Ring.Every(380, -4).Select(place => Coins.Over(place.Position.X, place.Position.Z)),
                Coins.Over(-215, -48),
                Coins.Over(-85, 100),
                Coins.Over(RailwayX, 200),
                Coins.Over(RailwayX, -200),
                Coins.Over(0, -14),
            ]);
    }
}
