namespace KolvuSDK;

/// <summary>
/// Starts the AdMob SDK and its formats. AdMob calls back on a thread of its own; every callback is handed whole to the
/// main thread through <see cref="CallExceptinUpdate"/>, in the order in which it came, so no controller needs a lock.
/// </summary>
public sealed class AdmobManager(AdsControl ads) : AdNetworkManager(ads)
{
    public const float INIT_WAIT_SEC = 4;

    private bool isLoadsStarted;
    private double initStartAt;

    /// <summary>Loading is allowed.</summary>
    public bool IsInit { get; private set; }

    public AdmobBanner Banner { get; internal set; } = null!;

    public AdmobOpenAd OpenAd { get; internal set; } = null!;

    public AdmobInter Inter { get; internal set; } = null!;

    public AdmobRewarded Rewarded { get; internal set; } = null!;

    public AdmobNativeOverlay NativeOverlay { get; internal set; } = null!;

    public AdmobMrec Mrec { get; internal set; } = null!;

    /// <summary>Kept in a field, since the SDK's own thread cannot reach the running game to ask for it.</summary>
    internal IAdmobSdk Sdk { get; private set; } = null!;

    /// <summary>The name of the ad source that filled a load.</summary>
    public static string NetworkOf(ResponseInfo? info) => info?.LoadedAdapter?.AdSourceName ?? "";

    public void Init()
    {
        if (IsInit)
        {
            return;
        }

        isIniting = true;
        initStartAt = Time.RealNow;
        DebugManager.Log("[AdmobSDK] Initing");
        Sdk.Initialize(OnMain<InitializationStatus?>(OnInitialized));
        StartRoutine(WaitInitTimeout());
    }

    public override void StartFormat(AdLoadFormat format)
    {
        if (!IsInit)
        {
            return;
        }

        switch (format)
        {
            case AdLoadFormat.OA:
                OpenAd.StartRoutine(OpenAd.CallLoadOpenAd());
                break;
            case AdLoadFormat.Banner when Ads.Game.TypeBN == BannerType.Admob:
                StartBanner();
                break;
            case AdLoadFormat.FA when Ads.Ids.HaveIDAutoFloorFAAdmob():
                Inter.StartRoutine(Inter.CalLoadInterAutoFloor());
                break;
            case AdLoadFormat.RW when Ads.Ids.HaveIDAdmobAutoFloorRW():
                Rewarded.StartRoutine(Rewarded.CallLoadRWAutoFloor());
                break;
            case AdLoadFormat.NativeOverlay when Ads.Ids.HaveIDAdmobAutoFloorNO():
                NativeOverlay.StartRoutine(NativeOverlay.CallLoadNativeOverlay());
                break;
            case AdLoadFormat.Native when Ads.Ids.HaveIDAdmobAutoFloorMR():
                Mrec.StartRoutine(Mrec.CallLoadMrec());
                break;
        }
    }

    /// <summary>Runs an action on the main thread in a later frame. Any thread may call.</summary>
    public void CallExceptinUpdate(Action? action)
    {
        if (action is not null)
        {
            Sdk.ExecuteInUpdate(action);
        }
    }

    /// <summary>Wraps a handler so that the SDK may call it from its own thread.</summary>
    internal Action OnMain(Action handler) => () => CallExceptinUpdate(handler);

    /// <inheritdoc cref="OnMain(Action)"/>
    internal Action<T> OnMain<T>(Action<T> handler) => value => CallExceptinUpdate(() => handler(value));

    protected override void OnCreate()
    {
        Sdk = OutsideServices.Current.Admob;
        if (new Component?[] { Banner, OpenAd, Inter, Rewarded, NativeOverlay, Mrec }.Contains(null))
        {
            const string children = "AdmobBanner/OpenAd/Inter/Rewarded/NativeOverlay/Mrec";
            Log.Error(AdsControl.MissingChildren("AdmobManager", children));
        }
    }

    private static void LogAdapters(InitializationStatus? status)
    {
        foreach (var (name, state, latency, description) in status?.Adapters ?? [])
        {
            DebugManager.Log($"[AdmobSDK] Adapter {name}: {state} ({latency}ms) {description}");
        }
    }

    private void OnInitialized(InitializationStatus? status)
    {
        var elapsed = Time.RealNow - initStartAt;
        isIniting = false;
        if (status is null && !isLoadsStarted)
        {
            DebugManager.Log("[AdmobSDK] Init false");
            return;
        }

        DebugManager.Log($"[AdmobSDK] Init done{(isLoadsStarted ? " muộn" : "")}: {elapsed:F1}s");
        LogAdapters(status);
        BeginLoads();
    }

    /// <summary>A slow adapter can hold up the SDK's answer long after the SDK is able to load.</summary>
    private IEnumerable<Wait> WaitInitTimeout()
    {
        yield return Wait.RealSeconds(INIT_WAIT_SEC);
        if (isIniting)
        {
            isIniting = false;
            DebugManager.LogWarning($"[AdmobSDK] Init chưa xong sau {INIT_WAIT_SEC}s -> load trước");
            BeginLoads();
        }
    }

    private void BeginLoads()
    {
        if (!isLoadsStarted)
        {
            isLoadsStarted = true;
            StartRoutine(StartLoads());
        }
    }

    private IEnumerable<Wait> StartLoads()
    {
        yield return Wait.For(Ads.WaitConfigReady());
        IsInit = true;
        StartOpenFormats();
        try
        {
            Ads.nativeAdManager.OnSdkReady();
        }
        catch (Exception exception)
        {
            DebugManager.LogError($"[AdmobSDK] AdmobAndroid: ready lỗi -> {exception}");
        }
    }

    private void StartBanner()
    {
        if (Ads.Ids.HaveIDAdmobAutoFloorBN())
        {
            Banner.StartRoutine(Banner.CallLoadBannerAutoFloor(() => Ads.canShowBanner = true));
        }
        else
        {
            DebugManager.Log("[AdmobSDK] BNAutoFloor: TypeBN = 1 nhưng thiếu DataAdmobAutoFloorBN -> dùng banner MAX");
        }
    }
}
