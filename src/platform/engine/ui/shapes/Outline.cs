/*
 * Turns shapes into lists of points that can be filled or stroked. Runs come either from Parse,
 * which reads an icon's path text, or from calls to MoveTo, LineTo and CurveTo, as a typeface
 * makes them for a letter. Lines, curves and arcs all add to the last run, so a run must have been
 * started before them.
 */
using System.Globalization;

namespace Pelorix.Engine;

/// <summary>Flat curves as runs of straight pieces: what letters and icons are drawn from.</summary>
internal sealed class Outline
{
    private const int CurvePieces = 10;
    private const float DegreesPerArcPiece = 6;

    private readonly List<List<Vector2>> runs = [];

    public IReadOnlyList<IReadOnlyList<Vector2>> Runs => runs;

    private Vector2 Pen => runs[^1][^1];

    /// <summary>Reads the path language that <see cref="IconLayer"/> describes.</summary>
    public static Outline Parse(string path)
    {
        var outline = new Outline();
        var words = new Queue<string>(path.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries));
        float Number() => float.Parse(words.Dequeue(), CultureInfo.InvariantCulture);
        // Arguments are evaluated left to right, so x is taken before y; the calls in the switch
        // rely on the same rule.
        Vector2 Point() => new(Number(), Number());

        // "M 0 0 4 0 4 3 Z" gives one run of four points, the last equal to the first.
        while (words.TryPeek(out var word))
        {
            // A bare point goes on from the last one, so a polygon is "M" and its corners.
            switch (char.IsLetter(word[0]) ? words.Dequeue() : "L")
            {
                case "M":
                    outline.MoveTo(Point());
                    break;
                case "L":
                    outline.LineTo(Point());
                    break;
                case "Q":
                    outline.CurveTo(Point(), Point());
                    break;
                case "A":
                    outline.Arc(Point(), Number(), Number(), Number());
                    break;
                case "C":
                    outline.runs.Add([]);
                    outline.Arc(Point(), Number(), Number(), Number());
                    break;
                case "O":
                    outline.runs.Add([]);
                    outline.Arc(Point(), Number(), 0, 360);
                    break;
                case "R":
                    outline.Box(Point(), Point(), Number());
                    break;
                case "Z":
                    outline.LineTo(outline.runs[^1][0]);
                    break;
                default:
                    throw new FormatException($"Unknown path command '{word}'.");
            }
        }

        return outline;
    }

    public void MoveTo(Vector2 point) => runs.Add([point]);

    public void LineTo(Vector2 point) => runs[^1].Add(point);

    public void CurveTo(Vector2 control, Vector2 end)
    {
        // Kept before the loop, because each LineTo moves the pen. The start is already in the
        // run, so t goes from 0.1 to 1.
        var start = Pen;
        for (var i = 1; i <= CurvePieces; i++)
        {
            var t = (float)i / CurvePieces;
            LineTo(Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t));
        }
    }

    private void Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees)
    {
        // A full circle makes 60 pieces and 61 points. The arc's first point is added too, so a
        // run that already has points gets a straight line to it.
        var pieces = (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / DegreesPerArcPiece);
        for (var i = 0; i <= pieces; i++)
        {
            var degrees = float.Lerp(fromDegrees, toDegrees, (float)i / pieces);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            LineTo(centre + new Vector2(cos, sin) * radius);
        }
    }

    private void Box(Vector2 corner, Vector2 size, float radius)
    {
        var min = corner + new Vector2(radius);
        var max = corner + size - new Vector2(radius);
        runs.Add([]);
        // Quarter turns round the inset corners; going from one arc's end to the next one's start
        // draws the straight side.
        Arc(max, radius, 0, 90);
        Arc(new Vector2(min.X, max.Y), radius, 90, 180);
        Arc(min, radius, 180, 270);
        Arc(new Vector2(max.X, min.Y), radius, 270, 360);
        LineTo(runs[^1][0]);
    }
}
