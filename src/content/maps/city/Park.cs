using static Pelorix.Content.Maps.FreeRideCity;

namespace Pelorix.Content.Maps;

/// <summary>
/// Lawns to ride over: the fountain gardens by the spawn point, and the big park with its pond and mounds.
/// </summary>
internal static class Park
{
    private const float Level = Roads.KerbHeight;
    private const float PathWidth = 9;
    private const float MoundRadius = 17;

    public static readonly Vector3 Pond = new(-305, Level, -235);
    public static readonly Vector3[] Mounds = [new(-250, Level, -345), new(-345, Level, -130), new(-240, Level, -105)];

    /// <summary>The drive that winds round the pond.</summary>
    public static readonly Course Drive = new(
        Paths.Through(
            [At(-205, -310), At(-215, -395), At(-300, -415), At(-385, -360), At(-390, -250), At(-410, -140), At(-360, -60), At(-260, -55), At(-200, -110), At(-215, -210)],
            steps: 8,
            closed: true),
        closed: true);

    private static readonly CityBlock Gardens = Streets.Block(2, 0, sweeping: Corner.SouthWest);
    private static readonly CityBlock Grounds = Streets.Block(0, 0, columns: 2, rows: 3);
    private static readonly Vector3 Stand = At(-315, -350);
    private static readonly Paint Lawn = Hues.Grass.With(Pattern.Grass);
    private static readonly Paint Gravel = Hues.Sand.Darker(0.06f).With(Pattern.Dirt);

    private static readonly Course[] Entrances =
    [
        new([At(-171, -310), At(-205, -310)]),
        new([At(-171, -155), At(-204, -155)]),
        new([At(-310, -18), At(-310, -52)]),
        new([At(-447, -250), At(-390, -250)]),
    ];

    public static IEnumerable<CityBlock> Blocks => [Gardens, Grounds];

    public static void Build(Site site)
    {
        Gardens.Lay(site, Lawn);
        Grounds.Lay(site, Lawn);
        (FreeRideCity.Kerbside with { Trees = [], IsFurnished = false }).Line(site, Gardens);
        (FreeRideCity.Kerbside with { Parked = 0.08f }).Line(site, Grounds);
        FountainGardens(site);
        BigPark(site);
    }

    private static Vector3 At(float x, float z) => new(x, Level, z);

    private static void FountainGardens(Site site)
    {
        var fountain = At(-78, -382);
        var lift = Vector3.Up * SceneryShapes.Lift;
        site.Ground.Patch(At(-30, -362) + (2 * lift), 20, 70, Roads.Paving);
        site.Ground.Patch(fountain + lift, 116, PathWidth, Gravel);
        site.Ground.Patch(At(-78, -386.5f) + lift, PathWidth, 121, Gravel);
        site.Ground.Disc(fountain + (2 * lift), 19, Roads.Paving, 20);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            using var turned = site.At(fountain, 90 * quarter);
            site.Plant(Plants.Blossom, new(17, 0, 17), 1.2f);
            site.Plant(Plants.Mixed, new(31, 0, 34), 1.4f);
            site.Plant(Plants.Blossom, new(10, 0, 32));
            for (int i = 0; i < 3; i++)
            {
                site.Plant(Plants.Bushes, new(-6.5f, 0, 23 + (i * 5)));
            }

            using var corner = site.At(Vector3.Zero, -45);
            site.Put(StreetFurniture.Bench, new(17.5f, 0, 0));
        }

        foreach (var place in (Vector3[])[At(-25, -404), At(-27, -418), At(-25, -434), At(-42, -440), At(-45, -408), At(-48, -332), At(-62, -333), At(-100, -333), At(-128, -338), At(-130, -362)])
        {
            site.Plant(Plants.Mixed, place, 1.25f);
            site.Plant(Plants.Bushes, place + new Vector3(3, 0, 5));
        }

        using var middle = site.At(fountain);
        Monuments.Fountain(site);
    }

    private static void BigPark(Site site)
    {
        Course[] paths = [Drive, .. Entrances];
        foreach (var path in paths)
        {
            site.Ground.Band(path, 0, PathWidth, SceneryShapes.Lift, Gravel);
        }

        foreach (var place in Drive.Every(70, PathWidth * 0.7f))
        {
            using var beside = site.At(place);
            site.Put(StreetFurniture.Bench);
            site.Plant(Plants.Bushes, new(1, 0, 4));
            site.Plant(Plants.Bushes, new(1, 0, -4));
        }

        BoatingPond(site);
        foreach (var mound in Mounds)
        {
            Mound(site, mound);
        }

        using (site.At(Stand))
        {
            Monuments.Bandstand(site);
        }

        // Trees stand in groves, so that there are open lawns to ride between them.
        for (int grove = 0; grove < 95; grove++)
        {
            var heart = Grounds.Min + (Grounds.Size * new Vector3(site.Dice.Next(), 0, site.Dice.Next()));
            var kinds = site.Dice.Pick([Plants.Green, Plants.Green, Plants.Pines, Plants.Autumn, Plants.Blossom, Plants.Mixed]);
            foreach (var around in Ring.Level(heart with { Y = Level }, 17, 17, 4))
            {
                var place = around + new Vector3(site.Dice.Range(-4, 4), 0, site.Dice.Range(-4, 4));
                if (Grounds.Holds(place, 10)
                    && paths.All(path => path.DistanceTo(place) > PathWidth)
                    && ((place - Pond) / new Vector3(62, 1, 82)).Length() > 1
                    && Mounds.Append(Stand).All(spot => Vector3.Distance(spot, place) > 2.4f * MoundRadius))
                {
                    site.Plant(kinds, place, site.Dice.Range(1.2f, 1.7f));
                }
            }
        }
    }

    // Ankle deep, so that a bike can splash through to the coin in the middle.
    private static void BoatingPond(Site site)
    {
        var bank = new Course([.. Ring.Level(Pond, 96, 136, 32).Select((p, i) => Vector3.Lerp(Pond, p, 1 + (0.09f * Maths.Sin(i * 33.75f))))], closed: true);
        site.Ground.Polygon(bank.Points.Moved(Vector3.Up * 0.06f), Hues.Sea.Lighter(0.08f).With(Pattern.Water));
        site.Ground.Sweep(bank, [(-2.2f, 0.01f), (-0.6f, 0.08f), (0.3f, 0.08f)], Hues.Stone);
        foreach (var place in bank.Every(30, -4))
        {
            site.Plant(Plants.Bushes, place.Position, 1.3f);
        }
    }

    private static void Mound(Site site, Vector3 foot)
    {
        const float Height = 3.4f;
        const int Steps = 8;
        var profile = Enumerable.Range(0, Steps + 1).Select(i => i / (float)Steps)
            .Select(t => (MoundRadius * (1 - t), (Height * Maths.SmoothStep(0, 1, t)) - 0.02f));
        using var placed = site.At(foot);
        site.Shape(site.Mass, model => model.Lathe([.. profile], Hues.Grass.Lighter(0.06f).With(Pattern.Grass), 16), Surface.Jump);
    }
}
