/*
 * Reports ad events to Firebase, when an instance exists, and all but clicks to ads.Tracker as
 * well. FullscreenShownAt ties the opening of a full-screen ad to TrackComplete, which turns it
 * into a duration and clears it. StartOpenFormats passes each format that the load gate has
 * started to the subclass's StartFormat.
 */
using static KolvuSDK.AdsShowTracker;

namespace KolvuSDK;

/// <summary>
/// What the AdMob and MAX managers share: starting the open formats, and reporting what becomes of each ad.
/// </summary>
public abstract class AdNetworkManager(AdsControl ads) : Component
{
    private protected bool isIniting;

    public AdsControl Ads => ads;

    /// <summary>
    /// Also true before initialization begins. AdmobManager clears the flag on the SDK's answer or
    /// on its own timeout, whichever comes first.
    /// </summary>
    public bool IsSdkSettled => !isIniting;

    /// <summary>The <see cref="AdsControl.NowMs"/> at which the full-screen ad opened; 0 when none is open.</summary>
    public double FullscreenShownAt { get; set; }

    private static FirebaseManager? Firebase => FirebaseManager.instance;

    private string FullScreenPlacement => OrNull(ads.fullscreenPlacement);

    /// <summary>Starts loading a format, unless the SDK may not load yet.</summary>
    public abstract void StartFormat(AdLoadFormat format);

    public void TrackRequest(ServedAd ad, double requestAt = 0)
    {
        ads.Tracker.OnLoaded(ad.Format, ad.Platform, ad.UnitId);
        var (format, platform, network, unit) = ad.Names;
        Firebase?.CallbackAdRequest(format, platform, network, unit, NULL, true, NULL, NULL, MsSince(requestAt));
    }

    public void TrackRequestFailed(ServedAd ad, AdError? error, double requestAt = 0)
    {
        var (type, code) = (OrNull(error?.Message), OrNull($"{error?.Code}"));
        ads.Tracker.OnLoadFailed(ad.Format, ad.Platform, ad.UnitId, code);
        var (format, platform, network, unit) = ad.Names;
        Firebase?.CallbackAdRequest(format, platform, network, unit, NULL, false, type, code, MsSince(requestAt));
    }

    public void TrackImpression(ServedAd ad, string placement, double value)
    {
        ads.Tracker.OnShown(ad.Format, ad.Platform);
        var (format, platform, network, unit) = ad.Names;
        Firebase?.CallbackAdImpression(format, platform, network, unit, OrNull(placement), value, true, NULL, NULL);
    }

    /// <summary>
    /// Takes no placement: it reports the current full-screen one, with a value of 0.
    /// </summary>
    public void TrackShowFailed(ServedAd ad, AdError error)
    {
        var (type, code) = (OrNull(error.Message), $"{error.Code}");
        ads.Tracker.OnShowFailed(ad.Format, type, code);
        var (format, platform, network, unit) = ad.Names;
        Firebase?.CallbackAdImpression(format, platform, network, unit, FullScreenPlacement, 0, false, type, code);
    }

    public void TrackClick(ServedAd ad, string placement)
    {
        ads.SkipNextResumeOpenAd();
        var (format, platform, network, unit) = ad.Names;
        Firebase?.CallbackAdClick(format, platform, network, unit, OrNull(placement));
    }

    public void TrackComplete(ServedAd ad, string endType)
    {
        // Read before the stamp is cleared. An ad opened at 1000 and closed at 6000 gives 5000 ms;
        // a second call without a new stamp gives 0.
        var duration = MsSince(FullscreenShownAt);
        FullscreenShownAt = 0;
        var (format, platform, network, unit) = ad.Names;
        Firebase?.CallbackAdComplete(format, platform, network, unit, OrNull(endType), duration, FullScreenPlacement);
        ads.Tracker.OnClosed(ad.Format);
    }

    private protected void StartOpenFormats()
    {
        // StartFormat may ignore a format while the SDK cannot load, so AdmobManager sets IsInit
        // before it calls this.
        foreach (var format in AdsLoadGate.ALL.Where(ads.LoadGate.IsStarted))
        {
            StartFormat(format);
        }
    }

    /// <summary>
    /// A stamp of 0 means that no start is known, and gives 0 instead of the whole clock value.
    /// </summary>
    private static double MsSince(double stamp) => stamp > 0 ? AdsControl.NowMs - stamp : 0;
}
