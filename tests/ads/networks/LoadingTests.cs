/*
 * Pins down which ad unit is requested next and how long the game waits before asking. The fake
 * market records every load, so tests compare the sequence of units and the gaps between loads
 * with exact values. Covered are the ladders that walk through tiers, growing retry waits, the
 * waterfall that bids over another ad's revenue, and the rest given to units that keep failing.
 * Values in the lists are per thousand impressions while revenue is per impression, so 0.003 is
 * compared as 3.
 */
namespace Pelorix.Tests;

public sealed class LoadingTests : IDisposable
{
    /// <summary>
    /// Failing without any load time makes the gap between two loads equal to the wait alone.
    /// </summary>
    private static readonly AdUnit FailsAtOnce = AdUnit.Empty with { LoadSeconds = 0 };

    private readonly AdsHost game = new();

    private List<string> Units => game.Loads.ConvertAll(load => load.Unit);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("FA")]
    [InlineData("RW")]
    [InlineData("NO")]
    public void ALadderWalksItsTiersAndBacksOffBetweenPasses(string format)
    {
        game.Ready(
            $$"""
            { DataAdGame: { TimeDelayLoad: 1 }, DataAdmobID: { DataAdmobAutoFloor{{format}}:
              { ListManualID: [{ Id: 'A' }, null, { Id: 'B' }], IdHi: 'hi', IdMe: '', IdAll: 'all' } } }
            """,
            local => local.AdMarket.Default = FailsAtOnce);
        // Thirty-three loads give 32 gaps, which is eight full passes over four usable units.
        game.RunUntil(() => game.Loads.Count == 33, 400);

        // The manual list is walked from its end, before the fixed tiers.
        Assert.Equal(["B", "A", "hi", "all", "B"], Units.Take(5));
        // A skipped tier still costs its one-second step: the null between B and A and the empty
        // IdMe each turn a gap of 1 into 2.
        Assert.Equal([2, 1, 2], game.GapsBetweenLoads().Take(3));
        // The fourth gap of a pass is the step of 1 plus the back-off, so a first gap of 3 yields
        // 2. The back-off doubles per pass and stops growing at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64], game.GapsBetweenLoads().Chunk(4).Select(pass => pass[3] - 1));
    }

    [Fact]
    public void AUsedLadderStartsAgainFromItsTop()
    {
        game.Ready(
            "{ DataAdmobID: { DataAdmobAutoFloorRW: { IdHi: 'hi', IdMe: 'me', IdAll: 'all' } } }",
            local => local.AdMarket.Units["hi"] = FailsAtOnce);
        game.Ads.CallShowRW(null, "reward");
        game.Watch();
        game.Run(5);

        // After the show the ladder tries "hi" again, although "me" was the tier that filled.
        Assert.Equal(["hi", "me", "hi", "me"], Units);
    }

    [Theory]
    [InlineData("IdFA")]
    [InlineData("IdRW")]
    [InlineData("IdOA")]
    public void MaxRetriesWithAGrowingWait(string key)
    {
        game.Ready($"{{ DataMaxID: {{ {key}: 'ad' }} }}", local => local.AdMarket.Default = FailsAtOnce);
        game.RunUntil(() => game.Loads.Count == 8, 200);

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], game.GapsBetweenLoads());
    }

    /// <summary>
    /// MAX earns 3, so "two" is too low and "five" is the lowest value that beats it. "ten" then
    /// beats "five", and with nothing above 10 the MAX ad is shown and the climb starts over.
    /// </summary>
    [Fact]
    public void TheWaterfallOutbidsMaxAndThenItselfUntilItRunsOut()
    {
        game.Ready(
            """
            { DataAdGame: { IsUseAdmobWaterfall: 1 }, DataMaxID: { IdFA: 'max' }, DataAdmobWaterFallID: { ValueAdd: 0.5,
              ListIDAddValueFA: [{ Id: 'ten', Value: 10 }, { Id: 'two', Value: 2 }, { Id: 'five', Value: 5 }] } }
            """,
            local => local.AdMarket.Default = new() { Revenue = 0.003 });
        foreach (var expected in new[] { "five", "ten", "max" })
        {
            game.Ads.CallShowFA(0, "menu");
            Assert.Equal(expected, game.Watch());
            game.Run(1);
        }

        Assert.Equal(["10"], game.Logged("[AdmobSDK] FA: Not ID with value "));
        Assert.Equal(["max", "five", "ten", "max", "five"], Units);
    }

    [Fact]
    public void AWaterfallBidThatDoesNotRaiseEnoughKeepsTheAdAndOnlyARestingUnitKeepsTheValue()
    {
        // With a limit of one, a single reported failure is enough to put a unit to rest.
        var inter = game.Ready("""
            { DataAdGame: { MaxReloadFail: 1 }, DataAdmobWaterFallID:
              { ListIDAddValueFA: [{ Id: 'half', Value: 0.5 }, { Id: 'two', Value: 2 }] } }
            """).Ads.admobManager.Inter;
        void Bid(double revenue)
        {
            inter.LoadInterstitialAdAdmob(revenue, withBenchmark: false);
            game.Run(1);
        }

        // The first bid of 0.5 loads "half". The second finds no unit for a higher value, logs 0.5
        // and resets the value to -1; the third logs -1. The loaded ad survives both.
        Bid(0.0005);
        Bid(0.0005);
        Bid(0.0005);
        Assert.Equal((-1, true), (inter.ValueFAAdmob, inter.CheckFAAvalable()));

        Bid(0.0015);
        // "two" was loaded by the bid before and now rests. The same bid again neither loads, logs
        // nor resets, so the value stays at 2.
        game.Ads.ReloadLimiter.OnFail("test", "two", 0);
        Bid(0.0015);

        Assert.Equal(["half", "two"], Units);
        Assert.Equal(["0.5", "-1"], game.Logged("[AdmobSDK] FA: Not ID with value "));
        Assert.Equal((2, true), (inter.ValueFAAdmob, inter.CheckFAAvalable()));
    }

    [Fact]
    public void ABenchmarkServesWhileItOutbidsAndIsNotResting()
    {
        var ads = game.Ready("""
            { DataAdGame: { MaxReloadFail: 1 }, DataAdmobWaterFallID: { ListIDAddValueRW: [{ Id: 'listed', Value: 20 }],
              BenchmarkFA: { Id: 'bench', Value: 8 }, BenchmarkRW: { Id: 'bench', Value: 8 },
              BenchmarkBN: { Id: 'bench', Value: 8 } } }
            """).Ads;
        // The interstitial has the same benchmark but no value list, and gets nothing.
        Assert.Null(ads.Ids.GetIDFAWithBenchmark(0.008));
        // An equal value is enough: 0.008 × 1000 is 8, the benchmark's own value. At 9 the listed
        // unit takes over.
        Assert.Equal("bench", ads.Ids.GetIDRWWithBenchmark(0.008)?.Id);
        Assert.Equal("listed", ads.Ids.GetIDRWWithBenchmark(0.009)?.Id);

        ads.ReloadLimiter.OnFail("test", "bench", 0);
        Assert.Equal("listed", ads.Ids.GetIDRWWithBenchmark(0.008)?.Id);
        // The banner lookup still returns the benchmark while it rests, unlike the rewarded one.
        Assert.Equal("bench", ads.Ids.GetIDBNWithBenmark(0.008)?.Id);
    }

    /// <summary>
    /// With a limit of 3 the third failure turns the 2-second delay into a rest of 20, and one more
    /// failure after the rest brings another. An invalid request rests at once, a network error
    /// does not count, and a limit of 0 turns resting off.
    /// </summary>
    [Theory]
    [InlineData(3, AdFailure.NoFill, new[] { 2.0, 2, 20, 20 })]
    [InlineData(3, AdFailure.InvalidRequest, new[] { 20.0, 20, 20, 20 })]
    [InlineData(3, AdFailure.NetworkError, new[] { 2.0, 2, 2, 2 })]
    [InlineData(0, AdFailure.NoFill, new[] { 2.0, 2, 2, 2 })]
    public void AUnitThatKeepsFailingRests(int limit, AdFailure failure, double[] gaps)
    {
        game.Ready(
            $$"""
            { DataAdGame: { MaxReloadFail: {{limit}}, TimeRestReload: 20, TimeDelayReload: 2 },
              DataAdmobID: { IdOA: 'oa' } }
            """,
            local => local.AdMarket.Default = FailsAtOnce with { LoadFailure = failure });
        game.RunUntil(() => game.Loads.Count == 5, 100);

        Assert.Equal(gaps, game.GapsBetweenLoads());
    }

    [Fact]
    public void ALadderPassesARestingUnitByUntilTheNetworkComesBack()
    {
        game.Ready(
            "{ DataAdGame: { MaxReloadFail: 1 }, DataAdmobID: { DataAdmobAutoFloorRW: { IdHi: 'hi' } } }",
            local => local.AdMarket.Default = FailsAtOnce);
        game.Run(10);
        Assert.Equal(["hi"], Units);

        game.Market.Default = new();
        // Going offline and back ends the rest, so the unit is asked again and, now that the
        // market fills, becomes ready.
        game.Local.Device.IsOnline = false;
        game.Run(1.5);
        game.Local.Device.IsOnline = true;
        game.RunUntil(game.Ads.CheckRW, 20);
    }
}
