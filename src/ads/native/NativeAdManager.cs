namespace KolvuSDK;

/// <summary>
/// Owns the native-ad bridge and the five components that drive its formats. While there is no bridge its calls are
/// skipped: queries answer false or 0, and shows fail.
/// </summary>
public sealed partial class NativeAdManager(AdsControl adsControl) : Component
{
    public static readonly IReadOnlyList<AdLoadFormat> LOAD_ORDER =
        [AdLoadFormat.FA, AdLoadFormat.Native, AdLoadFormat.Banner, AdLoadFormat.Immersive];

    private readonly AdLog log = AdLog.Admob("AdmobAndroid");

    public AdsControl Ads => adsControl;

    /// <summary>The AdMob SDK, through which the bridge loads, is ready.</summary>
    public bool IsInit { get; private set; }

    public INativeAdBridge? Bridge { get; private set; }

    public NativeFA FA { get; internal set; } = null!;

    public NativeFASmall FASmall { get; internal set; } = null!;

    public NativeSlot Slot { get; internal set; } = null!;

    public NativeBanner Banner { get; internal set; } = null!;

    public NativeImmersive Immersive { get; internal set; } = null!;

    /// <summary>The ad units with a price floor of their own, each as id:floor.</summary>
    public static string JoinManualIds(DataAdmob? data) => string.Join(',', (data?.ListManualID ?? [])
        .Where(unit => unit?.isAvalible() == true)
        .Select(unit => $"{unit!.Id!.Trim()}:{unit.Value}"));

    public static int GetMaxAdAgeMs(DataAdmob? data) =>
        data is { TimeToDestroy: > 0 } ? (int)(data.TimeToDestroy * 1000) : 0;

    public static void CallExceptinUpdate(Action? action)
    {
        if (action is not null)
        {
            OutsideServices.Current.Admob.ExecuteInUpdate(action);
        }
    }

    public void Init()
    {
        log.Info("Init");
        IsInit = false;
        Bridge = OutsideServices.Current.NativeAds;
        SendDebugLogging(Bridge);
    }

    public void RefreshDebugLogging() => Guarded(log, "setDebugLogging lỗi", SendDebugLogging);

    public void ApplyReloadFailLimit()
    {
        if (Ads.DataAdsMediationConfig?.DataAdGame is { MaxReloadFail: var fails, TimeRestReload: var rest })
        {
            log.Info($"trần lỗi liên tục = {fails}, nghỉ {rest}s");
            Guarded(log, Outdated("setReloadFailLimit"), bridge => bridge.setReloadFailLimit(fails, rest));
        }
    }

    public void ResetReloadFails() => Guarded(log, Outdated("resetReloadFails"), bridge => bridge.resetReloadFails());

    public void OnSdkReady()
    {
        log.Info("ready");
        Bridge?.markSdkReady();
        IsInit = true;
        ApplyReloadFailLimit();
        foreach (var format in LOAD_ORDER.Where(Ads.LoadGate.IsStarted))
        {
            StartFormat(format);
        }
    }

    public void StartFormat(AdLoadFormat format)
    {
        if (!IsInit)
        {
            return;
        }

        switch (format)
        {
            case AdLoadFormat.FA when Ads.Ids.HaveIDAdmobNativeFA():
                FA.StartRoutine(FA.CallLoadNativeFA());
                break;
            case AdLoadFormat.Native when Ads.Ids.HaveIDAdmobNative():
                Slot.StartRoutine(Slot.CallLoadNativeAdmob());
                break;
            case AdLoadFormat.Banner when Ads.Game.TypeBN == BannerType.Native && Ads.Ids.HaveIDAdmobNativeBN():
                Banner.StartRoutine(Banner.CallLoadBannerAdmob());
                break;
            case AdLoadFormat.Immersive when Ads.Ids.HaveIDAdmobNativeIM():
                Immersive.StartRoutine(Immersive.CallLoadImmersiveAdmob());
                break;
        }
    }

    /// <summary>Takes up what was put off while a full-screen ad was showing.</summary>
    public void RetryPendingOverlayShows()
    {
        FA.ResumeDeferredFeed();
        Slot.RetryPendingShow();
        Immersive.RetryPendingShow();
    }

    /// <summary>How the log puts the failure of a call that an older library may lack.</summary>
    internal static string Outdated(string method) => $"{method} lỗi (AAR cũ?)";

    /// <summary>
    /// Asks the bridge something that it may fail to answer, which is logged and counts as false or 0.
    /// </summary>
    internal T Guarded<T>(AdLog formatLog, string failure, Func<INativeAdBridge, T> ask)
        where T : struct
    {
        try
        {
            return Bridge is null ? default : ask(Bridge);
        }
        catch (Exception exception)
        {
            formatLog.Warning($"{failure} -> {exception.Message}");
            return default;
        }
    }

    internal void Guarded(AdLog formatLog, string failure, Action<INativeAdBridge> call) =>
        Guarded(formatLog, failure, bridge =>
        {
            call(bridge);
            return true;
        });

    protected override void OnCreate()
    {
        if (FA is null || FASmall is null || Immersive is null || Slot is null || Banner is null)
        {
            Log.Error(AdsControl.MissingChildren("NativeAdManager", "NativeFA/FASmall/Immersive/Slot/Banner"));
        }
    }

    protected override void OnAppQuit() => Bridge?.destroy();

    private static void SendDebugLogging(INativeAdBridge bridge) =>
        bridge.setDebugLogging(DebugManager.IsDebugAllowed());
}
