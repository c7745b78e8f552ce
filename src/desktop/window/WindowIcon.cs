/*
 * Paints the icon pixel by pixel from distances to its shapes, negative meaning inside. Draw takes
 * the nearest ring or line as the bike, and Inside turns distances into coverage. All points are
 * in pixels of the 64-pixel square.
 */
namespace Pelorix.Desktop;

/// <summary>The window's icon: a white bike on its back wheel, on an orange tile.</summary>
internal static class WindowIcon
{
    private const int Size = 64;

    private static readonly Vector2 RearWheel = new(20, 45);
    private static readonly Vector2 FrontWheel = new(46, 27);
    private static readonly Vector2[] Frame = [RearWheel, new(31, 35), new(31, 20), new(14, 29), new(31, 35)];
    private static readonly Vector2[] Fork = [FrontWheel, new(31, 15), new(26, 16)];

    public static Picture Draw() => Picture.Draw(Size, Size, (x, y) =>
    {
        var at = new Vector2(x + 0.5f, y + 0.5f);
        // A square core reaching 18 from the centre, rounded by 13, so the tile spans 1 to 63.
        var tile = Vector2.Max(Vector2.Abs(at - new Vector2(Size / 2)) - new Vector2(18), Vector2.Zero).Length() - 13;
        var wheels = MathF.Min(Ring(at, RearWheel), Ring(at, FrontWheel));
        // Taking off 2.2 gives the bare outlines strokes 4.4 wide.
        var bike = MathF.Min(wheels, MathF.Min(Line(at, Frame), Line(at, Fork))) - 2.2f;
        var paint = Color.Lerp(Color.Hex(0xFFA62B), Color.Hex(0xE8352B), at.Y / Size);
        return Color.Lerp(paint, Color.White, Inside(bike)).WithAlpha(Inside(tile));
    });

    /// <summary>
    /// Blurs the edge over one pixel: -0.5 gives 1, 0 gives 0.5, 0.5 gives 0.
    /// </summary>
    private static float Inside(float distance) => Maths.Clamp01(0.5f - distance);

    private static float Ring(Vector2 at, Vector2 center) => MathF.Abs(Vector2.Distance(at, center) - 8.5f);

    /// <summary>
    /// Neighbouring points must differ, as their squared distance is a divisor.
    /// </summary>
    private static float Line(Vector2 at, Vector2[] points) => points.Zip(points.Skip(1), (from, to) =>
    {
        var along = Maths.Clamp01(Vector2.Dot(at - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(at, Vector2.Lerp(from, to, along));
    }).Min();
}
