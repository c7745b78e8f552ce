namespace Pelorix.Ads;

// The three remote rule texts, and which of their entries holds for this player in this launch.
public sealed partial class AdsManager
{
    private const string DefaultKey = "default";
    private const float FirstLaunchWaitSeconds = 3.5f;
    private const float UsualWaitSeconds = 5;

    /// <summary>No remote value may hold the player on a loading screen for longer than this.</summary>
    private const float LongestWaitSeconds = 60;

    public StructAdsConfig structAds = new();
    public SessionAdsConfig sessionAdsConfig = new();

    private Dictionary<string, SegmentSriptConfig?> _segmentConfigs = [];

    /// <summary>The settings of the player's country, else the default ones. Never null.</summary>
    public SegmentSriptConfig segmentSriptConfig =>
        _segmentConfigs.GetValueOrDefault(Country)
        ?? _segmentConfigs.GetValueOrDefault(DefaultKey)
        ?? new();

    /// <summary>The country's settings, if its waits and rule sets apply to this player.</summary>
    private SegmentSriptConfig? AppliedSegment =>
        segmentSriptConfig is { isSegmentEnable: true } segment && DataSegmentUser.instance?.IsUserSegment() != true
            ? segment
            : null;

    private static string Country => DataSegmentUser.instance?.GetCountry() ?? "none";

    private float UsualWait => isDoneTut ? UsualWaitSeconds : FirstLaunchWaitSeconds;

    /// <summary>Replaces all rules. An unusable text gives empty rules, under which no placement shows an ad.</summary>
    /// <param name="value">The base rules.</param>
    /// <param name="levelValue">Rules by level, which the remote configuration holds and nothing reads.</param>
    /// <param name="sessionValue">The rules by launch number.</param>
    public void InitDataStructAds(string? value, string? levelValue, string? sessionValue)
    {
        structAds = ReadOrEmpty<StructAdsConfig>(value, "dataAdsConfig");
        structAds.StructAds ??= [];
        sessionAdsConfig = ReadOrEmpty<SessionAdsConfig>(sessionValue, "dataAdsSessionConfig");
        sessionAdsConfig.SessionAds ??= [];
        _segmentConfigs = ReadOrEmpty<Dictionary<string, SegmentSriptConfig?>>(
            FirebaseManager.instance?.scriptSegment, "scriptSegment");
        foreach (var segment in _segmentConfigs.Values)
        {
            segment?.timeWaitNATips = Bearable(segment.timeWaitNATips);
        }

        isDoneTut = Prefs.HasKey("Tut");
        CheckInternet();
        LogSegmentDebug();
    }

    /// <summary>The rules for this launch number, else the country's, else the base rules.</summary>
    public StructAdsConfig? GetActiveStructAds() =>
        TryThisLaunch(sessionAdsConfig.SessionAds, out var rules)
        || TryThisLaunch(AppliedSegment?.SegmentAds, out rules)
            ? rules
            : structAds;

    public float GetTimeWaitOpenAds() => AppliedSegment is { } segment
        ? Bearable(isDoneTut ? segment.timeWaitOASec : segment.timeWaitOAFirst)
        : UsualWait;

    public float GetTimeWaitFirstNative() => AppliedSegment is { } segment
        ? Bearable(isDoneTut ? segment.timeWaitLoadNAFS : segment.timeWaitLoadNAF)
        : UsualWait;

    public float GetTimeWaitSecNative() => Bearable(AppliedSegment?.timeWaitLoadNAS ?? UsualWaitSeconds);

    private static float Bearable(float seconds) => Math.Min(seconds, LongestWaitSeconds);

    private static T ReadOrEmpty<T>(string? text, string key)
        where T : class, new()
    {
        var rules = Json.Read<T>(text, out var error);
        if (error is not null)
        {
            DebugManager.LogWarning($"[AdsManager] \"{key}\" is unusable, so its rules are empty: {error}");
        }

        return rules ?? new T();
    }

    private bool TryThisLaunch(Dictionary<string, StructAdsConfig?>? byLaunch, out StructAdsConfig? rules)
    {
        rules = null;
        return byLaunch is not null
            && (byLaunch.TryGetValue($"{currentSession}", out rules) || byLaunch.TryGetValue(DefaultKey, out rules));
    }

    private void LogSegmentDebug()
    {
        var (country, user) = (Country, DataSegmentUser.instance);
        var segment = segmentSriptConfig;
        var byLaunch = segment.SegmentAds ?? [];
        Log.Info(
            $"[SegmentDebug] country={country} | isUserSegment={user?.IsUserSegment()} | "
            + $"keyFound={_segmentConfigs.ContainsKey(country)} | "
            + $"hasDefault={_segmentConfigs.ContainsKey(DefaultKey)} | "
            + $"segmentEnable={segment.isSegmentEnable} | session={currentSession} | "
            + $"sessionKeyFound={byLaunch.ContainsKey($"{currentSession}")} | "
            + $"sessionDefault={byLaunch.ContainsKey(DefaultKey)} | "
            + $"VPN={user?.IsUsingVPN} | VNDevice={user?.IsVNDevice}");
    }
}
