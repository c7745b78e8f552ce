namespace Pelorix.Tests;

public sealed class FullScreenTests : IDisposable
{
    private const string Units = """
        DataMaxID: { IdFA: 'max' }, DataAdmobID: { DataAdmobAutoFloorFA: { IdHi: 'floor' } },
        DataAdmobWaterFallID: { ListIDAddValueFA: [{ Id: 'waterfall', Value: 50 }] }
        """;

    private readonly AdsHost game = new();
    private int done;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, true, "admob_solo max_solo autofloor_solo")]
    [InlineData(1, true, "autofloor_solo admob_solo max_solo")]
    [InlineData(2, true, "top_solo top_solo autofloor_solo")]
    [InlineData(4, true, "top_solo top_solo autofloor_solo")]
    [InlineData(1, false, "admob_solo max_solo autofloor_solo")]
    public void EachScenarioUsesUpTheInterstitialsInItsOwnOrder(int type, bool passesSegment, string steps)
    {
        game.IsTestDevice = passesSegment;
        game.Ready($"{{ DataAdGame: {{ TypeFA: {type}, IsUseAdmobWaterfall: 1, DetectSegmentUser: 1 }}, {Units} }}");
        game.Market.Default = AdUnit.Empty;
        for (var i = 0; i < 3; i++)
        {
            Request();
            game.Watch();
        }

        Assert.Equal(steps.Split(' ').Select(step => $"show_fa menu shown {step}"), game.Rows);
        Assert.Equal(3, done);
    }

    [Fact]
    public void WithNothingReadyTheRequestEndsNextFrameAndReportsWhatItWanted()
    {
        game.Ready(
            "{ DataMaxID: { IdFA: 'max' }, DataAdmobNAID: { DataAdmobNAFA: { Main: { RoundCount: 2000000000 } } } }",
            local => local.AdMarket.Default = AdUnit.Empty);
        Request();
        Assert.Equal(0, done);
        game.Frame();

        Assert.Equal(1, done);
        Assert.Equal(["show_fa menu not_ready"], game.Rows);
        Assert.Equal(
            [
                "x1: interstitial max_sdk unit=max type=not_ready code=204 placement=menu",
                "x100: native_fa admob_sdk_native unit=null type=not_ready code=null placement=menu",
            ],
            game.Logged("[AdsTracker] is_show=0 "));
    }

    [Fact]
    public void TheWatchdogEndsARequestWhoseLadderShowsNothing()
    {
        game.Ready(
            $"{{ {Units} }}",
            local => local.AdMarket.Units["max"] = local.AdMarket.Units["floor"] = AdUnit.Empty);
        game.Ads.admobManager.Inter.LoadInterstitialAdAdmob(0, withBenchmark: false);
        game.Run(1);
        Time.Scale = 0;
        Request();

        Assert.InRange(game.RunUntil(() => done > 0), 2, 2.1);
        Assert.False(game.Ads.IsFullScreenBusy);
    }

    [Theory]
    [InlineData("{ DataMaxID: { IdFA: 'ad' } }", "max_solo AdDisplayFailed")]
    [InlineData("{ DataAdmobID: { DataAdmobAutoFloorFA: { IdHi: 'ad' } } }", "autofloor_solo InternalError")]
    public void AFailedShowEndsTheRequestAndLoadsAgain(string mediation, string failure)
    {
        game.Ready(mediation, local => local.AdMarket.Default = new() { FailsToShow = true });
        Request();
        game.Run(1);

        Assert.Equal((1, 2), (done, game.Loads.Count));
        Assert.Equal([$"show_fa menu show_failed {failure}"], game.Rows);
    }

    [Theory]
    [InlineData("{ IsReset: true, ListScenario: ['showType2', 'showDefault'] }", 0, "2 0 2 0 2")]
    [InlineData("{ ListScenario: ['showType2', 'showDefault'] }", 0, "2 0 0 0 0")]
    [InlineData("{ IsReset: true, Count: 4, ListScenario: ['showType3', 'showType4'] }", 0, "3 4 4 4 3")]
    [InlineData("{ ListScenario: ['showType2', '3'] }", 0, "2 1 1 1 1")]
    [InlineData("null, { ListScenario: ['showType2'] }, { DayIndex: 3, ListScenario: ['showType4'] }", 2, "2 2 2 2 2")]
    [InlineData("null, { ListScenario: ['showType2'] }, { DayIndex: 3, ListScenario: ['showType4'] }", 3, "4 4 4 4 4")]
    public void APlacementRotatesThroughTheScenariosOfTheInstallDay(string entries, int day, string types)
    {
        game.Ready($$"""
            { DataMaxID: { IdFA: 'max' },
              DataAdGame: { TypeFA: 1, DataCustomMoreScenarioFA: { DicCustomMoreScenario: { menu: [{{entries}}] } } } }
            """);
        game.Calendar.Now += TimeSpan.FromDays(day);
        for (var i = 0; i < 5; i++)
        {
            Request();
            game.Watch();
            game.Run(1);
        }

        Assert.Equal(types.Split(' '), game.Fields("ShowAdRequest", "type_scenario"));
    }

    [Fact]
    public void PlannedAdsFollowTheLayout()
    {
        var fa = game.Ready("{ DataAdmobNAID: { DataAdmobNAFA: { Chain: { RoundCount: 2 } } } }").Ads.FA;

        Assert.Equal([1, 6, 6], [fa.PlannedAds(-1, 2), fa.PlannedAds(3, 2), fa.PlannedAds(2, 3)]);
        Assert.Equal((4, 5), (fa.ChainPlanned(), fa.ShortPlanned()));
        Assert.Equal([5, 1, 1], [AdsFA.PlanAds("2, 1,,2"), AdsFA.PlanAds(""), AdsFA.PlanAds(" , ")]);
        Assert.Equal(["native_allx3", "native_1x1"], [AdsFA.NativeStepName(-1, 3), AdsFA.NativeStepName(0, 7)]);
    }

    [Theory]
    [InlineData(0, "max", "admob")]
    [InlineData(1, "admob", "max")]
    public void AppOpenAdsAreTriedInTheConfiguredOrder(int type, string first, string second)
    {
        game.Ready($$"""
            { DataAdGame: { TypeOpenAds: {{type}} }, DataMaxID: { IdOA: 'max' }, DataAdmobID: { IdOA: 'admob' } }
            """);
        game.Market.Default = AdUnit.Empty;
        foreach (var expected in new[] { first, second })
        {
            game.Ads.CallShowOpenAds("start");
            Assert.Equal(expected, game.Watch());
        }

        game.Ads.CallShowOpenAds("start");
        Assert.Equal(["show_oa start shown", "show_oa start shown", "show_oa start not_ready"], game.Rows);
        Assert.Contains($"unit={first} ", Assert.Single(game.Logged("[AdsTracker] is_show=0 x1: appopen")));
    }

    [Fact]
    public void AReturnFromAClickedAdGetsNoAppOpenAdButTheNextReturnDoes()
    {
        game.Ready("{ DataMaxID: { IdOA: 'oa', IdBN: 'banner' } }");
        game.Ads.CallShowBN();
        game.Run(0.1);
        game.Market.InlineAds[0].OnClicked();
        game.LeaveAndReturn();
        game.Ads.CallShowOpenAds("first");
        game.Ads.CallShowOpenAds("second");
        game.Run(1);
        game.LeaveAndReturn();
        game.Ads.CallShowOpenAds("third");
        game.Watch();

        Assert.Equal(["show_oa second busy", "show_oa first resume_blocked", "show_oa third shown"], game.Rows);
    }

    [Fact]
    public void TheGamesDelayedCallAfterAReturnFromAClickedAdGetsNoAppOpenAdButTheNextReturnDoes()
    {
        game.Remote["isShowOA"] = 1;
        game.Ready("{ DataMaxID: { IdOA: 'oa', IdBN: 'banner' } }");
        game.Open("Gara");
        game.Ads.CallShowBN();
        game.Run(0.1);
        game.Market.InlineAds[0].OnClicked();
        game.LeaveAndReturn();
        game.Run(1);
        Assert.Null(game.Market.FullScreen);

        game.LeaveAndReturn();
        Assert.Equal("oa", game.Watch());
        Assert.Equal(["show_oa resume_blocked", "show_oa shown"], game.Rows);
    }

    private void Request() => game.Ads.CallShowFA(null, () => done++, -1, "menu");
}
