/*
 * Reads throttle and steering from the AI driver each frame, adds the inherited wheelie timer's
 * answer and passes all three on.
 */
using Krelvo;

namespace Pelorix.Game;

/// <summary>Hands the driver's decisions to a traffic bike.</summary>
public sealed class AiInputMoto : ShowOff
{
    public required MotoController demoVehicleController;
    public required AIVehicleController aiVehicleController;

    public void ProvideAiInput()
    {
        AccelerationInput = aiVehicleController.GetAccelerationInput();
        SteerInput = aiVehicleController.GetSteerInput();
        // Needs this frame's SteerInput, as a wheelie starts only on a straight.
        WheelieNowAndThen();
        demoVehicleController.ProvideInputs(AccelerationInput, SteerInput, WheelieInput);
    }

    protected override void OnEnable() => PutOffWheelie();

    protected override void OnFrame() => ProvideAiInput();
}
