namespace TamvoScripts;

/// <summary>Sways the player's passenger with the bike, and has her cheer when a paid wheelie ends.</summary>
public sealed class MotoAnimPartner : Component
{
    public const string LayerCheering = "Cheering";

    /// <summary>The animator's number that chooses the cheer, 0.1 to 1; it is 0 between cheers.</summary>
    public const string animParameter = "anim";

    public const string CheerTrigger = "PlayAnim";

    private const float CheerSeconds = 3f;
    private const float RestSeconds = 10f;

    /// <summary>Metres that a full lean moves the hips into a turn and the chest out of it.</summary>
    private const float LeanShift = 0.1f;

    /// <summary>Degrees that a full lean rolls and turns the targets.</summary>
    private const float LeanTurn = 0.5f;

    /// <summary>The impact per m/s² of the bike's acceleration, and the metres of sway per unit of impact.</summary>
    private const float ImpactScale = 0.1f;

    private const float ImpactSmoothSeconds = 0.25f;

    /// <summary>Per second: how fast the body stops following the bike in the air, and starts again.</summary>
    private const float AirRate = 10f;

    /// <summary>
    /// The lift, in rad/s², above which a held wheelie draws the chest up: two thirds of a usual bike's. A bike's
    /// wheelie power is negative where it lifts.
    /// </summary>
    private const float StrongWheelieLift = 7f;

    public MotoController? motoController;
    public MotoStatus? motoStatus;
    public required SceneObject geometry;

    /// <summary>The weights of the chest and hip constraints: X at a standstill, Y at most.</summary>
    public Vector2 chestIKRange;
    public Vector2 hipIKRange;
    public Vector3 hipOffset;
    public Vector3 chestOffset;
    public required Animator animator;
    public float initialChestRotationX;
    public float initialHipRotationX;
    public Vector3 impact;
    public Vector3 impactDirection;
    public required MultiParentConstraint hipIK;
    public required TwoBoneIkConstraint chestIK;
    public required TwoBoneIkConstraint righthand;
    public required TwoBoneIkConstraint lefthand;
    public float turnAngleX;
    public float stuntModeBody;
    public float wheelieFactor;
    public bool isCheering;

    private Vector3 velocity;

    public Transform hipIKTarget => hipIK.Sources[0];

    public Transform chestIKTarget => chestIK.Target;

    /// <summary>Cheers, unless she is cheering or still resting from the last time.</summary>
    public void React()
    {
        if (!isCheering)
        {
            StartRoutine(Cheer());
        }
    }

    protected override void OnFirstFrame()
    {
        motoController = Object.GetInParents<MotoController>();
        motoStatus = Object.GetInParents<MotoStatus>();
        (hipOffset, initialHipRotationX) = (hipIKTarget.LocalPosition, hipIKTarget.EulerAngles.X);
        (chestOffset, initialChestRotationX) = (chestIKTarget.LocalPosition, chestIKTarget.EulerAngles.X);
        lefthand.Weight = righthand.Weight = 1f;
    }

    protected override void OnFrame()
    {
        if (motoController is not { ai: false } bike || motoStatus is null)
        {
            return;
        }

        if (motoStatus.dislodged)
        {
            geometry.Active = false;
            return;
        }

        chestIK.Weight = Math.Clamp(bike.pickUpSpeed, chestIKRange.X, chestIKRange.Y);
        hipIK.Weight = Math.Clamp(bike.pickUpSpeed, hipIKRange.X, hipIKRange.Y);
        stuntModeBody = Maths.Lerp(stuntModeBody, bike.isAirborne ? 1f : 0f, AirRate * Time.Delta);
        var jolt = -ImpactScale * bike.deceleration;
        impact = Vector3.SmoothDamp(impact, jolt, ref velocity, ImpactSmoothSeconds, Time.Delta);
        impactDirection = Transform.InverseTransformDirection(impact);
        Sway(bike.Transform.EulerAngles, bike.customLeanAxis);

        var isLifted = bike.wheelieInput && -bike.wheeliePower > StrongWheelieLift;
        wheelieFactor = Maths.Clamp01(wheelieFactor + (isLifted ? 2f : -1f) * Time.Delta);
        animator.SetFloat(MotoAnimController.SpeedParameter, bike.currentSpeed);
        animator.SetFloat(MotoAnimController.PitchParameter, -bike.Pitch);
    }

    private void Sway(Vector3 bikeAngles, float lean)
    {
        turnAngleX = Maths.DeltaAngle(0f, bikeAngles.X);
        var turn = LeanTurn * lean;
        Place(
            hipIKTarget,
            hipOffset + new Vector3(LeanShift * lean, 0f, 0f),
            Quaternion.Euler(initialHipRotationX + turnAngleX, bikeAngles.Y, turn));

        // A wheelie draws the chest up towards the sky. The bike's own up, which a steep wheelie turns back over the
        // rear wheel, would lay the passenger down along the saddle with her head by the tyre.
        var skyward = chestIKTarget.Parent?.InverseTransformDirection(Vector3.Up) ?? Vector3.Up;
        Place(
            chestIKTarget,
            chestOffset + new Vector3(-LeanShift * lean, 0f, 0f) + (wheelieFactor * skyward),
            Quaternion.Euler(initialChestRotationX + turnAngleX, bikeAngles.Y - turn, turn));
    }

    private void Place(Transform target, Vector3 position, Quaternion rotationOnGround)
    {
        target.LocalPosition = position + ImpactScale * impactDirection;
        target.Rotation = Quaternion.Slerp(rotationOnGround, target.Rotation, stuntModeBody);
    }

    private IEnumerable<Wait> Cheer()
    {
        isCheering = true;
        animator.SetFloat(animParameter, Rng.Range(0.1f, 1f));
        animator.SetLayerWeight(LayerCheering, 1f);
        animator.SetTrigger(CheerTrigger);
        lefthand.Weight = righthand.Weight = 0f;
        yield return Wait.Seconds(CheerSeconds);

        lefthand.Weight = righthand.Weight = 1f;
        animator.SetFloat(animParameter, 0f);
        animator.ResetTrigger(CheerTrigger);
        animator.SetLayerWeight(LayerCheering, 0f);
        yield return Wait.Seconds(RestSeconds);

        isCheering = false;
    }
}
