using static TamvoScripts.MotoAnimPartner;

namespace Pelorix.Content.People;

/// <summary>How passengers move: they look about, peer past the rider at speed, and cheer.</summary>
internal static class PassengerClips
{
    /// <summary>In m/s.</summary>
    private const float FullWindSpeed = 20f;

    private const float FadeSeconds = 0.25f;

    /// <summary>Degrees that she bends forward with the bike nearly on its tail.</summary>
    private const float BalancingBow = 60f;

    private static readonly Motion Sitting = new ClipBlend(
        "Sitting",
        MotoAnimController.SpeedParameter,
        (0f, new("", 11f, Looking(0f, 0f), Looking(2f, -34f), Looking(0f, -28f), Looking(2f, 30f), Looking(0f, 24f))),
        (FullWindSpeed, new("", 0.28f, Blown(-8f), Blown(8f))));

    private static readonly Motion Rest = new Posture().Still();

    // As the front wheel rises she leans in to the rider, who keeps her from falling back over the rear wheel.
    private static readonly Motion Balancing = new ClipBlend(
        "Balancing",
        MotoAnimController.PitchParameter,
        (0f, new Posture().Still()),
        (70f, new Posture().Bow(BalancingBow).Turn(Bone.Neck, 20f).Turn(Bone.Head, 25f).Still()));

    private static readonly Motion Cheer = new ClipBlend(
        "Cheer",
        animParameter,
        (0.1f, new("Both fists", 0.5f, ArmsUp(108f, 108f, 80f).Bow(3f), ArmsUp(142f, 142f, 8f).Bow(-5f))),
        (0.55f, new("Wave", 1f, ArmsUp(112f, 158f, 14f).Bow(-3f, 12f), ArmsUp(158f, 112f, 14f).Bow(-3f, -12f))),
        (1f, new("Punch the air", 0.5f, ArmsUp(85f, 150f, 30f).Bow(0f, 6f), ArmsUp(150f, 85f, 30f).Bow(0f, -6f))));

    private static readonly Transition[] Cheers =
    [
        new(Rest, Cheer, FadeSeconds, animator => animator.UseTrigger(CheerTrigger)),
        new(Cheer, Rest, FadeSeconds, animator => animator.GetFloat(animParameter) == 0f),
    ];

    /// <summary>A fresh set of layers for a passenger who leans forward by some degrees.</summary>
    public static AnimatorLayer[] Layers(float lean) =>
    [
        new("Base", Sitting),
        new("Lean", new Posture().Bow(lean).Still()),
        new("Balancing", Balancing),
        new(LayerCheering, Rest, Cheers) { Weight = 0f },
    ];

    private static Posture Looking(float breath, float glance) =>
        new Posture().Turn(Bone.Chest, 3f - breath).Turn(Bone.Head, 0f, glance, glance * 0.12f);

    private static Posture Blown(float flutter) =>
        new Posture().Bow(5f).Turn(Bone.Head, 0f, 16f, -6f).Turn(Bone.Hair, 55f + flutter, flutter * 1.5f);

    /// <summary>Arms lifted sideways by some degrees, and turned so that the elbows bend towards the head.</summary>
    private static Posture ArmsUp(float left, float right, float elbows) => new Posture()
        .Turn(Bone.LeftArm, 0f, 0f, -left)
        .Turn(Bone.RightArm, 0f, 0f, right)
        .Both(Bone.RightArm, -12f, 75f)
        .Both(Bone.RightForearm, -elbows)
        .Turn(Bone.Head, -12f);
}
