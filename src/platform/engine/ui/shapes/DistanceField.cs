namespace Pelorix.Engine;

/// <summary>
/// A shape stored as each texel's distance to its edge, which draws sharp at any size and gives outlines and soft
/// shadows for free. Immutable, and shared by all games in the process.
/// </summary>
public sealed class DistanceField
{
    internal DistanceField(int width, int height, byte[] texels, Area bounds, float spread)
    {
        Width = width;
        Height = height;
        Texels = texels;
        Bounds = bounds;
        Spread = spread;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Rows from <see cref="Bounds"/>' least Y on: 0 is far outside, 255 deep inside, the edge half way.
    /// </summary>
    public ReadOnlyMemory<byte> Texels { get; }

    /// <summary>What the texels cover, in the shape's own units.</summary>
    public Area Bounds { get; }

    /// <summary>How far from the edge the distances reach, in the shape's own units.</summary>
    public float Spread { get; }

    /// <summary>How deep inside the shape a point lies, given in shares of <see cref="Bounds"/>.</summary>
    internal float DepthAt(Vector2 share)
    {
        var last = new Vector2(Width - 1, Height - 1);
        var at = Vector2.Clamp(share * new Vector2(Width, Height) - new Vector2(0.5f), Vector2.Zero, last);
        var (x, y) = (Math.Min((int)at.X, Width - 2), Math.Min((int)at.Y, Height - 2));
        var near = Texels.Span[(y * Width + x)..];
        var below = float.Lerp(near[0], near[1], at.X - x);
        var above = float.Lerp(near[Width], near[Width + 1], at.X - x);
        return (float.Lerp(below, above, at.Y - y) / byte.MaxValue * 2 - 1) * Spread;
    }
}
