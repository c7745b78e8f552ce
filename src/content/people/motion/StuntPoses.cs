namespace Pelorix.Content.People;

/// <summary>
/// The six stunt poses on one bike: where their hands and feet go, and what the rest of the body does. They are the
/// rodeo (an arm up), the side kick, the can-can (a high kick), the seat stander, the no-hander and the scorpion (one
/// foot on the saddle, the other high behind).
/// </summary>
internal sealed class StuntPoses
{
    public StuntPoses(SceneObject parent, Seating seating)
    {
        var seat = seating.Seat;
        var targets = parent.AddChild("Stunt poses", seat with { Y = 0f });
        Transform At(string name, float x, float y, float z, Vector3 angles = default) =>
            targets.Target(name, new Pose(new Vector3(x, seat.Y + y, z), Quaternion.Euler(angles)));

        LeftHand = At("Left hand", -0.62f, 1.2f, 0.44f, new(-140f, 0f, -40f));
        RightHand = At("Right hand", 0.62f, 1.2f, 0.44f, new(-140f, 0f, 40f));
        SideFoot = At("Side foot", -0.98f, 0.56f, -0.08f, new(25f, 0f, -105f));
        SideKnee = At("Side knee", -0.5f, 0.6f, 0.8f);
        KickFoot = At("Kick foot", -0.56f, 0.72f, 0.56f, new(-95f, -42f, 0f));
        KickKnee = At("Kick knee", -0.3f, 1.2f, -0.1f);
        LeftStance = At("Left stance", -0.075f, Anatomy.AnkleHeight, -0.02f, new(0f, -8f, 0f));
        LeftKnee = At("Left knee", -0.3f, 0.5f, 0.8f);
        RightStance = At("Right stance", 0.075f, Anatomy.AnkleHeight, -0.02f, new(0f, 8f, 0f));
        RightKnee = At("Right knee", 0.3f, 0.5f, 0.8f);
        RaisedFoot = At("Raised foot", 0.16f, 1.54f, -0.42f, new(205f, 0f, 0f));
        RaisedKnee = At("Raised knee", 0.75f, 0.75f, -0.8f);

        // To hold low, distant bars he crouches and moves up the bike.
        var crouch = Maths.InverseLerp(20f, 45f, seating.TorsoLean);
        StandingHips = At("Standing hips", 0f, 0.8f - 0.08f * crouch, 0.06f + 0.12f * crouch, new(72f, 0f, 0f));
    }

    public Transform LeftHand { get; }

    public Transform RightHand { get; }

    public Transform SideFoot { get; }

    public Transform SideKnee { get; }

    public Transform KickFoot { get; }

    public Transform KickKnee { get; }

    public Transform LeftStance { get; }

    public Transform LeftKnee { get; }

    public Transform RightStance { get; }

    public Transform RightKnee { get; }

    public Transform RaisedFoot { get; }

    public Transform RaisedKnee { get; }

    public Transform StandingHips { get; }

    /// <summary>What each pose adds to the riding posture, swaying between two keys.</summary>
    public static IEnumerable<AnimationClip> Clips(Seating seating)
    {
        // Nobody can stand up on pegs that lie far ahead of the saddle.
        var rise = Maths.Lerp(1f, 0.15f, Maths.InverseLerp(0.2f, 0.45f, seating.Peg.Z - seating.Seat.Z));
        var lean = seating.TorsoLean;
        Posture OnThePegs() => new Posture().Shift(0f, 0.27f * rise, 0.12f * rise).Bow(4f - lean * 0.8f);
        Posture OnTheSaddle() => new Posture().Bow(-lean - 10f).Turn(Bone.Neck, -38f).Turn(Bone.Head, -32f);

        Func<float, Posture>[] poses =
        [
            sway => OnThePegs().Bow(4f, -10f + 3f * sway).Turn(Bone.Chest, 0f, -12f).Turn(Bone.Head, -8f, -16f),
            sway => new Posture().Shift(0.02f, 0.2f * rise, 0.02f).Bow(16f - lean * 0.6f, -26f + 3f * sway),
            sway => new Posture().Shift(0f, 0.06f, 0.06f).Bow(-lean * 0.6f - 6f, -18f + 2f * sway),
            sway => OnTheSaddle().Turn(Bone.Head, 0f, 6f * sway),
            sway => OnThePegs().Bow(-4f, 3f * sway).Turn(Bone.Chest, -8f).Turn(Bone.Head, -12f),
            sway => OnTheSaddle().Turn(Bone.Spine, 0f, 0f, 4f + 2f * sway),
        ];
        return poses.Select((pose, i) => new AnimationClip($"Pose{i + 1}", 1.3f, pose(-1f), pose(1f)));
    }
}
