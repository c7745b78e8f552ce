namespace Pelorix.Engine;

/// <summary>Draws a mesh that bends with its bones. Its own transform plays no part: the bones place it.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    /// <summary>What the mesh's <see cref="BoneWeights"/> count through; at most <see cref="MaxBones"/>.</summary>
    public required Transform[] Bones
    {
        get;
        init
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, MaxBones);
            field = value;
        }
    }

    /// <summary>For each bone, from the mesh's space into the bone's own, in the pose that was modelled.</summary>
    public required Matrix4x4[] BindPoses { get; init; }

    /// <summary>The <see cref="BindPoses"/> of bones that now stand as modelled, in the space of an origin.</summary>
    public static Matrix4x4[] Bind(Transform origin, IEnumerable<Transform> bones) =>
        [.. bones.Select(bone => origin.Matrix * Inverse(bone.Matrix))];

    private static Matrix4x4 Inverse(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
