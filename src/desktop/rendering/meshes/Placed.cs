namespace Pelorix.Desktop;

/// <summary>A renderer as it stands in this frame.</summary>
/// <param name="Renderer">Its settings.</param>
/// <param name="Mesh">The level of detail chosen.</param>
/// <param name="Matrix">From the mesh to the world.</param>
/// <param name="Bounds">In the world.</param>
/// <param name="Distance">Metres from the eye.</param>
internal readonly record struct Placed(
    MeshRenderer Renderer, Mesh Mesh, Matrix4x4 Matrix, Bounds Bounds, float Distance)
{
    // How far a skinned mesh may reach past its outermost bones.
    private const float FleshMetres = 0.6f;

    /// <summary>
    /// False when the renderer is too far from the eye to be drawn, after taking off a lead in metres.
    /// </summary>
    public static bool TryPlace(MeshRenderer renderer, Vector3 eye, float lead, out Placed placed)
    {
        var matrix = renderer.Transform.Matrix;
        var bounds = renderer is SkinnedMeshRenderer skinned
            ? Around(skinned)
            : renderer.Mesh.Bounds.Transformed(matrix);
        var distance = bounds.DistanceTo(eye);
        var mesh = renderer.MeshAt(distance - lead);
        placed = mesh is null ? default : new Placed(renderer, mesh, matrix, bounds, distance);
        return mesh is not null;
    }

    private static Bounds Around(SkinnedMeshRenderer renderer)
    {
        var bounds = Bounds.Empty;
        foreach (var bone in renderer.Bones)
        {
            bounds = bounds.Including(bone.Position);
        }

        return new Bounds(bounds.Min - new Vector3(FleshMetres), bounds.Max + new Vector3(FleshMetres));
    }
}
