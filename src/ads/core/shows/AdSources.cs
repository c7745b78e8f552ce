/*
 * Wraps pairings of an ad format and a network as AdSource records, so that ladder code can test,
 * report and show them without knowing the controller behind each. AdSources builds the records
 * from the controllers and configuration it reaches through AdsControl. A caller asks IsReady or
 * Need first and calls Show when the answer was true; Need also reports the demand to the tracker,
 * while IsReady leaves no trace there.
 */
using static Pelorix.Services.AdFormatAdjust;
using static Pelorix.Services.AdPlatform;

namespace KolvuSDK;

/// <summary>One format on one platform, as the orchestrators' ladders see it.</summary>
/// <param name="Unit">The configured ad unit, for reports about a source that has not tried to load yet.</param>
internal sealed record AdSource(
    AdsShowTracker Tracker,
    AdFormatAdjust Format,
    AdPlatform Platform,
    Func<bool> IsReady,
    Action Present,
    string? Unit)
{
    /// <summary>Whether an ad is ready; the tracker notes that one was wanted.</summary>
    public bool Need() => Tracker.Need(Format, Platform, IsReady(), 1, Unit);

    /// <summary>
    /// Does not test readiness itself, so the caller must have done so.
    /// </summary>
    public void Show()
    {
        // Recorded ahead of Present, so that a callback raised during the presentation already
        // finds the attempt in the tracker.
        Tracker.Attempt(Format);
        Present();
    }
}

/// <summary>Every full-screen source of the two networks.</summary>
internal sealed class AdSources(AdsControl ads)
{
    public AdSource MaxInter =>
        Of(interstitial, max_sdk, Max.Inter.CheckFAAvalable, Max.Inter.ShowInterstitialAds, MaxIds.IdFA);

    public AdSource WaterfallInter =>
        Of(interstitial, admob_sdk_waterfall, Admob.Inter.CheckFAAvalable, Admob.Inter.ShowInterstitialAd);

    public AdSource AutoFloorInter => Of(
        interstitial,
        admob_sdk_autofloor,
        Admob.Inter.CheckFAAutoFloorAvalable,
        Admob.Inter.ShowInterstitialAdAutoFloor);

    public AdSource MaxRewarded =>
        Of(rewarded, max_sdk, Max.Rewarded.CheckRewardAvalable, Max.Rewarded.ShowRewarded, MaxIds.IdRW);

    public AdSource WaterfallRewarded =>
        Of(rewarded, admob_sdk_waterfall, Admob.Rewarded.CheckRWAvalable, Admob.Rewarded.ShowRewarded);

    public AdSource AutoFloorRewarded => Of(
        rewarded, admob_sdk_autofloor, Admob.Rewarded.CheckRWAutoFloorAvalable, Admob.Rewarded.ShowRewardedAutoFloor);

    public AdSource MaxOpenAd =>
        Of(appopen, max_sdk, Max.OpenAd.CheckOpenAdsAvalable, Max.OpenAd.ShowOpenAd, MaxIds.IdOA);

    public AdSource AdmobOpenAd =>
        Of(appopen, admob_sdk, Admob.OpenAd.CheckOpenAdsAvalable, Admob.OpenAd.ShowOpenAds, AdmobIds.IdOA);

    /// <summary>
    /// Goes through IsReady and not Need, so a mere check is not counted as demand. It stops at the
    /// first ready source.
    /// </summary>
    public bool HasInterstitial => MaxInter.IsReady() || WaterfallInter.IsReady() || AutoFloorInter.IsReady();

    public bool HasRewarded => MaxRewarded.IsReady() || WaterfallRewarded.IsReady() || AutoFloorRewarded.IsReady();

    private MaxSDKManager Max => ads.maxSDKManager;

    private AdmobManager Admob => ads.admobManager;

    private DataMaxID MaxIds => ads.Config.DataMaxID;

    private DataAdmobID AdmobIds => ads.Config.DataAdmobID;

    /// <summary>
    /// Runs anew on each property access. The unit is read at that moment, whereas readiness is
    /// asked again each time the delegate is called.
    /// </summary>
    private AdSource Of(
        AdFormatAdjust format, AdPlatform platform, Func<bool> ready, Action show, string? unit = null) =>
        new(ads.Tracker, format, platform, ready, show, unit);
}
