namespace Pelorix.Engine;

/// <summary>Draws a mesh that bends with its bones. Its own transform plays no part: the bones place it.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    private (Mesh? Mesh, float Radius) reach;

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

    /// <summary>
    /// Whether the last picture left out both the mesh and its shadow, so that nobody saw how its bones were posed.
    /// It stays false where no picture is drawn, and becomes false whenever the renderer is switched on.
    /// </summary>
    public bool IsCulled { get; set; }

    /// <summary>
    /// How far from the first bone the mesh may reach, in that bone's units, however the bones turn: where the mesh
    /// lies can be told from that one bone. Infinite when some bone does not hang from it.
    /// </summary>
    public float Reach => reach.Mesh == Mesh ? reach.Radius : (reach = (Mesh, ReachOf(Mesh))).Radius;

    protected override void OnEnable()
    {
        base.OnEnable();
        IsCulled = false;
    }

    /// <summary>
    /// Each bone lies no farther from the first than the lengths of the bones between them, and each vertex no farther
    /// from the bones that carry it than it was modelled. Clips move the first bone alone, which the reach goes with.
    /// </summary>
    private float ReachOf(Mesh mesh)
    {
        var joints = Array.ConvertAll(
            BindPoses, bind => Matrix4x4.Invert(bind, out var rest) ? rest.Translation : default);
        var fromFirst = new float[Bones.Length];
        var boxes = mesh.BoneBounds;
        var farthest = 0f;
        for (var i = 0; i < Bones.Length; i++)
        {
            if (i > 0)
            {
                // Each bone comes after the one that it hangs from.
                var parent = Array.IndexOf(Bones, Bones[i].Parent, 0, i);
                if (parent < 0)
                {
                    return float.PositiveInfinity;
                }

                fromFirst[i] = fromFirst[parent] + Vector3.Distance(joints[i], joints[parent]);
            }

            if (i < boxes.Length && !boxes[i].IsEmpty)
            {
                var corner = Vector3.Max(Vector3.Abs(boxes[i].Min - joints[i]), Vector3.Abs(boxes[i].Max - joints[i]));
                farthest = MathF.Max(farthest, fromFirst[i] + corner.Length());
            }
        }

        return farthest;
    }
}
