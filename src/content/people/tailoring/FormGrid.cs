namespace Pelorix.Content.People;

/// <summary>
/// The faceted surface of a <see cref="Form"/>. Shapes are cut along its cells, so that a print lies exactly on what it
/// covers and is shaded like it. A place on the grid is (column, height).
/// </summary>
internal sealed class FormGrid
{
    /// <summary>The cosine of 60°: bands that meet more sharply keep an edge between them.</summary>
    private const float CreaseCosine = 0.5f;

    private const float LidThickness = 0.0005f;

    private readonly Slice[] slices;
    private readonly Vector3[][] points;

    public FormGrid(Slice[] outline, int sides, float squareness)
    {
        static Slice[] Lid(Slice end, float rise) => end.Width > 0f ? [new Slice(end.Y + rise, 0f, 0f, end.Z)] : [];
        slices = [.. Lid(outline[0], -LidThickness), .. outline, .. Lid(outline[^1], LidThickness)];
        Sides = sides;
        points = Array.ConvertAll(slices, slice => Enumerable.Range(0, sides).Select(column =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var radius = float.Lerp(1f, 1f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)), squareness);
            return new Vector3(sin * radius * slice.Width, slice.Y, cos * radius * slice.Depth + slice.Z);
        }).ToArray());
    }

    public int Sides { get; }

    public float Bottom => slices[0].Y;

    public float Top => slices[^1].Y;

    /// <summary>The pieces into which the cells cut a convex shape: convex too, and clockwise from outside.</summary>
    public IEnumerable<(Vector3 Point, Vector3 Normal)[]> Cover(Vector2[] shape)
    {
        var (min, max) = (shape.Aggregate(Vector2.Min), shape.Aggregate(Vector2.Max));
        var clockwise = Area(shape) > 0f ? shape : [.. Enumerable.Reverse(shape)];
        for (var column = (int)MathF.Floor(min.X); column < max.X; column++)
        {
            var strip = Clip(Clip(clockwise, 0, column, 1f), 0, column + 1, -1f);
            for (var band = 0; band < slices.Length - 1 && slices[band].Y < max.Y; band++)
            {
                var piece = Clip(Clip(strip, 1, slices[band].Y, 1f), 1, slices[band + 1].Y, -1f);
                if (Area(piece) > 1e-6f)
                {
                    yield return Array.ConvertAll(piece, place => Sample(column, band, place));
                }
            }
        }
    }

    public Vector3 PointAt(int column, float y)
    {
        var band = Math.Clamp(Array.FindLastIndex(slices, slice => slice.Y <= y), 0, slices.Length - 2);
        return Sample(column, band, new Vector2(column, y)).Point;
    }

    private static float Area(Vector2[] shape) =>
        shape.Select((corner, i) => Vector2.Cross(corner - shape[0], shape[(i + 1) % shape.Length] - shape[0])).Sum() / 2f;

    /// <summary>The part of a shape that lies above (side 1) or below (side −1) a limit along one axis.</summary>
    private static Vector2[] Clip(Vector2[] shape, int axis, float limit, float side)
    {
        List<Vector2> kept = [];
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (fromInside, toInside) = ((from[axis] - limit) * side, (to[axis] - limit) * side);
            if (fromInside >= 0f)
            {
                kept.Add(from);
            }

            if (fromInside * toInside < 0f)
            {
                var crossing = from + (to - from) * (fromInside / (fromInside - toInside));
                kept.Add(crossing.WithElement(axis, limit));
            }
        }

        return [.. kept];
    }

    private (Vector3 Point, Vector3 Normal) Sample(int column, int band, Vector2 place)
    {
        var across = place.X - column;
        var up = Maths.InverseLerp(slices[band].Y, slices[band + 1].Y, place.Y);
        Vector3 Blend(Func<int, int, Vector3> at) => Vector3.Lerp(
            Vector3.Lerp(at(band, column), at(band, column + 1), across),
            Vector3.Lerp(at(band + 1, column), at(band + 1, column + 1), across),
            up);
        return (Blend(Point), Blend((ring, side) => Normal(ring, side, band)).Normalized);
    }

    private Vector3 Point(int ring, int column) => points[ring][((column % Sides) + Sides) % Sides];

    private Vector3 Normal(int ring, int column, int band)
    {
        if (slices[ring].Width == 0f)
        {
            return ring == 0 ? Vector3.Down : Vector3.Up;
        }

        Vector3 Rise(int from) => (Point(from + 1, column) - Point(from, column)).Normalized;
        var (below, above) = (Rise(ring - 1), Rise(ring));
        var rise = Vector3.Dot(below, above) > CreaseCosine ? below + above : Rise(band);
        return Vector3.Cross(Point(ring, column + 1) - Point(ring, column - 1), rise).Normalized;
    }
}
