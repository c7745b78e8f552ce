namespace KolvuSDK;

/// <summary>
/// The place of one AdMob ad of any format: whether it is loading, and the reports about what it holds.
/// </summary>
internal class AdmobSlot(AdmobManager core, string tag, AdFormatAdjust format, AdPlatform platform)
{
    /// <summary>The pause that lets the SDK finish with an ad before the ad is destroyed.</summary>
    public const float SettleSeconds = 0.3f;

    private const float AfterDestroySeconds = 0.1f;
    private const int NoErrorCode = -1;

    private bool isLoading;
    private double requestAt;

    public AdLog Log { get; } = AdLog.Admob(tag);

    public AdmobManager Core => core;

    public AdsControl Ads => core.Ads;

    public AdPlatform Platform => platform;

    public bool CanLoad => core.IsInit && !isLoading;

    /// <summary>
    /// Throws the old ad away and loads anew, unless a load is under way. Then <paramref name="load"/> never runs.
    /// </summary>
    public IEnumerable<Wait> Restart(Action destroy, Action load)
    {
        if (!CanLoad)
        {
            yield break;
        }

        Log.Info("Call load");
        isLoading = true;
        yield return Wait.RealSeconds(SettleSeconds);
        destroy();
        yield return Wait.RealSeconds(AfterDestroySeconds);
        isLoading = false;
        load();
    }

    public void BeginLoad()
    {
        isLoading = true;
        requestAt = AdsControl.NowMs;
    }

    public void TrackLoaded(string id, ResponseInfo? response)
    {
        core.TrackRequest(Served(id, response), requestAt);
        Ads.ReloadLimiter.OnSuccess(id);
        EndLoad();
    }

    public void TrackLoadFailed(string id, AdError? error)
    {
        core.TrackRequestFailed(Served(id, null), error, requestAt);
        Ads.ReloadLimiter.OnFail($"{format}/{platform}", id, error?.Code ?? NoErrorCode);
        EndLoad();
    }

    public void TrackPaid(IAdmobAd ad, AdValue value, string placement)
    {
        const AdRevenueSourceAdjust source = AdRevenueSourceAdjust.admob_sdk;
        FirebaseManager.instance?.LogEventAdsImpresstion(source, "", "", $"{format}", value.Amount, $"{source}");
        core.TrackImpression(Served(ad), placement, value.Amount);
        FirebaseManager.instance?.LogEventAdRevenueTikTok(value, ad.ResponseInfo, ad.UnitId, format);
    }

    /// <summary>A banner that is meant to be on screen could not be refreshed.</summary>
    public void TrackMissedRefresh(string id, AdError? error, string placement) =>
        Ads.Tracker.Miss(format, platform, id, placement, AdsShowTracker.NOT_READY, $"{error?.Code}", 1);

    /// <summary>Logs and tracks the events that full-screen ads and overlays have in common.</summary>
    public void Watch(IAdmobAd ad, Func<string> placement)
    {
        ad.OnAdImpressionRecorded += core.OnMain(() => Log.Info("recorded an impression."));
        ad.OnAdClicked += core.OnMain(() => Log.Info("was clicked."));
        ad.OnAdFullScreenContentOpened += core.OnMain(() => Log.Info("full screen content opened."));
        ad.OnAdFullScreenContentClosed += core.OnMain(() => Log.Info("full screen content closed."));
        WatchClicks(ad, placement);
    }

    public void WatchClicks(IAdmobAd ad, Func<string> placement)
    {
        // A click sends the app to the background before the next frame, so this one flag cannot wait for it.
        ad.OnAdClicked += Ads.SkipNextResumeOpenAd;
        ad.OnAdClicked += core.OnMain(() => core.TrackClick(Served(ad), placement()));
    }

    protected ServedAd Served(IAdmobAd ad) => Served(ad.UnitId, ad.ResponseInfo);

    private ServedAd Served(string id, ResponseInfo? response) =>
        new(format, platform, AdmobManager.NetworkOf(response), id);

    private void EndLoad()
    {
        isLoading = false;
        requestAt = 0;
    }
}
