namespace Pelorix.Game;

/// <summary>
/// Teaches the first ride: lift the front wheel, brake it down, hold a second wheelie, strike a pose. The game stands
/// still while it waits for the brake and for the pose.
/// </summary>
public sealed class TutControl : Component
{
    private const string Key = "Tut";

    // Degrees of tilt.
    private const float WheelieAngle = 35f;
    private const float DownAngle = 10f;

    /// <summary>Real seconds from the first wheelie to the pause that asks for the brake.</summary>
    private const float PauseDelay = 0.5f;

    public required SceneObject ClickWheelie;
    public required SceneObject ClickBack;
    public required SceneObject ClickWheelieSecond;
    public required SceneObject ClickStunt;
    public required SceneObject EndTuto;
    public required SceneObject btnRevWheel;
    public SceneObject? TutGara;

    /// <summary>The first wheelie has been reached.</summary>
    public bool is1;

    /// <summary>The brake has been pressed.</summary>
    public bool is2;

    /// <summary>The second wheelie has been held.</summary>
    public bool is3;

    /// <summary>The pose has been struck.</summary>
    public bool is4;

    /// <summary>The tutorial is over, and the bike has its full power.</summary>
    public bool is5;

    /// <summary>The first wheelie has come down again.</summary>
    public bool isDoneFWheelie;

    /// <summary>Seconds for which the second wheelie must be held.</summary>
    public float requiredDuration3 = 1f;

    /// <summary>Seconds between the two wheelies: half to stay down, and half before the next hint.</summary>
    public float requiredDurationBack = 1f;

    private float angleLowDuration;
    private float angleHighDuration;
    private Tween? comingPause;

    public static TutControl? Instance => Singleton<TutControl>.Current;

    /// <summary>Whether the player has ever finished the tutorial.</summary>
    public static bool IsFinished => Prefs.HasKey(Key);

    /// <summary>Whether the game stands still until the hint is followed: the brake, or the pose, is awaited.</summary>
    public bool IsHoldingRide => (is1 && !is2 && ClickBack.Active) || (is3 && !is4 && ClickStunt.Active);

    private static FirebaseAnalyticsControl? Analytics => FirebaseAnalyticsControl.Instance;

    public void Init() => Singleton<TutControl>.Current = this;

    public void StartTut()
    {
        Analytics?.LogTimePlay();
        is1 = is2 = is3 = is4 = is5 = isDoneFWheelie = false;
        btnRevWheel.Active = false;
        Tut1();
    }

    /// <summary>Goes straight to the end, without storing or showing anything.</summary>
    public void DoneTut()
    {
        is1 = is2 = is3 = is4 = is5 = true;
        StartTraffic();
    }

    public void Tut1()
    {
        if (!is1)
        {
            ClickWheelie.Active = true;
        }
    }

    public void Tut2()
    {
        if (is1)
        {
            return;
        }

        is1 = true;
        Analytics?.LogEventTut(Tutorials.tut_step_1);
        comingPause = Tween.Delay(Object, PauseDelay, () =>
        {
            AskForBrake();

            // A run that has ended meanwhile lies under its popup, which hides the hint: the world goes on behind
            // it, and the next run asks for the brake.
            if (GameManager.Instance is not { isStop: true })
            {
                Time.Scale = 0f;
            }
        });
    }

    /// <summary>The brake was pressed.</summary>
    public void Tut3()
    {
        if (!is1 || is2 || ClickWheelieSecond.Active)
        {
            return;
        }

        // A quick player brakes before the pause, which no later press would then release.
        comingPause?.Kill();
        AskForBrake();
        Analytics?.LogEventTut(Tutorials.tut_step_2);
        is2 = true;
        if (!is3)
        {
            Time.Scale = 1f;
        }
    }

    public void Tut4()
    {
        if (is1 && !is3)
        {
            ClickWheelieSecond.Active = false;
            ClickStunt.Active = true;
            Time.Scale = 0f;
            is3 = true;
        }
    }

    /// <summary>The first pose was struck.</summary>
    public void Tut5()
    {
        if (is4)
        {
            return;
        }

        is4 = is5 = true;
        Time.Scale = 1f;
        ClickStunt.Active = false;
        EndTuto.Active = true;
        btnRevWheel.Active = true;
        Analytics?.LogEventTut(Tutorials.tut_step_3);
        Analytics?.LogEventStunt(1);
        Prefs.SetInt(Key, 1);
        AdsManager.instance?.isDoneTut = true;
        StartTraffic();
    }

    /// <summary>
    /// While the last step waits for the pose, it asks for a wheelie again whenever no pose can be struck, as after a
    /// restart.
    /// </summary>
    public void PosesOffered(bool offered)
    {
        if (is3 && !is4)
        {
            ClickStunt.Active = offered;
            ClickWheelieSecond.Active = !offered;
        }
    }

    public void HideTut5()
    {
        AudioControl.Instance?.PlayButton();
        EndTuto.Active = false;
    }

    public void TutHome() => TutGara?.Active = true;

    public void HideTutHome()
    {
        Analytics?.LogEventTut(Tutorials.tut_home);
        TutGara?.Active = false;
    }

    /// <summary>Follows the bike's tilt, in degrees, once in each physics step.</summary>
    public void CheckTimeWheelie(float angle)
    {
        if (is3)
        {
            return;
        }

        if (angle >= WheelieAngle)
        {
            Tut2();
        }

        if (isDoneFWheelie)
        {
            WatchSecondWheelie(angle);
        }
        else if (is2)
        {
            WatchDescent(angle);
        }
    }

    private void WatchDescent(float angle)
    {
        var half = requiredDurationBack / 2f;
        angleLowDuration = angle <= DownAngle ? angleLowDuration + Time.StepLength : 0f;
        if (angleLowDuration >= half)
        {
            isDoneFWheelie = true;
            ClickBack.Active = false;
            Tween.Delay(Object, half, AskForSecondWheelie);
        }
    }

    private void WatchSecondWheelie(float angle)
    {
        angleHighDuration = angle >= WheelieAngle ? angleHighDuration + Time.StepLength : 0f;

        // A bike that stands on a steep bank is tilted too, but has no pose button to end the pause with.
        if (angleHighDuration >= requiredDuration3 && UiManager.instance is { skill1.IsRunning: true })
        {
            Tut4();
        }
    }

    private void AskForBrake()
    {
        ClickWheelie.Active = false;
        ClickBack.Active = true;
    }

    private void AskForSecondWheelie() => ClickWheelieSecond.Active = true;

    private void StartTraffic()
    {
        if (BikeBotControl.Instance is { } traffic)
        {
            StartRoutine(traffic.SpawnBotRoutine());
        }
    }
}
