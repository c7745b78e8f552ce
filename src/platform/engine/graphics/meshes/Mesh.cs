namespace Pelorix.Engine;

/// <summary>
/// Triangles that never change, so one mesh can be shared by any number of renderers, games and threads. Triangle
/// (a, b, c) faces along Cross(b − a, c − a), clockwise seen from outside; its back is not drawn.
/// </summary>
public sealed class Mesh
{
    private const int MaxSectionTriangles = 256;

    // Fewer triangles of a pattern than this stay together, whichever way they face: a call to draw them costs more.
    private const int SplitByFacing = 32;

    private const int Directions = 27;

    // A part of a facing counts when it is larger than this, the sine of 22.5°: halfway between neighbouring ways.
    private const float Slant = 0.38268343f;

    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private readonly BoneWeights[] skin;
    private readonly MeshSection[] sections;

    /// <summary>Takes the arrays over: the caller must not change them afterwards.</summary>
    /// <param name="vertices">Any number of corners.</param>
    /// <param name="indices">Three to a triangle. Neighbours in space should be neighbours here, for culling.</param>
    /// <param name="skin">For a <see cref="SkinnedMeshRenderer"/>: one for each vertex.</param>
    public Mesh(Vertex[] vertices, int[] indices, BoneWeights[]? skin = null)
    {
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, vertices.Length - 1))
        {
            throw new ArgumentException("Each triangle needs three indices of existing vertices.", nameof(indices));
        }

        if (skin is not null && skin.Length != vertices.Length)
        {
            throw new ArgumentException("A skin needs bone weights for each vertex.", nameof(skin));
        }

        this.vertices = vertices;
        this.skin = skin ?? [];
        (this.indices, var facings, var groups) = Group(indices);
        sections = [.. CutIntoSections(facings, groups)];
        Bounds = sections.Length == 0
            ? default
            : sections.Aggregate(Bounds.Empty, (all, one) => all.Including(one.Bounds.Min).Including(one.Bounds.Max));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>
    /// The triangles, regrouped by pattern and, within a pattern, by the way they face; otherwise in the order given.
    /// </summary>
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>Empty for a rigid mesh.</summary>
    public ReadOnlySpan<BoneWeights> Skin => skin;

    public ReadOnlySpan<MeshSection> Sections => sections;

    public Bounds Bounds { get; }

    public int TriangleCount => indices.Length / 3;

    /// <summary>
    /// Regroups the triangles by pattern and, where a pattern has enough of them, by the way that they face, keeping
    /// the given order within each group. Returns the indices and, for each triangle in its new place, its facing and
    /// its group.
    /// </summary>
    private (int[] Indices, Vector3[] Facings, int[] Groups) Group(int[] given)
    {
        var triangles = given.Length / 3;
        var patterns = new int[Enum.GetValues<Pattern>().Length];
        for (var i = 0; i < given.Length; i += 3)
        {
            patterns[(int)PatternAt(given[i])]++;
        }

        var facings = new Vector3[triangles];
        var groups = new int[triangles];
        var next = new int[(patterns.Length * Directions) + 1];
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var pattern = (int)PatternAt(given[triangle * 3]);
            facings[triangle] = FacingOf(given.AsSpan(triangle * 3, 3));
            var direction = patterns[pattern] >= SplitByFacing ? DirectionOf(facings[triangle]) : 0;
            groups[triangle] = (pattern * Directions) + direction;
            next[groups[triangle] + 1]++;
        }

        for (var group = 1; group < next.Length; group++)
        {
            next[group] += next[group - 1];
        }

        var grouped = new int[given.Length];
        var (facingsThere, groupsThere) = (new Vector3[triangles], new int[triangles]);
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var place = next[groups[triangle]]++;
            (facingsThere[place], groupsThere[place]) = (facings[triangle], groups[triangle]);
            given.AsSpan(triangle * 3, 3).CopyTo(grouped.AsSpan(place * 3));
        }

        return (grouped, facingsThere, groupsThere);
    }

    private IEnumerable<MeshSection> CutIntoSections(Vector3[] facings, int[] groups)
    {
        for (var end = 0; end < facings.Length;)
        {
            var start = end;
            var bounds = Bounds.Empty;
            var sum = Vector3.Zero;
            while (end < facings.Length && end - start < MaxSectionTriangles && groups[end] == groups[start])
            {
                sum += facings[end];
                foreach (var corner in indices.AsSpan(end++ * 3, 3))
                {
                    bounds = bounds.Including(vertices[corner].Position);
                }
            }

            var cone = ConeAround(facings.AsSpan(start, end - start), sum);
            yield return new MeshSection(PatternAt(indices[start * 3]), start * 3, (end - start) * 3, bounds, cone);
        }
    }

    private static NormalCone ConeAround(ReadOnlySpan<Vector3> facings, Vector3 sum)
    {
        if (sum == Vector3.Zero)
        {
            return NormalCone.Any;
        }

        var axis = Vector3.Normalize(sum);
        var cos = 1f;
        foreach (var facing in facings)
        {
            // A triangle without area is drawn nowhere, so it may face any way.
            if (facing != Vector3.Zero)
            {
                cos = MathF.Min(cos, Vector3.Dot(facing, axis));
            }
        }

        return new NormalCone(axis, cos);
    }

    /// <summary>Unit length, or zero for a triangle without area.</summary>
    private Vector3 FacingOf(ReadOnlySpan<int> corners)
    {
        var a = vertices[corners[0]].Position;
        var cross = Vector3.Cross(vertices[corners[1]].Position - a, vertices[corners[2]].Position - a);
        var length = cross.Length();
        return length > 1e-12f && float.IsFinite(length) ? cross / length : Vector3.Zero;
    }

    /// <summary>
    /// One of 27 ways, by the sign of each part of a facing that is not small: towards the faces, edges or corners of
    /// a cube, or none for a triangle without area.
    /// </summary>
    private static int DirectionOf(Vector3 facing)
    {
        var direction = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            var part = facing[axis];
            direction = (direction * 3) + (part > Slant ? 2 : part < -Slant ? 0 : 1);
        }

        return direction;
    }

    private Pattern PatternAt(int vertex) => vertices[vertex].Paint.Pattern;
}
