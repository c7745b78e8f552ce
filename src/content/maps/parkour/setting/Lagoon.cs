namespace Pelorix.Content.Maps;

/// <summary>Something that stands in the sea or hangs over it, and the metres that it needs round its middle.</summary>
public sealed record Sight(float Radius, Action<Site> Build);

/// <summary>The tropical sea over which all parkour levels stand.</summary>
public static class Lagoon
{
    /// <summary>Just below the height at which a fall ends the run, so that the splash is the end.</summary>
    public const float SeaLevel = -20.1f;

    internal static readonly Color Shallows = Color.Hex(0x4FD6C8);
    internal static readonly Paint Foam = Color.Hex(0xCFF3EE);

    private const float Reach = 6000;
    private const float Deep = 60;

    private static readonly Color Turquoise = Color.Hex(0x0894B0);

    /// <summary>Where every level begins.</summary>
    public static Pose Start { get; } = new(new Vector3(0, -10, 0));

    public static MapPlan Plan { get; } = new()
    {
        Lighting = Skies.Noon,
        Spawn = Start,
        Parts = [Site.Part("Sea", 1, Sea)],
    };

    /// <summary>The water, and the mountainous islands on its horizon.</summary>
    public static void Sea(Site site)
    {
        using var placed = site.At(Vector3.Up * SeaLevel);
        site.Ground.Patch(Vector3.Zero, Reach, Reach, Turquoise.With(Pattern.Water));
        var water = site.Put(new SceneObject("Water") { Tag = Tags.Ignore });
        var size = new Vector3(Reach, Deep, Reach);
        water.Add(new BoxCollider { Center = Vector3.Down * size / 2, Size = size, IsTrigger = true });
        water.Add(new SeaWater(water.AddChild("Spray")));
        foreach (var place in Ring.Level(Vector3.Forward * 250, 2700, 2700, 13))
        {
            site.With(place * site.Dice.Range(0.9f, 1.1f), site.Dice.Range(0, 360), Islands.Mountains);
        }
    }

    /// <summary>A sandbank just under the water. It is solid, which makes the flight over it a stunt.</summary>
    internal static void Shoal(Site site, float length)
    {
        site.Solid(Vector3.Down * 4, new(30, 2, length + 4));
        Islands.Shallow(site, length / 2);
    }

    /// <summary>Lines a course with sights: some close by, to rush past, and more of them farther out.</summary>
    internal static void Scatter(Site site, Sight[] sights, IEnumerable<Vector3> course)
    {
        const float Berth = 17;
        const int MetresPerSight = 11;
        Vector3[] points = [.. course.Select(point => point.Flat)];
        List<(Vector3 Place, float Radius)> taken = [.. points.Select(point => (point, Berth))];
        for (var i = 0; i < points.Length; i += MetresPerSight)
        {
            var sight = site.Dice.Pick(sights);
            for (var attempt = 0; attempt < 5; attempt++)
            {
                var distance = Berth + sight.Radius + 210 * MathF.Pow(site.Dice.Next(), 2);
                var place = points[i] + Quaternion.Euler(0, site.Dice.Range(0, 360), 0) * Vector3.Forward * distance;
                if (taken.TrueForAll(other => Vector3.Distance(place, other.Place) > other.Radius + sight.Radius))
                {
                    taken.Add((place, sight.Radius));
                    site.With(place with { Y = SeaLevel }, site.Dice.Range(0, 360), sight.Build);
                    break;
                }
            }
        }
    }
}
