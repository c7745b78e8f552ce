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
    /// <summary>
    /// False when the renderer is too far from the eye to be drawn, after taking off a lead in metres.
    /// </summary>
    public static bool TryPlace(MeshRenderer renderer, Vector3 eye, float lead, out Placed placed)
    {
        var matrix = renderer.Transform.Matrix;
        var bounds = BoundsOf(renderer, renderer.Mesh, matrix);
        var distance = bounds.DistanceTo(eye);
        var mesh = renderer.MeshAt(distance - lead);
        if (mesh is not null && mesh != renderer.Mesh)
        {
            bounds = BoundsOf(renderer, mesh, matrix);
        }

        placed = mesh is null ? default : new Placed(renderer, mesh, matrix, bounds, distance);
        return mesh is not null;
    }

    /// <summary>
    /// All that the mesh covers, which the moving shadows' map is emptied by: a shadow cast outside it would stay.
    /// </summary>
    private static Bounds BoundsOf(MeshRenderer renderer, Mesh mesh, in Matrix4x4 matrix)
    {
        if (renderer is not SkinnedMeshRenderer skinned)
        {
            return mesh.Bounds.Transformed(matrix);
        }

        // The first bone alone, not all of them, which spares reading the poses of riders who are out of sight.
        if (float.IsFinite(skinned.Reach))
        {
            ref readonly var first = ref skinned.Bones[0].Matrix;
            var scale = MathF.Max(
                first.X.AsVector3().Length(), MathF.Max(first.Y.AsVector3().Length(), first.Z.AsVector3().Length()));
            return Bounds.Around(first.Translation, new Vector3(skinned.Reach * scale));
        }

        var bounds = Bounds.Empty;
        var boneBounds = mesh.BoneBounds;
        for (var i = 0; i < boneBounds.Length && i < skinned.Bones.Length; i++)
        {
            if (!boneBounds[i].IsEmpty)
            {
                bounds = bounds.Including(boneBounds[i].Transformed(skinned.BindPoses[i] * skinned.Bones[i].Matrix));
            }
        }

        return bounds;
    }
}
