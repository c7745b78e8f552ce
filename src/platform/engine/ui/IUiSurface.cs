namespace Pelorix.Engine;

/// <summary>
/// What the interface is painted on, back to front. Matrices lead from a shape's own units to screen pixels, and
/// nothing is painted outside <c>clip</c>.
/// </summary>
public interface IUiSurface
{
    void Box(in PaintedBox box, in Matrix3x2 toScreen, in Area clip);

    /// <summary>Paints a letter or a layer of an icon, shaded from its least Y to its greatest.</summary>
    void Field(DistanceField field, in Matrix3x2 toScreen, in Area clip, Color low, Color high, Ink ink);
}

/// <summary>
/// How an edge is drawn: pushed out by <paramref name="Grow"/> and blurred over <paramref name="Blur"/>.
/// </summary>
public readonly record struct Ink(float Grow, float Blur = 0)
{
    /// <summary>The same ink in units that are <paramref name="unit"/> long.</summary>
    public Ink Per(float unit) => new(Grow / unit, Blur / unit);
}

/// <summary>A rounded box around the origin, ready to paint.</summary>
public readonly record struct PaintedBox(Vector2 Size, float Radius, Color From, Color To)
{
    /// <summary>Whether the colours run from left to right, rather than from top to bottom.</summary>
    public bool Sideways { get; init; }

    public float BorderWidth { get; init; }

    public Color BorderColor { get; init; }

    /// <summary>The width over which the edge fades.</summary>
    public float Blur { get; init; }

    public FillMode FillMode { get; init; }

    /// <summary>The share of the box that is left out: what remains to be filled.</summary>
    public float Unfilled { get; init; }

    public Picture? Picture { get; init; }

    /// <summary>The part of the picture that is shown, in shares of its size from the bottom-left.</summary>
    public Area PictureArea { get; init; }
}

/// <summary>The way in which an image fills up.</summary>
public enum FillMode
{
    Rightward,
    Upward,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
