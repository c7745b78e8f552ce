/*
 * Runs full-screen native ad pages in a simulated game and checks them through the log, the pool
 * count and the clock. Most tests start with Ready, which fills a pool of seven ads and then stops
 * the supply, so the number left tells how many a page used. WatchToTheEnd then plays the viewer
 * until no full-screen ad is busy. The game host is shared state, but xUnit builds a new instance
 * for each case, so nothing carries over.
 */
namespace Pelorix.Tests;

public sealed class NativePageTests : IDisposable
{
    private readonly AdsHost game = new();

    private NativeFA Pages => game.Ads.nativeAdManager.FA;

    private LocalNativeBridge Bridge => game.Local.NativeAds;

    public void Dispose() => game.Dispose();

    // The pool holds five common ads and two of "meta".
    [Theory]
    [InlineData(NativeFAMode.Main, "Main: { Layout: 2, RoundCount: -1 }", null, "2 3", "native_main", 6)]
    [InlineData(NativeFAMode.Main, "Main: { Layout: 3, RoundCount: -1 }", null, "3 1", "native_main", 7)]
    [InlineData(NativeFAMode.Main, "Main: { Layout: 3 }", "2, ,1", "0 2", "native_main", 3)]
    [InlineData(NativeFAMode.Chain, "Chain: { Layout: 0, RoundCount: 3 }", null, "2 3", "native_chain", 6)]
    [InlineData(NativeFAMode.Chain, "Chain: { Layout: 3, RoundCount: 3 }", null, "3 3", "native_chain", 7)]
    [InlineData(NativeFAMode.Chain, "Chain: { Layout: 3, RoundCount: 4 }", null, "1 4", "native_chain", 4)]
    [InlineData(NativeFAMode.Short, "Short: { Layout: 0 }", null, "3 1", "native_short", 5)]
    [InlineData(NativeFAMode.Short, "Short: { Layout: 0 }, Strip: { MinAds: 7 }", null, "2 1", "native_short", 2)]
    [InlineData(NativeFAMode.Sequence, "Sequence: { MaxAds: 3 }", null, "1 1", "native_sequence", 3)]
    [InlineData(NativeFAMode.Target, "", null, "1 2", "native_target", 2)]
    [InlineData(NativeFAMode.ShortTarget, "Short: { RoundCount: 2 }", null, "1 1", "native_short_target", 1)]
    public void EachModeShowsItsRoundsAndReportsEveryAd(
        NativeFAMode mode, string modes, string? plan, string layoutAndRounds, string slot, int ads)
    {
        // A blank entry in a plan is skipped: "2, ,1" gives two rounds of two and one ads, hence
        // three ads.
        Ready(modes);
        Assert.True(Pages.ShowNativeFAAdmob(mode, "META", 0, 0, plan));
        // A second page is refused while the first is open, and the single layout row and slot
        // asserted below show that the refusal left no trace.
        Assert.False(Pages.ShowNativeFAAdmob(NativeFAMode.ShortTarget, "meta", 0, 0, null));
        WatchToTheEnd();

        Assert.Equal([$"{mode} {layoutAndRounds}"], game.Fields("LayoutNAFA", "mode", "layout", "rounds"));
        Assert.Equal([slot], game.Fields("ShowFA", "fa_slot"));
        var revenueEvent = mode is NativeFAMode.Short or NativeFAMode.ShortTarget ? "ECPMFAShort" : "ECPMFA";
        // Revenue is reported once per ad, not once per page, so the slot has to repeat as many
        // times as ads were shown.
        Assert.Equal(Enumerable.Repeat(slot, ads), game.Fields(revenueEvent, "fa_slot"));
        // This works only because Ready leaves the market empty; a refill would hide the ads that
        // were used.
        Assert.Equal(7 - ads, Pages.GetFACount());
    }

    /// <summary>
    /// The reserve is ads per round times rounds: layout 3 with 2 rounds gives 6, and layout 0
    /// counts as two ads, giving 4. Zero rounds still reserves one round, and a round count of -1
    /// is passed through as -1.
    /// </summary>
    [Theory]
    [InlineData("Chain: { Layout: 0, RoundCount: 2 }", 4)]
    [InlineData("Chain: { Layout: 3, RoundCount: 2 }", 6)]
    [InlineData("Chain: { Layout: 1, RoundCount: 0 }", 1)]
    [InlineData("Chain: { RoundCount: -1 }", -1)]
    public void TheChainReservesWhatItsPageWillTake(string modes, int reserve)
    {
        Ready(modes);
        Assert.Equal(reserve, Pages.GetNativeFAChainReserve());
    }

