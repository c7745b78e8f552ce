/*
 * Drives the full-screen show calls of the ads object against a pool holding an exact number of
 * native ads, and checks which step of the ladder answers. Each test calls Ready to fill and then
 * freeze the pool, makes one or more requests, and lets WatchAll play the viewer. WatchAll
 * advances the game, closes or proceeds through what appears, and returns the screens in order.
 * The shared done counter links the two: requests raise it from their after-show action, and
 * WatchAll resets it first and waits for it.
 */
namespace Pelorix.Tests;

/// <summary>The orchestrator's steps that show native ads, alone or chained to an interstitial.</summary>
public sealed class NativeLadderTests : IDisposable
{
    /// <summary>
    /// These fragments are spliced into the configuration that Ready builds. The network ones go at
    /// its top level, the Chain ones inside DataAdmobNAFA, so they carry no outer braces.
    /// </summary>
    private const string Max = "DataMaxID: { IdFA: 'max' }";
    private const string Floor = "DataAdmobID: { DataAdmobAutoFloorFA: { IdHi: 'floor' } }";
    private const string NoNetwork = "DataMaxID: {}";
    private const string Pair = "Chain: { Layout: 2 }";
    private const string NativeFirst = "Chain: { Layout: 2, NativeFirst: true }";

    private readonly AdsHost game = new();
    private int done;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Expected screens are the interstitial's unit id or "layout" plus the number of ads on a
    /// native page. With type 2, three pooled ads and plan '2,1', a page of two is followed by a
    /// page of one. With Layout 3 but two ads, RoundCount -1 settles for layout2. When RoundCount 3
    /// asks for more than two ads can fill, the step falls through to top_chain, which needs one
    /// pair.
    /// </summary>
    [Theory]
    [InlineData(0, Max, 1, "", "max_solo", "max")]
    [InlineData(0, Floor, 1, "", "native_all", "layout1")]
    [InlineData(1, Max, 2, "Main: { RoundCount: 2 }", "native_all", "layout1 layout1")]
    [InlineData(2, Max, 3, "Main: { Layout: 3, LayoutPlan: '2,1' }", "native_plan", "layout2 layout1")]
    [InlineData(2, Max, 5, "Main: { Layout: 3 }", "native_1x3", "layout3")]
    [InlineData(2, Max, 2, "Main: { Layout: 3, RoundCount: -1 }", "native_allx2", "layout2")]
    [InlineData(2, Max, 2, "Main: { RoundCount: 3 }, " + Pair, "top_chain", "max layout2")]
    [InlineData(2, Max, 1, "Main: { RoundCount: 3 }, " + Pair, "native_1x1", "layout1")]
    [InlineData(3, Max, 2, Pair, "top_chain", "max layout2")]
    [InlineData(3, Max, 2, NativeFirst, "chain_top", "layout2 max")]
    [InlineData(3, Max, 1, Pair, "top_solo", "max")]
    [InlineData(3, Floor, 2, "Main: { RoundCount: 3 }, " + Pair, "autofloor_chain", "floor layout2")]
    [InlineData(3, Floor, 2, "Main: { RoundCount: 3 }, " + NativeFirst, "chain_autofloor", "layout2 floor")]
    [InlineData(3, NoNetwork, 1, "Main: { RoundCount: 3 }", "native_1x1", "layout1")]
    public void TheFirstStepThatThePoolCanServeShows(
        int type, string network, int pooled, string modes, string step, string screens)
    {
        Ready(network, pooled, modes);
        game.Ads.CallShowFA(null, () => done++, type, "menu");

        // WatchAll has to come before the look at Rows, because it is what moves the game on until
        // the show has ended.
        Assert.Equal(screens.Split(' '), WatchAll());
        Assert.Equal([$"show_fa menu shown {step}"], game.Rows);
    }

    /// <summary>
    /// The chain's page takes two ads. Type 4 with three pooled leaves one over, which arms the
    /// panel once; with two pooled nothing is left, and type 3 does not arm it even with one to
    /// spare.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0)]
    [InlineData(4, 3, 1)]
    [InlineData(4, 2, 0)]
    public void OnlyTypeFourArmsTheSmallPanelAndOnlyWithAdsThatTheChainLeaves(int type, int pooled, int armings)
    {
        Ready(Max, pooled, Pair);
        game.Ads.CallShowFA(null, () => done++, type, "menu");

        Assert.Equal(["max", "layout2"], WatchAll());
        Assert.Equal(armings, game.Fields("CountShowNAFASmall").Count);
    }

