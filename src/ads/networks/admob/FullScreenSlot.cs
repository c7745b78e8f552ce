/*
 * Runs the life of one full-screen ad, with the format's own reactions supplied by the outcome
 * object. Load replaces the held ad and reports the answer through optional callbacks, and Show
 * presents it if nothing else is on screen. Closing or failing to open ends in reload, which the
 * owner uses to begin the next cycle. The used ad stays in held until Destroy runs.
 */
namespace KolvuSDK;

/// <summary>Holds one interstitial, rewarded or app-open ad from its load to its close.</summary>
/// <param name="reload">Starts loading the next ad, once this one has been used up.</param>
internal sealed class FullScreenSlot(AdmobManager core, FullScreenOutcome outcome, AdPlatform platform, Action reload)
    : AdmobSlot(core, outcome.Tag + Suffix(platform), outcome.Format, platform)
{
    private IAdmobFullScreenAd? held;

    /// <summary>
    /// Holding an ad is not enough: the SDK must also agree that it can still be shown. An empty
    /// slot gives false.
    /// </summary>
    public bool IsReady => held?.CanShowAd() == true;

    public void Destroy()
    {
        held?.Destroy();
        held = null;
    }

    /// <summary>
    /// Does not check CanLoad itself, so callers do that first.
    /// </summary>
    public void Load(string id, Action? onFill = null, Action? onNoFill = null)
    {
        BeginLoad();
        Destroy();
        Log.Info("Load");
        Core.Sdk.Load(outcome.Kind, id, (ad, error) => Core.CallExceptinUpdate(() =>
        {
            if (ad is null || error is not null)
            {
                Log.Error($"failed to load an ad with error : {error}");
                // Frees the slot before onNoFill runs, so the callback finds it able to load
                // again.
                TrackLoadFailed(id, error);
                onNoFill?.Invoke();
                return;
            }

            Log.Info($"loaded with response : {ad.ResponseInfo}");
            TrackLoaded(id, ad.ResponseInfo);
            // Stored before onFill runs, so the callback already sees the new ad in the slot.
            held = ad;
            RegisterEventHandlers(ad);
            onFill?.Invoke();
        }));
    }

    public void Show()
    {
        // Returns silently when another ad is showing or this one cannot be shown, so
        // outcome.OnShow runs only for a real attempt.
        if (Ads.isShowingAds || held is not { } ad || !ad.CanShowAd())
        {
            return;
        }

        Log.Info($"Show {outcome.Tag} {Suffix(Platform)}".TrimEnd());
        outcome.OnShow(Platform);
        ad.Show(Core.OnMain(outcome.OnReward));
    }

    /// <summary>
    /// Static because the base constructor's arguments use it, before the instance exists. An empty
    /// result leaves a trailing space in Show's log text, which TrimEnd removes.
    /// </summary>
    private static string Suffix(AdPlatform platform) => platform == AdPlatform.admob_sdk_autofloor ? "AutoFloor" : "";

    private void RegisterEventHandlers(IAdmobFullScreenAd ad)
    {
        Watch(ad, () => Ads.fullscreenPlacement);
        ad.OnAdFullScreenContentOpened += Core.OnMain(() => Core.FullscreenShownAt = AdsControl.NowMs);
        ad.OnAdPaid += Core.OnMain<AdValue>(value => OnPaid(ad, value));
        ad.OnAdFullScreenContentClosed += Core.OnMain(() => OnClosed(ad));
        ad.OnAdFullScreenContentFailed += Core.OnMain<AdError>(error => OnFailed(ad, error));
    }

    private void OnPaid(IAdmobAd ad, AdValue value)
    {
        outcome.OnPaid(value.Amount, Platform);
        TrackPaid(ad, value, Ads.fullscreenPlacement);
        if (outcome.Kind == AdKind.AppOpen)
        {
            Log.Info($"paid {value.Value} {value.CurrencyCode}.");
        }
    }

    private void OnClosed(IAdmobAd ad)
    {
        Core.TrackComplete(Served(ad), outcome.EndType);
        outcome.OnClosed();
        // Comes last, after the completion has been reported from the ad that the reload will
        // destroy.
        reload();
    }

    private void OnFailed(IAdmobAd ad, AdError error)
    {
        Log.Error($"failed to open full screen content with error : {error}");
        Core.TrackShowFailed(Served(ad), error);
        outcome.OnFailed();
        // An ad that could not open is replaced in the same way as one that was closed.
        reload();
    }
}
