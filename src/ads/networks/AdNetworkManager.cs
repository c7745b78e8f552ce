using static KolvuSDK.AdsShowTracker;

namespace KolvuSDK;

/// <summary>One ad of a network, as the reports name it.</summary>
public sealed record ServedAd(AdFormatAdjust Format, AdPlatform Platform, string? Network, string? UnitId);

/// <summary>What the AdMob and MAX managers share: starting the open formats, and reporting what becomes of each ad.</summary>
public abstract class AdNetworkManager(AdsControl ads) : Component
{
    private protected bool isIniting;

    public AdsControl Ads => ads;

    public bool IsSdkSettled => !isIniting;

    /// <summary>The <see cref="AdsControl.NowMs"/> at which the full-screen ad opened; 0 when none is open.</summary>
    public double FullscreenShownAt { get; set; }

    private static FirebaseManager? Firebase => FirebaseManager.instance;

    /// <summary>Starts loading a format, unless the SDK may not load yet.</summary>
    public abstract void StartFormat(AdLoadFormat format);

    public void TrackRequest(ServedAd ad, double requestAt = 0)
    {
        ads.Tracker.OnLoaded(ad.Format, ad.Platform, ad.UnitId);
        Firebase?.CallbackAdRequest(
            $"{ad.Format}", $"{ad.Platform}", OrNull(ad.Network), OrNull(ad.UnitId), NULL, true, NULL, NULL, MsSince(requestAt));
    }

    public void TrackRequestFailed(ServedAd ad, AdError? error, double requestAt = 0)
    {
        var (type, code) = (OrNull(error?.Message), OrNull($"{error?.Code}"));
        ads.Tracker.OnLoadFailed(ad.Format, ad.Platform, ad.UnitId, code);
        Firebase?.CallbackAdRequest(
            $"{ad.Format}", $"{ad.Platform}", NULL, OrNull(ad.UnitId), NULL, false, type, code, MsSince(requestAt));
    }

    public void TrackImpression(ServedAd ad, string placement, double value)
    {
        ads.Tracker.OnShown(ad.Format, ad.Platform);
        ReportImpression(ad, placement, value, true, NULL, NULL);
    }

    public void TrackShowFailed(ServedAd ad, AdError error)
    {
        ads.Tracker.OnShowFailed(ad.Format, error.Message, $"{error.Code}");
        ReportImpression(ad, ads.fullscreenPlacement, 0, false, OrNull(error.Message), $"{error.Code}");
    }

    public void TrackClick(ServedAd ad, string placement)
    {
        ads.SkipNextResumeOpenAd();
        Firebase?.CallbackAdClick($"{ad.Format}", $"{ad.Platform}", OrNull(ad.Network), OrNull(ad.UnitId), OrNull(placement));
    }

    public void TrackComplete(ServedAd ad, string endType)
    {
        var (duration, placement) = (MsSince(FullscreenShownAt), OrNull(ads.fullscreenPlacement));
        FullscreenShownAt = 0;
        Firebase?.CallbackAdComplete(
            $"{ad.Format}", $"{ad.Platform}", OrNull(ad.Network), OrNull(ad.UnitId), OrNull(endType), duration, placement);
        ads.Tracker.OnClosed(ad.Format);
    }

    private protected void StartOpenFormats()
    {
        foreach (var format in AdsLoadGate.ALL.Where(ads.LoadGate.IsStarted))
        {
            StartFormat(format);
        }
    }

    private static double MsSince(double stamp) => stamp > 0 ? AdsControl.NowMs - stamp : 0;

    private static void ReportImpression(ServedAd ad, string placement, double value, bool shown, string type, string code) =>
        Firebase?.CallbackAdImpression(
            $"{ad.Format}", $"{ad.Platform}", OrNull(ad.Network), OrNull(ad.UnitId), OrNull(placement), value, shown, type, code);
}
