namespace Pelorix.Engine;

/// <summary>
/// A smooth line of Bézier curves through some knots, whose tangents it finds by itself. A place on it is a share of
/// its length, 0..1; beyond that a closed spline comes round again and an open one stays at its end.
/// </summary>
public sealed class Spline
{
    private const int SamplesPerCurve = 16;

    private readonly Vector3[] knots;

    /// <summary>The metres from the start to each of the evenly spread samples of each curve.</summary>
    private readonly float[] distances;

    public Spline(IEnumerable<Vector3> knots, bool isClosed = false)
    {
        this.knots = [.. knots];
        ArgumentOutOfRangeException.ThrowIfLessThan(this.knots.Length, 2);
        IsClosed = isClosed;
        distances = new float[CurveCount * SamplesPerCurve + 1];
        var last = this.knots[0];
        for (var i = 1; i < distances.Length; i++)
        {
            var point = At(i / (float)SamplesPerCurve).Position;
            distances[i] = distances[i - 1] + Vector3.Distance(last, point);
            last = point;
        }
    }

    public IReadOnlyList<Vector3> Knots => knots;

    public bool IsClosed { get; }

    /// <summary>In metres.</summary>
    public float Length => distances[^1];

    private int CurveCount => IsClosed ? knots.Length : knots.Length - 1;

    public Vector3 PositionAt(float share) => At(CurvesAt(share)).Position;

    /// <summary>The direction of travel; zero where the line has none.</summary>
    public Vector3 TangentAt(float share) => At(CurvesAt(share)).Slope.Normalized;

    /// <summary>How many curves, and what part of the next, make up a share of the length.</summary>
    private float CurvesAt(float share)
    {
        var distance = Length * (IsClosed ? Maths.Repeat(share, 1) : Maths.Clamp01(share));
        var found = distances.AsSpan().BinarySearch(distance);
        var sample = Math.Clamp(found < 0 ? ~found - 1 : found, 0, distances.Length - 2);
        return (sample + Maths.InverseLerp(distances[sample], distances[sample + 1], distance)) / SamplesPerCurve;
    }

    private (Vector3 Position, Vector3 Slope) At(float curves)
    {
        var curve = Math.Min((int)curves, CurveCount - 1);
        var t = curves - curve;
        var (start, end) = (Knot(curve), Knot(curve + 1));

        // Handles in proportion to their own curve never overshoot, however unevenly the knots are spread.
        var handle = Vector3.Distance(start, end) / 3;
        var (leaving, arriving) = (start + Heading(curve) * handle, end - Heading(curve + 1) * handle);
        var middle = Vector3.Lerp(leaving, arriving, t);
        var from = Vector3.Lerp(Vector3.Lerp(start, leaving, t), middle, t);
        var to = Vector3.Lerp(middle, Vector3.Lerp(arriving, end, t), t);
        return (Vector3.Lerp(from, to, t), to - from);
    }

    private Vector3 Heading(int knot) =>
        ((Knot(knot) - Knot(knot - 1)).Normalized + (Knot(knot + 1) - Knot(knot)).Normalized).Normalized;

    private Vector3 Knot(int index) =>
        knots[IsClosed ? (index + knots.Length) % knots.Length : Math.Clamp(index, 0, knots.Length - 1)];
}
