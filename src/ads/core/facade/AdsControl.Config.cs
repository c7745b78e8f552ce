namespace KolvuSDK;

// Where the active configuration comes from: the cache of the last launch or the build, and then the fetch.
public sealed partial class AdsControl
{
    public const string nameDefaultData = "data_adsconfig_default";

    private readonly DataAdsMediationConfig noConfig = new();
    private string? configJson;

    /// <summary>Null until a usable configuration has been read.</summary>
    public DataAdsMediationConfig? DataAdsMediationConfig { get; private set; }

    /// <summary>The active configuration; until there is one, a configuration without any ad unit.</summary>
    public DataAdsMediationConfig Config => DataAdsMediationConfig ?? noConfig;

    public DataAdGame Game => Config.DataAdGame;

    /// <summary>Starts the SDKs on what is at hand, so that they warm up while the fetch is under way.</summary>
    public void InitFromCache()
    {
        configWaitStart = Time.RealNow;
        if (!TryStartWith(Prefs.GetString(nameDefaultData), "cache")
            && !TryStartWith(FirebaseManager.instance?.my_mediation, "build"))
        {
            DebugManager.Log("[AdsControl] Chưa có config cache/mặc định -> chờ fetch");
        }
    }

    /// <summary>Runs after every fetch, failed or not. Only a usable text replaces the cached one.</summary>
    public void ApplyRemoteConfig()
    {
        nativeAdManager.RefreshDebugLogging();
        isConfigFetched = true;
        if (FirebaseManager.instance is not { isFretch: true, my_mediation: var json }
            || TryParseConfig(json, "remote") is not { } next)
        {
            return;
        }

        Prefs.SetString(nameDefaultData, json);
        if (json == configJson)
        {
            return;
        }

        if (DataAdsMediationConfig is not null && isLoadsStarted)
        {
            UpdateConfigLive(next, json);
            return;
        }

        DebugManager.Log("[AdsControl] Config remote về trước lượt load đầu -> dùng bản mới");
        SetConfig(next, json);
        StartSdkChain();
    }

    private bool TryStartWith(string? json, string source)
    {
        if (TryParseConfig(json, source) is not { } config)
        {
            return false;
        }

        SetConfig(config, json);
        StartSdkChain();
        return true;
    }

    private void SetConfig(DataAdsMediationConfig config, string? json)
    {
        DataAdsMediationConfig = config;
        configJson = json;
        FirebaseManager.instance?.SetUserProperty("type_fa", $"{config.DataAdGame.TypeFA}");
    }

    private void UpdateConfigLive(DataAdsMediationConfig next, string json)
    {
        // MAX keeps its ads by unit id and banners are created once, so those stay as they are until the next launch.
        var prev = Config;
        next.DataMaxID = prev.DataMaxID;
        next.DataAdGame.TypeBN = prev.DataAdGame.TypeBN;
        next.DataAdmobID.DataAdmobAutoFloorBN = prev.DataAdmobID.DataAdmobAutoFloorBN;
        next.DataAdmobNAID.DataAdmobNABN = prev.DataAdmobNAID.DataAdmobNABN;
        SetConfig(next, json);
        DebugManager.Log("[AdsControl] Config remote về muộn -> cập nhật, giữ id MAX và banner tới phiên sau");
        if (nativeAdManager.IsInit)
        {
            nativeAdManager.ApplyReloadFailLimit();
        }

        StartAddedSources(prev, next);
    }

    private void StartAddedSources(DataAdsMediationConfig prev, DataAdsMediationConfig next)
    {
        foreach (var format in AddedFormats(config => AdmobFormats(config.DataAdmobID)))
        {
            admobManager.StartFormat(format);
        }

        foreach (var format in AddedFormats(config => NativeFormats(config.DataAdmobNAID)))
        {
            nativeAdManager.StartFormat(format);
        }

        IEnumerable<AdLoadFormat> AddedFormats(Func<DataAdsMediationConfig, (AdLoadFormat Gate, bool IsSet)[]> table) =>
            table(next)
                .Except(table(prev))
                .Where(source => source.IsSet && LoadGate.IsStarted(source.Gate))
                .Select(source => source.Gate);
    }

    private static (AdLoadFormat, bool)[] AdmobFormats(DataAdmobID ids) =>
    [
        (AdLoadFormat.FA, ids.DataAdmobAutoFloorFA is not null),
        (AdLoadFormat.RW, ids.DataAdmobAutoFloorRW is not null),
        (AdLoadFormat.NativeOverlay, ids.DataAdmobAutoFloorNO is not null),
        (AdLoadFormat.Native, ids.DataAdmobAutoFloorMR is not null),
        (AdLoadFormat.OA, !string.IsNullOrEmpty(ids.IdOA)),
    ];

    private static (AdLoadFormat, bool)[] NativeFormats(DataAdmobNAID ids) =>
    [
        (AdLoadFormat.FA, AdsIds.HasAnyId(ids.DataAdmobNAFA?.DataAdmob)),
        (AdLoadFormat.Native, AdsIds.HasAnyId(ids.DataAdmobNA?.DataAdmob)),
        (AdLoadFormat.Immersive, AdsIds.HasAnyId(ids.DataAdmobNAIM?.DataAdmob)),
    ];
}
