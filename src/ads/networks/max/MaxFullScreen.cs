/*
 * Runs one ad unit through a load, show and reload cycle driven by the SDK's events.
 * RegisterCallbacks has to run first, since its handlers carry everything after Load: a failed
 * load schedules a retry, and a closed or failed show loads the next ad. What a show means to the
 * rest of the game is left to the outcome, which shares Ads.isShowingAds with Show.
 */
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

    private protected string Tag => outcome.Tag;

    private protected AdsControl Ads => core.Ads;

    private protected IMaxFullScreenAds Sdk => MaxSDKManager.Sdk.FullScreen(outcome.Kind);

    private protected abstract string? UnitId { get; }

    private protected bool IsReady => core.IsInitDone && Sdk.IsReady(UnitId ?? "");

    /// <summary>Whether the ad may be shown now, as far as this controller is concerned.</summary>
    private protected virtual bool CanShow => IsReady;

    /// <summary>
    /// Each call adds another set of handlers, so a second call would handle each event twice.
    /// MaxOpenAd, whose show also calls this, guards against that with a flag.
    /// </summary>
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
        if (!Ads.isShowingAds && CanShow)
        {
            Log.Info($"Show {Tag}");
            // Raises Ads.isShowingAds before the SDK is asked to show, so a second Show is refused
            // until the outcome clears it.
            outcome.OnShow(AdPlatform.max_sdk);
            Sdk.Show(UnitId ?? "");
        }
    }

    private protected virtual void OnLoaded(string id, AdInfo info)
    {
        core.TrackRequest(Served(id, info));
        backoff.Reset();
    }

    private protected virtual void OnLoadFailed(string id, AdError error)
    {
        core.TrackRequestFailed(Served(id), error);
        CallLater(Load, backoff.NextSeconds());
    }

    private protected virtual void OnDisplayFailed(string id, AdError error)
    {
        core.TrackShowFailed(Served(id), error);
        outcome.OnFailed();
        Load();
    }

    private protected virtual void OnHidden(string id, AdInfo info)
    {
        // Reported before OnClosed, because EndType reads a flag that OnClosed clears: an
        // interstitial standing in for a rewarded ad would otherwise report "" instead of "done".
        core.TrackComplete(Served(id, info), outcome.EndType);
        outcome.OnClosed();
        Load();
    }

    private void OnPaid(string id, AdInfo info)
    {
        outcome.OnPaid(info.Revenue, AdPlatform.max_sdk);
        core.TrackPaid(outcome.Format, id, info, Ads.fullscreenPlacement);
    }

    private ServedAd Served(string id, AdInfo? info = null) => MaxSDKManager.Served(outcome.Format, id, info);
}
