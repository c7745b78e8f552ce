namespace KolvuSDK;

/// <summary>
/// The design of the three MAX full-screen controllers: load one ad unit, retry with a growing wait, show on request,
/// and load again after each show. The SDK itself keeps the ads, by unit id.
/// </summary>
public abstract class MaxFullScreen : Component
{
    private readonly MaxSDKManager core;
    private readonly FullScreenOutcome outcome;
    private readonly Backoff backoff = new();

    private protected MaxFullScreen(MaxSDKManager core, FullScreenOutcome outcome)
    {
        (this.core, this.outcome) = (core, outcome);
        Log = AdLog.Max(outcome.Tag);
    }

    private protected AdLog Log { get; }

    private protected AdsControl Ads => core.Ads;

    private protected IMaxFullScreenAds Sdk => MaxSDKManager.Sdk.FullScreen(outcome.Kind);

    private protected abstract string? UnitId { get; }

    private protected bool IsReady => core.IsInitDone && Sdk.IsReady(UnitId ?? "");

    /// <summary>The revenue, in dollars, that the ad last loaded will pay.</summary>
    private protected double LoadedRevenue { get; private set; }

    public virtual void RegisterCallbacks()
    {
        Sdk.Loaded += OnLoaded;
        Sdk.LoadFailed += OnLoadFailed;
        Sdk.Displayed += (_, _) => core.FullscreenShownAt = AdsControl.NowMs;
        Sdk.Clicked += (id, info) => core.TrackClick(Served(id, info), Ads.fullscreenPlacement);
        Sdk.RevenuePaid += OnPaid;
        Sdk.ReceivedReward += (_, _) => outcome.OnReward();
        Sdk.DisplayFailed += OnDisplayFailed;
        Sdk.Hidden += OnHidden;
    }

    private protected virtual void Load()
    {
        CancelCalls();
        Log.Info("Load");
        Sdk.Load(UnitId ?? "");
    }

    private protected void Show()
    {
        if (!Ads.isShowingAds && IsReady)
        {
            Log.Info($"Show {outcome.Tag}");
            outcome.OnShow(AdPlatform.max_sdk);
            Sdk.Show(UnitId ?? "");
        }
    }

    /// <summary>
    /// Logs the usual way, and lets the AdMob waterfall of the same format try to outbid each loaded ad.
    /// </summary>
    private protected void RegisterBidder(Action<double> outbid)
    {
        Sdk.LoadFailed += (_, error) => Log.Info($"failed to load with error code: {error.Message}");
        Sdk.DisplayFailed += (_, error) => Log.Info($"failed to display with error code: {error.Message}");
        Sdk.Hidden += (_, _) => Log.Info("dismissed");
        Sdk.Loaded += (_, info) =>
        {
            Log.Info($"loaded with rev: {info.Revenue}");
            if (Ads.Game.IsUseAdmobWaterfall == 1)
            {
                Log.Info($"Call load {outcome.Tag} Admob");
                outbid(info.Revenue);
            }
        };
    }

    private ServedAd Served(string id, AdInfo? info = null) => MaxSDKManager.Served(outcome.Format, id, info);

    private void OnLoaded(string id, AdInfo info)
    {
        core.TrackRequest(Served(id, info));
        backoff.Reset();
        LoadedRevenue = info.Revenue;
    }

    private void OnLoadFailed(string id, AdError error)
    {
        core.TrackRequestFailed(Served(id), error);
        CallLater(Load, backoff.NextSeconds());
    }

    private void OnPaid(string id, AdInfo info)
    {
        outcome.OnPaid(info.Revenue, AdPlatform.max_sdk);
        core.TrackPaid(outcome.Format, id, info, Ads.fullscreenPlacement);
    }

    private void OnDisplayFailed(string id, AdError error)
    {
        core.TrackShowFailed(Served(id), error);
        outcome.OnFailed();
        Load();
    }

    private void OnHidden(string id, AdInfo info)
    {
        core.TrackComplete(Served(id, info), outcome.EndType);
        outcome.OnClosed();
        Load();
    }
}
