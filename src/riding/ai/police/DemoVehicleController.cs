namespace Krelvo;

/// <summary>A car on four driven wheels.</summary>
public sealed class DemoVehicleController : Component
{
    public required WheelCollider frontLeftWheel;
    public required WheelCollider frontRightWheel;
    public required WheelCollider rearLeftWheel;
    public required WheelCollider rearRightWheel;

    // The wheels that are seen.
    public required Transform frontLeftTransform;
    public required Transform frontRightTransform;
    public required Transform rearLeftTransform;
    public required Transform rearRightTransform;

    /// <summary>Shown while the car is switched on: its lights and siren.</summary>
    public SceneObject? onChaseObj;

    /// <summary>Shown while it is off: solid tyres to skid to a halt on, where it would drop on its belly.</summary>
    public SceneObject? lockedWheels;

    // For each wheel, in N·m.
    public float maxMotorTorque = 1500;
    public float brakeTorque = 3000;

    /// <summary>In degrees.</summary>
    public float maxSteeringAngle = 30;

    public float accelerationInput;
    public float steeringInput;
    public float handbrakeInput;

    public void ProvideInputs(float accelerationInput, float steerInput, float handbrakeInput)
    {
        SetAccelerationInput(accelerationInput);
        SetSteeringInput(steerInput);
        SetHandbrakeInput(handbrakeInput);
    }

    public void SetAccelerationInput(float input) => accelerationInput = input;

    public void SetSteeringInput(float input) => steeringInput = input;

    public void SetHandbrakeInput(float input) => handbrakeInput = input;

    /// <summary>Switches the car on. It sets out from rest, even if it was called away from another chase.</summary>
    public void Enable()
    {
        Object.Require<RigidBody>().Stop();
        Switch(on: true);
    }

    public void Disable() => Switch(on: false);

    protected override void OnFrame()
    {
        var (steering, braking) = (steeringInput * maxSteeringAngle, handbrakeInput > 0 ? brakeTorque : 0);
        Turn(frontLeftWheel, frontLeftTransform, steering, 0);
        Turn(frontRightWheel, frontRightTransform, steering, 0);
        Turn(rearLeftWheel, rearLeftTransform, 0, braking);
        Turn(rearRightWheel, rearRightTransform, 0, braking);
    }

    private void Switch(bool on)
    {
        frontLeftWheel.Enabled = frontRightWheel.Enabled = rearLeftWheel.Enabled = rearRightWheel.Enabled = on;
        Enabled = on;
        onChaseObj?.Active = on;
        lockedWheels?.Active = !on;
    }

    private void Turn(WheelCollider wheel, Transform seen, float steering, float braking)
    {
        wheel.SteerAngle = steering;
        wheel.MotorTorque = maxMotorTorque * accelerationInput;
        wheel.BrakeTorque = braking;
        seen.Pose = wheel.WorldPose;
    }
}
