namespace Pelorix.Content.People;

/// <summary>
/// One key of a clip, in degrees from standing straight. X bends the back forwards and swings a limb backwards; Y turns
/// to the right; Z tips the back to the left and lifts a right limb outwards.
/// </summary>
internal sealed class Posture
{
    private readonly Pose[] bones = [.. Enumerable.Repeat(Pose.Identity, Anatomy.BoneCount)];

    public static implicit operator Pose[](Posture posture) => posture.bones;

    /// <summary>Adds a turn to whatever the bone has been given before.</summary>
    public Posture Turn(Bone bone, float x, float y = 0f, float z = 0f)
    {
        ref var pose = ref bones[(int)bone];
        pose = pose with { Rotation = pose.Rotation * Quaternion.Euler(x, y, z) };
        return this;
    }

    /// <summary>Turns a right bone, and its left twin as a mirror would.</summary>
    public Posture Both(Bone right, float x, float y = 0f, float z = 0f) =>
        Turn(right, x, y, z).Turn(Anatomy.Twin(right), x, -y, -z);

    /// <summary>Curves the whole back, while neck and head take most of it back to keep the eyes on the road.</summary>
    public Posture Bow(float forward, float left = 0f) =>
        Turn(Bone.Hips, forward * 0.35f, 0f, left * 0.3f)
            .Turn(Bone.Spine, forward * 0.4f, 0f, left * 0.4f)
            .Turn(Bone.Chest, forward * 0.25f, 0f, left * 0.3f)
            .Turn(Bone.Neck, forward * -0.45f, 0f, left * -0.4f)
            .Turn(Bone.Head, forward * -0.4f, 0f, left * -0.4f);

    /// <summary>Moves the hips, in metres.</summary>
    public Posture Shift(float x, float y, float z)
    {
        bones[0] = bones[0] with { Position = bones[0].Position + new Vector3(x, y, z) };
        return this;
    }

    /// <summary>A nameless clip that holds this posture.</summary>
    public AnimationClip Still() => new("", 1f, this);
}
