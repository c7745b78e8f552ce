namespace Pelorix.Ads;

/// <summary>
/// Runs the start-up of the loading scene: it starts the remote configuration and with it the ad SDKs, then waits a
/// bounded time for the fetch and for those first ads that the configuration wants ready.
/// </summary>
public sealed class InitManager : Component
{
    private const float FetchWaitSeconds = 5;

    public required FirebaseManager firebaseManager;
    public required AdsControl adsControl;
    public required AdsManager adsManager;
    public required TikTokSDKManager tiktokSDKManager;

    /// <summary>
    /// A fetch has completed and its placement rules are loaded. It may happen after start-up has ended.
    /// </summary>
    public bool initAdsStruct;

    private double lastTime;

    public bool InitDone { get; private set; }

    private float Elapsed => (float)(Time.Now - lastTime);

    public IEnumerable<Wait> StartCall()
    {
        initAdsStruct = false;
        InitDone = false;
        lastTime = Time.Now;
        firebaseManager.adLayer = adsControl;
        firebaseManager.Init(adsControl.InitFromCache, OnFirstFetch, OnFetch);
        yield return Wait.For(WaitUntilElapsed(FetchWaitSeconds, () => firebaseManager.isFretch || initAdsStruct));
        if (Elapsed <= FetchWaitSeconds)
        {
            DebugManager.Log($"Break Firebase init done: {Elapsed} fetch={firebaseManager.isFretch}");
        }

        if (adsControl.DataAdsMediationConfig is { } config)
        {
            yield return Wait.For(WaitForFirstAds(config));
        }
        else
        {
            DebugManager.LogWarning("[Init] DataAdsMediationConfig null -> bỏ qua các vòng chờ ad");
        }

        yield return Wait.Frame;
        Log.Info("Init firebase done");
        InitDone = true;
    }

    public bool CanWaitLoad(AdLoadFormat format, string name)
    {
        var isLoading = adsControl.LoadGate.IsStarted(format);
        if (!isLoading)
        {
            DebugManager.Log($"[Init] {name}: chưa StartLoad {format} -> bỏ qua vòng chờ");
        }

        return isLoading;
    }

    private void OnFirstFetch()
    {
        OnFetch();
        if (tiktokSDKManager.Use_tiktok_sdk)
        {
            tiktokSDKManager.InitializeTikTokSDK();
        }
    }

    private void OnFetch()
    {
        adsManager.InitDataStructAds(
            firebaseManager.dataAdsConfig, firebaseManager.levelAdsConfig, firebaseManager.dataAdsSessionConfig);
        initAdsStruct = true;
        adsControl.ApplyRemoteConfig();
    }

    private IEnumerable<Wait> WaitForFirstAds(DataAdsMediationConfig config)
    {
        lastTime = Time.Now;
        if (config.DataAdGame.IsWaitLoadOA)
        {
            var seconds = adsManager.GetTimeWaitOpenAds();
            yield return Wait.For(WaitForAd(AdLoadFormat.OA, "loadOA", seconds, adsControl.CheckOpenAdsAvalable));
        }

        // The two native waits share one budget.
        lastTime = Time.Now;
        var budget = adsManager.GetTimeWaitFirstNative();
        var segment = adsManager.segmentSriptConfig;
        if (segment.isWaitLoadNAFA
            && adsControl.Scenario.CanPreloadMoreScenario()
            && adsControl.Ids.HaveIDAdmobNativeFA())
        {
            yield return Wait.For(WaitForAd(AdLoadFormat.FA, "loadNAFA", budget, adsControl.CheckFAShort));
        }

        if (segment.isWaitLoadNA && adsControl.Ids.HaveIDAdmobNative())
        {
            var slot = adsControl.nativeAdManager.Slot;
            yield return Wait.For(WaitForAd(AdLoadFormat.Native, "loadNA", budget, slot.CheckNativeAdmobAvalable));
        }
    }

    private IEnumerable<Wait> WaitForAd(AdLoadFormat format, string name, float seconds, Func<bool> isReady)
    {
        if (CanWaitLoad(format, name))
        {
            yield return Wait.For(WaitUntilElapsed(seconds, isReady));
            DebugManager.Log($"Break {name} done: {Elapsed}");
        }
    }

    /// <summary>
    /// Waits for a condition, but only until <paramref name="seconds"/> have passed since <see cref="lastTime"/>: the
    /// waits that follow one setting of that clock share its budget.
    /// </summary>
    private IEnumerable<Wait> WaitUntilElapsed(float seconds, Func<bool> isDone)
    {
        while (Elapsed <= seconds && !isDone())
        {
            yield return Wait.Frame;
        }
    }
}
