namespace Pelorix.Content.Maps;

/// <summary>
/// The dirt map: a red rock canyon at the golden hour. From the paddock a level strip runs north under a stone arch.
/// The motocross track lies to the west, the jump park and the lake to the east, and cliffs close it all round.
/// </summary>
public static class Canyon
{
    private const int FirstCoin = 150;

    public static MapPlan Plan { get; } = new()
    {
        // The sun stands low behind the rider's left shoulder, so that the arch and the far cliffs glow.
        Lighting = () => GoldenHour(sun: new(-0.72f, 0.46f, -0.55f), shadowDistance: 170),
        Spawn = new Pose(new(-6, 0, -258)),
        BotSpawn = new Pose(new(170, 0, -330), 270),
        Routes = [DirtRoads.Route(Valley.LakeRoad), DirtRoads.Route(Valley.RimRoad)],
        Parts =
        [
            Site.Part("Valley", 1, site => Valley.NewTerrain().Build(site)),
            Site.Part("Roads", 8, DirtRoads.Build),
            Site.Part("Rocks", 2, Wilds.Rocks),
            Site.Part("Life", 3, Wilds.Life),
            Site.Part("Motocross", 4, Motocross.Build),
            Site.Part("JumpPark", 5, JumpPark.Build),
            Site.Part("Paddock", 6, Paddock.Build),
            Site.Part("Attractions", 7, PlaceAttractions),
        ],
        Billboards = () => Billboards.Faces(BillboardPlaces),
    };

    private static Pose[] BillboardPlaces =>
    [
        new(Valley.Ground(40, -110), 20),
        new(Valley.Ground(-72, -130), -15),
        new(Valley.Ground(40, 170), 15),
        new(Valley.Ground(-14, -350), 180),
        new(Valley.Ground(-4, 350)),
    ];

    public static Lighting GoldenHour(Vector3 sun, float shadowDistance) => new()
    {
        SunDirection = sun,
        SunColor = new(1, 0.85f, 0.64f),
        SunIntensity = 2.5f,
        SkyAmbient = new(0.68f, 0.72f, 0.88f),
        GroundAmbient = new(0.74f, 0.62f, 0.56f),
        Zenith = new(0.2f, 0.45f, 0.82f),
        Horizon = new(1, 0.83f, 0.66f),
        Clouds = 0.3f,
        FogStart = 80,
        FogHalfDistance = 1300,
        ShadowDistance = shadowDistance,
    };

    private static void PlaceAttractions(Site site)
    {
        Billboards.Frames(site, BillboardPlaces);
        Coins.Place(
            site,
            FirstCoin,
            [
                .. JumpPark.Jumps.Select(jump => jump.Summit),
                .. Motocross.CoinPlaces,
                .. Enumerable.Range(0, 6).Select(i => Coins.Over(-6, -120 + 75 * i)),
                .. Enumerable.Range(-1, 3).Select(i => Valley.Lake + Coins.Over(0, 22 * i)),
            ]);
    }
}
