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

    // Triangles are sorted by facing only among this many neighbours, so that a section still lies in one place.
    private const int Neighbourhood = 256;

    // A part of a facing counts when it is larger than this, the sine of 22.5°: halfway between neighbouring ways.
    private const float Slant = 0.38268343f;

    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private readonly BoneWeights[] skin;
    private readonly MeshSection[] sections;
    private readonly Bounds[] boneBounds;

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

        // Grouping reads the patterns of the vertices as given.
        this.vertices = vertices;
        (this.indices, var facings, var groups) = Group(indices);
        (this.vertices, this.skin) = InOrderOfUse(vertices, skin ?? [], this.indices);
        sections = [.. CutIntoSections(facings, groups)];
        Bounds = sections.Length == 0
            ? default
            : sections.Aggregate(Bounds.Empty, (all, one) => all.Including(one.Bounds));
        Patterns = sections.Aggregate(0, (all, one) => all | (1 << (int)one.Pattern));
        boneBounds = BoundsByBone(this.vertices, this.skin);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>
    /// The triangles, regrouped by pattern and, within a pattern, by the way they face; otherwise in the order given.
    /// The vertices are numbered in the order that these first use them.
    /// </summary>
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>Empty for a rigid mesh.</summary>
    public ReadOnlySpan<BoneWeights> Skin => skin;

    public ReadOnlySpan<MeshSection> Sections => sections;

    public Bounds Bounds { get; }

    /// <summary>
    /// For a skinned mesh, the room that the vertices of each bone take in the modelled pose, empty for a bone that
    /// moves none. A posed vertex lies between the places that its two bones would give it, so these boxes, each
    /// posed with its bone, hold the whole posed mesh.
    /// </summary>
    public ReadOnlySpan<Bounds> BoneBounds => boneBounds;

    /// <summary>The patterns of its sections, as a bit for each, by its number in <see cref="Pattern"/>.</summary>
    public int Patterns { get; }

    public int TriangleCount => indices.Length / 3;

    /// <summary>
    /// Renumbers the vertices in the order that the indices first use them, and the indices with them, so that the
    /// corners of a section lie close together: a driver that shades every vertex between the least and the greatest
    /// index of a call then shades little else. Those that no triangle uses go last.
    /// </summary>
    private static (Vertex[] Vertices, BoneWeights[] Skin) InOrderOfUse(
        Vertex[] vertices, BoneWeights[] skin, int[] indices)
    {
        var places = new int[vertices.Length];
        Array.Fill(places, -1);
        var taken = 0;
        foreach (ref var index in indices.AsSpan())
        {
            ref var place = ref places[index];
            if (place < 0)
            {
                place = taken++;
            }

            index = place;
        }

        foreach (ref var place in places.AsSpan())
        {
            if (place < 0)
            {
                place = taken++;
            }
        }

        return (Reordered(vertices, places), Reordered(skin, places));
    }

    /// <summary>Puts each item where the places say; an empty array stays empty.</summary>
    private static T[] Reordered<T>(T[] items, int[] places)
    {
        var reordered = new T[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            reordered[places[i]] = items[i];
        }

        return reordered;
    }

    private static Bounds[] BoundsByBone(Vertex[] vertices, BoneWeights[] skin)
    {
        var bones = skin.Length == 0 ? 0 : skin.Max(weights => Math.Max(weights.First, weights.Second)) + 1;
        var bounds = Enumerable.Repeat(Bounds.Empty, bones).ToArray();
        for (var i = 0; i < skin.Length; i++)
        {
            var (first, second, secondWeight) = skin[i];
            if (secondWeight < 1)
            {
                bounds[first] = bounds[first].Including(vertices[i].Position);
            }

            if (secondWeight > 0)
            {
                bounds[second] = bounds[second].Including(vertices[i].Position);
            }
        }

        return bounds;
    }

    /// <summary>
    /// Regroups the triangles by pattern and then, within each stretch of neighbours that share a pattern, by the way
    /// that they face, keeping the given order within each group. Returns the indices and, for each triangle in its
    /// new place, its facing and its group.
    /// </summary>
    private (int[] Indices, Vector3[] Facings, int[] Groups) Group(int[] given)
    {
        var triangles = given.Length / 3;
        var next = new int[Enum.GetValues<Pattern>().Length + 1];
        for (var i = 0; i < given.Length; i += 3)
        {
            next[(int)PatternAt(given[i]) + 1]++;
        }

        var patternStarts = next.ToArray();
        for (var pattern = 1; pattern < next.Length; pattern++)
        {
            patternStarts[pattern] += patternStarts[pattern - 1];
        }

        var byPattern = new int[triangles];
        next = patternStarts[..^1];
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            byPattern[next[(int)PatternAt(given[triangle * 3])]++] = triangle;
        }

        var grouped = new int[given.Length];
        var (facings, directions) = (new Vector3[triangles], new int[triangles]);
        var (facingsThere, groups) = (new Vector3[triangles], new int[triangles]);
        Span<int> counts = stackalloc int[Directions + 1];
        var group = 0;
        for (var pattern = 0; pattern + 1 < patternStarts.Length; pattern++)
        {
            var (start, end) = (patternStarts[pattern], patternStarts[pattern + 1]);
            var split = end - start >= SplitByFacing;
            for (var block = start; block < end; block += Neighbourhood)
            {
                var stretch = byPattern.AsSpan(block, Math.Min(Neighbourhood, end - block));
                counts.Clear();
                foreach (var triangle in stretch)
                {
                    facings[triangle] = FacingOf(given.AsSpan(triangle * 3, 3));
                    directions[triangle] = split ? DirectionOf(facings[triangle]) : 0;
                    counts[directions[triangle] + 1]++;
                }

                for (var direction = 1; direction <= Directions; direction++)
                {
                    counts[direction] += counts[direction - 1];
                }

                foreach (var triangle in stretch)
                {
                    var place = block + counts[directions[triangle]]++;
                    (facingsThere[place], groups[place]) = (facings[triangle], group + directions[triangle]);
                    given.AsSpan(triangle * 3, 3).CopyTo(grouped.AsSpan(place * 3));
                }

                group += Directions;
            }
        }

        return (grouped, facingsThere, groups);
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
