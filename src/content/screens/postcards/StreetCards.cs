/*
 * Describes three photos in town and lays their sets. They share one straight road along Z, drawn
 * by LayRoad from two kerb courses; LayStreet adds houses on both sides and towers at the far end,
 * while LayPromenade swaps the western side for a beach and the sea. Since the kerbs are the base
 * for pavements, houses and sand alike, moving one shifts what stands along it.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Content;

/// <summary>The postcards from town.</summary>
internal static class StreetCards
{
    private const float RoadWidth = 16;

    /// <summary>
    /// Camera and Aim count from Place: the camera stands at x = -2.5 + 3.2 = 0.7 and looks at x =
    /// -3.15, across the bike towards the beach side.
    /// </summary>
    public static Postcard Promenade { get; } = new()
    {
        Set = LayPromenade,
        Lighting = Postcard.Daylight(sun: new(0.35f, 0.6f, -0.7f)),
        Bike = 8,
        Rider = 0,
        Pose = 1,
        Attitude = (36, 0),
        Place = new(-2.5f, 0, 0),
        Camera = new(3.2f, 0.7f, -3.2f),
        Aim = new(-0.65f, 1.15f, -1.15f),
        Cant = 4,
    };

    /// <summary>
    /// Seen from the other side than the promenade: the camera is at x = -5.1 and looks at x = -2,
    /// towards the eastern houses. With no Pose given, the rider does no stunt.
    /// </summary>
    public static Postcard OldTown { get; } = new()
    {
        Set = LayOldTown,
        Lighting = Postcard.Daylight(sun: new(-0.4f, 0.8f, -0.6f)),
        Bike = 0,
        Rider = 2,
        Attitude = (36, 0),
        Place = new(-2, 0, 0),
        Camera = new(-3.1f, 1.05f, -2.9f),
        Aim = new(0, 0.95f, -0.4f),
        Cant = -5,
    };

    /// <summary>
    /// Place is left out, so the bike stands at the origin, in the middle of the road.
    /// </summary>
    public static Postcard Chase { get; } = new()
    {
        Set = LayChase,
        Lighting = () => new Lighting
        {
            SunDirection = new(0.25f, 0.36f, -0.9f),
            SunColor = new(1, 0.66f, 0.44f),
            SkyAmbient = new(0.56f, 0.55f, 0.78f),
            GroundAmbient = new(0.52f, 0.42f, 0.48f),
            Zenith = new(0.13f, 0.15f, 0.46f),
            Horizon = new(0.86f, 0.5f, 0.55f),
            Dusk = 1,
            ShadowDistance = 40,
        },
        Bike = 9,
        Rider = 1,
        Attitude = (20, 0),
        Camera = new(2.3f, 1.25f, -4.3f),
        Aim = new(0.25f, 0.9f, -0.4f),
        Cant = 6,
    };

    /// <summary>The pavement of each lies to its right.</summary>
    private static Course EastKerb => new([new(RoadWidth / 2, 0, -20), new(RoadWidth / 2, 0, 150)]);

    /// <summary>
    /// Shifted from x = 8 to x = -8, then reversed to run towards -Z. Without the reversal its
    /// right-hand side would face the road, and the pavement would land on the asphalt.
    /// </summary>
    private static Course WestKerb => EastKerb.Offset(-RoadWidth).Reversed();

    private static void LayRoad(Site site, Kerbside kerbside)
    {
        // Half a road to the left of the eastern kerb: 8 - 8 = 0.
        var middle = EastKerb.Offset(-RoadWidth / 2);
        site.Ground.Patch(new(0, 0, 400), RoadWidth, 900, Roads.Asphalt);
        Roads.Lines(site, middle, RoadWidth);
        foreach (var kerb in (Course[])[EastKerb, WestKerb])
        {
            Roads.Pavement(site, kerb);
            kerbside.Line(site, kerb);
        }
    }

    private static void LayStreet(Site site, Kerbside kerbside, Townhouses houses, Towers towers)
    {
        LayRoad(site, kerbside);
        houses.Along(site, EastKerb.Offset(Roads.PavementWidth));
        houses.Along(site, WestKerb.Offset(Roads.PavementWidth));
        // A line across the street at z = 210, past the kerbs' end at 150, closes the view.
        towers.Along(site, new Course([new(110, 0, 210), new(-110, 0, 210)]));
    }

    private static void LayPromenade(Site site)
    {
        LayRoad(site, new Kerbside { IsFurnished = false });
        Hotels.Along(site, EastKerb.Offset(Roads.PavementWidth));
        var sand = Hues.Sand.With(Pattern.Dirt);
        // The sand falls from the back of the pavement to -0.2, just under the sea's -0.15, so the
        // water's edge forms where the two cross. The sea also runs beneath the road, which hides
        // it by lying higher.
        site.Ground.Sweep(WestKerb, [(Roads.PavementWidth, Roads.KerbHeight), (24, -0.2f)], sand);
        site.Ground.Patch(new(0, -0.15f, 0), 4000, 4000, Hues.Sea.With(Pattern.Water));
        foreach (var place in WestKerb.Every(9, right: 12))
        {
            site.Plant(StreetFurniture.Parasols, place.Position);
        }

        site.Plant(Plants.Palms, new(-27, 0, 8), scale: 0.8f);
        site.Plant(Plants.Palms, new(-28, 0, 3), scale: 0.9f);
        site.Plant(Plants.Palms, new(-18, 0, 36), scale: 0.9f);
        site.With(new(-330, 0, 150), -62, _ => Harbour.Bridge(site, 700, Hues.Red));
        site.With(new(-62, 0, 135), -30, Harbour.BigWheel);
        site.With(new(-110, -0.2f, 55), 20, _ => Harbour.Yacht(site, Hues.Orange));
    }

    private static void LayOldTown(Site site) =>
        LayStreet(site, new Kerbside { Trees = Plants.Mixed }, Maps.OldTown.Houses, new Towers((12, 30)));

    private static void LayChase(Site site)
    {
        var kerbside = new Kerbside { LampsAreLit = true, IsFurnished = false };
        LayStreet(site, kerbside, DuskBlocks.Tenements, DuskBlocks.Offices);
        // The car stands 6.2 behind the bike, turned by 180 degrees to face the way the bike
        // rides.
        var lights = site.Put(PatrolCar.Build().Object, new(-1.1f, 0, 6.2f), 180).AddChild(PatrolCar.Lights());

        // Both beacons are lit in a photo, and their two floods together would dye the street purple.
        lights.Find("Flood")!.Active = false;
    }
}
