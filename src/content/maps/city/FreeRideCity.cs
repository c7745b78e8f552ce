namespace Pelorix.Content.Maps;

/// <summary>
/// The free-ride city, on a sunny afternoon. From the spawn point the Grand Avenue runs north through the old town and
/// under the arch to downtown. The park lies to the west, the stunt yard and the bay to the east.
/// </summary>
public static class FreeRideCity
{
    internal const float AvenueWidth = 28;

    internal static readonly StreetPlan Streets = new(
        Avenues:
        [
            new(-465, 24), new(-310, 20), new(-155, 20), new(0, AvenueWidth),
            new(155, 20), new(310, 20), new(465, 24),
        ],
        Streets: [new(-465, 24), new(-310, 20), new(-155, 20), new(0, 24), new(155, 20), new(310, 20), new(465, 24)],
        RingRadius: 110);

    private static readonly Vector3[][] Routes = [Streets.Route(0, 0, 6, 6), Streets.Route(2, 0, 2, 4)];

    public static MapPlan Plan { get; } = new()
    {
        Lighting = Afternoon,
        Spawn = new Pose(new(2, 0, -420)),
        BotSpawn = new Pose(new(45, 0, -460), 270),
        Routes = Routes,
        Parts =
        [
            Site.Part("Streets", 1, LayStreets),
            Site.Part("OldTown", 2, OldTown.Build),
            Site.Part("Downtown", 3, Downtown.Build),
            Site.Part("Gardens", 9, Gardens.Build),
            Site.Part("Park", 4, Park.Build),
            Site.Part("Waterfront", 5, Waterfront.Build),
            Site.Part("StuntYard", 6, StuntYard.Build),
            Site.Part("Outskirts", 7, Outskirts.Build),
            Site.Part("Attractions", 8, CityAttractions.Build),
        ],
        RewardTriggers =
        [
            () => Zones.TrialOffer(Gardens.TrialGate),
            () => Zones.ParkourEntrance(Gardens.ParkourGate),
        ],
        Billboards = () => Billboards.Faces(CityAttractions.BillboardPlaces),
    };

    /// <summary>Every take-off ramp, in the streets and in the yard.</summary>
    public static IEnumerable<Ramp> Ramps => [.. CityAttractions.StreetRamps, .. StuntYard.Ramps];

    /// <summary>Lines the kerbs with green trees, and parks cars wherever they are in nobody's way.</summary>
    internal static Kerbside Kerbside { get; } = new()
    {
        Trees = Plants.Green,
        Parked = 0.16f,
        KeepClear =
        [
            .. Routes.Select(route => new Course(route, closed: true)),
            .. CityAttractions.StreetRamps.Select(ramp => ramp.Run),
            .. CityAttractions.FineZones.Select(zone => zone.Approach),
        ],
    };

    // The sun stands high behind the rider's left shoulder, so that the avenue is lit and its shops face the light.
    private static Lighting Afternoon() => new()
    {
        SunDirection = new(-0.56f, 0.7f, -0.46f),
        SkyAmbient = new(0.74f, 0.79f, 0.9f),
        FogStart = 60,
        FogHalfDistance = 950,
    };

    private static void LayStreets(Site site) => Streets.Lay(
        site,
        [.. OldTown.Blocks, .. Downtown.Blocks, .. Waterfront.Blocks, Gardens.Block, Park.Block, StuntYard.Block]);
}
