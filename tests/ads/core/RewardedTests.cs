/*
 * Checks that a rewarded request pays exactly when it should, whichever source serves it, and that
 * interstitials can stand in for rewarded ads. Each test readies the game with a small set of
 * units, calls Press, and lets game.Watch view and close the ad. Press raises the shared rewards
 * counter from the reward callback, and that counter is compared with the screens shown. BlockAds
 * and isShowingFALikeRW are checked too, since state left behind would affect the next request.
 */
namespace Pelorix.Tests;

public sealed class RewardedTests : IDisposable
{
    /// <summary>
    /// Each of these configures a single unit, so a test knows which network and format must have
    /// served the request.
    /// </summary>
    private const string MaxRewarded = "{ DataMaxID: { IdRW: 'ad' } }";
    private const string MaxInter = "{ DataMaxID: { IdFA: 'ad' } }";
    private const string AdmobRewarded = "{ DataAdmobID: { DataAdmobAutoFloorRW: { IdHi: 'ad' } } }";
    private const string AdmobInter = "{ DataAdmobID: { DataAdmobAutoFloorFA: { IdHi: 'ad' } } }";

    private readonly AdsHost game = new();
    private int rewards;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Watching for 1.5 seconds is too short for a rewarded ad and pays nothing, while 3.1 is
    /// enough. An interstitial standing in pays after 1.5 as well, and reports under its own event
    /// names.
    /// </summary>
    [Theory]
    [InlineData(MaxRewarded, 3.1, 1, "ShowRW show_rw_ads ECPMRW")]
    [InlineData(AdmobRewarded, 3.1, 1, "ShowRW show_rw_ads ECPMRW")]
    [InlineData(MaxRewarded, 1.5, 0, "ShowRW show_rw_ads ECPMRW")]
    [InlineData(AdmobRewarded, 1.5, 0, "ShowRW show_rw_ads ECPMRW")]
    [InlineData(MaxInter, 1.5, 1, "ShowRWFA show_rwfa_ads ECPMRWFA")]
    [InlineData(AdmobInter, 1.5, 1, "ShowRWFA show_rwfa_ads ECPMRWFA")]
    public void TheRewardComesOnceWhenItIsEarned(string mediation, double watched, int earned, string events)
    {
        game.Ready(mediation, local => local.Admob.UsesOwnThread = true);
        // Drops the events of start-up, so that the exact, ordered list below holds those of this
        // show alone.
        game.Events.Clear();
        Press();
        Assert.True(game.Manager.BlockAds.Active);
        game.Watch(watched);
        // The extra time lets a late or repeated reward callback arrive before the count is
        // checked.
        game.Run(3);

        Assert.Equal((earned, false), (rewards, game.Manager.BlockAds.Active));
        Assert.Equal(["show_rw rwDaily shown"], game.Rows);
        Assert.Equal(
            [.. events.Split(' '), "ad_impression", "ShowAdRequest"],
            game.Events.Where(record => record.Outlet == "firebase").Select(record => record.Name));
        Assert.Equal(["0.01"], game.Fields("ad_revenue", "revenue").Take(1));
        Assert.Single(game.Events, record => record.Outlet == "tiktok");
    }

    [Theory]
    [InlineData(MaxRewarded)]
    [InlineData(AdmobRewarded)]
    [InlineData(MaxInter)]
    [InlineData(AdmobInter)]
    public void AFailedShowEarnsNothingAndLiftsTheOverlay(string mediation)
    {
        // Applies to all units before they load, so an ad is ready and the request fails at the
        // show itself.
        game.Ready(mediation, local => local.AdMarket.Default = new() { FailsToShow = true });
        Press();
        game.Run(2.1);

        Assert.Equal((0, false, false), (rewards, game.Manager.BlockAds.Active, game.Ads.isShowingFALikeRW));
        Assert.StartsWith("show_rw rwDaily show_failed", Assert.Single(game.Rows));
    }

    [Fact]
    public void WithoutAnAdThePlayerIsTold()
    {
        game.Ready(MaxRewarded, local => local.AdMarket.Default = AdUnit.Empty);
        Press();

        Assert.Equal((true, false), (game.Manager.noAdPanel.Active, game.Manager.BlockAds.Active));
    }

    [Fact]
    public void ARequestMadeDuringAnAdCannotTakeItsReward()
    {
        game.Ready("{ DataMaxID: { IdRW: 'rw', IdFA: 'fa' } }");
        Press();
        game.WaitForAd();
        // The 100 makes the culprit visible: rewards would jump by 100 if the refused request were
        // paid, instead of ending at 1.
        game.Ads.CallShowRW(() => rewards += 100, "thief");
        game.Watch();

        Assert.Equal(1, rewards);
        Assert.Contains("show_rw thief busy", game.Rows);
    }

