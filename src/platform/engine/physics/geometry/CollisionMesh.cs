namespace Pelorix.Engine;

/// <summary>
/// Triangles that things collide with, from either side, sorted into a tree of boxes. The tree is built by the
/// constructor, on whichever thread builds the template; after that the mesh never changes and can be shared.
/// </summary>
public sealed class CollisionMesh
{
    private const int LeafSize = 4;
    private const float SmallestArea = 1e-6f;

    private readonly Face[] faces;
    private readonly List<Node> nodes = [];

    /// <summary>Takes three indices for each triangle; triangles without an area are left out.</summary>
    public CollisionMesh(ReadOnlySpan<Vector3> points, ReadOnlySpan<int> indices)
    {
        var kept = new List<Face>(indices.Length / 3);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var face = new Face(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
            if (Vector3.Cross(face.B - face.A, face.C - face.A).Length() > 2 * SmallestArea)
            {
                kept.Add(face);
            }
        }

        faces = [.. kept];
        Split(0, faces.Length);
    }

    internal Bounds Bounds => faces.Length > 0 ? nodes[0].Bounds : default;

    internal Solid Triangle(int index, in Matrix4x4 toWorld) => Solid.Triangle(
        Vector3.Transform(faces[index].A, toWorld),
        Vector3.Transform(faces[index].B, toWorld),
        Vector3.Transform(faces[index].C, toWorld));

    /// <summary>
    /// Adds the triangles that a box may touch as it moves along a line, all in the mesh's own space.
    /// </summary>
    internal void Find(in Bounds box, Vector3 travel, List<int> found)
    {
        var center = box.Center;
        var half = box.Half;
        var moves = travel != Vector3.Zero;
        for (var i = 0; i < nodes.Count;)
        {
            var node = nodes[i];
            var touched = moves
                ? new Bounds(node.Bounds.Min - half, node.Bounds.Max + half).Crosses(center, travel, 1)
                : node.Bounds.Overlaps(box);
            for (var face = 0; touched && face < node.Count; face++)
            {
                found.Add(node.First + face);
            }

            i = touched ? i + 1 : node.Next;
        }
    }

    private void Split(int first, int count)
    {
        var span = faces.AsSpan(first, count);
        var bounds = Bounds.Empty;
        var centers = Bounds.Empty;
        foreach (var face in span)
        {
            bounds = bounds.Including(face.A).Including(face.B).Including(face.C);
            centers = centers.Including(face.Center);
        }

        var index = nodes.Count;
        nodes.Add(default);
        var isLeaf = count <= LeafSize;
        if (!isLeaf)
        {
            var lower = Partition(span, centers);
            Split(first, lower);
            Split(first + lower, count - lower);
        }

        nodes[index] = new Node(bounds, first, isLeaf ? count : 0, nodes.Count);
    }

    private static int Partition(Span<Face> span, Bounds centers)
    {
        var half = centers.Half;
        var axis = half.X >= half.Y && half.X >= half.Z ? 0 : half.Y >= half.Z ? 1 : 2;
        var middle = centers.Center[axis];
        var lower = 0;
        for (var i = 0; i < span.Length; i++)
        {
            if (span[i].Center[axis] < middle)
            {
                (span[i], span[lower]) = (span[lower], span[i]);
                lower++;
            }
        }

        return lower == 0 || lower == span.Length ? span.Length / 2 : lower;
    }

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Center => (A + B + C) / 3;
    }

    /// <summary>Nodes lie in depth-first order; <paramref name="Next"/> is the first one outside this branch.</summary>
    private readonly record struct Node(Bounds Bounds, int First, int Count, int Next);
}
