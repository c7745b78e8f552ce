namespace KolvuSDK;

/// <summary>
/// The ad facade, through which the game, the orchestrators and the SDK controllers reach each other. No controller
/// runs game code: it raises a flag here, and the facade hands the outcome over on its next frame.
/// </summary>
public sealed partial class AdsControl : Component, IAdLayer
{
    public const float FA_WATCHDOG_SEC = 2;
    private const float NetworkCheckSeconds = 1;

    public AdmobManager admobManager = null!;
    public MaxSDKManager maxSDKManager = null!;
    public NativeAdManager nativeAdManager = null!;
    internal AdsFA fa = null!;
    internal AdsRW rw = null!;
    internal AdsBanner banner = null!;
    internal AdsNaSlot naSlot = null!;
    internal AdsImmersive immersive = null!;

    /// <summary>Every load gate stands open from the start; otherwise the game opens them with StartLoad.</summary>
    public bool autoStartLoadingAds = true;

    /// <summary>A full-screen request has been accepted and has not ended.</summary>
    public bool isStartFA;

    /// <summary>The full-screen request has ended; the next frame runs <see cref="faAction"/>.</summary>
    public bool isFinishFA;

    /// <summary>A reward was earned; the next frame runs <see cref="rwAction"/>.</summary>
    public bool isGetReward;

    /// <summary>The interstitial on screen stands in for a rewarded ad, and earns the reward by closing.</summary>
    public bool isShowingFALikeRW;

    /// <summary>Unscaled time of the show that the watchdog is timing; 0 when there is none.</summary>
    public double faShowStamp;

    public Action? faAction;
    public Action? rwAction;

    /// <summary>A banner is meant to be on screen, whether or not one has loaded.</summary>
    public bool isShowingBN;

    /// <summary>The configured banner source has started loading.</summary>
    public bool canShowBanner;

    /// <summary>The MAX app-open ad has finished a load, with either outcome.</summary>
    public bool isLoadOpenAdsDone;

    public string fullscreenPlacement = "";
    public string nativePlacement = "";
    public string nativeOverlayPlacement = "";

    private bool _isShowingAds;
    private double netCheckAt;

    public static AdsControl? instance => Singleton<AdsControl>.Current;

    /// <summary>The millisecond clock of all ad bookkeeping.</summary>
    public static double NowMs => Time.RealNow * 1000d;

    /// <summary>Pixels per density-independent pixel. It follows the window's size, so it is not cached.</summary>
    public static float ScreenDensity => UiCanvas.Scale;

    public AdsIds Ids => field ??= new(this);

    public AdsScenario Scenario => field ??= new(this);

    public AdsShowTracker Tracker => field ??= new();

    public AdsLoadGate LoadGate => field ??= new(this);

    public AdsReloadLimiter ReloadLimiter => field ??= new(this);

    /// <summary>A full-screen ad is on screen. Ads inside the game's panels make way for it meanwhile.</summary>
    public bool isShowingAds
    {
        get => _isShowingAds;
        set
        {
            if (value == _isShowingAds)
            {
                return;
            }

            _isShowingAds = value;
            if (value)
            {
                naSlot.PauseNaSlotMrec();
            }
            else
            {
                naSlot.ResumeOverlayShows();
            }
        }
    }

    /// <summary>
    /// An earlier request has not been handed back yet. All full-screen formats share one set of flags and actions, so
    /// a request accepted now would lose the earlier one's action or collect its reward.
    /// </summary>
    public bool IsFullScreenBusy =>
        isStartFA || isShowingAds || isFinishFA || isGetReward || nativeAdManager.FA.IsHandingOver;

    /// <summary>The player is in a GDPR region, and so may go back on the consent given to the ad networks.</summary>
    public bool HasPrivacySettings =>
        OutsideServices.Current.Max.GetSdkConfiguration().ConsentFlowUserGeography == ConsentGeography.Gdpr;

    internal AdSources Sources => field ??= new(this);

    /// <summary>Lets one ad of a chain make way for the next without waking the panels' ads in between.</summary>
    public void SetIsShowingAdsRaw(bool value) => _isShowingAds = value;

    public void SetFullscreenPlacement(string? adsPos)
    {
        if (!isShowingAds)
        {
            fullscreenPlacement = adsPos ?? "";
        }
    }

    /// <summary>Reopens the consent flow for a player who has one.</summary>
    public void ManagerExistingPrivacySettings()
    {
        if (HasPrivacySettings)
        {
            OutsideServices.Current.Max.ShowCmpForExistingUser();
        }
    }

    protected override void OnCreate()
    {
        Singleton<AdsControl>.Current = this;
        UserFirstOpen.EnsureStamped();
        if (fa is null || rw is null || banner is null || naSlot is null || immersive is null)
        {
            Log.Error(MissingChildren("AdsControl", "AdsFA/AdsRW/AdsBanner/AdsNaSlot/AdsImmersive"));
        }
    }

    protected override void OnFrame()
    {
        if (Time.RealNow >= netCheckAt)
        {
            netCheckAt = Time.RealNow + NetworkCheckSeconds;
            ReloadLimiter.CheckNetwork();
        }

        if (isGetReward)
        {
            isGetReward = false;
            RunOnce(ref rwAction);
        }

        if (isFinishFA)
        {
            isFinishFA = false;
            faShowStamp = 0;
            Tracker.End();
            RunOnce(ref faAction);
        }

        if (isStartFA && faShowStamp > 0 && !isShowingAds && Time.RealNow - faShowStamp > FA_WATCHDOG_SEC)
        {
            EndUnopenedShow();
        }
    }

    internal static string MissingChildren(string owner, string children) =>
        $"[{owner}] Thiếu object con ({children}) -> InitManager cũ, cần cập nhật prefab";

    /// <summary>
    /// Forgets the action before running it, since it may ask for the next ad and so store a new one.
    /// </summary>
    private static void RunOnce(ref Action? action) => Interlocked.Exchange(ref action, null)?.Invoke();

    private void EndUnopenedShow()
    {
        DebugManager.LogWarning($"[AdsControl] FA watchdog: không ad nào mở sau {FA_WATCHDOG_SEC}s -> ép kết thúc");
        faShowStamp = 0;
        Tracker.OnTimeout();
        fa.CancelChainNativeFA();
        isFinishFA = true;
        isStartFA = false;
    }
}
