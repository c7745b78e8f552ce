/*
 * Builds the natural sights of the lagoon and the pieces they are made of. Cay, Stacks and Reef
 * are Sight records, a radius to keep free and a build function, which Lagoon.Scatter can run on a
 * site at sea level. They share Sand, Shallow and Pillar, and take sizes and shapes from
 * site.Dice, so that two builds can differ. Mountains and Beacon are plain functions instead, for
 * the horizon and for a course that circles the lighthouse.
 */
namespace Pelorix.Content.Maps;

/// <summary>The land in the lagoon. Each piece is built on the waterline.</summary>
internal static class Islands
{
    private static readonly Color Beach = Color.Hex(0xEBD6A0);
    private static readonly Color Jungle = Color.Hex(0x3F9440);
    private static readonly Color Limestone = Color.Hex(0x9C8772);

    /// <summary>A sandy islet with palms, and a hut on stilts.</summary>
    public static Sight Cay { get; } = new(26, site =>
    {
        Sand(site, 18);
        site.Mass.Blob(new(2, 0, 2), new(9, 3.4f, 8), Jungle.Lighter(0.08f), site.Dice.Between(0, 99));
        foreach (var place in Ring.Level(Vector3.Up * 0.6f, 17, 15, 6))
        {
            site.Plant(Plants.Palms, place, site.Dice.Range(1.1f, 1.7f));
        }

        Parasol(site, new(-12, 0.5f, 3));
        // The hut's floor reaches from -22 to -12 along Z while the sand ends near -16, so it
        // stands partly on the beach and partly over the water.
        site.With(new(0, 0, -19), 0, Hut);
    });

    /// <summary>Pillars of rock that tower over the course, with jungle on their heads.</summary>
    public static Sight Stacks { get; } = new(28, site =>
    {
        Sand(site, 20);
        Pillar(site, new(-3, 0, 0), site.Dice.Range(9, 12), site.Dice.Range(28, 52));
        Pillar(site, new(12, 0, 6), site.Dice.Range(4, 6), site.Dice.Range(12, 22));
    });

    /// <summary>A few rocks in pale water.</summary>
    public static Sight Reef { get; } = new(12, site =>
    {
        Shallow(site, 12);
        foreach (var place in Ring.Level(Vector3.Zero, 8, 6, 3))
        {
            var size = new Vector3(1, 1.2f, 1) * site.Dice.Range(1.8f, 4);
            site.Mass.Blob(place, size, Limestone, site.Dice.Between(0, 99), detail: 0, jitter: 0.25f);
        }
    });

    /// <summary>A range for the horizon.</summary>
    public static void Mountains(Site site)
    {
        for (var i = -1; i <= 1; i++)
        {
            // Only the middle one of the three peaks is raised by 1.6, to between 80 and 176,
            // which gives the range a summit.
            var peak = site.Dice.Range(50, 110) * (i == 0 ? 1.6f : 1);
            site.Ground.Blob(
                new(130 * i, -8, site.Dice.Range(-40, 40)),
                new(130, peak, 110),
                direction => Color.Lerp(Jungle.Darker(0.45f), Jungle.Darker(0.1f), direction.Y),
                site.Dice.Between(0, 999),
                jitter: 0.22f);
        }
    }

    /// <summary>A lighthouse on its rock, big enough to ride round.</summary>
    public static void Beacon(Site site)
    {
        Sand(site, 22);
        // Affects only what is drawn into site.Mass from here on: that part of the lighthouse
        // grows by 1.3, while the sand, laid earlier in site.Ground, keeps its radius of 22.
        using var grown = site.Mass.At(Vector3.Zero, Vector3.Zero, new Vector3(1.3f));
        Harbour.Lighthouse(site);
    }

    public static void Parasol(Site site, Vector3 foot)
    {
        var color = site.Dice.Pick(Hues.Bright);
        using var placed = site.At(foot);
        site.Trim.Strut(Vector3.Zero, Vector3.Up * 2.8f, 0.06f, Hues.White);
        site.Trim.Lathe([(0, 2.5f), (1.9f, 2.3f), (0, 3.1f)], (_, side) => side % 2 == 0 ? color : Hues.White, 8);
    }

