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
        slices = [.. Lid(outline[0], -LidThickness), .. outline, .. Lid(outline[^1], LidThickness)];
        Sides = sides;
        points = Array.ConvertAll(slices, slice => Enumerable.Range(0, sides).Select(column =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var radius = float.Lerp(1f, 1f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)), squareness);
            return new Vector3(sin * radius * slice.Width + slice.X, slice.Y, cos * radius * slice.Depth + slice.Z);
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
            var strip = Between(clockwise, 0, column, column + 1);
            for (var band = BandAt(min.Y); band < slices.Length - 1 && slices[band].Y < max.Y; band++)
            {
                var piece = Between(strip, 1, slices[band].Y, slices[band + 1].Y);
                if (Area(piece) > 1e-6f)
                {
                    yield return Sample(column, band, piece);
                }
            }
        }
    }

    public Vector3 PointAt(int column, float y) => Sample(column, BandAt(y), [new Vector2(column, y)])[0].Point;

    private static Slice[] Lid(Slice end, float rise) =>
        end.Width > 0f ? [end with { Y = end.Y + rise, Width = 0f, Depth = 0f }] : [];

    private static float Area(Vector2[] shape)
    {
        var area = 0f;
        for (var i = 2; i < shape.Length; i++)
        {
            area += Vector2.Cross(shape[i - 1] - shape[0], shape[i] - shape[0]) / 2f;
        }

        return area;
    }

    /// <summary>The part of a convex shape that lies between two limits along one axis.</summary>
    private static Vector2[] Between(Vector2[] shape, int axis, float low, float high)
    {
        Span<Vector2> above = stackalloc Vector2[shape.Length * 2];
        Span<Vector2> within = stackalloc Vector2[shape.Length * 4];
        return Clip(Clip(shape, above, axis, low, 1f), within, axis, high, -1f).ToArray();
    }

    /// <summary>Keeps the part of a shape that lies above (side 1) or below (side −1) a limit.</summary>
    private static Span<Vector2> Clip(Span<Vector2> shape, Span<Vector2> kept, int axis, float limit, float side)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (fromInside, toInside) = ((from[axis] - limit) * side, (to[axis] - limit) * side);
            if (fromInside >= 0f)
            {
                kept[count++] = from;
            }

            if (fromInside * toInside < 0f)
            {
                kept[count++] = (from + (to - from) * (fromInside / (fromInside - toInside))).WithElement(axis, limit);
            }
        }

        return kept[..count];
    }

    private int BandAt(float y) => Math.Clamp(Array.FindLastIndex(slices, slice => slice.Y <= y), 0, slices.Length - 2);

    /// <summary>The surface at some places within one cell.</summary>
    private (Vector3 Point, Vector3 Normal)[] Sample(int column, int band, Vector2[] places)
    {
        Vector3[] Corners(Func<int, int, Vector3> at) =>
            [at(band, column), at(band, column + 1), at(band + 1, column), at(band + 1, column + 1)];

        var (corners, normals) = (Corners(Point), Corners((ring, side) => Normal(ring, side, band)));
        return Array.ConvertAll(places, place =>
        {
            var (across, up) = (place.X - column, Maths.InverseLerp(slices[band].Y, slices[band + 1].Y, place.Y));
            Vector3 Blend(Vector3[] cell) =>
                Vector3.Lerp(Vector3.Lerp(cell[0], cell[1], across), Vector3.Lerp(cell[2], cell[3], across), up);

            return (Blend(corners), Blend(normals).Normalized);
        });
    }

    private Vector3 Point(int ring, int column) => points[ring][(column % Sides + Sides) % Sides];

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
