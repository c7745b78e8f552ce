namespace Pelorix.Content;

/// <summary>Turns a few points into the many of a smooth path, for tubes and roads.</summary>
public static class Paths
{
    /// <summary>A smooth path through every point, with <paramref name="steps"/> pieces from one to the next.</summary>
    public static Vector3[] Through(ReadOnlySpan<Vector3> points, int steps = 4, bool closed = false)
    {
        var count = points.Length;
        int Index(int i) => closed ? (i + count) % count : Math.Clamp(i, 0, count - 1);

        var path = new Vector3[closed ? count * steps : (count - 1) * steps + 1];
        for (var n = 0; n < path.Length; n++)
        {
            var i = n / steps;
            var t = n % steps / (float)steps;
            var (a, b, c, d) = (points[Index(i - 1)], points[i], points[Index(i + 1)], points[Index(i + 2)]);
            var cubic = 3 * (b - c) + d - a;
            var square = 2 * a - 5 * b + 4 * c - d;
            path[n] = b + 0.5f * t * (c - a + t * (square + t * cubic));
        }

        return path;
    }

    /// <summary>Straight legs whose corners are cut by arcs of one radius.</summary>
    public static Vector3[] Rounded(ReadOnlySpan<Vector3> corners, float radius, int steps = 3, bool closed = false)
    {
        var path = new List<Vector3>();
        for (var i = 0; i < corners.Length; i++)
        {
            var isEnd = !closed && (i == 0 || i == corners.Length - 1);
            var before = corners[(i + corners.Length - 1) % corners.Length];
            var after = corners[(i + 1) % corners.Length];
            path.AddRange(isEnd ? [corners[i]] : Fillet(before, corners[i], after, radius, steps));
        }

        return [.. path];
    }

    /// <summary>The arc that takes the place of a corner between two legs.</summary>
    public static Vector3[] Fillet(Vector3 before, Vector3 corner, Vector3 after, float radius, int steps)
    {
        var arriving = Vector3.Normalize(corner - before);
        var leaving = Vector3.Normalize(after - corner);
        var turn = MathF.Acos(Math.Clamp(Vector3.Dot(arriving, leaving), -1, 1));
        if (turn < 1e-3f)
        {
            return [corner];
        }

        var start = corner - arriving * (radius * MathF.Tan(turn / 2));
        var inwards = Vector3.Normalize(leaving - arriving * MathF.Cos(turn));
        return Arc(start + inwards * radius, -inwards * radius, arriving * radius, 0, turn * 180 / MathF.PI, steps);
    }

    /// <summary>An arc on which 0° lies at <paramref name="first"/> and 90° at <paramref name="second"/>.</summary>
    public static Vector3[] Arc(Vector3 center, Vector3 first, Vector3 second, float from, float to, int steps)
    {
        var arc = new Vector3[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, i / (float)steps) / 180);
            arc[i] = center + first * cos + second * sin;
        }

        return arc;
    }
}
