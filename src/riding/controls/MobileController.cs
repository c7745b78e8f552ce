namespace TamvoScripts;

/// <summary>Reads the overlay's buttons and slider, or the tilt, and writes the inputs of the player's bike.</summary>
public sealed class MobileController : Component
{
    /// <summary>The raw throttle of a held button, and how fast the smoothed one rises, per second.</summary>
    private const float PressedThrottle = 2;

    /// <summary>How fast the smoothed throttle falls back, per second.</summary>
    private const float ThrottleGravity = 1;

    /// <summary>The slider only ever nears its middle; within this of it, the bike goes straight.</summary>
    private const float SliderSlack = 0.002f;

    /// <summary>Steering for each g of tilt.</summary>
    public float sen = 3;

    private MotoController motoController = null!;
    private UiManager? overlay;
    private MobileButtonHandler forward = null!;
    private MobileButtonHandler backward = null!;

    /// <summary>Takes the throttle and the brake of the layout that the overlay shows.</summary>
    public void Init()
    {
        overlay = UiManager.instance;
        if (overlay is not null)
        {
            forward = overlay.IsButton ? overlay.forward : overlay.forward1;
            backward = overlay.IsButton ? overlay.backward : overlay.backward1;
        }
    }

    public void OnReset() => overlay?.ResetInput();

    protected override void OnFirstFrame()
    {
        motoController = Object.Require<MotoController>();
        Init();
    }

    protected override void OnStep()
    {
        if (overlay is null)
        {
            return;
        }

        if (overlay.IsButton)
        {
            var steering = overlay.horizontalVal.Value;
            Steer(MathF.Abs(steering) < SliderSlack ? 0 : steering);
        }

        var pressed = forward.buttonPressed + backward.buttonPressed;
        motoController.customAccelerationAxis = MobileInput(pressed, motoController.customAccelerationAxis);
        motoController.rawCustomAccelerationAxis = PressedThrottle * pressed;
        motoController.wheelieInput = overlay.wheelie.buttonPressed != 0;
        motoController.reverseWheelie = overlay.reverseWheelie.buttonPressed != 0;
        if (overlay.wheelie.PlayWheelie)
        {
            overlay.wheelie.PlayWheelie = false;
            MotoInstance.instance?.sound.TriggerWheelie();
        }
    }

    protected override void OnFrame()
    {
        if (overlay is { IsButton: false })
        {
            Steer(Input.Tilt * sen);
        }
    }

    /// <summary>
    /// Goes by the step's length, not the frame's, so that the throttle opens alike at any frame rate.
    /// </summary>
    private static float MobileInput(int pressed, float axis) => pressed == 0
        ? Maths.MoveTowards(axis, 0, ThrottleGravity * Time.StepLength)
        : Math.Clamp(axis + pressed * PressedThrottle * Time.StepLength, -1, 1);

    private void Steer(float amount) => motoController.customSteerAxis = motoController.customLeanAxis = amount;
}
