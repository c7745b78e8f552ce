namespace Pelorix.Content.Maps;

/// <summary>The big jumps: two beside the strip, and a row of them east of the paddock.</summary>
public static class JumpPark
{
    // The flanks of a jump reach out further the higher it is, and fade into the ground at their feet: the two beside
    // the strip stand far enough off that the tall one's flank heaps no unmarked bump onto the strip's edge, and in
    // line, so that the run-out of the first passes through the gate of the second rather than into its post.
    public static IReadOnlyList<DirtJump> Jumps { get; } =
    [
        new(-49, -150, flips: 1),
        new(-49, 60, flips: 2),
        new(135, -175, flips: 1),
        new(135, 0, flips: 1),
        new(190, -150, flips: 2),
        new(255, -165, flips: 1),
        new(255, 35, flips: 2),
    ];

    public static IEnumerable<Way> Grounds => Jumps.Select(jump => jump.Ground);

    /// <summary>The roads that lead to the jumps and away from them.</summary>
    public static IEnumerable<Way> Approaches =>
    [
        Way.Through(14, new(15, 0, -285), new(70, 0, -288), new(120, 0, -282), new(255, 0, -285)),
        Way.Through(14, new(-10, 0, -260), new(-28, 0, -232), new(-49, 0, -200)),
        Way.Through(12, new(15, 0, 150), new(70, 0, 150), new(105, 0, 140), new(135, 0, 105)),
        .. Jumps.Select(jump => jump.Lane),
    ];

    public static void Build(Site site)
    {
        foreach (var jump in Jumps)
        {
            var color = jump.Flips == 1 ? Hues.Teal : Hues.Orange;
            jump.Earthwork.Build(site, Valley.ColorAt);
            MarkLips(site, jump.Earthwork, color);
            using var placed = site.At(jump.Foot);
            site.With(Vector3.Forward * -DirtJump.RunUp, 0, _ =>
                Zones.Portal(site, jump.Flips == 1 ? "BACKFLIP" : "DOUBLE FLIP", 17, 6, color));
            for (var i = 1; i <= 3; i++)
            {
                site.Markings.Chevron(new(0, 0.16f, -7 * i), 3.6f, RaceDay.Chalk);
            }
        }
    }

    /// <summary>Chalks the edge of each take-off, and stands a banner at either end of it.</summary>
    /// <param name="color">One of <see cref="Hues.Bright"/>.</param>
    public static void MarkLips(Site site, Earthwork earthwork, Color color)
    {
        const int Stripes = 9;
        var banner = Arena.Banners[Hues.Bright.IndexOf(color)];
        var width = earthwork.Way.Width;
        Vector3 Point(float along, int stripe) =>
            earthwork.At(along, width * (stripe / (float)Stripes - 0.5f)).Position + Vector3.Up * 0.03f;

        foreach (var lip in earthwork.Lips)
        {
            for (var i = 0; i < Stripes; i++)
            {
                var paint = i % 2 == 0 ? color : RaceDay.Chalk;
                site.Ground.Quad(Point(lip - 1, i), Point(lip, i), Point(lip, i + 1), Point(lip - 1, i + 1), paint);
            }

            site.Put(banner, Point(lip, 0) + Vector3.Down * 0.35f, heading: 180);
            site.Put(banner, Point(lip, Stripes) + Vector3.Down * 0.35f);
        }
    }
}
