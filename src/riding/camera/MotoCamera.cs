namespace TamvoScripts;

/// <summary>
/// The ride's camera rig. It outlives the bikes: it switches between three views of the present one, swings the side
/// view round with the speed, and turns to the thrown rider after a crash.
/// </summary>
public sealed class MotoCamera : Component
{
    public const int FreeLook = 0;
    public const int SideOrbit = 1;
    public const int FirstPerson = 2;
    public const int ModeCount = 3;

    private const int LivePriority = 10;

    // The cameras stand back by these factors, to take in a flip or a crash.
    private const float StuntDistance = 1.35f;
    private const float CrashDistance = 1.3f;

    /// <summary>The share of the look-ahead that is left at a standstill.</summary>
    private const float RestingLookAhead = 0.35f;

    /// <summary>The degrees of tilt over which a wheelie takes hold of the side view.</summary>
    private static readonly (float From, float Full) WheelieTilt = (10, 28);

    public required OrbitalCamera cam1;
    public required FreeLookCamera cam2;
    public required MountedCamera camF;
    public required FollowPlayerRotation target;
    public required CameraBrain brain;
    public required Camera cam;
    public required MotoPerfectMouseLook headLook;

    /// <summary>The layers seen in first person.</summary>
    public LayerMask layer = LayerMask.All;

    /// <summary>The layers seen in the other views.</summary>
    public LayerMask everything = LayerMask.All;

    /// <summary>At 50 the side view has swung all the way by 10 m/s, or by 5 m/s in reverse.</summary>
    public float LerpSpeed = 50;

    // The side view's degrees from behind: reversing, at speed and at rest.
    public float maxBackAngle = 120;
    public float maxForwardAngle = 60;
    public float midAngle = 90;

    /// <summary>Degrees that the side view swings out again in a full wheelie, to show the lifted wheel.</summary>
    public float wheelieSwing;

    public MotoController? controller;
    public bool sideViewRight;

    /// <summary>The bike is in an air stunt.</summary>
    public bool stuntCamera;

    private CameraNoise? noise;
    private bool isWatchingRagdoll;

    public void SwitchCam(int i)
    {
        if (i is < 0 or >= ModeCount)
        {
            return;
        }

        sideViewRight = i == SideOrbit;
        camF.Follow = controller?.camPar;
        headLook.Recenter();
        Show(i == FirstPerson ? camF : sideViewRight ? cam1 : cam2);
    }

    public void SetTarget(Transform t)
    {
        target.SetTartget(t);
        controller = MotoInstance.instance?.controller;
        isWatchingRagdoll = stuntCamera = false;
        Film(t, t, HeadingRule.TargetMovement);
        cam1.HeadingBias = midAngle;
        brain.Cut();
    }

    /// <summary>
    /// Follows the thrown rider. In parkour, where most falls are long, the view stays on the spot of the fall.
    /// </summary>
    public void SetTargetDie(Transform trans)
    {
        var staysOnSpot = GameManager.Instance is { mode: GameMode.Parkour };
        target.SetTartget(staysOnSpot ? null : trans);
        isWatchingRagdoll = true;
        Film(trans, staysOnSpot ? target.Transform : trans, HeadingRule.Drift);

        // The rider's eyes have left with the rider.
        if (camF.Priority == LivePriority)
        {
            Show(cam1);
        }
    }

    public void Shake() => noise?.AmplitudeGain = 1;

    public void StopShake() => noise?.AmplitudeGain = 0;

    public void InputFCam(float hor) => target.InputF(hor);

    protected override void OnStep()
    {
        if (controller is not { stuntMode: false } bike || !sideViewRight || isWatchingRagdoll
            || (bike.isReversing && bike.wheeling))
        {
            return;
        }

        var swing = bike.currentSpeed / 10 * Time.StepLength * LerpSpeed;
        var (curHeading, speedAngle) = bike.isReversing
            ? (HeadingRule.TargetForward, Maths.Lerp(midAngle, maxBackAngle, swing * 2))
            : (HeadingRule.TargetMovement, Maths.Lerp(midAngle, maxForwardAngle, swing));
        var wheelie = Maths.InverseLerp(WheelieTilt.From, WheelieTilt.Full, bike.angle);
        (cam1.Heading, cam1.HeadingBias) = (curHeading, speedAngle + wheelieSwing * wheelie);
    }

    protected override void OnLateFrame()
    {
        var lookAhead = isWatchingRagdoll ? 0 : Maths.Lerp(RestingLookAhead, 1, controller?.pickUpSpeed ?? 0);
        cam1.Distance = cam2.Distance = isWatchingRagdoll ? CrashDistance : stuntCamera ? StuntDistance : 1;
        cam1.AimOffset = cam2.AimOffset = target.targetLookF.LocalPosition * lookAhead;
    }

    private void Show(VirtualCamera live)
    {
        StopShake();
        cam1.Priority = cam2.Priority = camF.Priority = 0;
        live.Priority = LivePriority;
        noise = live == camF ? null : live.Noise;
        cam.CullingMask = (live == camF ? layer : everything).Bits;
    }

    private void Film(Transform follow, Transform lookAt, HeadingRule heading)
    {
        cam1.Follow = cam2.Follow = follow;
        cam1.LookAt = cam2.LookAt = lookAt;
        cam1.Heading = cam2.Heading = heading;
    }
}
