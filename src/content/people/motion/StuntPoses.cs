namespace Pelorix.Content.People;

/// <summary>
/// The six stunt poses on one bike: where their hands and feet go, and what the rest of the body does. They are the
/// rodeo (an arm up), the nac-nac (a leg swung out behind), the can-can (a high kick), the seat stander, the no-hander
/// and the flamingo (one foot on the saddle, the other high behind). All keep clear of a passenger.
/// </summary>
internal sealed class StuntPoses
{
    public StuntPoses(SceneObject parent, Vector3 seat)
    {
        var targets = parent.AddChild("Stunt poses", seat with { Y = 0f });
        Transform At(string name, float x, float y, float z, Vector3 angles = default) =>
            targets.Target(name, new Pose(new Vector3(x, seat.Y + y, z), Quaternion.Euler(angles)));

        LeftHand = At("Left hand", -0.66f, 1.12f, 0.16f, new(0f, 0f, -145f));
        RightHand = At("Right hand", 0.66f, 1.12f, 0.16f, new(0f, 0f, 145f));
        SwungFoot = At("Swung foot", -0.85f, 0.34f, -0.42f, new(60f, 40f, -55f));
        SwungKnee = At("Swung knee", -0.7f, -0.3f, 0.3f);
        KickFoot = At("Kick foot", -0.56f, 0.7f, 0.5f, new(-95f, -42f, 0f));
        KickKnee = At("Kick knee", -0.3f, 1.2f, -0.1f);
        LeftStance = At("Left stance", -0.075f, Anatomy.AnkleHeight, -0.02f, new(0f, -8f, 0f));
        LeftKnee = At("Left knee", -0.3f, 0.5f, 0.8f);
        RightStance = At("Right stance", 0.075f, Anatomy.AnkleHeight, -0.02f, new(0f, 8f, 0f));
        RightKnee = At("Right knee", 0.3f, 0.5f, 0.8f);
        RaisedFoot = At("Raised foot", 0.56f, 1.32f, -0.42f, new(160f, -40f, 0f));
        RaisedKnee = At("Raised knee", 0.7f, 0.4f, -0.6f);
        StandingHips = At("Standing hips", 0f, 0.8f, 0.04f, new(72f, 0f, 0f));
    }

    public Transform LeftHand { get; }

    public Transform RightHand { get; }

    public Transform SwungFoot { get; }

    public Transform SwungKnee { get; }

    public Transform KickFoot { get; }

    public Transform KickKnee { get; }

    public Transform LeftStance { get; }

    public Transform LeftKnee { get; }

    public Transform RightStance { get; }

    public Transform RightKnee { get; }

    public Transform RaisedFoot { get; }

    public Transform RaisedKnee { get; }

    public Transform StandingHips { get; }

    /// <summary>What each pose adds to a body that leans forward by some degrees, swaying between two keys.</summary>
    public static IEnumerable<AnimationClip> Clips(float lean)
    {
        Func<float, Posture>[] poses =
        [
            sway => new Posture().Bow(-lean * 0.7f, -6f + 4f * sway).Turn(Bone.Chest, 0f, -24f).Turn(Bone.Head, -6f, -14f),
            sway => new Posture().Shift(-0.04f, 0.17f, 0.05f).Turn(Bone.Hips, 34f - lean * 0.5f, 0f, -14f + 2f * sway)
                .Turn(Bone.Neck, -16f).Turn(Bone.Head, -14f, 0f, 8f),
            sway => new Posture().Shift(0f, 0.06f, 0.06f).Bow(-lean * 0.7f, -18f + 2f * sway).Turn(Bone.Hips, -10f).Turn(Bone.Head, 8f, -16f),
            sway => OnTheSaddle(lean).Turn(Bone.Head, 0f, 6f * sway),
            sway => new Posture().Shift(0f, 0.16f, 0.07f).Bow(-lean - 12f, 3f * sway).Turn(Bone.Chest, -8f).Turn(Bone.Head, -10f),
            sway => OnTheSaddle(lean).Turn(Bone.Spine, 0f, 0f, 4f + 2f * sway),
        ];
        return poses.Select((pose, i) => new AnimationClip($"Pose{i + 1}", 1.3f, pose(-1f), pose(1f)));
    }

    private static Posture OnTheSaddle(float lean) => new Posture().Bow(-lean).Turn(Bone.Neck, -34f).Turn(Bone.Head, -30f);
}
