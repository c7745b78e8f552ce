/*
 * Starts from an icosahedron and splits each face into four, pushing the new points out to radius
 * 1. The three levels are built once and handed out by reference, so callers must copy the arrays
 * before changing them, as Blob does with its points.
 */
namespace Pelorix.Content;

/// <summary>A unit sphere of nearly equal triangles.</summary>
internal sealed record Icosphere(Vector3[] Points, (int A, int B, int C)[] Triangles)
{
    private static readonly Icosphere[] Levels =
        [Icosahedron(), Icosahedron().Subdivided(), Icosahedron().Subdivided().Subdivided()];

    /// <summary>The sphere of 20, 80 or 320 faces, for a detail of 0, 1 or 2.</summary>
    public static Icosphere Of(int detail) => Levels[detail];

    private static Icosphere Icosahedron()
    {
        // Two poles, and between them two staggered pentagons.
        const int Top = 10;
        const int Bottom = 11;
        var points = new Vector3[12];
        var triangles = new List<(int, int, int)>();
        (points[Top], points[Bottom]) = (Vector3.Up, Vector3.Down);
        for (var i = 0; i < 10; i++)
        {
            var upper = i % 2 == 0;
            var (sin, cos) = float.SinCosPi(i / 5f);
            // The next point lies in the other pentagon, the one after it in the same; from 9 they
            // wrap to 0 and 1.
            var (next, nextAlike) = ((i + 1) % 10, (i + 2) % 10);
            points[i] = Vector3.Normalize(new(sin, upper ? 0.5f : -0.5f, cos));
            // The order of corners swaps between upper and lower points to keep every face turned
            // outwards.
            triangles.Add(upper ? (Top, i, nextAlike) : (Bottom, nextAlike, i));
            triangles.Add(upper ? (i, next, nextAlike) : (i, nextAlike, next));
        }

        return new(points, [.. triangles]);
    }

    private Icosphere Subdivided()
    {
        var points = Points.ToList();
        var middles = new Dictionary<(int, int), int>();
        var triangles = new List<(int, int, int)>();
        foreach (var (a, b, c) in Triangles)
        {
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            triangles.AddRange([(a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca)]);
        }

        return new([.. points], [.. triangles]);

        int Middle(int a, int b)
        {
            var edge = (Math.Min(a, b), Math.Max(a, b));
            // Two faces share each edge, so the second finds the first one's point: 12 points and
            // 30 edges give 42 points, not 72.
            if (middles.TryAdd(edge, points.Count))
            {
                points.Add(Vector3.Normalize(Points[a] + Points[b]));
            }

            return middles[edge];
        }
    }
}
