/*
 * Lays out the city's park on one merged block. Build surfaces the block first, opens its kerb at
 * the entrances, then adds paths, pond, bandstand, mounds and trees on top. The fixed places are
 * shared: Drive, Entrances, Pond, MoundPlaces and Bandstand are used both to build their features
 * and to keep trees off them in IsOpenLawn, so a feature moved through its field takes its
 * clearing with it.
 */
using static Pelorix.Content.Maps.Roads;

namespace Pelorix.Content.Maps;

/// <summary>Lawns to ride over, with a winding drive, a boating pond, a bandstand, mounds and groves.</summary>
internal static class Park
{
    private const float PathWidth = 9;
    private const int Groves = 110;

    public static readonly CityBlock Block = FreeRideCity.Streets.Block(0, 0, columns: 2, rows: 3);
    public static readonly Paint Lawn = Hues.Grass.With(Pattern.Grass);
    public static readonly Paint Gravel = Hues.Sand.Darker(0.14f).With(Pattern.Dirt);
    public static readonly Vector3 Pond = Paved(-305, -235);
    public static readonly Vector3[] MoundPlaces = [Paved(-250, -345), Paved(-345, -130), Paved(-240, -105)];

    /// <summary>
    /// Course closes the loop by adding the first point again, so points that already repeated it
    /// would make a leg of zero length, whose direction divides by zero.
    /// </summary>
    public static readonly Course Drive = new(
        Paths.Through(
            [
                Paved(-205, -310), Paved(-215, -395), Paved(-300, -415), Paved(-385, -360), Paved(-390, -250),
                Paved(-410, -140), Paved(-360, -60), Paved(-260, -55), Paved(-200, -110), Paved(-215, -210),
            ],
            steps: 8,
            closed: true),
        closed: true);

    private static readonly Prop[][] Woods =
        [Plants.Green, Plants.Green, Plants.Mixed, Plants.Pines, Plants.Autumn, Plants.Blossom];

    /// <summary>
    /// Half the pond's size on X and Z. Y is 1 so that the division in IsOpenLawn leaves height as
    /// it is instead of dividing by zero.
    /// </summary>
    private static readonly Vector3 PondRadii = new(48, 1, 68);
    private static readonly Vector3 Bandstand = Paved(-315, -350);

    /// <summary>From the pavement to the drive, opposite each street that ends at the park.</summary>
    private static readonly Course[] Entrances =
    [
        new([Paved(-171, -310), Paved(-205, -310)]),
        new([Paved(-171, -155), Paved(-204, -155)]),
        new([Paved(-310, -18), Paved(-310, -52)]),
        new([Paved(-447, -250), Paved(-390, -250)]),
    ];

    public static void Build(Site site)
    {
        Block.Lay(site, Lawn);
        // Each entrance must be listed from the pavement inwards, as its first point is where the
        // kerb opens and the portal stands.
        var openings = Array.ConvertAll(Entrances, entrance => entrance.Points[0]);
        (FreeRideCity.Kerbside with { Parked = 0.08f, Openings = openings }).Line(site, Block);
        foreach (var entrance in Entrances)
        {
            using var placed = site.At(entrance.At(0));
            Zones.Portal(site, "PARK", PathWidth + 4, 5.5f, Hues.Green);
        }

        LayPaths(site);
        FillPond(site);
        site.With(Bandstand, 0, Monuments.Bandstand);
        foreach (var place in MoundPlaces)
        {
            Mounds.Raise(site, place, (_, _) => Hues.Grass.Lighter(0.05f).With(Pattern.Grass));
        }

        PlantGroves(site);
    }

    private static void LayPaths(Site site)
    {
        foreach (var path in Entrances.Append(Drive))
        {
            site.Ground.Band(path, 0, PathWidth, SceneryShapes.Lift, Gravel);
        }

        foreach (var (i, place) in Drive.Every(30).Index())
        {
            using var along = site.At(place);
            // Odd places are turned round, so flowers and bushes swap sides along the drive.
            // Benches go with even places, which are not turned, and so stay on the drive's right.
            using var side = site.At(Vector3.Zero, i % 2 * 180);
            const float Verge = PathWidth * 0.75f;
            site.Plant(Plants.Flowers, new(Verge, 0, 4));
            site.Plant(Plants.Flowers, new(Verge, 0, -4));
            site.Plant(Plants.Bushes, new(-Verge, 0, 0));
            if (i % 2 == 0)
            {
                site.Put(StreetFurniture.Bench, new(Verge, 0, 0));
            }
        }
    }

    // Ankle deep, so that a bike can splash through to the coin in the middle.
    private static void FillPond(Site site)
    {
        var oval = Ring.Level(Pond, 2 * PondRadii.X, 2 * PondRadii.Z, 32);
        // Three waves round the ring scale each point to between 0.91 and 1.09 of its distance
        // from the middle: point 8 gets the sine of 270 degrees, so 0.91. The 32 must equal the
        // ring's point count for the waves to join up.
        var lobed = oval.Select((point, i) => Vector3.Lerp(Pond, point, 1 + 0.09f * Maths.Sin(i * 3 * 360f / 32)));
        var bank = new Course([.. lobed], closed: true);
        site.Ground.Polygon(bank.Points.Moved(Vector3.Up * 0.06f), Hues.Sea.With(Pattern.Water));
        site.Ground.Sweep(bank, [(-2.2f, 0.01f), (-0.6f, 0.08f), (0.3f, 0.08f)], Hues.Stone);
        foreach (var place in bank.Every(24, -4))
        {
            site.Plant(Plants.Bushes, place.Position, 1.3f);
        }
    }

    // Trees stand in groves, so that there are open lawns to ride between them.
    private static void PlantGroves(Site site)
    {
        var dice = site.Dice;
        for (var grove = 0; grove < Groves; grove++)
        {
            var heart = Paved(dice.Range(Block.Min.X, Block.Max.X), dice.Range(Block.Min.Z, Block.Max.Z));
            var kinds = dice.Pick(Woods);
            // Each of the four trees is tested by itself and a rejected one is not replaced, so
            // groves thin out beside paths and water, and 440 trees is the most there can be.
            foreach (var around in Ring.Level(heart, 17, 17, 4))
            {
                var place = around + new Vector3(dice.Range(-3, 3), 0, dice.Range(-3, 3));
                if (IsOpenLawn(place))
                {
                    site.Plant(kinds, place, dice.Range(1.2f, 1.7f));
                }
            }
        }
    }

    /// <summary>
    /// Dividing by the radii turns the pond's oval into a unit circle. The limit of 1.25 keeps
    /// trees 60 m from the middle along X, where the lobes reach 52.3 m at most. Paths are measured
    /// from their centre line, so 9 m leaves 4.5 m of grass beside them.
    /// </summary>
    private static bool IsOpenLawn(Vector3 place) =>
        Block.Holds(place, margin: 10)
        && ((place - Pond) / PondRadii).Length() > 1.25f
        && Entrances.Append(Drive).All(path => path.DistanceTo(place) > PathWidth)
        && MoundPlaces.Append(Bandstand).All(spot => Vector3.Distance(spot, place) > 2.4f * Mounds.Radius);
}
