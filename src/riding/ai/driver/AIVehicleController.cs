namespace Krelvo;

/// <summary>
/// A driver for any wheeled vehicle. It decides on throttle, steering and handbrake, and moves nothing itself: an
/// input provider hands its outputs to the vehicle.
/// </summary>
public sealed partial class AIVehicleController : Component
{
    /// <summary>Slower than this, in m/s, the vehicle counts as standing.</summary>
    private const float StandingSpeed = 1;

    /// <summary>Throttle above this is eased in; anything less, and all braking, applies at once.</summary>
    private const float LeastSmoothedThrottle = 0.1f;

    public required RigidBody vehicleRigidbody;
    public required Transform vehicleTransform;
    public Ai_Mode AiMode;

    /// <summary>How quickly the throttle opens, per second.</summary>
    public float InputLerpSpeed = 5;

    // The command as it is decided. Each part lasts until a rule writes it anew.
    public float accelerationInputAi;
    public float steerInputAi;
    public float handBrakeInputAi;

    // The command as the vehicle gets it.
    public float accelerationInput;
    public float steerInput;
    public float handBrakeInput;

    public float overrideAccelerationInput;
    public float overrideSteerInput;
    public float overrideHandBrakeInput;
    public bool isOverrideActive;

    public bool stopVehicle;
    public bool canSteer = true;

    /// <summary>In m/s along the vehicle's own axes.</summary>
    public Vector3 LocalVehiclevelocity;

    public enum Ai_Mode
    {
        /// <summary>Drives to a target and stops there.</summary>
        TargetFollow,

        /// <summary>Follows the route of a <see cref="PathProgressTracker"/>.</summary>
        PathFollow,
    }

    private float ForwardSpeed => LocalVehiclevelocity.Z;

    public float GetAccelerationInput() => accelerationInput;

    public float GetSteerInput() => steerInput;

    public float GetHandBrakeInput() => handBrakeInput;

    public void switchAiMode(Ai_Mode mode) => AiMode = mode;

    public void StartVehicleMovement() => (stopVehicle, canSteer) = (false, true);

    public void StopVehicleAndDisableSteering() => (stopVehicle, canSteer) = (true, false);

    public void StopVehicleButAllowSteering() => (stopVehicle, canSteer) = (true, true);

    public void OverrideInput(float accelerationInput, float steerInput, float handBrakeInput)
    {
        overrideAccelerationInput = accelerationInput;
        overrideSteerInput = steerInput;
        overrideHandBrakeInput = handBrakeInput;
        isOverrideActive = true;
    }

    public void ResetInputOverride()
    {
        OverrideInput(0, 0, 0);
        isOverrideActive = false;
    }

    protected override void OnCreate()
    {
        foreach (var sensor in frontSensors.Concat(sideSensors))
        {
            sensor.direction = MathF.Sign(sensor.sensorPoint.LocalPosition.X);
        }

        pathProgressTracker = Object.Get<PathProgressTracker>() ?? pathProgressTracker;
        progressTransform = vehicleTransform.Object.AddChild("progressTransform").Transform;
        pathTarget = vehicleTransform.Object.AddChild("pathTarget").Transform;
    }

    // A pooled vehicle lay still before it was put away, and must not set out again in reverse.
    protected override void OnEnable() => EndRecovery();

    protected override void OnFrame()
    {
        LocalVehiclevelocity = vehicleTransform.InverseTransformDirection(vehicleRigidbody.Velocity);
        Sense();
        if (AiMode == Ai_Mode.TargetFollow)
        {
            FollowTarget();
        }
        else
        {
            FollowPath();
        }

        if (stopVehicle)
        {
            ComeToStop();
        }
        else if (useReverseIfStuck)
        {
            RecoverIfStuck();
        }
    }

    protected override void OnLateFrame()
    {
        if (isOverrideActive)
        {
            Command(overrideAccelerationInput, overrideSteerInput, overrideHandBrakeInput);
        }

        accelerationInput = accelerationInputAi > LeastSmoothedThrottle
            ? Maths.Lerp(accelerationInput, accelerationInputAi, Time.Delta * InputLerpSpeed)
            : accelerationInputAi;
        steerInput = steerInputAi;
        handBrakeInput = handBrakeInputAi;
    }

    private void Command(float acceleration, float steer, float handBrake = 0) =>
        (accelerationInputAi, steerInputAi, handBrakeInputAi) = (acceleration, steer, handBrake);

    private void ComeToStop()
    {
        var rolls = ForwardSpeed > StandingSpeed;
        Command(rolls ? -1 : 0, canSteer ? steerInputAi : 0, rolls ? 0 : 1);
    }
}
