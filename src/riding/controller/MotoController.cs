namespace TamvoScripts;

/// <summary>
/// Rides a motorcycle, the player's or a bot's: a frame body on two or three wheel bodies. The touch controls or the
/// AI write the inputs, and each physics step turns them into steering, balance, drive and stunts.
/// </summary>
public sealed partial class MotoController : Component
{
    public required EngineSettings engineSettings;
    public required MotoGeometry motoGeometry;
    public required WheelFrictionSettings wheelFrictionSettings;

    /// <summary>Whether this is a traffic bike, which has no camera, earns nothing and counts no jumps.</summary>
    public bool ai;

    /// <summary>Steering, nominally −1..1; a strong tilt gives more.</summary>
    public float customSteerAxis;
    public float customLeanAxis;

    /// <summary>The smoothed throttle, −1..1.</summary>
    public float customAccelerationAxis;

    /// <summary>The throttle as it is pressed.</summary>
    public float rawCustomAccelerationAxis;
    public bool wheelieInput;
    public bool reverseWheelie;

    public RigidBody rb = null!;
    public BoxCollider collider = null!;
    public RigidBody? fWheelRb;
    public RigidBody? secondaryFWheelRb;
    public RigidBody? rWheelRb;

    /// <summary>In m/s.</summary>
    public float currentSpeed;

    /// <summary>How far the bike has got under way: 0 at rest, 1 from 5 m/s on.</summary>
    public float pickUpSpeed;

    /// <summary>The front wheel's acceleration, in m/s².</summary>
    public Vector3 deceleration;

    /// <summary>The pitch of the wheelbase, up or down, in whole degrees.</summary>
    public int angle;

    private Vector3 lastVelocity;

    /// <summary>The frame's pitch in degrees; the nose is up when it is negative.</summary>
    public float Pitch => wrapangle(Transform.EulerAngles.X);

    /// <summary>Whether the tutorial, with its stronger brakes and its limited wheelies, is over.</summary>
    private static bool IsTutorialDone => TutControl.Instance is { is5: true };

    /// <summary>Turns an angle of 0..360 degrees into one of (−180, 180].</summary>
    public static float wrapangle(float a) => a % 360 > 180 ? a % 360 - 360 : a % 360;

    public void ProvideInputs(float accelerationInput, float steerInput, bool wheelieInput)
    {
        customAccelerationAxis = rawCustomAccelerationAxis = accelerationInput;
        customSteerAxis = customLeanAxis = steerInput;
        this.wheelieInput = wheelieInput;
    }

    protected override void OnCreate()
    {
        rb = Object.Require<RigidBody>();
        collider ??= Object.Require<BoxCollider>();
        Transform.Rotation = Quaternion.Euler(0, Transform.EulerAngles.Y, 0);
    }

    protected override void OnFirstFrame()
    {
        if (ai)
        {
            FindWheels();
        }
        else if (GameManager.Instance is { } ride)
        {
            TakeCamera(ride);
            FindWheels();
        }
    }

    // The order matters: later stages read what earlier ones wrote in this step or the last.
    protected override void OnStep()
    {
        if (TutControl.Instance is null || fWheelRb is null || rWheelRb is null)
        {
            return;
        }

        angle = GetBikeFullTiltAngle(fWheelRb.Transform.Position, rWheelRb.Transform.Position);
        var groundForward = GetGroundForward();
        Steer(groundForward);
        currentSpeed = rb.Speed;
        ShiftWeight();
        Balance(groundForward);
        SelectGear();
        Drive(groundForward, rWheelRb);
        pickUpSpeed = Maths.Clamp01(currentSpeed * 0.2f);
        turnLeanAmount = -leanCurve.Evaluate(customLeanAxis);
        Grip();

        deceleration = (fWheelRb.Velocity - lastVelocity) / Time.StepLength;
        lastVelocity = fWheelRb.Velocity;
        if (!ai)
        {
            Fly();
            CountFlips();
        }

        if (isAirborne || stuntMode)
        {
            freestyle = true;
            return;
        }

        LiftWheel(groundForward);
        ReportWheelie();
    }

    /// <summary>Measured against the bike's own heading, so that leaning into a bend does not pass for pitch.</summary>
    private int GetBikeFullTiltAngle(Vector3 front, Vector3 rear)
    {
        var middle = secondaryFWheelRb is null ? front : (front + secondaryFWheelRb.Transform.Position) / 2;
        return (int)Vector3.Angle(middle - rear, Vector3.Cross(Transform.Right, Vector3.Up));
    }

    /// <summary>The level direction in which the bike points or, when it stands on end, in which it moves.</summary>
    private Vector3 GetGroundForward()
    {
        const float shortest = 1e-6f;
        var forward = Transform.Forward.Flat;
        forward = forward.LengthSquared() < shortest ? rb.Velocity.Flat : forward;
        return (forward.LengthSquared() < shortest ? Vector3.Cross(Transform.Right, Vector3.Up) : forward).Normalized;
    }
}
