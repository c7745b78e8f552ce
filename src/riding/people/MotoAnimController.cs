namespace TamvoScripts;

/// <summary>Animates a rider from what the bike does, and puts his left foot down when it stops.</summary>
public sealed partial class MotoAnimController : Component
{
    public const string IdleClip = "MotoIdle";
    public const string RidingClip = "MotoIdleToStart";
    public const string ReverseClip = "MotoReverse";

    /// <summary>The animator's number for the forward speed, in m/s.</summary>
    public const string SpeedParameter = "Speed";

    public const string AirborneParameter = "isAirborne";

    /// <summary>The animator's number for hanging into a turn, from −1 (left) to 1.</summary>
    public const string LeanParameter = "Lean";

    /// <summary>The animator's number for the degrees by which the nose is up.</summary>
    public const string PitchParameter = "Pitch";

    /// <summary>Degrees of tilt beyond which the pose freezes.</summary>
    private const int SteepestAnimatedTilt = 80;

    /// <summary>Per second: how fast a foot goes from one place to the next.</summary>
    private const float FootRate = 3f;

    /// <summary>Per second: how fast the body follows the steering.</summary>
    private const float LeanRate = 6f;

    public required MotoController motoController;
    public Animator anim = null!;

    /// <summary>The clip of the animator's base layer, now and a frame ago.</summary>
    public string clipInfoCurrent = "";
    public string clipInfoLast = "";

    /// <summary>In m/s; negative while the bike rolls backwards.</summary>
    public float speed;
    public bool isAirborne;

    // The objects of the rig's constraints. The left foot has two: one for its peg and one for the ground.
    public required SceneObject hipIK;
    public required SceneObject chestIK;
    public required SceneObject leftFootIK;
    public required SceneObject leftFootIdleIK;
    public required SceneObject headIK;
    public required SceneObject rightFootIK;
    public required SceneObject rightHandIK;

    public required MotoStatus motoStatus;
    public Rig rig = null!;
    public bool onOffBike;

    /// <summary>The meshes of the rider on the bike.</summary>
    public required SceneObject characterGeometry;

    /// <summary>Somebody who stands beside the bike while it is parked.</summary>
    public SceneObject? externalCharacter;

    /// <summary>Where the first-person camera sits. It moves with the head, and turns with the bike.</summary>
    public required Transform camPar;

    private float lean;

    private RigConstraint FootOnPeg => leftFootIK.Require<TwoBoneIkConstraint>();

    private RigConstraint FootOnGround => leftFootIdleIK.Require<TwoBoneIkConstraint>();

    /// <summary>Puts the rider back on a bot bike that returns to its pool.</summary>
    public void OnReset()
    {
        characterGeometry.Active = true;
        motoStatus.dislodged = false;
    }

    protected override void OnEnable()
    {
        rig = hipIK.Parent!.Require<Rig>();
        anim = Object.Require<Animator>();
        onOffBike = motoStatus.onBike;
        characterGeometry.Active = onOffBike;
        externalCharacter?.Active = !onOffBike;
        FootOnPeg.Weight = 0f;
        motoController.camPar = camPar;
        animator.IkPass += HoldPose;
    }

    protected override void OnDisable() => animator.IkPass -= HoldPose;

    protected override void OnFrame()
    {
        if (motoStatus.dislodged)
        {
            characterGeometry.Active = false;
        }
        else if (motoStatus.onBike && !motoController.isAirborne)
        {
            MoveFootWithClip();
        }

        if (motoController.Enabled)
        {
            FollowBike();
        }
    }

    /// <summary>
    /// Fades a weight in (from 0) or out (from 1). It overshoots a little, so that it surely ends at its end.
    /// </summary>
    private static IEnumerable<Wait> Ramp(float from, Action<float> setWeight)
    {
        for (var t = 0f; t <= 1f;)
        {
            t += FootRate * Time.Delta;
            setWeight(MathF.Min(MathF.Abs(from - t), 1f) * 1.1f - 0.05f);
            yield return Wait.Frame;
        }
    }

    private void MoveFootWithClip()
    {
        clipInfoCurrent = anim.CurrentClip(0);
        var step = (clipInfoLast, clipInfoCurrent) switch
        {
            (IdleClip, RidingClip) => LeftFootIK(0f),
            (RidingClip, IdleClip) => LeftFootIK(1f),
            (ReverseClip, IdleClip) => LeftFootIdleIK(0f),
            (IdleClip, ReverseClip) => LeftFootIdleIK(1f),
            _ => null,
        };
        if (step is not null)
        {
            StartRoutine(step);
        }

        clipInfoLast = clipInfoCurrent;
    }

    private IEnumerable<Wait> LeftFootIK(float from) => Ramp(from, weight =>
    {
        FootOnPeg.Weight = weight;
        FootOnGround.Weight = 1f - FootOnPeg.Weight;
    });

    private IEnumerable<Wait> LeftFootIdleIK(float from) => Ramp(from, weight => FootOnGround.Weight = weight);

    private void FollowBike()
    {
        speed = motoController.rb.LocalVelocity.Z;
        isAirborne = motoController.isAirborne;
        var steering = motoController.customLeanAxis * motoController.pickUpSpeed;
        lean = float.Lerp(lean, steering, Maths.Damp(LeanRate, Time.Delta));

        anim.SetFloat(SpeedParameter, speed);
        anim.SetBool(AirborneParameter, isAirborne);
        anim.SetFloat(LeanParameter, lean);
        anim.SetFloat(PitchParameter, -motoController.Pitch);
        anim.Enabled = motoController.angle <= SteepestAnimatedTilt;
    }
}
