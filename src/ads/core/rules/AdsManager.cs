namespace Pelorix.Ads;

/// <summary>
/// The game's one door to ads: it applies the placement rules and covers the screen while an ad is on its way. Since it
/// lives for the whole process, it also keeps the few values that the game carries from scene to scene.
/// </summary>
public sealed partial class AdsManager : Component
{
    private const string LaunchCountKey = "GameSessionCount";
    private const int FrameRate = 60;
    private const float InternetCheckSeconds = 5;
    internal const float ResumeOpenAdDelaySeconds = 0.25f;

    public required AdsControl adsControl;
    public required SceneObject noAdPanel;
    public required SceneObject noInternet;

    /// <summary>The ad-break overlay, which keeps the player from pressing anything just before an ad opens.</summary>
    public required SceneObject BlockAds;

    public required UiText breakAdsTxt;

    /// <summary>Interstitials started through the countdown in this launch.</summary>
    public int countFA;

    /// <summary>Returns from a ride to the garage in this launch.</summary>
    public int countbackHome;

    /// <summary>Seconds of wheelie gathered in this launch.</summary>
    public float timeWheelie;

    /// <summary>The parkour ride was entered from a ride in <see cref="previousMode"/>, not from the chooser.</summary>
    public bool isParkourChallenge;

    public GameMode previousMode;
    public bool isDoneTut;

    /// <summary>The number of this launch, from 1.</summary>
    public int currentSession;

    private Routine? checkInternetCor;
    private Routine? resumeOpenAdsCor;

    /// <summary>A full-screen ad was showing when the app last went to the background.</summary>
    private bool isShowingAds;

    public static AdsManager? instance => Singleton<AdsManager>.Current;

    public static bool IsConnectedToInternet() => NetworkCheck.IsConnectedToInternet();

    public void OnOpenWifiPressed() => DeviceSettingsOpener.OpenWifiSettings();

    /// <summary>Starts watching the connection, if the remote switch asks for that.</summary>
    public void CheckInternet()
    {
        if (FirebaseManager.instance?.isCheckInternet == 1)
        {
            checkInternetCor ??= StartRoutine(CheckInternetRoutine());
        }
    }

    protected override void OnCreate()
    {
        Runtime.Current.TargetFrameRate = FrameRate;
        Singleton<AdsManager>.Current = this;
        Object.KeepAcrossScenes();
        currentSession = Prefs.GetInt(LaunchCountKey) + 1;
        Prefs.SetInt(LaunchCountKey, currentSession);
        Prefs.Save();
    }

    protected override void OnAppPause(bool paused)
    {
        DebugManager.Log($"Pause: {paused}");
        resumeOpenAdsCor?.Stop();
        if (paused)
        {
            isShowingAds = adsControl.isShowingAds;
        }
        else
        {
            resumeOpenAdsCor = StartRoutine(DelayShowOpenAdsOnResume());
        }

        BlockAds.Active = false;
    }

    private IEnumerable<Wait> DelayShowOpenAdsOnResume()
    {
        yield return Wait.RealSeconds(ResumeOpenAdDelaySeconds);
        if (!isShowingAds && Scenes.CurrentIndex != 0)
        {
            ShowOpenAds();
        }
    }

    private IEnumerable<Wait> CheckInternetRoutine()
    {
        var lastInternetStatus = true;
        while (true)
        {
            if (IsConnectedToInternet() != lastInternetStatus)
            {
                lastInternetStatus = !lastInternetStatus;
                noInternet.Active = !lastInternetStatus;
            }

            yield return Wait.RealSeconds(InternetCheckSeconds);
        }
    }
}
