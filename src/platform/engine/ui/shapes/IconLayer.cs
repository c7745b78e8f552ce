namespace Pelorix.Engine;

/// <summary>
/// One colour of a <see cref="VectorIcon"/>, on a grid whose Y runs down. Paths are words between blanks:
/// <c>M x y</c> starts a run, <c>x y</c> draws a line, <c>Q cx cy x y</c> a curve, <c>A cx cy r from to</c> an arc
/// (degrees, clockwise from the right) and <c>Z</c> closes the run; <c>C cx cy r from to</c> starts a run with an arc,
/// <c>O cx cy r</c> is a circle and <c>R x y w h r</c> a rounded box.
/// </summary>
public sealed record IconLayer
{
    /// <summary>The layer's own colour, multiplied by the icon's.</summary>
    public Color Color { get; init; } = Color.White;

    public string Fill { get; init; } = "";

    public string Stroke { get; init; } = "";

    /// <summary>Filled shapes that are cut out of the layer.</summary>
    public string Cut { get; init; } = "";

    /// <summary>Lines that are cut out of the layer.</summary>
    public string CutStroke { get; init; } = "";

    /// <summary>The width of the lines, in grid units.</summary>
    public float Width { get; init; } = 2.6f;

    /// <summary>The radius by which the filled shapes grow, which rounds their corners, in grid units.</summary>
    public float Round { get; init; }
}
