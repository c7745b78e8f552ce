namespace Pelorix.Content;

/// <summary>Geometry of a flat, closed outline, convex or not.</summary>
public static class Outline
{
    /// <summary>The outline's area, as a vector towards the side from which its points run clockwise.</summary>
    public static Vector3 Area(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < points.Length; i++)
        {
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        }

        return sum / 2;
    }

    /// <summary>The outline with every edge moved inwards by a distance, or outwards by a negative one.</summary>
    public static Vector3[] Inset(ReadOnlySpan<Vector3> points, float distance)
    {
        const float SharpestMitre = 0.3f;
        var normal = Vector3.Normalize(Area(points));
        var inset = new Vector3[points.Length];
        for (var i = 0; i < inset.Length; i++)
        {
            var before = Vector3.Normalize(points[i] - points[(i + inset.Length - 1) % inset.Length]);
            var after = Vector3.Normalize(points[(i + 1) % inset.Length] - points[i]);
            var mitre = MathF.Max(1 + Vector3.Dot(before, after), SharpestMitre);
            inset[i] = points[i] + Vector3.Cross(normal, before + after) * (distance / mitre);
        }

        return inset;
    }

    /// <summary>Cuts the outline into triangles that run as it does, by clipping one ear after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> points)
    {
        var normal = Area(points);
        var triangles = new List<(int, int, int)>(points.Length);
        var left = Enumerable.Range(0, points.Length).ToList();
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (IsEar(points, left, points[a], points[b], points[c], normal))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                misses++;
            }
        }

        return triangles;
    }

    private static bool IsEar(
        ReadOnlySpan<Vector3> points, List<int> left, Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
    {
        float Turn(Vector3 from, Vector3 to, Vector3 p) => Vector3.Dot(Vector3.Cross(to - from, p - from), normal);

        foreach (var index in left)
        {
            var p = points[index];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
            {
                return false;
            }
        }

        return Turn(a, b, c) >= 0;
    }
}
