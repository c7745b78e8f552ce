using System.Runtime.InteropServices;

namespace Pelorix.Content;

/// <summary>
/// Gathers shapes into one mesh. Placement, smoothing and bone weights are set for a stretch of code:
/// <c>using (model.At(hub, new(0, 0, 90))) { model.Lathe(tyre, rubber); }</c>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly PagedList<Vertex> vertices = new();
    private readonly PagedList<int> indices = new();
    private readonly List<BoneWeights> skin = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool mirrored;
    private float creaseCosine = 1;
    private Func<Vector3, BoneWeights>? weighting;

    /// <summary>The mesh of whatever <paramref name="draw"/> adds to a new builder.</summary>
    public static Mesh Make(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        var mesh = builder.Build();
        builder.Clear();
        return mesh;
    }

    /// <summary>Empties the builder, and hands the memory that it held on to the next one.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        skin.Clear();
    }

    public Mesh Build()
    {
        PadSkin(skin.Count > 0 ? vertices.Count : 0);
        return new Mesh(vertices.ToArray(), indices.ToArray(), skin.Count > 0 ? [.. skin] : null);
    }

    /// <summary>One mesh for each square of the ground over which there are triangles. Bones are left out.</summary>
    public Mesh[] BuildChunks(float side)
    {
        var chunks = new Dictionary<(int, int), List<int>>();
        for (var i = 0; i < indices.Count; i += 3)
        {
            // Both triangles of a quad start at one corner, and so stay together.
            var cell = vertices[indices[i]].Position / side;
            var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
            (CollectionsMarshal.GetValueRefOrAddDefault(chunks, key, out _) ??= []).Add(i);
        }

        var places = new int[vertices.Count];
        return [.. chunks.Values.Select(triangles => Extract(triangles, places))];
    }

    /// <summary>Moves, and turns by Euler angles in degrees, what is added until the scope ends.</summary>
    public Scope At(Vector3 position, Vector3 euler = default) => At(position, euler, Vector3.One);

    /// <summary>Scales, turns and moves what is added until the scope ends.</summary>
    public Scope At(Vector3 position, Vector3 euler, Vector3 scale)
    {
        var rotation = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(euler));
        return Transformed(Matrix4x4.CreateScale(scale) * rotation * Matrix4x4.CreateTranslation(position));
    }

    /// <summary>Places what is added until the scope ends, within the placement already in force.</summary>
    public Scope Transformed(Matrix4x4 matrix)
    {
        var scope = new Scope(this);
        placement = matrix * placement;
        Matrix4x4.Invert(placement, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        mirrored = placement.GetDeterminant() < 0;
        return scope;
    }

    /// <summary>Mirrors in X what is added until the scope ends.</summary>
    public Scope Mirrored() => Transformed(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws the right side, and then the same mirrored as the left.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using var left = Mirrored();
        draw();
    }

    /// <summary>Rounds the shading of lofted shapes, but for edges sharper than the crease, in degrees.</summary>
    public Scope Smooth(float crease = 62)
    {
        var scope = new Scope(this);
        creaseCosine = float.CosPi(crease / 180);
        return scope;
    }

    /// <summary>Has one bone carry what is added until the scope ends.</summary>
    public Scope Bone(int bone) => Weighted(_ => new BoneWeights((byte)bone));

    /// <summary>Weights what is added until the scope ends by each point's position in the finished mesh.</summary>
    public Scope Weighted(Func<Vector3, BoneWeights> weights)
    {
        var scope = new Scope(this);
        weighting = weights;
        return scope;
    }

    /// <summary>Seen from the side from which its corners run clockwise.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint)
    {
        var normal = Vector3.Cross(b - a, c - a);
        AddTriangle(AddVertex(a, normal, paint), AddVertex(b, normal, paint), AddVertex(c, normal, paint));
    }

    /// <summary>Seen from the side on which its corners are bottom-left, top-left, top-right, bottom-right.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) =>
        Quad(a, b, c, d, paint, Vector2.Zero, Vector2.One);

    /// <summary>A quad that spans a range of a picture or a facade pattern, from corner a to corner c.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint, Vector2 uvA, Vector2 uvC)
    {
        var normal = Vector3.Cross(c - a, d - b);
        var first = AddVertex(a, normal, paint, uvA);
        AddVertex(b, normal, paint, new(uvA.X, uvC.Y));
        AddVertex(c, normal, paint, uvC);
        AddVertex(d, normal, paint, new(uvC.X, uvA.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>A flat outline, convex or not, seen from the side from which it runs clockwise.</summary>
    public void Polygon(ReadOnlySpan<Vector3> outline, Paint paint, bool reversed = false)
    {
        var normal = Outline.Area(outline) * (reversed ? -1 : 1);
        if (!HasLength(normal))
        {
            return;
        }

        var first = vertices.Count;
        foreach (var point in outline)
        {
            AddVertex(point, normal, paint);
        }

        foreach (var (a, b, c) in Outline.Triangulate(outline))
        {
            if (HasLength(Vector3.Cross(outline[b] - outline[a], outline[c] - outline[a])))
            {
                AddTriangle(first + a, first + b, first + c, reversed);
            }
        }
    }

    /// <summary>A copy of a finished mesh.</summary>
    public void Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, vertex.Normal, vertex.Paint, vertex.Uv);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
    }

    internal static bool HasLength(Vector3 area) => area.LengthSquared() > 1e-18f;

    // The places of the builder's vertices in the new mesh may hold stale numbers, so each is checked before use.
    private Mesh Extract(List<int> triangles, int[] places)
    {
        var used = new List<int>(triangles.Count * 3);
        var renumbered = new int[triangles.Count * 3];
        for (var i = 0; i < renumbered.Length; i++)
        {
            var vertex = indices[triangles[i / 3] + i % 3];
            ref var place = ref places[vertex];
            if (place >= used.Count || used[place] != vertex)
            {
                place = used.Count;
                used.Add(vertex);
            }

            renumbered[i] = place;
        }

        return new Mesh([.. used.Select(index => vertices[index])], renumbered);
    }

    private int AddVertex(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default)
    {
        position = Vector3.Transform(position, placement);
        if (weighting is not null)
        {
            PadSkin(vertices.Count);
            skin.Add(weighting(position));
        }

        normal = Vector3.Normalize(Vector3.TransformNormal(HasLength(normal) ? normal : Vector3.Up, normalPlacement));
        vertices.Add(new Vertex(position, normal, paint, uv));
        return vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c, bool reversed = false)
    {
        indices.Add(a);
        indices.Add(reversed == mirrored ? b : c);
        indices.Add(reversed == mirrored ? c : b);
    }

    // What was added outside any weighting belongs to bone 0.
    private void PadSkin(int count)
    {
        while (skin.Count < count)
        {
            skin.Add(default);
        }
    }

    /// <summary>Puts the builder's placement, smoothing and weighting back as they were.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly (Matrix4x4, Matrix4x4, bool, float, Func<Vector3, BoneWeights>?) saved;

        internal Scope(MeshBuilder of) =>
            (builder, saved) = (of, (of.placement, of.normalPlacement, of.mirrored, of.creaseCosine, of.weighting));

        public void Dispose() =>
            (builder.placement, builder.normalPlacement, builder.mirrored, builder.creaseCosine, builder.weighting) =
                saved;
    }
}
