namespace Krelvo;

/// <summary>
/// The pattern for a new vehicle's provider: it takes the driver's outputs, and hands them to nothing.
/// </summary>
public class Input_Provider_Template : Component
{
    public required AIVehicleController aiVehicleController;
    public InputType inputType;

    public float AccelerationInput { get; private set; }

    public float SteerInput { get; private set; }

    public float HandbrakeInput { get; private set; }

    /// <summary>The car that gets the inputs.</summary>
    protected virtual DemoVehicleController? Car => null;

    protected override void OnFrame()
    {
        if (inputType == InputType.Ai)
        {
            var driver = aiVehicleController;
            Provide(driver.GetAccelerationInput(), driver.GetSteerInput(), driver.GetHandBrakeInput());
        }
        else
        {
            ProvidePlayerInput();
        }
    }

    protected virtual void ProvidePlayerInput()
    {
    }

    protected void Provide(float acceleration, float steer, float handbrake)
    {
        (AccelerationInput, SteerInput, HandbrakeInput) = (acceleration, steer, handbrake);
        Car?.ProvideInputs(acceleration, steer, handbrake);
    }
}

/// <summary>Lets the driver, and nobody else, drive a car.</summary>
public sealed class Demo_Input_Provider_Generated : Input_Provider_Template
{
    public required DemoVehicleController vehicleController;

    protected override DemoVehicleController Car => vehicleController;
}

/// <summary>Lets the driver or the keyboard drive a car.</summary>
public sealed class DemoInputProvider : Input_Provider_Template
{
    public required DemoVehicleController demoVehicleController;

    protected override DemoVehicleController Car => demoVehicleController;

    protected override void ProvidePlayerInput() =>
        Provide(Keyboard.Vertical, Keyboard.Horizontal, Keyboard.Jump ? 1 : 0);
}
