/*
 * Follows full-screen ads from load to close and on to the next load, for MAX and AdMob. The tests
 * drive the simulated game and compare the log lines or load times with the expected order.
 */
namespace Pelorix.Tests;

/// <summary>The life of one full-screen ad of each network, as the log tells it.</summary>
public sealed class ShowTests : IDisposable
{
    /// <summary>
    /// The pipes separate successive log lines; the test splits on them, so a pipe inside a message
    /// would break the comparison.
    /// </summary>
    private const string AdmobLoad = "Call load|Get ID ad|Load|loaded";
    private const string AdmobShow = "full screen content opened.|recorded an impression.|was clicked.|"
        + "full screen content closed.";

    private readonly AdsHost game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(
        "DataMaxID: { IdRW: 'ad' }",
        "[MaxSDK] RW: ",
        "Load|loaded|Show RW|displayed|clicked|dismissed|Load|loaded")]
    [InlineData(
        "DataAdmobID: { DataAdmobAutoFloorRW: { IdHi: 'ad' } }",
        "[AdmobSDK] RWAutoFloor: ",
        $"{AdmobLoad}|Show RW AutoFloor|{AdmobShow}|{AdmobLoad}")]
    public void EventsComeInOrderAndTheNextAdIsLoaded(string units, string prefix, string lines)
    {
        // AdMob raises its events on a thread of its own here, and they must still arrive in
        // order.
        game.Ready($"{{ {units} }}", local => local.Admob.UsesOwnThread = true);
        game.Ads.CallShowRW(null, "reward");
        game.WaitForAd().OnClicked();
        game.Watch();
        game.Run(1);

        // Everything from " with " on is cut off, because those details vary while the order must
        // not.
        Assert.Equal(lines.Split('|'), game.Logged(prefix).Select(line => line.Split(" with ")[0]));
        Assert.Single(game.Fields("ad_impression"));
    }

    [Fact]
    public void TheAdmobAppOpenAdRetriesAtAFixedPaceAndWaitsOutARest()
    {
        game.Ready(
            """
            { DataAdGame: { TimeDelayReload: 10, MaxReloadFail: 3, TimeRestReload: 25 }, DataAdmobID: { IdOA: 'ad' } }
            """,
            local => local.AdMarket.Default = new() { LoadFailure = AdFailure.InternalError, LoadSeconds = 0 });
        game.RunUntil(() => game.Loads.Count == 4, 60);

        // The delay stays at 10 instead of doubling, and the third failure replaces it with the
        // rest of 25.
        Assert.Equal([10, 10, 25], game.GapsBetweenLoads());
    }

    [Fact]
    public void AMaxAppOpenAdThatTheSdkHoldsShowsBeforeMaxMayLoadAndIsHeardToClose()
    {
        game.Ready("{ DataMaxID: { IdOA: 'oa' } }", local => local.Max.Delay = 30);
        var max = game.Ads.maxSDKManager;
        // Loaded straight through the SDK, so an ad is held while the game's own MAX start is
        // still 30 seconds away.
        game.Local.Max.FullScreen(AdKind.AppOpen).Load("oa");
        game.Run(1);
        Assert.False(max.IsInitDone);

        max.OpenAd.ShowOpenAd();
        Assert.Equal("oa", game.Watch());
        // Proves that the close event was heard even before the start had finished; otherwise the
        // game would believe an ad is still open.
        Assert.False(game.Ads.isShowingAds);

        // The limit of 40 has to exceed the 30-second start, after which the manager loads an ad
        // by itself.
        game.RunUntil(() => max.IsInitDone && max.OpenAd.CheckOpenAdsAvalable(), 40);
        max.OpenAd.ShowOpenAd();
        game.Watch();
        Assert.Equal(["APPOPEN", "APPOPEN"], game.Fields("ad_impression", "ad_format"));
    }
}
