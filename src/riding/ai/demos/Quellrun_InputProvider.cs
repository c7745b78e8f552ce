namespace Krelvo;

/// <summary>Lets the driver or the keyboard ride a bike, with smoothed inputs.</summary>
public sealed class Quellrun_InputProvider : ShowOff
{
    /// <summary>A bike answers gentle steering so little that the driver's is multiplied by this.</summary>
    private const float SteeringGain = 2;

    /// <summary>A bike has no handbrake: above this many m/s the driver's is taken for the brake.</summary>
    private const float RollingSpeed = 0.1f;

    public MotoController? bicycleController;
    public AIVehicleController? aiVehicleController;
    public InputType inputType;
    public bool dontUsePlayerInputs = true;

    public bool useLerpSteering = true;
    public bool useLerpAcceleration;

    // Per second.
    public float lerpSteerSpeed = 5;
    public float lerpAccelerationSpeed = 5;

    private float steerLerp;
    private float accelerationLerp;

    /// <summary>The steering, always smoothed.</summary>
    public float LeanInput => steerLerp;

    /// <summary>1 while the jump key is held, −1 in the frame in which it is let go, else 0.</summary>
    public int BunnyHopInputState { get; private set; }

    protected override void OnLateFrame()
    {
        if (inputType == InputType.Ai)
        {
            if (aiVehicleController is not { } driver)
            {
                Log.Error("AI Vehicle Controller is not assigned.");
                return;
            }

            ReadDriver(driver);
        }
        else if (dontUsePlayerInputs)
        {
            return;
        }
        else
        {
            ReadKeyboard();
        }

        if (bicycleController is null)
        {
            Log.Error("Bicycle controller is not assigned.");
            return;
        }

        bicycleController.ProvideInputs(AccelerationInput, SteerInput, WheelieInput);
        bicycleController.customLeanAxis = LeanInput;
    }

    private void ReadKeyboard()
    {
        AccelerationInput = Keyboard.Vertical;
        Steer(Keyboard.Horizontal);
        WheelieInput = Input.IsDown(Key.LeftControl);
        BunnyHopInputState = Keyboard.Jump ? 1 : BunnyHopInputState == 1 ? -1 : 0;
    }

    private void ReadDriver(AIVehicleController driver)
    {
        accelerationLerp = Maths.Lerp(accelerationLerp, driver.accelerationInput, lerpAccelerationSpeed * Time.Delta);
        AccelerationInput = useLerpAcceleration ? accelerationLerp : driver.accelerationInput;
        Steer(Math.Clamp(SteeringGain * driver.steerInput, -1, 1));
        if (driver.handBrakeInput > 0.5f && driver.LocalVehiclevelocity.Z > RollingSpeed)
        {
            AccelerationInput = -1;
        }

        WheelieNowAndThen();
    }

    private void Steer(float steering)
    {
        steerLerp = Maths.Lerp(steerLerp, steering, lerpSteerSpeed * Time.Delta);
        SteerInput = useLerpSteering ? steerLerp : steering;
    }
}
