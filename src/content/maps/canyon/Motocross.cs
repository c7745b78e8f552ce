namespace Pelorix.Content.Maps;

/// <summary>
/// The race track in the west of the valley, ridden anticlockwise. Its jumps keep the first bike low enough for the
/// throttle not to spin it, so that a lap can be ridden flat out.
/// </summary>
public static class Motocross
{
    private const float Width = 18;
    private const float BendRadius = 48;

    private static readonly Hump Table = Hump.Tabletop(height: 2.4f, angle: 12.5f, deck: 20, landing: 24);
    private static readonly Hump HighTable = Hump.Tabletop(height: 3.6f, angle: 12.5f, deck: 24, landing: 30);
    private static readonly Hump Whoops = Hump.Waves(count: 6, length: 9, height: 0.4f);
    private static readonly Hump Rollers = Hump.Waves(count: 3, length: 30, height: 1.2f);

    private static readonly Course Line = new(
        Paths.Rounded(
            [
                new(-100, 0, -272), new(-100, 0, 272), new(-262, 0, 272), new(-262, 0, 95),
                new(-180, 0, 40), new(-180, 0, -50), new(-262, 0, -105), new(-262, 0, -272),
            ],
            BendRadius,
            steps: 16,
            closed: true),
        closed: true);

    public static Earthwork Track { get; } = new(
        new Way(Line, Width),
        Valley.Swell,
        (new(-100, 0, -150), Table),
        (new(-100, 0, -68), Whoops),
        (new(-100, 0, 5), HighTable),
        (new(-100, 0, 112), Rollers),
        (new(-262, 0, 212), Table),
        (new(-180, 0, 18), Hump.Waves(count: 1, length: 46, height: 2.2f)),
        (new(-262, 0, -142), Whoops));

    /// <summary>How far along the track its start line lies.</summary>
    public static float Start { get; } = Line.Nearest(new(-100, 0, -196)).Along;

    /// <summary>The ground that is levelled for the track and its berms.</summary>
    public static Way Ground => new(Line, Width + 14);

    /// <summary>The road from the strip onto the track.</summary>
    public static Way Approach =>
        Way.Through(12, new(-10, 0, -205), new(-40, 0, -200), new(-75, 0, -190), new(-95, 0, -170));

    public static IEnumerable<Vector3> CoinPlaces =>
    [
        .. Track.Lips.Select(lip => Track.At(lip + 12).Position + Vector3.Up * 2.6f),
        .. Enumerable.Range(0, 15)
            .Select(i => Start + (i + 0.1f) * Track.Length / 15)
            .Select(along => Track.At(along, Track.BermAt(along) * Width / 6).Position + Coins.Over(0, 0)),
    ];

    public static void Build(Site site)
    {
        Track.Build(site, Valley.ColorAt);
        JumpPark.MarkLips(site, Track, Hues.Red);
        MarkEdge(site, -Width / 2, Hues.Yellow);
        MarkEdge(site, Width / 2, Hues.Blue);
        LineBerms(site);
        using var start = site.At(Track.At(Start));
        RaceDay.StartLine(site, Width);
        site.With(Vector3.Down * 0.4f, 0, _ => Zones.Portal(site, "CANYON MX", Width + 4, 7.5f, Hues.Red));
    }

    // A chalk line shows every rise and dip of the track from far ahead.
    private static void MarkEdge(Site site, float right, Color pennants)
    {
        const float PennantSpacing = 20;
        var metres = Enumerable.Range(0, (int)Track.Length);
        var edge = new Course([.. metres.Select(metre => Track.At(metre, right * 0.94f).Position)], closed: true);
        site.Markings.Band(edge, right: 0, width: 0.3f, y: 0.06f, RaceDay.Chalk);
        for (float along = 2; along < Track.Length; along += PennantSpacing)
        {
            site.Put(RaceDay.Pennants[Hues.Bright.IndexOf(pennants)], Track.At(along, right).Position);
        }
    }

    private static void LineBerms(Site site)
    {
        const float BaleSpacing = 3.5f;
        for (float along = 0; along < Track.Length; along += BaleSpacing)
        {
            var berm = Track.BermAt(along);
            if (MathF.Abs(berm) > 0.9f)
            {
                using var placed = site.At(Track.At(along, MathF.Sign(berm) * Width / 2));
                site.Put(RaceDay.Bale);
            }
        }
    }
}
