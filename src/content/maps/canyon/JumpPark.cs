namespace Pelorix.Content.Maps;

/// <summary>The big jumps: two beside the strip, and a row of them east of the paddock.</summary>
public static class JumpPark
{
    private static readonly Color Chalk = Hues.Cream;

    public static IReadOnlyList<DirtJump> Jumps { get; } =
    [
        new(-42, -150, flips: 1),
        new(-42, 50, flips: 2),
        new(135, -175, flips: 1),
        new(135, -30, flips: 1),
        new(190, -150, flips: 2),
        new(245, -165, flips: 1),
        new(245, -10, flips: 2),
    ];

    public static IEnumerable<Way> Grounds =>
        [.. Jumps.Select(jump => jump.Ground), Way.Between(new(110, 0, -275), new(230, 0, -265), 70)];

    public static void Build(Site site)
    {
        foreach (var jump in Jumps)
        {
            var color = jump.Flips == 1 ? Hues.Teal : Hues.Orange;
            jump.Earthwork.Build(site, Valley.ColorAt);
            MarkLips(site, jump.Earthwork, Hues.Bright.IndexOf(color));
            using var placed = site.At(jump.Foot);
            site.With(Vector3.Forward * -DirtJump.RunUp, 0, _ =>
                Zones.Portal(site, jump.Flips == 1 ? "BACKFLIP" : "DOUBLE FLIP", 17, 6, color));
            for (int i = 1; i <= 3; i++)
            {
                site.Markings.Chevron(new(0, 0.16f, -7 * i), 5, Chalk.With(Pattern.Dirt));
            }
        }
    }

    /// <summary>Chalks the edge of each take-off, and stands a banner at either end of it.</summary>
    /// <param name="color">An index in <see cref="Hues.Bright"/>.</param>
    public static void MarkLips(Site site, Earthwork earthwork, int color)
    {
        const int Stripes = 9;
        float width = earthwork.Way.Width;
        Vector3 Point(float along, int stripe) =>
            earthwork.At(along, width * ((stripe / (float)Stripes) - 0.5f)).Position + (Vector3.Up * 0.03f);

        foreach (float lip in earthwork.Lips)
        {
            for (int i = 0; i < Stripes; i++)
            {
                var paint = i % 2 == 0 ? Hues.Bright[color] : Chalk;
                site.Ground.Quad(Point(lip - 1, i), Point(lip, i), Point(lip, i + 1), Point(lip - 1, i + 1), paint);
            }

            site.Put(Arena.Banners[color], Point(lip, 0) + (Vector3.Down * 0.35f), heading: 180);
            site.Put(Arena.Banners[color], Point(lip, Stripes) + (Vector3.Down * 0.35f));
        }
    }
}
