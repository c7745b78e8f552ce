/*
 * Holds the outputs that the other parts of the tracker share, and the memory of how loading went.
 * OnLoaded and OnLoadFailed overwrite one entry per format and platform, and UnitOf and ErrorOf
 * read it later to explain an ad that was not there. SendRequest writes the row of a request, Miss
 * the impressions that did not happen. Both turn absent text into "null", write the debug log
 * first and then send to Firebase, which is skipped while it has no instance.
 */
namespace KolvuSDK;

/// <summary>
/// Accounts for show requests: one "ShowAdRequest" row for each, and a missed impression for each ad that was planned
/// and not shown. The orchestrators tell it what was wanted, the SDK managers what happened.
/// </summary>
public sealed partial class AdsShowTracker
{
    /// <summary>
    /// The literal text that stands for an absent value in logs and events, not a null reference.
    /// </summary>
    public const string NULL = "null";
    /// <summary>
    /// Serves both as a request's status and as the error type of a missed impression, so a change
    /// here alters both reports.
    /// </summary>
    public const string NOT_READY = "not_ready";
    public const string SHOW_TIMEOUT = "show_timeout";
    public const string SHOWN = "shown";
    public const string SHOW_FAILED = "show_failed";
    public const string BUSY = "busy";
    public const string SEGMENT_BLOCKED = "segment_blocked";
    public const string RESUME_BLOCKED = "resume_blocked";
    public const string NO_IMPRESSION = "no_impression";

    public const string API_FA = "show_fa";
    public const string API_FA_SHORT = "show_fa_short";
    public const string API_RW = "show_rw";
    public const string API_OA = "show_oa";
    /// <summary>
    /// This name and API_IMMERSIVE are also the slot keys that SlotAccepts matches.
    /// </summary>
    public const string API_NATIVE = "show_native";
    public const string API_IMMERSIVE = "show_immersive";

    private readonly Dictionary<string, Source> sources = [];

    public static string OrNull(string? text) => string.IsNullOrEmpty(text) ? NULL : text;

    /// <summary>
    /// Gives for example "admob_sdk_native:native_fa", so the same format on two platforms keeps
    /// two separate load results.
    /// </summary>
    public static string Key(AdFormatAdjust format, AdPlatform platform) => $"{platform}:{format}";

    /// <summary>
    /// Sends its row directly and leaves any open request untouched.
    /// </summary>
    public static void RequestBlocked(string api, string? placement, int typeScenario, string status) =>
        SendRequest(api, placement, status, typeScenario);

    public static void SendRequest(
        string api,
        string? placement,
        string status,
        int typeScenario,
        string? step = null,
        string? format = null,
        string? platform = null,
        string? errorType = null,
        string? errorCode = null,
        long waitMs = 0)
    {
        (api, placement, step) = (OrNull(api), OrNull(placement), OrNull(step));
        (format, platform) = (OrNull(format), OrNull(platform));
        (errorType, errorCode) = (OrNull(errorType), OrNull(errorCode));
        DebugManager.Log(
            $"[AdsTracker] ShowAdRequest: ad_api={api} placement={placement} status={status} "
            + $"type_scenario={typeScenario} step={step} format={format} platform={platform} "
            + $"error_type={errorType} error_code={errorCode} wait_ms={waitMs}");
        FirebaseManager.instance?.LogEventShowAdRequest(
            api, placement, status, typeScenario, step, format, platform, errorType, errorCode, waitMs);
    }

    /// <summary>Reports <paramref name="count"/> impressions that were planned and did not happen.</summary>
    public void Miss(
        AdFormatAdjust format,
        AdPlatform platform,
        string? unitId,
        string? placement,
        string? errorType,
        string? errorCode,
        int count)
    {
        (unitId, placement) = (OrNull(unitId), OrNull(placement));
        (errorType, errorCode) = (OrNull(errorType), OrNull(errorCode));
        DebugManager.Log(
            $"[AdsTracker] is_show=0 x{count}: {format} {platform} unit={unitId} type={errorType} code={errorCode} "
            + $"placement={placement}");
        // One event goes out per missing ad, so a count of 3 sends three, and zero or less sends
        // none.
        for (var i = 0; i < count; i++)
        {
            FirebaseManager.instance?.CallbackAdImpression(
                $"{format}", $"{platform}", NULL, unitId, placement, 0, false, errorType, errorCode);
        }
    }

    public void MissNotReady(
        AdFormatAdjust format, AdPlatform platform, string? placement, string? fallbackUnit, int count)
    {
        var unit = UnitOf(format, platform, fallbackUnit);
        Miss(format, platform, unit, placement, NOT_READY, ErrorOf(format, platform), count);
    }

    /// <summary>
    /// A success stores no error code, which wipes the one from an earlier failed load.
    /// </summary>
    public void OnLoaded(AdFormatAdjust format, AdPlatform platform, string? unitId) =>
        sources[Key(format, platform)] = new Source(unitId, null);

    public void OnLoadFailed(AdFormatAdjust format, AdPlatform platform, string? unitId, string? errorCode) =>
        sources[Key(format, platform)] = new Source(unitId, errorCode);

    /// <summary>The bridge pools the ads of many units, so no one unit is to blame for a missed native ad.</summary>
    private string UnitOf(AdFormatAdjust format, AdPlatform platform, string? fallback)
    {
        // Without a load on record the default Source has a null UnitId, so the fallback is used,
        // as it is for an empty id; if that is absent too, the answer is "null".
        var lastTried = sources.GetValueOrDefault(Key(format, platform)).UnitId;
        return platform == AdPlatform.admob_sdk_native ? NULL : OrNull(lastTried is null or "" ? fallback : lastTried);
    }

    private string ErrorOf(AdFormatAdjust format, AdPlatform platform) =>
        OrNull(sources.GetValueOrDefault(Key(format, platform)).ErrorCode);

    /// <summary>How the last load of one format on one platform went.</summary>
    private readonly record struct Source(string? UnitId, string? ErrorCode);

    /// <summary>
    /// Type is what FinishRequest matches to tell a timeout from other failures, so it must be one
    /// of the exact texts above where a status depends on it.
    /// </summary>
    private sealed record Failure(string Type, string? Code)
    {
        public static readonly Failure Timeout = new(SHOW_TIMEOUT, NULL);
    }
}
