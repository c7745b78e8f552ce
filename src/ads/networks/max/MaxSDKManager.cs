/*
 * Brings the MAX SDK up and then lets each format load. Init subscribes and starts the SDK,
 * OnInitialized takes the answer, and StartLoads waits for the config, opens IsInitDone, registers
 * the callbacks and starts the formats. StartFormat does nothing until then, and the four format
 * controllers must be assigned before that point. Served and TrackPaid give the formats a common
 * way to describe and report their ads.
 */
namespace KolvuSDK;

/// <summary>Starts the MAX SDK and its formats. MAX is told to raise all its events on the main thread.</summary>
public sealed class MaxSDKManager(AdsControl ads) : AdNetworkManager(ads)
{
    /// <summary>Loading is allowed.</summary>
    public bool IsInitDone { get; private set; }

    public bool IsBannerCreated => Banner.IsMainCreated;

    public MaxOpenAd OpenAd { get; internal set; } = null!;

    public MaxInter Inter { get; internal set; } = null!;

    public MaxRewarded Rewarded { get; internal set; } = null!;

    public MaxBanner Banner { get; internal set; } = null!;

    internal static IMaxSdk Sdk => OutsideServices.Current.Max;

    public void Init(bool isForce)
    {
        // A call is ignored once loading is allowed, and also while an attempt is running unless
        // isForce is set. A failed answer sets isIniting back to false, so a plain call can then
        // try again.
        if (IsInitDone || (isIniting && !isForce))
        {
            return;
        }

        isIniting = true;
        DebugManager.Log("[MaxSDK] Initing");
        Sdk.OnSdkInitializedEvent += OnInitialized;
        Sdk.InvokeEventsOnMainThread = true;
        Sdk.SetExtraParameter("pisw", "true");
        Sdk.SetExtraParameter("use_legacy_safe_area", "true");
        Sdk.InitializeSdk();
    }

    public override void StartFormat(AdLoadFormat format)
    {
        if (!IsInitDone)
        {
            return;
        }

        switch (format)
        {
            case AdLoadFormat.OA:
                OpenAd.LoadOpenAds();
                break;
            case AdLoadFormat.Banner:
                Banner.CreateMainBanner();
                // The flag is only ever raised here: a banner type outside these three, with
                // AdMob's banner not missing, leaves it as it was.
                Ads.canShowBanner |= Ads.Game.TypeBN is BannerType.Max or BannerType.Native or BannerType.TwoMax
                    || Ads.Banner.IsAdmobBNMissing();
                break;
            case AdLoadFormat.FA:
                Inter.LoadInterstitial();
                break;
            case AdLoadFormat.RW:
                Rewarded.LoadRewardedAd();
                break;
        }
    }

    internal static ServedAd Served(AdFormatAdjust format, string id, AdInfo? info = null) =>
        new(format, AdPlatform.max_sdk, info?.NetworkName, id);

    /// <summary>Sends a paid impression to the revenue reports and the tracker.</summary>
    internal void TrackPaid(AdFormatAdjust format, string id, AdInfo info, string placement)
    {
        const AdRevenueSourceAdjust source = AdRevenueSourceAdjust.applovin_max_sdk;
        FirebaseManager.instance?.LogEventAdsImpresstion(
            source, info.AdUnitIdentifier, info.Placement, info.AdFormat, info.Revenue, $"{source}");
        if (format == AdFormatAdjust.banner)
        {
            FirebaseManager.instance?.LogBNADsCount();
        }

        TrackImpression(Served(format, id, info), placement, info.Revenue);
        FirebaseManager.instance?.LogEventAdRevenueTikTok(id, info);
    }

    protected override void OnCreate()
    {
        if (OpenAd is null || Inter is null || Rewarded is null || Banner is null)
        {
            Log.Error(AdsControl.MissingChildren("MaxSDKManager", "MaxOpenAd/MaxInter/MaxRewarded/MaxBanner"));
        }
    }

    private void OnInitialized(MaxConfiguration configuration)
    {
        Sdk.OnSdkInitializedEvent -= OnInitialized;
        // A forced Init can leave a second subscription. The first answer clears isIniting, so a
        // repeated one stops here and does not start the loads twice.
        if (!isIniting)
        {
            return;
        }

        isIniting = false;
        DebugManager.Log(configuration.IsSuccessfullyInitialized ? "[MaxSDK] Init done" : "[MaxSDK] Init false");
        if (configuration.IsSuccessfullyInitialized)
        {
            StartRoutine(StartLoads());
        }
    }

    private IEnumerable<Wait> StartLoads()
    {
        yield return Wait.For(Ads.WaitConfigReady());
        // StartFormat returns at once while this is false, so it is raised before the formats are
        // started.
        IsInitDone = true;
        // The handlers go on before the formats start loading, or the result of a first load could
        // be missed.
        OpenAd.RegisterCallbacks();
        Banner.RegisterCallbacks();
        Inter.RegisterCallbacks();
        Rewarded.RegisterCallbacks();
        StartOpenFormats();
    }
}
