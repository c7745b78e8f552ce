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
    public string clipInfoCurrent = "";
    public string clipInfoLast = "";
    public float speed;
    public bool isAirborne;
    public required SceneObject hipIK;
    public required SceneObject leftFootIK;
    public required SceneObject leftFootIdleIK;
    public required MotoStatus motoStatus;
    public required SceneObject characterGeometry;
    public required Transform camPar;
    public required Animator animator;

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
        characterGeometry.Active = motoStatus.onBike;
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
        clipInfoCurrent = animator.CurrentClip(0);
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
        lean = float.Lerp(lean, motoController.customLeanAxis * motoController.pickUpSpeed, Maths.Damp(LeanRate, Time.Delta));
        var pitch = MathF.Asin(Math.Clamp(Transform.Forward.Y, -1f, 1f)) * Maths.RadiansToDegrees;

        animator.SetFloat(SpeedParameter, speed);
        animator.SetBool(AirborneParameter, isAirborne);
        animator.SetFloat(LeanParameter, lean);
        animator.SetFloat(PitchParameter, pitch);
        animator.Enabled = motoController.angle <= SteepestAnimatedTilt;
    }
}
