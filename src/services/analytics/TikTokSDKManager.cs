/*
 * Reports ad revenue to TikTok once its SDK has confirmed that it started. The start is
 * asynchronous: its result comes back through the game's runtime to OnStarted, which opens the
 * gate that CanTrack checks. MAX and AdMob impressions enter by separate methods, because each
 * network describes an impression differently, and both end in Track, which hands the properties
 * to the outside service. Nothing is queued, so an impression that meets a closed gate is lost.
 */
namespace Pelorix.Services;

/// <summary>Starts TikTok's app events and reports each paid impression to them. Earlier ones are dropped.</summary>
public sealed class TikTokSDKManager : Component
{
    private const string MediationPlatform = "device_ad_mediation_platform";

    public bool use_tiktok_sdk = true;

    /// <summary>Whether the SDK is used at all. Off, it is neither started nor told anything.</summary>
    public bool Use_tiktok_sdk
    {
        get => use_tiktok_sdk;
        set => use_tiktok_sdk = value;
    }

    // Settings, which are never logged.
    public string ios_app_secret = "";
    public string ios_app_id = "";
    public string ios_tiktok_app_id = "";
    public string android_app_secret = "";
    public string android_app_id = "";
    public string android_tiktok_app_id = "";

    /// <summary>
    /// Set only by a successful start and not cleared here, so switching use_tiktok_sdk off and on
    /// again resumes reporting without a new start.
    /// </summary>
    private bool isInitialized;

    public static TikTokSDKManager? instance => Singleton<TikTokSDKManager>.Current;

    public void InitializeTikTokSDK()
    {
        // Taken now rather than inside the callback, so that the result is posted to the game that
        // asked for the start.
        Runtime game = Runtime.Current;
        OutsideServices.Current.TikTok.Initialize(
            new TikTokApp(ios_app_secret, ios_app_id, ios_tiktok_app_id),
            new TikTokApp(android_app_secret, android_app_id, android_tiktok_app_id),
            start => game.Post(() => OnStarted(start)));
    }

    public void TrackAdRevenueEventMaxSDK(string? adUnitId, AdInfo? adInfo)
    {
        // Zero revenue is still reported; a negative amount or a null adInfo is not.
        if (CanTrack() && adInfo is { Revenue: >= 0 })
        {
            // The ad's own unit identifier wins, and the argument stands in only when that is
            // null. The country is null while the manager or its ad layer is missing.
            Track(
                new(MediationPlatform, AdRevenueSourceAdjust.applovin_max_sdk),
                new("revenue", adInfo.Revenue),
                new("country_code", FirebaseManager.instance?.adLayer?.MaxCountryCode),
                new("network_name", adInfo.NetworkName),
                new("ad_format", adInfo.AdFormat),
                new("ad_unit_id", adInfo.AdUnitIdentifier ?? adUnitId),
                new("placement", adInfo.Placement),
                new("network_placement", adInfo.NetworkPlacement));
        }
    }

    public void TrackAdRevenueEventAdmobSDK(
        AdValue? adValue, ResponseInfo? responseInfo, string? adUnitId, AdFormatAdjust format)
    {
        if (CanTrack() && adValue is not null)
        {
            var source = AdmobRevenueSource.From(responseInfo, adUnitId);
            TrackAdmob(adValue.Value, adValue.CurrencyCode, adValue.Precision, format, source);
        }
    }

    public void TrackAdRevenueEventAdmobNative(
        long valueMicros, string? currencyCode, int precision, AdFormatAdjust format, AdmobRevenueSource? source)
    {
        if (CanTrack())
        {
            // Without a source the event still goes out, with its source fields empty.
            TrackAdmob(valueMicros, currencyCode, precision, format, source ?? new AdmobRevenueSource());
        }
    }

    protected override void OnCreate()
    {
        Singleton<TikTokSDKManager>.Current = this;
        // The started flag lives on this object: a new one made with the next scene would begin
        // with a closed gate.
        Object.KeepAcrossScenes();
    }

    /// <summary>
    /// The amount is sent in millionths of the currency unit, undivided: 0.0025 dollars goes out as
    /// 2500.
    /// </summary>
    private static void TrackAdmob(
        long valueMicros, string? currencyCode, int precision, AdFormatAdjust format, AdmobRevenueSource source) =>
        Track(
            new(MediationPlatform, AdRevenueSourceAdjust.admob_sdk),
            new("value", valueMicros),
            new("currency_code", currencyCode),
            new("precision", precision),
            new("ad_unit_id", source.AdUnitId),
            new("ad_source_name", source.AdSourceName),
            new("ad_source_id", source.AdSourceId),
            new("ad_source_instance_name", source.AdSourceInstanceName),
            new("ad_source_instance_id", source.AdSourceInstanceId),
            new("mediation_group_name", source.MediationGroupName),
            new("mediation_ab_test_name", source.MediationAbTestName),
            new("mediation_ab_test_variant", source.MediationAbTestVariant),
            new("ad_format", AdmobFormat(format)));

    /// <summary>
    /// The native variants and immersive share the last case, as would any format added later
    /// without its own line.
    /// </summary>
    private static string AdmobFormat(AdFormatAdjust format) => format switch
    {
        AdFormatAdjust.banner or AdFormatAdjust.mrec => "banner",
        AdFormatAdjust.rewarded => "rewarded",
        AdFormatAdjust.interstitial => "interstitial",
        AdFormatAdjust.appopen => "app open ad",
        _ => "native",
    };

    private static void Track(params EventParameter[] properties)
    {
        // A failed report costs only its own event; the exception doesn't reach the ad code that
        // called.
        try
        {
            OutsideServices.Current.TikTok.TrackAdRevenue(properties);
        }
        catch (Exception exception)
        {
            DebugManager.LogWarning($"[TikTok] TrackTTEvent ad revenue lỗi: {exception.Message}");
        }
    }

    private void OnStarted(TikTokStart start)
    {
        if (start.Success)
        {
            isInitialized = true;
            Log.Info("TikTok App Events SDK initialized successfully");
        }
        else
        {
            Log.Error($"TikTok App Events SDK initialisation failed: code={start.Code}, message={start.Message}");
        }
    }

    /// <summary>
    /// Switched off, it refuses silently; switched on but not started, it also warns.
    /// </summary>
    private bool CanTrack()
    {
        if (use_tiktok_sdk && !isInitialized)
        {
            DebugManager.LogWarning("TikTok SDK is not initialized. Please initialize the SDK before tracking events.");
        }

        return use_tiktok_sdk && isInitialized;
    }
}