    [Fact]
    public void AnInterstitialThatFailsCancelsItsChain()
    {
        Ready(Max, 2, Pair);
        game.Market.Units["max"] = new() { FailsToShow = true };
        game.Ads.CallShowFA(null, () => done++, 3, "menu");

        // WatchAll also asserts that done is 1, so the after-show action must still run although
        // neither the interstitial nor the page appeared.
        Assert.Empty(WatchAll());
        Assert.Equal(["show_fa menu show_failed top_chain AdDisplayFailed"], game.Rows);
    }

    /// <summary>
    /// Both rows pool the same native-meta ad. Just the wanted network differs, so the step name
    /// alone tells whether the targeted pick or the plain one was used.
    /// </summary>
    [Theory]
    [InlineData("meta", "short_target")]
    [InlineData("other", "short")]
    public void AShortRequestPrefersAWantedNetwork(string wanted, string step)
    {
        Ready(NoNetwork, 1, "", wanted);
        game.Ads.CallShowFAShort(() => done++, "menu");

        Assert.Equal(["layout1"], WatchAll());
        Assert.Equal([$"show_fa_short menu shown {step}"], game.Rows);
    }

    [Fact]
    public void TargetAndSequenceRequestsReportOnlyWhatTheyMissed()
    {
        // MaxAds asks for three ads and the pool has one, so the sequence shows nothing and leaves
        // that ad for the targeted request below.
        Ready(NoNetwork, 1, "Sequence: { MaxAds: 3 }", wanted: "meta");
        game.Ads.CallShowFASequence(null, () => done++, "sequence");
        Assert.Empty(WatchAll());

        game.Ads.CallShowFAMeta(null, () => done++, "target");
        Assert.Equal(["layout1"], WatchAll());
        Assert.Empty(game.Rows);
        // Assert.Single makes the sequence's missing ad the one miss logged; the targeted request,
        // which did show, must add none.
        Assert.EndsWith("placement=sequence", Assert.Single(game.Logged("[AdsTracker] is_show=0 x1: native_fa")));
    }

    /// <summary>
    /// Starts the game with one native unit and returns once exactly the given number of ads is
    /// pooled.
    /// </summary>
    private void Ready(string network, int pooled, string modes, string wanted = "other")
    {
        game.Ready($$"""
            { {{network}}, DataAdmobNAID: { DataAdmobNAFA: {
              DataAdmob: { ListAdmobNAID: [{ IdAll: 'native-meta' }] },
              Load: { MaxAdsPerId: {{pooled}}, ListTargetNetwork: [{ Network: '{{wanted}}' }] }, {{modes}} } } }
            """);
        // The pool must be full before the market is emptied, or it would not reach the count.
        // Emptying it afterwards keeps replacements from arriving and changing which step can be
        // served.
        game.RunUntil(() => game.Ads.nativeAdManager.FA.GetFACount() == pooled, 60);
        game.Market.Default = AdUnit.Empty;
    }

    /// <summary>Goes through every screen until the after-show action has run, and names those screens.</summary>
    private List<string> WatchAll()
    {
        List<string> screens = [];
        done = 0;
        game.RunUntil(Viewer, 60);
        // The extra seconds give a second run of the action, or a busy flag that stays set, time
        // to show up in the assertion.
        game.Run(3);
        Assert.Equal((1, false), (done, game.Ads.IsFullScreenBusy));
        return screens;

        // This condition has side effects: each poll dismisses at most one screen, an interstitial
        // before a native page. The layout is noted before Proceed, which may move on to another
        // round.
        bool Viewer()
        {
            if (game.Market.FullScreen is { CanClose: true } ad)
            {
                screens.Add(ad.Label.UnitId);
                ad.Close();
            }
            else if (game.Local.NativeAds.Page is { CanProceed: true } page)
            {
                screens.Add($"layout{page.Rounds[page.RoundIndex].Layout}");
                page.Proceed();
            }

            return done > 0;
        }
    }
}
