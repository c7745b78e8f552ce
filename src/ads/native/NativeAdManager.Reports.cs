using static KolvuSDK.AdsShowTracker;

namespace KolvuSDK;

// What every bridge format tells the show tracker and the revenue outlets.
public sealed partial class NativeAdManager
{
    internal const AdPlatform Platform = AdPlatform.admob_sdk_native;
    private const int RequestFields = 6;

    public void TrackRequest(AdFormatAdjust format, string? payload)
    {
        switch ((payload ?? "").Split('|', RequestFields))
        {
            case [var unitId, _, "1", _, _, _]:
                Ads.Tracker.OnLoaded(format, Platform, unitId);
                break;
            case [var unitId, _, _, var errorCode, _, _]:
                Ads.Tracker.OnLoadFailed(format, Platform, unitId, errorCode);
                break;
        }
    }

    public void TrackImpression(AdFormatAdjust format) => Ads.Tracker.OnShown(format, Platform);

    public void TrackShowFailed(AdFormatAdjust format, string? reason) =>
        Ads.Tracker.OnShowFailed(format, OrNull(reason), NULL);

    /// <summary>A click takes the player out of the app, and no app-open ad shall greet the return.</summary>
    public void TrackClick() => Ads.SkipNextResumeOpenAd();

    /// <summary>Reports an ad that was waited for in vain, blaming its failed show if there was one.</summary>
    internal void TrackMiss(AdFormatAdjust format, string placement, string? failType)
    {
        if (failType is null)
        {
            Ads.Tracker.MissNotReady(format, Platform, placement, null, 1);
        }
        else
        {
            Ads.Tracker.Miss(format, Platform, null, placement, failType, null, 1);
        }
    }

    /// <param name="ownEvents">The format's own events, which follow the general one.</param>
    internal void TrackRevenue(AdFormatAdjust format, NativeRevenue paid, Action<FirebaseManager>? ownEvents = null)
    {
        var firebase = FirebaseManager.instance;
        if (firebase is not null)
        {
            const AdRevenueSourceAdjust Source = AdRevenueSourceAdjust.admob_sdk;
            firebase.LogEventAdsImpresstion(Source, "", "", $"{format}", paid.Amount, $"{Source}");
            ownEvents?.Invoke(firebase);
        }

        TrackImpression(format);
        var (micros, currency, precision) = paid.Value;
        firebase?.LogEventAdRevenueTikTok(micros, currency, precision, format, paid.Source);
    }
}
