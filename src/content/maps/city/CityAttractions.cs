/*
 * Holds the places of the street ramps, fine zones and billboards, and Build sets them out with
 * the coins and two signposts. FreeRideCity reads the same lists to keep parked cars off the
 * ramps' runs and the zones' approaches, so moving an entry moves its clear space too.
 */
namespace Pelorix.Content.Maps;

/// <summary>
/// What there is to do in the streets: ramps, coins and fine zones, and the signs that point to more.
/// </summary>
internal static class CityAttractions
{
    private const int FirstCoinId = 0;

    /// <summary>
    /// Each ramp stands to the right of its road's middle, as seen along its heading: x = 9 going
    /// north on the Grand Avenue, x = -9 going south. A new one should keep to this.
    /// </summary>
    public static readonly Ramp[] StreetRamps =
    [
        Ramp.Kicker(new(9, 0, -345), 0),
        Ramp.Kicker(new(9, 0, -120), 0) with { Color = Hues.Red },
        Ramp.Kicker(new(9, 0, 205), 0) with { Color = Hues.Blue },
        Ramp.Kicker(new(-9, 0, 400), 180),
        Ramp.Kicker(new(-9, 0, 100), 180) with { Color = Hues.Orange },
        Ramp.Kicker(new(-400, 0, -7), 90) with { Color = Hues.Green },
        Ramp.Kicker(new(215, 0, -7), 90) with { Color = Hues.Pink },
        Ramp.Kicker(new(110, 0, 315), 270) with { Color = Hues.Violet },
        Ramp.Kicker(new(315, 0, 200), 0) with { Color = Hues.Orange },
        Ramp.Kicker(new(-105, 0, -160), 90) with { Color = Hues.Blue },
    ];

    public static readonly FineZone[] FineZones =
    [
        new(new Pose(new(-10, 0, -85), 180)),
        new(new Pose(new(80, 0, 8), 270)),
        new(new Pose(new(-304, 0, 235), 0)),
        new(new Pose(new(380, 0, 149), 90)),
    ];

    /// <summary>
    /// Read twice, for the frames in Build and for the faces in the city's plan, so that the two
    /// coincide.
    /// </summary>
    public static readonly Pose[] BillboardPlaces =
    [
        new(new(-98, 0, -362), -55),
        new(new(-26, 0, -135), -15),
        new(new(-178, 0, -26), -45),
        new(new(443, 0, -325), 90),
        new(new(190, 0, -443), 230),
        new(new(490, 0, 146), 70),
        new(new(490, 0, -146), 110),
        new(new(-484, 0, -200), -70),
    ];

    /// <summary>
    /// Worked out when Build asks, not while statics are being set: FreeRideCity's initialisers
    /// read this class, and a static list reading back from there would tie the two in a circle.
    /// Coins over ramps, zones and mounds follow those when they move.
    /// </summary>
    private static IEnumerable<Vector3> CoinPlaces =>
    [
        .. FreeRideCity.Ramps.Select(ramp => ramp.CoinPlace),
        .. FineZones.Select(zone => zone.CoinPlace),
        .. Park.MoundPlaces.Select(mound => mound + Vector3.Up * (Mounds.Height + 1.4f)),
        .. Park.Drive.Every(250).Select(place => Coins.Over(place.Position.X, place.Position.Z)),
        .. FreeRideCity.Streets.Ring.Every(440, -5).Select(place => Coins.Over(place.Position.X, place.Position.Z)),
        Coins.Over(Park.Pond.X, Park.Pond.Z),
        Coins.Over(2, -195),
        Coins.Over(2, 80),
        Coins.Over(2, 380),
        Coins.Over(-78, -368),
        Coins.Over(-42, -79),
        Coins.Over(280, -409),
        Coins.Over(-310, 385),
        Coins.Over(-385, 155),
        Coins.Over(390, 310),
    ];

    public static void Build(Site site)
    {
        foreach (var ramp in StreetRamps)
        {
            ramp.Build(site);
        }

        foreach (var zone in FineZones)
        {
            zone.Build(site);
        }

        Coins.Place(site, FirstCoinId, CoinPlaces);
        Billboards.Frames(site, BillboardPlaces);
        StreetFurniture.Signpost(site, new Pose(new(-16, 0, -328)), "< PARK", "STUNT YARD >");
        StreetFurniture.Signpost(site, new Pose(new(-16, 0, -20)), "< OLD TOWN", "BEACH >");
    }
}
