/*
 * Passes one paid impression on to Taichi, the analytics and Adjust. LogEventAdsImpresstion gives
 * it to TaichiTracker whatever the state of the services, and to the others only once
 * isFirebaseReady is set. The analytics and Adjust calls each go through Report separately, so a
 * failure in one does not stop the next. TikTok is served by its own overloads, which do nothing
 * while TikTokSDKManager has no instance.
 */
namespace Pelorix.Services;

// Where the revenue of a paid impression goes.
public sealed partial class FirebaseManager
{
    /// <summary>A setting: the token of Adjust's custom revenue event. Empty means no such event.</summary>
    public string tokenRevAdsCustomAdjust = "";

    /// <summary>Reports an impression that paid <paramref name="adRev"/> USD to every outlet but TikTok.</summary>
    public void LogEventAdsImpresstion(
        AdRevenueSourceAdjust platform,
        string? adsUnitName,
        string? adsPlacment,
        string? adFormat,
        double adRev,
        string? adNetwork)
    {
        TaichiTracker.TrackRevenue(adRev);
        if (!isFirebaseReady)
        {
            return;
        }

        // Without an ad layer the weight is 0, and the event still goes out, with a value of 0.
        SendImpression("ad_impression", adLayer?.ValueImpressionAds ?? 0f);
        if (adLayer is { ValueSuperImpressionAds: not 0f })
        {
            SendImpression(nameSuperAdsimpression, adLayer.ValueSuperImpressionAds);
        }

        Report("Ad revenue", outside => outside.Adjust.TrackAdRevenue($"{platform}", adRev, Usd, adFormat ?? ""));
        if (tokenRevAdsCustomAdjust.Length > 0)
        {
            Report("The revenue event", outside => outside.Adjust.TrackEvent(tokenRevAdsCustomAdjust, adRev, Usd));
        }

        // The weight changes only what the analytics see: at 0.5, an impression of 0.02 USD is
        // sent as 0.01, while Adjust gets the full 0.02.
        void SendImpression(string name, double weight) => Send(
            name,
            [
                Platform(platform),
                new("ad_unit_name", adsUnitName),
                new("ad_format", adFormat),
                .. InUsd(weight * adRev),
                new("ad_source", adNetwork),
            ]);
    }

    public void LogEventAdsImpresstionImmersive(double adRev) => LogEventAdsImpresstion(
        AdRevenueSourceAdjust.tradplus_sdk,
        "",
        null,
        nameof(AdFormatAdjust.immersive),
        adRev,
        nameof(AdRevenueSourceAdjust.tradplus_sdk));

    public void LogEventAdRevenueTikTok(string? adUnitId, AdInfo? adInfo) =>
        TikTokSDKManager.instance?.TrackAdRevenueEventMaxSDK(adUnitId, adInfo);

    public void LogEventAdRevenueTikTok(
        AdValue? adValue, ResponseInfo? responseInfo, string? adUnitId, AdFormatAdjust format) =>
        TikTokSDKManager.instance?.TrackAdRevenueEventAdmobSDK(adValue, responseInfo, adUnitId, format);

    public void LogEventAdRevenueTikTok(
        long valueMicros, string? currencyCode, int precision, AdFormatAdjust format, AdmobRevenueSource? source) =>
        TikTokSDKManager.instance?.TrackAdRevenueEventAdmobNative(valueMicros, currencyCode, precision, format, source);
}
