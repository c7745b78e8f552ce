/*
 * Exercises AdsShowTracker directly, without showing ads: tests feed it the calls that a show
 * would make and read the resulting rows and miss lines from the game's records. A request is
 * begun, told its step and the ads it needs, then given results, and its row appears when it ends.
 * Slots follow a simpler path of open, then shown or closed. BeginChain sets up the request that
 * the first three tests share.
 */
using static Pelorix.Services.AdFormatAdjust;
using static Pelorix.Services.AdPlatform;

namespace Pelorix.Tests;

public sealed class TrackerTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order, so the game is up before the tracker is made.
    /// </summary>
    private readonly AdsHost game = new AdsHost().Ready("{}");
    private readonly AdsShowTracker tracker = new();

    private List<string> Misses => game.Logged("[AdsTracker] is_show=0 ");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChainThatFallsShortReportsTheAdsThatItOwes()
    {
        BeginChain();
        tracker.OnShown(interstitial, max_sdk);
        for (var i = 0; i < 3; i++)
        {
            tracker.OnShown(native_fa, admob_sdk_native);
        }

        // The chain needs one interstitial and four native ads. One and three were shown, so the
        // request counts as shown and one native ad is reported as owed.
        tracker.End();

        Assert.Equal(["show_fa menu shown top_chain"], game.Rows);
        Assert.Equal(["x1: native_fa admob_sdk_native unit=null type=not_ready code=null placement=menu"], Misses);
    }

    [Fact]
    public void AFailedShowIsBlamedForTheAdsThatWereToFollowIt()
    {
        BeginChain();
        tracker.OnShowFailed(interstitial, "Broken", "7");
        // A failure is held until End. The four native ads then inherit its type and code, since
        // they were lost through it.
        Assert.Empty(game.Rows);
        tracker.End();

        Assert.Equal(["show_fa menu show_failed top_chain Broken"], game.Rows);
        Assert.Equal(["x4: native_fa admob_sdk_native unit=null type=Broken code=7 placement=menu"], Misses);
    }

    [Fact]
    public void TheWatchdogTimesOutAllThatWasAttempted()
    {
        BeginChain();
        tracker.OnTimeout();
        tracker.End();
        // The second End must add nothing, as the request has already been reported.
        tracker.End();

        Assert.Equal(["show_fa menu show_timeout top_chain show_timeout"], game.Rows);
        Assert.Equal(
            [
                "x1: interstitial max_sdk unit=fallback type=show_timeout code=null placement=menu",
                "x4: native_fa admob_sdk_native unit=null type=show_timeout code=null placement=menu",
            ],
            Misses);
    }

    /// <summary>
    /// With waitClose the request survives EndNow and settles when an ad of its own format closes.
    /// The banner and the interstitial are of other formats and leave it open. No rewarded ad was
    /// shown before the close, hence no_impression.
    /// </summary>
    [Fact]
    public void ARequestThatWaitsForItsAdOutlivesItsWindow()
    {
        tracker.Begin("reward");
        tracker.StartRequest("show_rw", "reward", 0, waitClose: true);
        tracker.Attempt(rewarded);
        tracker.EndNow();
        tracker.OnShown(banner, max_sdk);
        tracker.OnClosed(interstitial);
        Assert.Empty(game.Rows);

        tracker.OnClosed(rewarded);
        Assert.Equal(["show_rw reward show_failed no_impression"], game.Rows);
    }

    [Fact]
    public void ASlotReportsHowLongItWaitedOrWhyItStayedEmpty()
    {
        tracker.OpenSlot("show_native", "replaced", 0);
        // Opening another slot under the same name ends the earlier one, which is reported as
        // not_ready after 0 ms.
        tracker.OpenSlot("show_native", "filled", 0);
        // One frame of 0.8126 seconds gives 812 ms, so the wait is cut to whole milliseconds, not
        // rounded to 813.
        game.FrameSeconds = 0.8126;
        game.Frame();
        tracker.OnShown(native, admob_sdk_autofloor);
        tracker.OnShown(mrec, admob_sdk_autofloor);
        tracker.OpenSlot("show_immersive", "blocked", 0);
        // When blocked is true the status is busy and the error text is left out of the row;
        // otherwise it is reported with show_failed.
        tracker.CloseSlot("show_immersive", blocked: true, "Broken");
        tracker.OpenSlot("show_immersive", "failed", 0);
        tracker.CloseSlot("show_immersive", blocked: false, "Broken");

        Assert.Equal(
            ["replaced not_ready 0", "filled shown mrec 812", "blocked busy 0", "failed show_failed Broken 0"],
            game.Fields("ShowAdRequest", "placement", "status", "ad_format", "error_type", "wait_ms"));
    }

    private void BeginChain()
    {
        tracker.BeginRequest("show_fa", "menu", 3);
        tracker.RequestStep("top_chain");
        tracker.Need(interstitial, max_sdk, ready: true, 1, "fallback");
        tracker.Need(native_fa, admob_sdk_native, ready: true, 4, null);
        // Attempts are made in the reverse order of the needs, yet the timeout test expects its
        // misses in the order of the needs.
        tracker.Attempt(native_fa);
        tracker.Attempt(interstitial);
    }
}
