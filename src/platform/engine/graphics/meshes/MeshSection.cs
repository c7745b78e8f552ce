namespace Pelorix.Engine;

/// <summary>A run of a mesh's triangles that share one pattern and one facing, and that is culled as one.</summary>
/// <param name="Pattern">The pattern of all its triangles.</param>
/// <param name="Start">Its first place in <see cref="Mesh.Indices"/>.</param>
/// <param name="Count">Its number of indices, three to a triangle.</param>
/// <param name="Bounds">Its extent in the mesh's space.</param>
/// <param name="Facing">The ways that its triangles face, in the mesh's space.</param>
public readonly record struct MeshSection(Pattern Pattern, int Start, int Count, Bounds Bounds, NormalCone Facing);
