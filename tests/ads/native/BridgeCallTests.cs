/*
 * Compares the calls that the ad layer makes on the bridge, as text, with the expected ones. The
 * constructor starts the game with a BridgeSpy in the bridge's place, and the tests read its
 * record through Commands, which leaves out the queries. Start-up already fills that record, so a
 * test about later calls clears it first.
 */
namespace Pelorix.Tests;

/// <summary>What the ad layer asks of the bridge, call by call.</summary>
public sealed class BridgeCallTests : IDisposable
{
    /// <summary>
    /// The timings differ from section to section, so a value read from the wrong one shows in the
    /// call. The manual id with a space must arrive trimmed, and the empty one not at all.
    /// </summary>
    private const string Mediation = """
        { DataAdGame: { MaxReloadFail: 3, TimeRestReload: 7.5 }, DataAdmobNAID: { DataAdmobNAFA: {
          DataAdmob: {
            ListManualID: [{ Id: 'of-meta ', Value: 0.5 }, { Id: '', Value: 2 }],
            ListAdmobNAID: [{ IdHi: 'a', IdAll: 'c' }, { IdMe: 'b' }] },
          Load: { MaxAdsPerId: 4, TimePreload: 9, ListTargetNetwork: [
            { Network: 'meta', TimeShowClose: 11, TimeDelayNext: 12, RoundCount: 2, MaxAdsPerNetwork: 3 }] },
          Main: { Layout: 2, RoundCount: -1, TimeShowClose: 13, TimeDelayNext: 14 },
          Chain: { Layout: 1, RoundCount: 3, TimeShowClose: 15, TimeDelayNext: 16 },
          Short: { Layout: 3, RoundCount: 0, TimeShowClose: 17, TimeDelayNext: 18 },
          Sequence: { MaxAds: 5, TimeAutoNext: 19, TimeShowClose: 20 },
          Strip: { MinAds: 2, TimeAutoNext: 6 } } } }
        """;

    private readonly AdsHost game = new();
    private BridgeSpy spy = null!;

    /// <summary>
    /// The spy is installed in the start-up callback, because the ad layer must find it there when
    /// it starts.
    /// </summary>
    public BridgeCallTests() => game.Ready(Mediation, _ => spy = BridgeSpy.Install());

    private NativeFA Pages => game.Ads.nativeAdManager.FA;

    /// <summary>
    /// The list patterns match the first letters of the call, so names that begin with "get" or
    /// "is" drop out.
    /// </summary>
    private IEnumerable<string> Commands =>
        spy.Calls.Where(call => call is not (['g', 'e', 't', ..] or ['i', 's', ..]));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePoolIsConfiguredAndThenFedSetBySetAndUnchangedIdsAreSentOnce()
    {
        string[] settings = ["setFAConfig(meta; 4; 9)", "setFATargetCaps(meta:3)", "setFAStripConfig(2; 6)"];
        string[] feed = ["loadFATriple(a; ; c; NativeFA)", "loadFATriple(; b; ; NativeFA)", "startFARetry()"];
        Assert.Equal(
            ["markSdkReady()", "setReloadFailLimit(3; 7.5)", .. settings, "setFAManualIds(of-meta:0.5)", .. feed],
            Commands.SkipWhile(call => call != "markSdkReady()"));

        // The second load repeats the settings and the feed but not setFAManualIds, whose list is
        // the same as before.
        spy.Calls.Clear();
        Pages.LoadNativeFAAdmob();
        game.Run(1);
        Assert.Equal([.. settings, .. feed], Commands);
    }

    /// <summary>
    /// Two rows are not plain copies: a RoundCount of 0 in Short is sent as 1, and ShortTarget
    /// takes its 17 from Short rather than the network's 11.
    /// </summary>
    [Theory]
    [InlineData(NativeFAMode.Main, null, "showInterstitial(13; 14; -1; 2)")]
    [InlineData(NativeFAMode.Main, "1,2", "showInterstitialPlan(13; 14; 1,2)")]
    [InlineData(NativeFAMode.Chain, null, "showInterstitial(15; 16; 3; 1)")]
    [InlineData(NativeFAMode.Short, null, "showInterstitial(17; 18; 1; 3)")]
    [InlineData(NativeFAMode.Sequence, null, "showInterstitialSequence(19; 5; 20)")]
    [InlineData(NativeFAMode.Target, null, "showInterstitialTarget(meta; 11; 12; 2)")]
    [InlineData(NativeFAMode.ShortTarget, null, "showInterstitialTarget(meta; 17; 0; 1)")]
    public void EachModeIsShownWithItsOwnSettings(NativeFAMode mode, string? plan, string call)
    {
        spy.Calls.Clear();
        Pages.ShowNativeFAAdmob(mode, "meta", 0, 0, plan);

        Assert.Equal([call], Commands);
    }

    [Fact]
    public void AShowThatThrowsLeavesTheGameRunningAndEndsItsRequest()
    {
        spy.BrokenCall = "showInterstitial";
        var afterShows = 0;
        Assert.Throws<InvalidOperationException>(() => game.Ads.CallShowFAShort(() => afterShows++, "menu"));
        // Running past the watchdog shows that the callback comes once, neither lost nor repeated.
        game.Run(AdsControl.FA_WATCHDOG_SEC + 1);

        Assert.Equal((1, false, false), (afterShows, Time.IsHeld, game.Ads.IsFullScreenBusy));
    }
}
