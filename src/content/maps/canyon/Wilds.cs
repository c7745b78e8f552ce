namespace Pelorix.Content.Maps;

/// <summary>All that nobody built: the cliffs and what lies beyond them, rocks, the lake, and what grows.</summary>
public static class Wilds
{
    /// <summary>
    /// Metres of unseen wall above the brow of the cliffs, for a bike that flies higher than they are.
    /// </summary>
    private const float Headroom = 200;

    private static readonly (Vector3 Foot, Vector3 Size)[] Buttes =
    [
        (new(84, 0, 70), new(26, 45, 36)),
        (new(70, 0, 250), new(16, 29, 20)),
        (new(-190, 0, 180), new(60, 29, 84)),
        (new(-180, 0, -190), new(44, 28, 58)),
        (new(-250, 0, -5), new(40, 60, 46)),
        (new(88, 0, -72), new(11, 26, 13)),
    ];

    public static void Rocks(Site site)
    {
        var brow = Sandstone.Cliff(site, Valley.Rim, RimHeightAt);
        site.Put(new SceneObject("Sky wall")).Add(new MeshCollider
        {
            Mesh = Lattice.Solid(2, brow.Length + 1, (up, i) => brow[i % brow.Length] + Vector3.Up * up * Headroom),
        });
        foreach (var (foot, size) in Buttes)
        {
            site.Shape(site.Mass, model => Sandstone.Butte(model, Valley.Ground(foot), size));
        }

        site.With(new(-12, 0, -25), 0, _ => Sandstone.Arch(site, span: 96, height: 40));
        Horizon(site);
    }

    public static void Life(Site site)
    {
        site.Ground.Disc(Valley.Lake, Valley.LakeRadius * 1.3f, Color.Hex(0x1F8F9E).With(Pattern.Water));
        site.With(Valley.Ground(100, 190), 30, Ranch.WindPump);
        Scatter(site, 2000, 1.5f, place => site.Plant(DesertPlants.Scrub, place, site.Dice.Range(0.8f, 1.7f)));
        Scatter(site, 900, 6, place => site.Plant(TallPlantAt(place), place));
        Scatter(site, 330, 7, place => site.Plant(Sandstone.Boulders, place, site.Dice.Range(0.7f, 2.4f)));
        Scatter(site, 5500, -3, place => Litter(site, place));
        foreach (var place in Valley.Rim.Every(17))
        {
            var foot = Valley.Ground(place.TransformPoint(Vector3.Right * site.Dice.Range(-12, 6)));
            site.Plant(Sandstone.Boulders, foot, site.Dice.Range(1.5f, 4.5f));
        }

        for (var i = 0; i < 260; i++)
        {
            var place = Valley.Lake + new Vector3(site.Dice.Range(-1, 1), 0, site.Dice.Range(-1, 1)) * 90;
            if (Valley.FromShore(place) is > 5 and < 26 && Valley.Clearance(place) > 4)
            {
                site.Plant(site.Dice.Chance(0.6f) ? Plants.Palms : Plants.Bushes, Valley.Ground(place), 1.2f);
            }
        }
    }

    /// <summary>Monuments all round, far enough off to be seen over the cliffs.</summary>
    public static void Horizon(Site site)
    {
        float[] widths = [130, 330, 60, 210, 90, 420, 150, 55, 280, 110, 360, 70, 190];
        foreach (var (i, width) in widths.Index())
        {
            var turn = Quaternion.Euler(0, i * 360f / widths.Length + site.Dice.Range(-5, 5), 0);
            var foot = turn * new Vector3(0, 10, width + site.Dice.Range(850, 1250));
            var size = new Vector3(width, site.Dice.Range(200, 280), width);
            Sandstone.Monument(site.Ground, foot, size, turn * Vector3.Right * (i % 2 == 0 ? 1 : -1));
        }

        Monuments.Balloon(site, new(120, 70, 90), Hues.Teal);
        Monuments.Balloon(site, new(-190, 95, 40), Hues.Red);
        Monuments.Balloon(site, new(90, 110, -390), Hues.Violet);
    }

    // The rim is worn down to one of three hard beds.
    private static float RimHeightAt(Vector3 place)
    {
        var hardness = Noise.At(place, 110, seed: 2);
        return 27 + 17 * Maths.SmoothStep(0.42f, 0.48f, hardness) + 18 * Maths.SmoothStep(0.66f, 0.72f, hardness);
    }

    private static Prop[] TallPlantAt(Vector3 place) =>
        Valley.FromShore(place) < 55 ? Plants.Autumn
        : Valley.FromRim(place) < 45 && place.Z > 60 ? Plants.Pines
        : DesertPlants.Cacti;

    // A clump of grass with a few pebbles about it.
    private static void Litter(Site site, Vector3 place)
    {
        Vector3 Near(float metres) =>
            Valley.Ground(place + new Vector3(site.Dice.Range(-1, 1), 0, site.Dice.Range(-1, 1)) * metres);

        for (var i = 0; i < 2; i++)
        {
            DesertPlants.Tuft(site, Near(1.2f));
            Sandstone.Pebble(site, Near(4));
        }
    }

    // Tries some places all over the valley, and keeps those that are dry and some metres clear of every way.
    private static void Scatter(Site site, int tries, float clearance, Action<Vector3> put)
    {
        for (var i = 0; i < tries; i++)
        {
            var place = Valley.Ground(site.Dice.Range(-380, 380), site.Dice.Range(-400, 400));
            if (Valley.Clearance(place) > clearance && Valley.FromRim(place) > 0 && Valley.FromShore(place) > 6)
            {
                put(place);
            }
        }
    }
}