    /// <summary>A ragged patch of pale water.</summary>
    public static void Shallow(Site site, float radius)
    {
        var outline = Ring.Level(Vector3.Up * 0.12f, 2 * radius, 2 * radius, 14);
        // Each point is scaled from the origin by its own factor, so a radius of 10 ends up
        // between 8.8 and 10.8; Y is then put back to keep the patch flat.
        site.Ground.Polygon(
            Array.ConvertAll(outline, point => (point * site.Dice.Range(0.88f, 1.08f)) with { Y = point.Y }),
            Lagoon.Shallows.With(Pattern.Water));
    }

    private static void Sand(Site site, float radius)
    {
        Shallow(site, radius * 1.35f);
        // Squeezes the sand to 85 percent along Z. The pale water is laid before this, so it is
        // not squeezed and shows a wider margin there.
        using var oval = site.Ground.At(Vector3.Zero, Vector3.Zero, new(1, 1, 0.85f));
        site.Ground.Lathe(
            [(radius + 1, 0.2f), (radius, 0.3f), (radius * 0.6f, 1), (0, 1.2f)],
            (band, _) => band == 0 ? Lagoon.Foam : Beach,
            14);
    }

    private static void Pillar(Site site, Vector3 foot, float radius, float height)
    {
        var dice = site.Dice;
        (float Girth, float Up)[] profile =
            [(1.1f, 0), (0.72f, 0.1f), (0.9f, 0.35f), (1, 0.6f), (0.95f, 0.82f), (0.75f, 1)];
        // Six rings of eight points, one ring for each entry of the profile. A point is moved in
        // or out before the foot is added, so the roughness is centred on the pillar's axis
        // wherever it stands.
        Vector3[][] rings =
        [
            .. profile.Select(at => Array.ConvertAll(
                Ring.Level(Vector3.Zero, 2 * radius * at.Girth, 2 * radius * at.Girth, 8),
                point => foot + point * dice.Range(0.82f, 1.15f) + Vector3.Up * height * at.Up)),
        ];
        site.Mass.Loft(rings, Limestone.With(Pattern.Rock));
        var top = foot + Vector3.Up * height;
        site.Mass.Blob(top, new(radius * 0.95f, radius * 0.4f, radius * 0.95f), Jungle, dice.Between(0, 99));
        for (var i = 0; i < 5; i++)
        {
            // Rings 2 to 4 lie at 35 to 82 percent of the height, which keeps the bushes off the
            // foot and the crown; the second index must stay within the eight points of a ring.
            var ledge = rings[dice.Between(2, 4)][dice.Between(0, 7)];
            site.Mass.Blob(ledge, new Vector3(0.36f, 0.26f, 0.36f) * radius, Jungle.Lighter(0.03f * i), i, detail: 0);
        }

        site.Plant(Plants.Palms, top + new Vector3(0.3f * radius, 0.2f * radius, 0));
        site.Plant(Plants.Palms, top + new Vector3(-0.3f * radius, 0.2f * radius, 1));
    }

    private static void Hut(Site site)
    {
        site.Mass.Block(new(0, 1.8f, 2), new(6, 0.3f, 10), Hues.Timber.With(Pattern.Planks));
        var walls = site.Dice.Pick(Hues.Bright).Lighter(0.2f);
        site.Mass.Stand(Vector3.Up * 1.9f, new(4, 2.6f, 4), walls.With(Pattern.Planks));
        // The wall's face is at -2, so the window sits 0.03 in front of it and the two surfaces do
        // not coincide.
        site.Trim.Panel(new(0, 3.3f, -2.03f), 1.6f, 1, Hues.Lamplight.NightGlow());
        foreach (var stilt in Ring.Level(new(0, 0, 2), 5, 9, 4, squareness: 1))
        {
            site.Trim.Strut(stilt, stilt with { Y = 1.8f }, 0.2f, Hues.Bark);
        }

        site.Mass.Lathe([(0, 4.4f), (4.2f, 4.2f), (0, 7.4f)], Hues.Sand.Darker(0.15f), 8);
    }
}
