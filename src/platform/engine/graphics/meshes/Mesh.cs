namespace Pelorix.Engine;

/// <summary>
/// Triangles that never change, so one mesh can be shared by any number of renderers, games and threads. Triangle
/// (a, b, c) faces along Cross(b − a, c − a), clockwise seen from outside; its back is not drawn.
/// </summary>
public sealed class Mesh
{
    private const int MaxSectionIndices = 256 * 3;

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
        this.indices = GroupByPattern(indices);
        sections = [.. CutIntoSections()];
        Bounds = sections.Length == 0
            ? default
            : sections.Aggregate(Bounds.Empty, (all, one) => all.Including(one.Bounds.Min).Including(one.Bounds.Max));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>The triangles, regrouped by pattern and otherwise in the order given.</summary>
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>Empty for a rigid mesh.</summary>
    public ReadOnlySpan<BoneWeights> Skin => skin;

    public ReadOnlySpan<MeshSection> Sections => sections;

    public Bounds Bounds { get; }

    public int TriangleCount => indices.Length / 3;

    private int[] GroupByPattern(int[] given)
    {
        var next = new int[Enum.GetValues<Pattern>().Length + 1];
        for (var i = 0; i < given.Length; i += 3)
        {
            next[(int)PatternAt(given[i]) + 1] += 3;
        }

        for (var pattern = 1; pattern < next.Length; pattern++)
        {
            next[pattern] += next[pattern - 1];
        }

        var grouped = new int[given.Length];
        for (var i = 0; i < given.Length; i += 3)
        {
            ref var place = ref next[(int)PatternAt(given[i])];
            given.AsSpan(i, 3).CopyTo(grouped.AsSpan(place));
            place += 3;
        }

        return grouped;
    }

    private IEnumerable<MeshSection> CutIntoSections()
    {
        for (var end = 0; end < indices.Length;)
        {
            var start = end;
            var pattern = PatternAt(indices[start]);
            var bounds = Bounds.Empty;
            while (end < indices.Length && end - start < MaxSectionIndices && PatternAt(indices[end]) == pattern)
            {
                for (var corner = 0; corner < 3; corner++)
                {
                    bounds = bounds.Including(vertices[indices[end++]].Position);
                }
            }

            yield return new MeshSection(pattern, start, end - start, bounds);
        }
    }

    private Pattern PatternAt(int vertex) => vertices[vertex].Paint.Pattern;
}
