/*
 * Follows one request at a time in the request field, and each way of ending it clears that field
 * and sends one row. StartRequest first settles whatever is still open, then Attempt notes the
 * formats tried. OnShown ends the request as shown, while OnShowFailed and OnTimeout only record
 * why it may fail. Without a shown ad, FinishRequest derives the status, called from OnClosed when
 * WaitClose is set and from the window's Close when it is not.
 */
namespace KolvuSDK;

// The one full-screen request that is open, from its start to the row that reports it.
public sealed partial class AdsShowTracker
{
    private Request? request;

    public void BeginRequest(string api, string? placement, int typeScenario)
    {
        // Begin must come first: it closes the previous window, and that Close would finish the
        // new request at once if it were already stored.
        Begin(placement);
        StartRequest(api, placement, typeScenario, waitClose: false);
    }

    /// <summary>
    /// With <paramref name="waitClose"/> the row waits for the ad's outcome, not for the window's end.
    /// </summary>
    public void StartRequest(string api, string? placement, int typeScenario, bool waitClose)
    {
        // A leftover request that tried something and has no failure yet goes out as show_timeout;
        // one that tried nothing goes out as not_ready.
        MarkTimeout();
        FinishRequest();
        request = new Request(api, placement, typeScenario, waitClose);
    }

    public void RequestStep(string step) => request?.Step = step;

    public void Attempt(AdFormatAdjust format)
    {
        request?.Attempted.Add(format);
        DemandOf(format)?.Attempted = true;
    }

    public void OnShown(AdFormatAdjust format, AdPlatform platform)
    {
        DemandOf(format)?.Shown += 1;
        ShownSlot(format, platform);
        if (RequestThatTried(format) is { } shown)
        {
            // The first impression settles the request, even after a recorded failure; later ones
            // only raise the demand's count.
            request = null;
            SendRequest(shown.Api, shown.Placement, SHOWN, shown.TypeScenario, shown.Step, $"{format}", $"{platform}");
        }
    }

    public void OnShowFailed(AdFormatAdjust format, string? errorType, string? errorCode)
    {
        var failure = new Failure(OrNull(errorType), errorCode);
        if (RequestThatTried(format) is { Failure: null } failed)
        {
            // Set before OnClosed, which may send the row at once and would otherwise report
            // no_impression. The request keeps its first failure, whereas the demand below takes
            // the latest.
            failed.Failure = failure;
            OnClosed(format);
        }

        if (DemandOf(format) is { } demand)
        {
            // Counts against Missing so that the same ad is not reported twice: planned 1, shown
            // 0, rows 1 leaves 0.
            demand.Rows++;
            demand.Failure = failure;
            BlameUnshownDemands(failure);
        }
    }

    public void OnClosed(AdFormatAdjust format)
    {
        if (RequestThatTried(format) is { WaitClose: true })
        {
            FinishRequest();
        }
    }

    public void OnTimeout()
    {
        MarkTimeout();
        BlameUnshownDemands(Failure.Timeout);
    }

    /// <summary>Reports the request now when nothing was tried, since no outcome will come for it.</summary>
    public void SettleRequest()
    {
        if (request is { Attempted.Count: 0 })
        {
            FinishRequest();
        }
    }

    private Request? RequestThatTried(AdFormatAdjust format) =>
        request?.Attempted.Contains(format) == true ? request : null;

    private void MarkTimeout()
    {
        if (request is { Attempted.Count: > 0 })
        {
            request.Failure ??= Failure.Timeout;
        }
    }

    private void FinishRequest()
    {
        if (request is not { } ended)
        {
            return;
        }

        request = null;
        // The order of the arms matters. With nothing tried the step is dropped, and a try without
        // any recorded failure ends as show_failed with no_impression.
        var (status, step, failure) = ended switch
        {
            { Attempted.Count: 0 } => (NOT_READY, null, null),
            { Failure.Type: SHOW_TIMEOUT } => (SHOW_TIMEOUT, ended.Step, Failure.Timeout),
            _ => (SHOW_FAILED, ended.Step, ended.Failure ?? new Failure(NO_IMPRESSION, null)),
        };
        SendRequest(
            ended.Api, ended.Placement, status, ended.TypeScenario, step,
            errorType: failure?.Type, errorCode: failure?.Code);
    }

    /// <summary>A request that has not been reported yet.</summary>
    private sealed record Request(string Api, string? Placement, int TypeScenario, bool WaitClose)
    {
        public HashSet<AdFormatAdjust> Attempted { get; } = [];

        public string? Step { get; set; }

        public Failure? Failure { get; set; }
    }
}
