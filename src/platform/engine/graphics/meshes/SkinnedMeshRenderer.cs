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
}
