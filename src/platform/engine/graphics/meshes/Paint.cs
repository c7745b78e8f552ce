namespace Pelorix.Engine;

/// <summary>What covers a surface. Packed into six bytes, because every vertex carries one.</summary>
public readonly record struct Paint
{
    private readonly byte red;
    private readonly byte green;
    private readonly byte blue;
    private readonly byte alpha;

    public Paint(Color color, Finish finish = Finish.Matte, Pattern pattern = Pattern.None)
    {
        (red, green, blue, alpha) = (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
        Finish = finish;
        Pattern = pattern;
    }

    public Finish Finish { get; init; }

    public Pattern Pattern { get; init; }

    /// <summary>The colour. Its alpha counts only where the renderer's <see cref="Shading"/> blends.</summary>
    public Color Color => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public static implicit operator Paint(Color color) => new(color);

    internal static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
