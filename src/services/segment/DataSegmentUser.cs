namespace Pelorix.Services;

/// <summary>
/// Decides whether the user belongs to the segment for which the ad layer holds back: anybody whose install is organic
/// or not yet explained, who is on a VPN, in a marked country or on a Vietnamese device.
/// </summary>
public sealed partial class DataSegmentUser : Component
{
    /// <summary>How often each step that can come to nothing is tried.</summary>
    public int maxAttempts = 12;

    /// <summary>Seconds between tries.</summary>
    public float retryInterval = 5f;

    public static DataSegmentUser? instance => Singleton<DataSegmentUser>.Current;

    public bool IsUserSegment() => !IsResolved || IsConfirmedSegment();

    public bool IsConfirmedSegment() => IsUsingVPN || IsOrganic || IsSegmentCountry() || IsVNDevice;

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        Singleton<DataSegmentUser>.Current = this;
        Object.KeepAcrossScenes();
        OutsideServices.Current.Adjust.AttributionChanged += OnAttributionChanged;
    }

    protected override void OnFirstFrame()
    {
        RefreshDevice();
        ResolveInstall();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            RefreshDevice();
        }
    }

    protected override void OnDestroy() => OutsideServices.Current.Adjust.AttributionChanged -= OnAttributionChanged;

    private static bool IsSegmentCountry() => FirebaseManager.instance is { segment_country: true };

    private static void Say(string line) => Log.Info($"[DataSegmentUser] {line}");

    /// <summary>Asks the platform a question. If it fails, that is logged and the answer is the neutral one.</summary>
    private static T? Ask<T>(string what, Func<T> question)
    {
        try
        {
            return question();
        }
        catch (Exception exception)
        {
            Log.Warning($"[DataSegmentUser] {what} failed: {exception.Message}");
            return default;
        }
    }

    /// <summary>As <see cref="Ask"/>, for a step without an answer. True when it went through.</summary>
    private static bool Attempt(string what, Action step) => Ask(what, () =>
    {
        step();
        return true;
    });

    private static bool SameText(string? text, string expected) =>
        string.Equals(text?.Trim(), expected, StringComparison.OrdinalIgnoreCase);

    /// <summary>Waits for a condition, but no longer than some real seconds.</summary>
    private static Wait WaitAtMost(float seconds, Func<bool> condition)
    {
        var deadline = Time.RealNow + seconds;
        return Wait.Until(() => condition() || Time.RealNow >= deadline);
    }

    /// <summary>Reports are refused while the start-up fetch runs, so they are offered again for a while.</summary>
    private IEnumerable<Wait> KeepTrying(Func<bool> report)
    {
        for (var attempt = 0; attempt < maxAttempts && !report(); attempt++)
        {
            yield return Wait.Seconds(retryInterval);
        }
    }
}
