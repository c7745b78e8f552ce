namespace Pelorix.Desktop;

/// <summary>
/// A coarse map of the view that holds, for each of its cells, how far away the nearest occluder that covers the
/// whole cell lies, taking each occluder as far as its farthest corner. Whatever lies beyond that in every cell it
/// covers cannot be seen. Distances are along the line of sight, as a projection's w.
/// </summary>
internal sealed class OcclusionMap
{
    public const int Columns = 160;
    public const int Rows = 90;

    // Boxes that reach closer to the eye than this are left out rather than clipped.
    private const float NearestMetres = 0.2f;

    private readonly float[] nearest = [.. Enumerable.Repeat(float.PositiveInfinity, Columns * Rows)];
    private Matrix4x4 viewProjection;
    private bool isEmpty = true;

    /// <summary>Starts afresh for a view, with nothing in the way.</summary>
    public void Clear(in Matrix4x4 view)
    {
        viewProjection = view;
        if (!isEmpty)
        {
            Array.Fill(nearest, float.PositiveInfinity);
            isEmpty = true;
        }
    }

    /// <summary>Adds a box by its eight corners in the world.</summary>
    public void Add(ReadOnlySpan<Vector3> corners)
    {
        Span<Vector2> points = stackalloc Vector2[8];
        var farthest = 0f;
        for (var i = 0; i < 8; i++)
        {
            if (!TryProject(corners[i], out points[i], out var depth))
            {
                return;
            }

            farthest = MathF.Max(farthest, depth);
        }

        Span<Vector2> hull = stackalloc Vector2[17];
        hull = hull[..ConvexHull(points, hull)];
        var (top, bottom) = (float.MaxValue, float.MinValue);
        foreach (var point in hull)
        {
            (top, bottom) = (MathF.Min(top, point.Y), MathF.Max(bottom, point.Y));
        }

        var (first, last) = (Math.Max((int)MathF.Ceiling(top), 0), Math.Min((int)MathF.Floor(bottom), Rows));
        if (first >= last)
        {
            return;
        }

        Span<float> lefts = stackalloc float[last - first + 1];
        Span<float> rights = stackalloc float[last - first + 1];
        Across(hull, first, lefts, rights);

        // A cell is covered when the hull holds all of it: on its rows, between the inner ends of its two edges.
        for (var row = first; row < last; row++)
        {
            var (above, below) = (row - first, row - first + 1);
            var left = Math.Max((int)MathF.Ceiling(MathF.Max(lefts[above], lefts[below])), 0);
            var right = Math.Min((int)MathF.Floor(MathF.Min(rights[above], rights[below])), Columns);
            for (var column = left; column < right; column++)
            {
                ref var cell = ref nearest[(row * Columns) + column];
                cell = MathF.Min(cell, farthest);
                isEmpty = false;
            }
        }
    }

    /// <summary>Whether a box in the world lies wholly behind the occluders, wherever it shows in the view.</summary>
    public bool Hides(in Bounds box)
    {
        if (isEmpty)
        {
            return false;
        }

        // Corners are the nearest one in clip space plus edges, which takes one transform instead of eight.
        var origin = Vector4.Transform(new Vector4(box.Min, 1), viewProjection);
        var size = box.Size;
        var (alongX, alongY, alongZ) =
            (viewProjection.X * size.X, viewProjection.Y * size.Y, viewProjection.Z * size.Z);
        var (low, high, closest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (var i = 0; i < 8; i++)
        {
            var clip = origin
                + ((i & 1) == 0 ? Vector4.Zero : alongX)
                + ((i & 2) == 0 ? Vector4.Zero : alongY)
                + ((i & 4) == 0 ? Vector4.Zero : alongZ);
            if (!TryProject(clip, out var point, out var depth))
            {
                return false;
            }

            (low, high, closest) = (Vector2.Min(low, point), Vector2.Max(high, point), MathF.Min(closest, depth));
        }

        var (left, right) = (Math.Max((int)MathF.Floor(low.X), 0), Math.Min((int)MathF.Ceiling(high.X), Columns));
        var (top, bottom) = (Math.Max((int)MathF.Floor(low.Y), 0), Math.Min((int)MathF.Ceiling(high.Y), Rows));
        if (left >= right || top >= bottom)
        {
            // Out of the view: the frustum decides.
            return false;
        }

        var limit = new Vector<float>(closest);
        for (var row = top; row < bottom; row++)
        {
            var cells = nearest.AsSpan((row * Columns) + left, right - left);
            var at = 0;
            for (; at + Vector<float>.Count <= cells.Length; at += Vector<float>.Count)
            {
                if (Vector.GreaterThanOrEqualAny(new Vector<float>(cells[at..]), limit))
                {
                    return false;
                }
            }

            foreach (var cell in cells[at..])
            {
                if (cell >= closest)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private bool TryProject(Vector3 point, out Vector2 cell, out float depth) =>
        TryProject(Vector4.Transform(new Vector4(point, 1), viewProjection), out cell, out depth);

    private static bool TryProject(Vector4 clip, out Vector2 cell, out float depth)
    {
        depth = clip.W;
        var seen = new Vector2(clip.X, clip.Y) / clip.W;
        cell = ((seen * 0.5f) + new Vector2(0.5f)) * new Vector2(Columns, Rows);
        return depth > NearestMetres;
    }

    /// <summary>
    /// Where the lines of rows from the first on enter and leave a convex polygon; left above right where they miss it.
    /// </summary>
    private static void Across(ReadOnlySpan<Vector2> hull, int first, Span<float> lefts, Span<float> rights)
    {
        lefts.Fill(float.MaxValue);
        rights.Fill(float.MinValue);
        for (var i = 0; i < hull.Length; i++)
        {
            var (a, b) = (hull[i], hull[i + 1 < hull.Length ? i + 1 : 0]);
            if (a.Y == b.Y)
            {
                continue;
            }

            var from = Math.Max((int)MathF.Ceiling(MathF.Min(a.Y, b.Y)), first);
            var to = Math.Min((int)MathF.Floor(MathF.Max(a.Y, b.Y)), first + lefts.Length - 1);
            for (var y = from; y <= to; y++)
            {
                var x = a.X + ((b.X - a.X) * (y - a.Y) / (b.Y - a.Y));
                ref var left = ref lefts[y - first];
                ref var right = ref rights[y - first];
                (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
            }
        }
    }

    /// <summary>Andrew's monotone chain: writes the hull's corners in order and returns how many there are.</summary>
    private static int ConvexHull(Span<Vector2> points, Span<Vector2> hull)
    {
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var count = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            var start = count;
            for (var i = 0; i < points.Length; i++)
            {
                var point = points[pass == 0 ? i : points.Length - 1 - i];
                while (count >= start + 2 && Turn(hull[count - 2], hull[count - 1], point) <= 0)
                {
                    count--;
                }

                hull[count++] = point;
            }

            // The last corner of each chain is the first of the other.
            count--;
        }

        return count;

        static float Turn(Vector2 o, Vector2 a, Vector2 b) => ((a.X - o.X) * (b.Y - o.Y)) - ((a.Y - o.Y) * (b.X - o.X));
    }
}
