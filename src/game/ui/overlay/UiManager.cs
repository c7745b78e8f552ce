namespace Pelorix.Game;

/// <summary>The overlay of a ride: the controls that the bike reads, its instruments, and the ride's popups.</summary>
public sealed partial class UiManager : Component
{
    /// <summary>The dial shows twice the metres per second.</summary>
    public const int DialUnitsPerSpeed = 2;

    /// <summary>The tilt, in degrees, up to which the angle is not worth showing.</summary>
    private const int LevelAngle = 8;

    /// <summary>The tilt, in degrees, at the far end of <see cref="colorAngle"/>.</summary>
    private const float ColourRangeAngle = 100f;

    /// <summary>Real seconds for which the flip count stays up after the landing.</summary>
    private const float FlipLinger = 1f;

    private const int FlipsForFanfare = 3;

    /// <summary>All that is shown while the run is live.</summary>
    public required SceneObject uiScreen;

    /// <summary>The layout that steers by slider.</summary>
    public required SceneObject buttonBikeUi;

    public required SliderLerp horizontalVal;
    public required MobileButtonHandler forward;
    public required MobileButtonHandler backward;

    /// <summary>The layout that steers by tilting.</summary>
    public required SceneObject shakeBikeUi;

    public required MobileButtonHandler forward1;
    public required MobileButtonHandler backward1;

    public required MobileButtonHandler wheelie;
    public required MobileButtonHandler reverseWheelie;

    public required UiText speedTxt;
    public required UiText gearTxt;
    public required UiText angleTxt;
    public required Gradient colorAngle;
    public required SceneObject backFlipUi;
    public required UiText countFlip;

    /// <summary>Whether the slider steers, rather than tilting.</summary>
    public bool IsButton;

    private bool isSwitchedCam;
    private Tween? flipFade;

    public static UiManager? instance => Singleton<UiManager>.Current;

    public void Init()
    {
        Singleton<UiManager>.Current = this;
        SwitchBikeControl(Prefs.GetInt("SteeringType", 1) >= 1);
        BindSkills(true);
        popupDied.Init();
        PoliceBar.Init();
        ParkourBar.Init();
    }

    public void ActiveUi(bool on) => uiScreen.Active = on;

    public void SwitchBikeControl(bool isButton)
    {
        shakeBikeUi.Active = !isButton;
        buttonBikeUi.Active = isButton;
        IsButton = isButton;
        MotoInstance.instance?.mobileInput.Init();
    }

    public void ResetInput()
    {
        foreach (var button in new[] { forward, backward, wheelie, reverseWheelie, forward1, backward1 })
        {
            button.OnReset();
        }

        // The slider stands still while it is hidden, and would hand the crash's steering to the next bike.
        horizontalVal.OnReset();
    }

    public void SwitchCam()
    {
        isSwitchedCam = true;
        MotoInstance.instance?.controller.ButtonSwitchCam();
    }

    public void UpdateSpeed(float speed, int gear, int angle)
    {
        speedTxt.Set($"{(int)speed * DialUnitsPerSpeed}");
        gearTxt.Set($"{gear}");
        angleTxt.Color = colorAngle.Evaluate(angle / ColourRangeAngle);
        if (angle > LevelAngle)
        {
            angleTxt.Set($"{angle}°");
        }
        else
        {
            angleTxt.Text = "";
        }
    }

    public void Flip(int f)
    {
        AudioControl.Instance?.PlayStunt();
        HideImmediateFlip();
        countFlip.Set($"{Math.Max(f, 1)}");
        backFlipUi.Active = true;
    }

    public void HideFlip(int f)
    {
        if (!backFlipUi.Active)
        {
            return;
        }

        if (f >= FlipsForFanfare)
        {
            AudioControl.Instance?.PlayCombo();
        }

        // A hop after the landing must not leave the first fade behind, untracked, to hide the next flip early.
        if (flipFade is not { IsPlaying: true })
        {
            flipFade = Tween.Delay(Object, FlipLinger, HideImmediateFlip);
        }
    }

    public void HideImmediateFlip()
    {
        flipFade?.Kill();
        backFlipUi.Active = false;
    }
}
