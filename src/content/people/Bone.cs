namespace Pelorix.Content.People;

/// <summary>
/// The bones of a person, each after its parent. The right limbs follow the left ones in the same order.
/// </summary>
public enum Bone : byte
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,

    /// <summary>Swings a ponytail or a plait.</summary>
    Hair,
    LeftArm,
    LeftForearm,
    LeftHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightArm,
    RightForearm,
    RightHand,
    RightThigh,
    RightShin,
    RightFoot,
}