    /// <summary>
    /// With waterfall 0, type 1 puts the floor units ahead of max, but just for a user who passes
    /// the segment check; otherwise the order is that of type 0. With waterfall 1 and type 0 both
    /// fall units lead. With type 1 the floor units lead, fallFA follows and fallRW is not used.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, "maxRW maxFA floorRW floorFA")]
    [InlineData(0, 1, true, "floorRW floorFA maxRW maxFA")]
    [InlineData(0, 1, false, "maxRW maxFA floorRW floorFA")]
    [InlineData(1, 0, true, "fallRW fallFA maxRW maxFA floorRW floorFA")]
    [InlineData(1, 1, true, "floorRW floorFA fallFA maxRW maxFA")]
    public void TheLadderUsesUpItsSourcesInOrder(int waterfall, int type, bool passesSegment, string units)
    {
        game.IsTestDevice = passesSegment;
        game.Ready($$"""
            { DataAdGame: { IsUseAdmobWaterfall: {{waterfall}}, TypeRW: {{type}}, DetectSegmentUser: 1 },
              DataMaxID: { IdRW: 'maxRW', IdFA: 'maxFA' },
              DataAdmobID: { DataAdmobAutoFloorRW: { IdHi: 'floorRW' }, DataAdmobAutoFloorFA: { IdHi: 'floorFA' } },
              DataAdmobWaterFallID: { ListIDAddValueRW: [{ Id: 'fallRW', Value: 30 }],
                                      ListIDAddValueFA: [{ Id: 'fallFA', Value: 20 }] } }
            """);
        // Stops refills once each unit holds its ad. The loop below ends when CheckRW finds
        // nothing left, so without this it could go on for ever.
        game.Market.Default = AdUnit.Empty;
        List<string> shown = [];
        while (game.Ads.CheckRW())
        {
            Press();
            shown.Add(game.Watch());
        }

        Assert.Equal(units.Split(' '), shown);
        // One reward for each screen, including the interstitials that stood in.
        Assert.Equal(shown.Count, rewards);
    }

    /// <summary>
    /// The interstitial is worth 0.01. At equal revenue the rewarded ad shows and reloads after
    /// each of five views. At 0.0095 the interstitial wins and the rewarded ad is kept, so there
    /// are no loads. At 0.008 it is exchanged, but four times at most in five rounds.
    /// </summary>
    [Theory]
    [InlineData(0.010, "rw", 5)]
    [InlineData(0.0095, "fa", 0)]
    [InlineData(0.008, "fa", 4)]
    public void ABetterPayingInterstitialStandsInAndAMuchCheaperRewardedAdIsExchangedFourTimes(
        double rewardedRevenue, string shown, int reloads)
    {
        game.Ready(
            "{ DataMaxID: { IdRW: 'rw', IdFA: 'fa' } }",
            local => local.AdMarket.Units["rw"] = new() { Revenue = rewardedRevenue });
        // Forgets the initial loads, so that the count at the end holds reloads alone.
        game.Loads.Clear();
        for (var i = 0; i < 5; i++)
        {
            Press();
            Assert.Equal(shown, game.Watch());
            game.Run(1);
        }

        Assert.Equal(reloads, game.Loads.Count(load => load.Unit == "rw"));
    }

    [Theory]
    [InlineData("{ DataMaxID: { IdRW: 'rw', IdFA: 'fa' } }")]
    [InlineData("{ DataAdmobID: { DataAdmobAutoFloorRW: { IdHi: 'rw' }, DataAdmobAutoFloorFA: { IdHi: 'fa' } } }")]
    public void ARewardedAdThatClosesLeavesNoInterstitialStandingIn(string mediation)
    {
        game.Remote["dataAdsConfig"] = "{ StructAds: { btnRide: { IsShow: true } } }";
        game.Ready(mediation);

        // An interstitial that stood in earlier and whose network never said how it ended.
        game.Ads.isShowingFALikeRW = true;
        Press();
        Assert.Equal("rw", game.Watch());
        var done = 0;
        game.Manager.ShowForceAds(AdsPos.btnRide, () => done++);
        game.Watch(6);

        Assert.Equal((1, 1, false), (rewards, done, game.Manager.BlockAds.Active));
    }

    private void Press() => game.Manager.ShowRewaredAds(() => rewards++, AdsPos.rwDaily);
}
