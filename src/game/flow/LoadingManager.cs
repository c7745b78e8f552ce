/*
 * Loading waits for start-up, begins loading the next scene with its activation held back, and
 * hands over to ShowLanguages or ShowAge. Their paths end in LeaveOnce, and LoadScene then
 * releases the held scene. Meanwhile OnFrame moves the bar toward target at a fixed speed, so it
 * shows passing time rather than measured progress. Remote's settings are read only after
 * init.StartCall has finished, and that order must be kept.
 */
namespace Pelorix.Game;

/// <summary>
/// Drives the first scene: start-up behind a progress bar, then the language screen and the age gate where they
/// apply, while the next scene loads in the background.
/// </summary>
public sealed partial class LoadingManager : Component
{
    private const float StartUpPercent = 90;
    private const float TipFadeSeconds = 0.5f;
    private const float ActivationDelaySeconds = 0.1f;
    private const int GarageScene = 1;
    private const int FreeRideScene = 2;

    /// <summary>The progress shown, and the value it runs toward, in percent.</summary>
    public float count, target;

    /// <summary>In percent per second.</summary>
    public required float speed;

    public required SliderPro bar;

    /// <summary>Ids in the text table.</summary>
    public required IReadOnlyList<string> tips;

    public required UiText tipText;

    /// <summary>The seconds from one tip to the next.</summary>
    public required float transDuration;

    public required InitManager init;
    public required AdsManager adsManager;
    public required SceneObject objLoading;

    private bool isLoadingScene;
    private SceneLoad? backgroundLoadOp;

    private FirebaseManager Remote => init.firebaseManager;

    protected override void OnFirstFrame()
    {
        Time.Scale = 1;
        target = StartUpPercent;
        StartRoutine(Loading());
    }

    protected override void OnFrame() => IncrementCount(target, speed);

    private void IncrementCount(float target, float incrementSpeed)
    {
        // The test comes before the step, so the count can pass the target by part of a step: at
        // speed 30 and a frame of 0.02 s, 89.9 becomes 90.5.
        if (count < target)
        {
            count += Time.Delta * incrementSpeed;
        }

        bar.Value = count / 100;
    }

    private IEnumerable<Wait> Loading()
    {
        StartRoutine(ChangeTextTips());
        Log.Info("1");
        yield return Wait.For(init.StartCall());

        Log.Info("3");
        if (!init.initAdsStruct)
        {
            adsManager.InitDataStructAds(Remote.dataAdsConfig, Remote.levelAdsConfig, Remote.dataAdsSessionConfig);
        }

        target = 100;
        objLoading.Active = false;
        // Started before either screen opens, so that the scene loads while the player is
        // choosing.
        StartBackgroundLoad();
        if (Remote.isShowLanguage == 1)
        {
            ShowLanguages();
        }
        else
        {
            ShowAge();
        }

        var hasPlayed = Prefs.HasKey(FirebaseAnalyticsControl.FIRST_PLAY);
        // Without a stored FIRST_PLAY the ad needs both remote switches at 1; with it,
        // isShowFirstOA alone decides.
        if (Remote.isShowFirstOA == 1 && (hasPlayed || Remote.firstSessionOA == 1))
        {
            adsManager.ShowOpenAds();
        }

        adsManager.ShowFirstBanner();
    }

    private IEnumerable<Wait> ChangeTextTips()
    {
        while (true)
        {
            tipText.FadeTo(0, TipFadeSeconds);
            yield return Wait.Seconds(TipFadeSeconds);
            tipText.Text = LocalizationManager.Translate(Rng.Pick(tips));
            tipText.FadeTo(1, TipFadeSeconds);
            yield return Wait.Seconds(TipFadeSeconds);
            // The two fades are taken off, so the whole cycle lasts transDuration: 4 gives 0.5 +
            // 0.5 + 3 seconds. A value below 1 would make this wait negative.
            yield return Wait.RealSeconds(transDuration - 2 * TipFadeSeconds);
        }
    }

    private SceneLoad StartBackgroundLoad()
    {
        // LoadScene calls this again to get the load that Loading began, so a second one must not
        // start.
        if (backgroundLoadOp is null)
        {
            var segment = adsManager.segmentSriptConfig;
            // Any one of the three is enough for the garage; free ride needs all of them to be
            // false.
            var opensInGarage = Prefs.HasKey("Tut") || segment.isShowTipsFirst || segment.isShowClaimFirstBike;
            backgroundLoadOp = Scenes.Load(opensInGarage ? GarageScene : FreeRideScene);
            backgroundLoadOp.AllowActivation = false;
        }

        return backgroundLoadOp;
    }

    private void LeaveOnce()
    {
        // The button, the countdown and a skipped gate all lead here, and the flag raised in
        // LoadScene turns away those that come later.
        if (!isLoadingScene)
        {
            StartRoutine(LoadScene());
        }
    }

    private IEnumerable<Wait> LoadScene()
    {
        isLoadingScene = true;
        LoadingUi.Instance?.Show(false);
        var load = StartBackgroundLoad();
        yield return Wait.Until(() => load.Progress >= SceneLoad.Built);
        yield return Wait.RealSeconds(ActivationDelaySeconds);
        load.AllowActivation = true;
    }
}
