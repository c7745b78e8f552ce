namespace Pelorix.Content.People;

/// <summary>
/// The joints of a person who stands upright with hanging arms. Measures are metres on a person of average height;
/// clothes are cut to these and scaled afterwards.
/// </summary>
internal static class Anatomy
{
    public const int BoneCount = (int)Bone.RightFoot + 1;
    public const float AnkleHeight = 0.1f;
    public const float KneeHeight = 0.54f;
    public const float WristHeight = 0.855f;
    public const float ElbowHeight = 1.13f;

    /// <summary>From the saddle up to the hip bone of somebody sitting on it.</summary>
    public const float SittingHeight = 0.095f;

    private const int SideOffset = Bone.RightArm - Bone.LeftArm;

    /// <summary>The middle of the head, about which faces, hair and helmets are modelled.</summary>
    public static Vector3 HeadCenter => new(0f, 1.675f, 0.012f);

    /// <summary>From the wrist to the middle of what the fist holds.</summary>
    public static Vector3 FistCenter => new(0f, -0.08f, -0.016f);

    /// <summary>From the ankle to the part of the sole that stands on a peg.</summary>
    public static Vector3 Instep => new(0f, -AnkleHeight, 0.05f);

    /// <summary>From the ankle to the part of the sole that stands on tiptoe.</summary>
    public static Vector3 Toes => new(0f, -AnkleHeight, 0.16f);

    /// <summary>The same bone on the other side of the body.</summary>
    public static Bone Twin(Bone bone) => bone switch
    {
        >= Bone.RightArm => bone - SideOffset,
        >= Bone.LeftArm => bone + SideOffset,
        _ => bone,
    };

    public static Bone? Parent(Bone bone) => bone switch
    {
        Bone.Hips => null,
        Bone.LeftArm or Bone.RightArm => Bone.Chest,
        Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
        _ => bone - 1,
    };

    public static Vector3 Joint(Bone bone, Physique physique) => bone switch
    {
        Bone.Hips => new(0f, 1f, 0f),
        Bone.Spine => new(0f, 1.08f, 0f),
        Bone.Chest => new(0f, 1.26f, 0f),
        Bone.Neck => new(0f, 1.49f, 0f),
        Bone.Head => new(0f, 1.57f, 0f),
        Bone.Hair => HeadCenter + new Vector3(0f, 0f, -0.14f),
        Bone.RightArm => new(0.195f * physique.Shoulders, 1.41f, 0f),
        Bone.RightForearm => Joint(Bone.RightArm, physique) with { Y = ElbowHeight },
        Bone.RightHand => Joint(Bone.RightArm, physique) with { Y = WristHeight },
        Bone.RightThigh => new(0.092f * physique.Hips, 0.985f, 0f),
        Bone.RightShin => Joint(Bone.RightThigh, physique) with { Y = KneeHeight },
        Bone.RightFoot => Joint(Bone.RightThigh, physique) with { Y = AnkleHeight },
        _ => Mirror(Joint(Twin(bone), physique)),
    };

    public static Vector3 Mirror(Vector3 vector) => vector with { X = -vector.X };

    /// <summary>
    /// How the knee or elbow above a bone is bent in the meshes, by a share of 0..1. Skin is stored half bent, since it
    /// thins the further a joint turns from there, and riders neither kneel nor stand straight for long.
    /// </summary>
    public static Matrix4x4 StoredBend(Bone bone, float share = 1f) => bone switch
    {
        Bone.LeftShin or Bone.LeftFoot or Bone.RightShin or Bone.RightFoot =>
            Matrix4x4.CreateRotationX(80f * share * Maths.DegreesToRadians, Vector3.Up * KneeHeight),
        Bone.LeftForearm or Bone.LeftHand or Bone.RightForearm or Bone.RightHand =>
            Matrix4x4.CreateRotationX(-50f * share * Maths.DegreesToRadians, Vector3.Up * ElbowHeight),
        _ => Matrix4x4.Identity,
    };
}
