namespace Pelorix.Engine;

/// <summary>A corner of a mesh. The renderer uploads these as they lie in memory.</summary>
/// <param name="Position">Metres, in the mesh's own space.</param>
/// <param name="Normal">Unit length, out of the surface.</param>
/// <param name="Paint">A triangle takes its pattern from its first corner.</param>
/// <param name="Uv">The place in a facade pattern, or in the renderer's picture (0..1 from the bottom-left).</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint, Vector2 Uv = default);
