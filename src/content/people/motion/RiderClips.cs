using static TamvoScripts.MotoAnimController;

namespace Pelorix.Content.People;

/// <summary>
/// How the riders of one bike move. The clips carry the body; the rig then puts hands and feet where they belong.
/// </summary>
internal sealed class RiderClips
{
    /// <summary>Speeds in m/s. The foot comes up later than it goes down, so that it does not dither.</summary>
    private const float FootUpSpeed = 1f;
    private const float FootDownSpeed = 0.6f;
    private const float PaddleSpeed = -0.35f;
    private const float TuckSpeed = 26f;

    private const float FadeSeconds = 0.3f;

    private static readonly Motion Rest = new Posture().Still();
    private static readonly Motion InTheAir = new Posture().Shift(0f, 0.13f, 0.03f).Bow(12f).Still();

    private static readonly Motion Cornering =
        new ClipBlend("Cornering", LeanParameter, (-1f, HangOff(-1f)), (1f, HangOff(1f)));

    // He keeps his weight over the wheel that is on the ground.
    private static readonly Motion Balancing = new ClipBlend(
        "Balancing",
        PitchParameter,
        (-30f, new Posture().Bow(-12f).Turn(Bone.Head, -14f).Still()),
        (0f, new Posture().Still()),
        (55f, new Posture().Bow(16f).Turn(Bone.Neck, 18f).Turn(Bone.Head, 20f).Still()));

    private readonly float torsoLean;
    private readonly Motion idle;
    private readonly Transition[] gaits;
    private readonly Transition[] stunts;

    public RiderClips(Seating seating)
    {
        torsoLean = seating.TorsoLean;
        Pose[][] glances = [Waiting(0f, 0f), Waiting(2.5f, -16f), Waiting(0f, -12f), Waiting(2.5f, 8f)];
        Pose[][] paces = [Paddling(-48f, 22f), Paddling(-14f, 22f), Paddling(-46f, 70f)];
        idle = new AnimationClip(IdleClip, 9f, glances);
        var reverse = new AnimationClip(ReverseClip, 0.9f, paces);
        var riding = new ClipBlend(
            RidingClip,
            SpeedParameter,
            (0f, Seated(torsoLean).Still()),
            (TuckSpeed, new("Tucked", 0.26f, Tucked(-7f), Tucked(7f))));
        gaits =
        [
            new(idle, riding, FadeSeconds, animator => Speed(animator) > FootUpSpeed),
            new(idle, reverse, FadeSeconds, animator => Speed(animator) < PaddleSpeed && IsGrounded(animator)),
            new(riding, idle, FadeSeconds, animator => Speed(animator) < FootDownSpeed && IsGrounded(animator)),
            new(reverse, idle, FadeSeconds, animator => Speed(animator) > PaddleSpeed / 2f && IsGrounded(animator)),
        ];
        stunts =
        [
            .. StuntPoses.Clips(seating).Select((clip, i) =>
                new Transition(null, clip, FadeSeconds, animator => Stunt(animator) == i + 1)),
            new(null, InTheAir, FadeSeconds, animator => Stunt(animator) == 0 && !IsGrounded(animator)),
            new(null, Rest, FadeSeconds, animator => Stunt(animator) == 0 && IsGrounded(animator)),
        ];
    }

    /// <summary>A fresh set of layers for one rider's animator.</summary>
    public AnimatorLayer[] Layers() =>
    [
        new("Base", idle, gaits),
        new("Cornering", Cornering),
        new("Balancing", Balancing),
        new("Stunts", Rest, stunts),
    ];

    private static float Speed(Animator animator) => animator.GetFloat(SpeedParameter);

    private static int Stunt(Animator animator) => (int)animator.GetFloat(PoseParameter);

    private static bool IsGrounded(Animator animator) => !animator.GetBool(AirborneParameter);

    /// <summary>The left leg is the only limb that the rig ever leaves to the clips.</summary>
    private static Posture Seated(float lean, float thigh = -60f, float knee = 90f) => new Posture()
        .Bow(lean + 4f)
        .Turn(Bone.LeftThigh, thigh - lean * 0.35f, 0f, -24f)
        .Turn(Bone.LeftShin, knee);

    private static AnimationClip HangOff(float side) => new Posture()
        .Shift(0.07f * side, 0f, 0f)
        .Bow(0f, -16f * side)
        .Turn(Bone.Head, 0f, 18f * side, 12f * side)
        .Still();

    /// <summary>Sitting up and a little off the saddle, to get the foot down; breathing and glancing about.</summary>
    private Posture Waiting(float breath, float glance) => Seated(torsoLean * 0.7f, -35f, 50f)
        .Shift(-0.06f, -0.005f, 0f)
        .Turn(Bone.Hips, 0f, 0f, 8f)
        .Turn(Bone.Spine, 0f, 0f, -11f)
        .Turn(Bone.Chest, -breath)
        .Turn(Bone.Head, 0f, glance, 3f);

    /// <summary>Looking over his shoulder, pushing back with the left foot.</summary>
    private Posture Paddling(float thigh, float knee) => Seated(torsoLean * 0.7f, thigh, knee)
        .Shift(-0.05f, 0f, 0f)
        .Turn(Bone.Chest, 0f, -14f)
        .Turn(Bone.Neck, 0f, -25f)
        .Turn(Bone.Head, 0f, -40f)
        .Turn(Bone.LeftFoot, 12f);

    /// <summary>Lower over the tank, with the hair flying.</summary>
    private Posture Tucked(float flutter) => Seated(torsoLean + 10f).Turn(Bone.Hair, 52f + flutter, flutter * 1.5f);
}
