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
}
