/*
 * Requests native overlays tier by tier and holds the one that fills. LoadNativeOverlayAds is the
 * ladder's step: it asks for a unit, marks the slot busy, destroys the old ad and sends the
 * request, whose answer reaches OnLoad. A failure moves the ladder down and schedules the step
 * again, while a fill rewinds it. Rendering and showing are separate calls, and both do nothing
 * while no ad is held.
 */
namespace KolvuSDK;

/// <summary>
/// Keeps one AdMob native overlay loaded, and draws it with the SDK's template at the bottom of the screen.
/// </summary>
public sealed class AdmobNativeOverlay : Component
{
    private static readonly NativeAdOptions Options = new(MediaAspectRatio.Any, AdChoicesPlacement.TopRightCorner);

    private static readonly NativeTemplateStyle Style = new(
        TemplateId: "medium",
        MainBackgroundColor: Color.White,
        CallToActionText: new(FontSize: 9, IsBold: true, BackgroundColor: new Color(0, 1, 0), TextColor: Color.White));

    private readonly AdmobSlot slot;
    private readonly PriceFloorLadder ladder;
    private IAdmobNativeOverlayAd? nativeOverlayAd;
    private bool isShowingNativeOverlayAds;

    public AdmobNativeOverlay(AdmobManager core)
    {
        slot = new(core, "NTO", AdFormatAdjust.native, AdPlatform.admob_sdk_autofloor);
        ladder = new(this, slot, ids => ids.DataAdmobAutoFloorNO, LoadNativeOverlayAds);
    }

    /// <summary>
    /// Restart keeps the slot busy during its pauses, so other loads are turned away until it calls
    /// LoadNativeOverlayAds.
    /// </summary>
    public IEnumerable<Wait> CallLoadNativeOverlay() => slot.Restart(DestroyAd, LoadNativeOverlayAds);

    public void LoadNativeOverlayAds()
    {
        if (!slot.CanLoad)
        {
            return;
        }

        if (!slot.Ads.LoadGate.IsStarted(AdLoadFormat.NativeOverlay))
        {
            slot.Log.Info("chưa StartLoadNativeOverlay -> bỏ load");
        }
        else if (ladder.NextUnit() is { } id)
        {
            // Keeps CanLoad false until TrackLoaded or TrackLoadFailed ends the load, and stamps
            // the request time that they report.
            slot.BeginLoad();
            DestroyAd();
            slot.Log.Info("Load");
            slot.Core.Sdk.LoadNativeOverlay(
                id, Options, (ad, error) => slot.Core.CallExceptinUpdate(() => OnLoad(id, ad, error)));
        }
    }

    public bool CheckNativeOverlayAvalable() => nativeOverlayAd is not null;

    public void RenderNativeOverlayAd()
    {
        if (nativeOverlayAd is not null)
        {
            slot.Log.Info("Rendering NTO");
            nativeOverlayAd.RenderTemplate(Style, AdPosition.Bottom);
        }
    }

    public void ShowNativeOverlayAd()
    {
        // The flag makes repeated calls harmless, so the SDK's Show runs once until the ad is
        // hidden or destroyed.
        if (nativeOverlayAd is not null && !isShowingNativeOverlayAds)
        {
            isShowingNativeOverlayAds = true;
            nativeOverlayAd.Show();
            slot.Log.Info("Show");
        }
    }

    /// <summary>Hides the ad and loads a fresh one in its place.</summary>
    public void HiddenNativeOverlayAd()
    {
        if (nativeOverlayAd is not null)
        {
            isShowingNativeOverlayAds = false;
            nativeOverlayAd.Hide();
            slot.Log.Info("Hide");
            // The hidden ad is destroyed only if this call gets a unit; if not, it stays held and
            // can be shown again.
            LoadNativeOverlayAds();
        }
    }

    private void OnLoad(string id, IAdmobNativeOverlayAd? ad, AdError? error)
    {
        // An answer without an ad is no fill, even without an error: there would be nothing to show.
        if (ad is null || error is not null)
        {
            slot.Log.Info($"failed to load an ad  with error: {error}");
            // Ends the load before the ladder schedules its next step. A missing error is reported
            // to the reload limiter as code -1.
            slot.TrackLoadFailed(id, error);
            ladder.Descend();
            return;
        }

        slot.Log.Info($"loaded with response : {ad.ResponseInfo}");
        slot.TrackLoaded(id, ad.ResponseInfo);
        nativeOverlayAd = ad;
        ladder.OnFill();
        // The placement is passed as a function, so it is read when a click happens, not when the
        // ad loads.
        slot.Watch(ad, () => slot.Ads.nativeOverlayPlacement);
        ad.OnAdPaid += slot.Core.OnMain<AdValue>(value => slot.TrackPaid(ad, value, slot.Ads.nativeOverlayPlacement));
    }

    private void DestroyAd()
    {
        slot.Log.Info("Destroy");
        nativeOverlayAd?.Destroy();
        nativeOverlayAd = null;
        // Without this reset, ShowNativeOverlayAd would ignore the next ad if the old one was
        // destroyed while showing.
        isShowingNativeOverlayAds = false;
    }
}
