/*
 * Checks how long start-up holds the game back for services and first ads, and which units load
 * when something is slow, broken or gated. Tests set remote values and faults before the launch,
 * then measure simulated seconds with RunUntil or read the order of game.Loads. Start is used
 * where the wait itself is measured; Ready where the test looks at what follows it.
 */
namespace Pelorix.Tests;

public sealed class StartUpTests : IDisposable
{
    private const string BothNetworks =
        "{ DataMaxID: { IdRW: 'max' }, DataAdmobID: { DataAdmobAutoFloorRW: { IdHi: 'admob' } } }";

    private readonly AdsHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A load of 2 seconds ends the wait at about 2.4, while one of 99 is cut off at 3.5. The
    /// segment's timeWaitOAFirst replaces that limit, and an absurd 1e30 is held to 60.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "", 0)]
    [InlineData(true, 2, "", 2.4)]
    [InlineData(true, 99, "", 3.5)]
    [InlineData(true, 99, "{ default: { isSegmentEnable: true, timeWaitOAFirst: 1.5 } }", 1.5)]
    [InlineData(true, 99, "{ default: { isSegmentEnable: true, timeWaitOAFirst: 1e30 } }", 60)]
    public void StartUpWaitsABoundedTimeForTheFirstAppOpenAd(bool asked, float load, string segments, double seconds)
    {
        game.Remote["my_mediation"] =
            $"{{ DataAdGame: {{ IsWaitLoadOA: {Json.Write(asked)} }}, DataAdmobID: {{ IdOA: 'oa' }} }}";
        game.Remote["scriptSegment"] = segments;
        game.Start(local =>
        {
            local.AdMarket.Default = new() { LoadSeconds = load };
            local.Adjust.Attribution = new("Paid network");
        });

        // The limit of 70 lies above the longest allowed wait, so the row that expects 60 can
        // finish. The quarter second leaves room for frames.
        Assert.InRange(game.RunUntil(() => game.Init.InitDone, 70), seconds, seconds + 0.25);
    }

    /// <summary>
    /// The page unit arrives after 2 seconds and the slot unit does not arrive. Waiting for both
    /// ends at 3.5 in all, not at 2.4 plus another 3.5, because the second wait gets what the first
    /// left over.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("isWaitLoadNAFA: true", 2.4)]
    [InlineData("isWaitLoadNAFA: true, isWaitLoadNA: true", 3.5)]
    public void TheTwoWaitsForNativeAdsShareOneBudget(string wishes, double seconds)
    {
        game.Remote["my_mediation"] = """
            { DataAdmobNAID: {
                DataAdmobNAFA: { DataAdmob: { ListAdmobNAID: [{ IdAll: 'page' }] }, Short: { Layout: 1 } },
                DataAdmobNA: { DataAdmob: { ListAdmobNAID: [{ IdAll: 'slot' }] } } } }
            """;
        game.Remote["scriptSegment"] = $"{{ default: {{ {wishes} }} }}";
        game.Start(local =>
        {
            local.AdMarket.Units["page"] = new() { LoadSeconds = 2 };
            local.AdMarket.Units["slot"] = AdUnit.Empty;
        });

        Assert.InRange(game.RunUntil(() => game.Init.InitDone), seconds, seconds + 0.25);
    }

    [Fact]
    public void WithoutFirebaseTheGameStartsAfterFiveSecondsAndWithoutAds()
    {
        game.BuildDefault = BothNetworks;
        game.Start(local => local.Firebase.Failure = "unavailable");

        Assert.InRange(game.RunUntil(() => game.Init.InitDone), 5, 5.1);
        Assert.False(game.Init.initAdsStruct);
        // Unit ids are present in the build's default, so empty loads mean that the ads were not
        // started, not that there was nothing to load.
        Assert.Empty(game.Loads);
    }

    [Fact]
    public void ARetriedFetchStillStartsTheSdks()
    {
        game.Ready(BothNetworks, local => local.RemoteConfig.Failure = "down");
        Assert.Empty(game.Loads);

        // Nothing else changes and the game is not restarted, so CheckRW can turn true just if the
        // fetch is tried again.
        game.Local.RemoteConfig.Failure = null;
        game.RunUntil(game.Ads.CheckRW, 15);
    }

    [Fact]
    public void ASlowAdmobHoldsUpLoadingForFourSecondsOnly()
    {
        game.Ready(BothNetworks, local => local.Admob.Delay = 6);
        game.Run(6);

        // Max loads at about 4 seconds, when the wait for Admob is given up. Admob still loads
        // once its 6 seconds are over, so a late start is not lost.
        Assert.Equal(["max", "admob"], game.Loads.Select(load => load.Unit));
        Assert.InRange(game.Loads[0].At, 4, 4.3);
        Assert.Equal(["6.0s"], game.Logged("[AdmobSDK] Init done muộn: "));
    }

    [Theory]
    [InlineData(true, "max")]
    [InlineData(false, "admob")]
    public void AnSdkThatFailsToStartLeavesTheOtherWorking(bool admobFails, string loaded)
    {
        // The cast gives both branches a common type, through which Failure can be set on
        // whichever was picked.
        game.Ready(BothNetworks, local => (admobFails ? (StandIn)local.Admob : local.Max).Failure = "broken");
        game.Run(10);

        Assert.Equal([loaded], game.Loads.Select(load => load.Unit));
    }

    [Fact]
    public void WithoutAutoStartEachFormatLoadsOnceItsGateIsOpened()
    {
        // Must be set before the launch. InitDone then comes although the configuration asks to
        // wait for the app-open ad, since a format whose gate is shut would not load.
        game.AutoStartsLoads = false;
        game.Ready("{ DataAdGame: { IsWaitLoadOA: true }, DataMaxID: { IdFA: 'fa', IdRW: 'rw', IdOA: 'oa' } }");
        Assert.True(game.Init.InitDone);
        Assert.Equal(["loadOA: chưa StartLoad OA -> bỏ qua vòng chờ"], game.Logged("[Init] "));
        Assert.Empty(game.Loads);

        game.Ads.StartLoadFA();
        game.Run(1);
        game.Ads.CallShowRW(null, "reward");
        Assert.True(game.HasLogged("[MaxSDK] RW: chưa StartLoadRW -> bỏ load"));

        game.Ads.StartLoadAllAds();
        // fa was loaded through its own gate and must not load twice. The refused reward request
        // left rw unloaded until now.
        Assert.Equal(["fa", "oa", "rw"], game.Loads.Select(load => load.Unit));
    }
}
