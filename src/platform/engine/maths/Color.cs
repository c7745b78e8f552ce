/*
 * Holds a colour as four floats and blends or tints it channel by channel on the stored sRGB
 * values, with no conversion to linear light and no clamping of the channels.
 */
namespace Pelorix.Engine;

/// <summary>An sRGB colour with straight alpha; channels run 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float fraction) => new(
        Maths.Lerp(from.R, to.R, fraction),
        Maths.Lerp(from.G, to.G, fraction),
        Maths.Lerp(from.B, to.B, fraction),
        Maths.Lerp(from.A, to.A, fraction));

    /// <summary>
    /// Alphas multiply too, so 0.5 times 0.5 gives 0.25; white leaves the other colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target borrows this alpha, so only R, G and B move.
    /// </summary>
    public Color Lighter(float fraction) => Lerp(this, White.WithAlpha(A), fraction);

    public Color Darker(float fraction) => Lerp(this, Black.WithAlpha(A), fraction);
}