    /// <summary>
    /// The first case opens the page while the game is paused and resumes it meanwhile; the second
    /// does the reverse.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void APageHoldsTheGameWithoutUndoingAPauseOrAResume(float scaleBefore, float scaleMeanwhile)
    {
        Ready("");
        Time.Scale = scaleBefore;
        game.Ads.CallShowFAShort(null, "menu");
        Time.Scale = scaleMeanwhile;
        var shownAt = Time.Now;
        game.Run(4.9);
        // With the scale at 1 only the page's hold can stop the clock, so the hold must work apart
        // from Time.Scale. At 4.9 seconds the page must still refuse to proceed.
        Assert.Equal((shownAt, false), (Time.Now, Bridge.Page!.CanProceed));

        WatchToTheEnd();
        // Closing releases the hold but keeps the scale set while the page was open; restoring the
        // earlier one would undo that pause or resume.
        Assert.Equal((scaleMeanwhile, false), (Time.Scale, Time.IsHeld));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void APageInPlaceOfARewardedAdPaysOnlyIfItShowed(bool fails, int expected)
    {
        Ready("");
        var rewards = 0;
        game.Market.Default = new() { FailsToShow = fails };
        (game.Ads.isShowingFALikeRW, game.Ads.rwAction) = (true, () => rewards++);
        game.Ads.ShowAdmobNativeFA();
        WatchToTheEnd();

        Assert.Equal((expected, expected), (rewards, game.Fields("ECPMRWFA").Count));
        // The action and the flag are cleared on failure too, otherwise a later page could pay out
        // this reward.
        Assert.Equal((null, false, false), (game.Ads.rwAction, game.Ads.isShowingFALikeRW, Time.IsHeld));
    }

    /// <summary>
    /// Three ads of 2 seconds end by themselves after 6. At 3.5 seconds the second ad is on screen
    /// and closing has been allowed since 3, so the viewer leaves with two of three seen and 3
    /// whole seconds counted.
    /// </summary>
    [Theory]
    [InlineData(60, "3 3 6 auto")]
    [InlineData(3.5, "2 3 3 user")]
    public void ASequenceMovesOnByItselfUntilItIsClosed(double patience, string report)
    {
        Ready("Sequence: { MaxAds: 3, TimeAutoNext: 2, TimeShowClose: 3 }");
        game.Ads.CallShowFASequence(null, null, "menu");
        game.Run(patience);
        WatchToTheEnd();

        Assert.Equal([report], game.Fields("CountShowNAFASequence", "viewed", "total", "seconds", "closed_by"));
    }

    [Fact]
    public void SmallPanelsLeaveTheReserveAndTheCoverBridgesTheGapToTheChainedPage()
    {
        Ready("Chain: { Layout: 2, RoundCount: 2 }, Small: { TimeCooldown: 1, TimeDelayNext: 1 }");
        game.Ads.CallShowFA(4, "menu");
        var interstitial = game.WaitForAd();
        // Long enough for the small panels to use all they may: the pool of 7 less the chain's
        // reserve of 2 × 2 leaves 3.
        game.Run(20);
        interstitial.Close();
        while (Bridge.Page is null)
        {
            // Checked on each frame, because a single uncovered frame between the interstitial and
            // the page would show the game.
            Assert.True(Bridge.IsCovering);
            game.Frame();
        }

        WatchToTheEnd();
        Assert.Equal(["3"], game.Fields("CountShowNAFASmall", "count"));
        Assert.Equal((0, false), (Pages.GetFACount(), Bridge.IsCovering));
        Assert.Empty(game.Market.InlineAds);
    }

    /// <summary>
    /// One active set and one show per id mean that "a" is spent by its first page and "b" takes
    /// over, but not while that page is still open.
    /// </summary>
    [Fact]
    public void RotatedIdsAreFedOnlyOnceThePageHasClosed()
    {
        game.Ready("""
            { DataAdmobNAID: { DataAdmobNAFA: { Load: { TimePreload: 1 }, DataAdmob: {
              ListAdmobNAID: [{ IdHi: 'a' }, { IdHi: 'b' }], ActiveSets: 1, MaxShowPerId: 1 } } } }
            """);
        game.Ads.ShowAdmobNativeFA();
        game.Run(4);
        Assert.Equal(["a"], game.Loads.Select(load => load.Unit));

        WatchToTheEnd();
        Assert.Equal(["a", "b"], game.Loads.Select(load => load.Unit));
        Assert.Equal(["[a]", "[b]"], game.Logged("[AdmobSDK] NativeFA: setFAActiveIds = "));
    }

    /// <summary>
    /// The readiness check for plans is missing in the older library. The failure is logged and the
    /// plan '1' is still served as one round of one ad.
    /// </summary>
    [Fact]
    public void AnOlderLibraryIsWarnedAboutAndStillServes()
    {
        Ready("Main: { LayoutPlan: '1' }", isOutdated: true);
        game.Ads.CallShowFA(2, "menu");
        WatchToTheEnd();

        Assert.Equal(["show_fa menu shown native_1x1"], game.Rows);
        Assert.True(game.HasLogged("[AdmobSDK] NativeFA: isFAReadyForPlan lỗi (AAR cũ?) -> No such method"));
    }

    private void Ready(string modes, bool isOutdated = false)
    {
        game.Ready(
            $$"""
            { DataMaxID: { IdFA: 'max' }, DataAdmobNAID: { DataAdmobNAFA: {
              DataAdmob: { ListAdmobNAID: [{ IdHi: 'common' }, null, { IdAll: 'of-meta' }] },
              Load: { MaxAdsPerId: 5, ListTargetNetwork: [{ Network: 'meta', RoundCount: -1, MaxAdsPerNetwork: 2 }] },
              {{modes}} } } }
            """,
            local => local.NativeAds.IsOutdated = isOutdated);
        // Set after the pool has filled, so later loads bring nothing and the counts in the tests
        // stay exact.
        game.Market.Default = AdUnit.Empty;
    }

    private void WatchToTheEnd()
    {
        // Proceed always returns false, so only the end of the full-screen state stops the run;
        // its work is the side effect of pressing on as soon as the page allows it.
        game.RunUntil(() => !game.Ads.IsFullScreenBusy || Proceed(), 60);
        game.Run(1);

        bool Proceed()
        {
            if (Bridge.Page is { CanProceed: true } page)
            {
                page.Proceed();
            }

            return false;
        }
    }
}
