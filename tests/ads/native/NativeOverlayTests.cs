/*
 * Opens and closes panels and banners in a simulated game and checks which inline ads can be seen,
 * and which misses and rows are recorded. Ready starts the game with one unit for each native
 * format, named "slot", "immersive" and "banner", so the names in Seen tell which format is
 * showing. Time moves only when a test runs the game, which makes reloads and delays exact.
 * Several results are written when a panel closes, so such tests close it before they compare.
 */
using static Pelorix.Tests.AdPanel;

namespace Pelorix.Tests;

/// <summary>The slot, the immersive ad and the native banner.</summary>
public sealed class NativeOverlayTests : IDisposable
{
    private const string Rectangle = "DataAdmobID: { DataAdmobAutoFloorMR: { IdHi: 'mrec' } }";

    private readonly AdsHost game = new();

    /// <summary>The units of the ads that can be seen.</summary>
    private string Seen => string.Join(' ', game.Market.InlineAds.Select(ad => ad.Label.UnitId));

    /// <summary>
    /// A logged miss starts with its format after the prefix, so the first word is enough to tell
    /// what was missed.
    /// </summary>
    private List<string> Misses => [.. game.Logged("[AdsTracker] is_show=0 x1: ").Select(line => line.Split(' ')[0])];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Type 0 tries the native ad first and type 1 the rectangle. Each format found empty is a
    /// miss, listed in the order of trying, so the last row gives "mrec native".
    /// </summary>
    [Theory]
    [InlineData(0, "", "slot", "shown", "")]
    [InlineData(1, "", "mrec", "shown", "")]
    [InlineData(0, "slot", "mrec", "shown", "native")]
    [InlineData(1, "mrec", "slot", "shown", "mrec")]
    [InlineData(0, "slot mrec", "", "not_ready", "native mrec")]
    [InlineData(1, "slot mrec", "", "not_ready", "mrec native")]
    public void TheSlotTakesThePreferredFormatOrElseTheOther(
        int type, string empty, string seen, string status, string missed)
    {
        Ready($"DataAdGame: {{ TypeNA: {type} }}, {Rectangle}", empty: empty);
        var panel = Slot("panel");
        game.Run(1);
        Assert.Equal(seen, Seen);

        // Switching the panel off counts as closing it, and that settles its row.
        panel.Active = false;
        game.Run(1);
        Assert.Equal(("", missed), (Seen, string.Join(' ', Misses)));
        Assert.Equal([$"show_native panel {status}"], game.Rows);
    }

    [Fact]
    public void PanelsThatOpenBeforeTheSdkIsReadyGetTheirAdsWhenItIs()
    {
        game.Remote["my_mediation"] = Mediation("DataMaxID: {}", "");
        // The SDK needs 3 s: after 2 s nothing may be seen, and after 5 s both panels must have
        // been served without opening again.
        game.Start(local => local.Admob.Delay = 3);
        Slot("panel");
        Immersive("tile");
        game.Run(2);
        Assert.Equal("", Seen);

        game.Run(3);
        Assert.Equal("slot immersive", Seen);
    }

    [Fact]
    public void PanelsAndReloadsWaitForAFullScreenAdAndMissNothingByIt()
    {
        Ready("DataMaxID: { IdFA: 'max' }", "TimeReload: 6");
        Slot("panel");
        game.Ads.CallShowFA(0, "menu");
        // Opened and closed entirely under the full-screen ad, so it gets a row marked busy but no
        // miss.
        Immersive("brief").Destroy();
        Immersive("tile");
        // Twenty seconds would hold three reloads of 6 s, yet the count stays at 1 because the
        // full-screen ad suspends them.
        game.Run(20);
        Assert.Equal(("slot", 1), (Seen, game.Fields("show_na_ads").Count));

        game.Watch(0);
        Assert.Equal("slot immersive", Seen);
        // Just past one reload: each format has had its first ad and one more.
        game.Run(6.5);
        Assert.Equal((2, 2), (game.Fields("show_na_ads").Count, game.Fields("show_im_ads").Count));
        Assert.Contains("show_immersive brief busy", game.Rows);
        Assert.Empty(Misses);
    }

    [Fact]
    public void AtItsReloadTheNativeAdGivesWayToTheRectangleWhichHidesBehindAFullScreenAd()
    {
        Ready($"DataMaxID: {{ IdFA: 'max' }}, {Rectangle}", "TimeReload: 2");
        // Emptied after start-up, so that the reload after 2 s finds no native ad and turns to the
        // rectangle.
        game.Market.Units["slot"] = AdUnit.Empty;
        Slot("panel");
        game.Run(2.5);
        Assert.Equal("mrec", Seen);

        game.Ads.CallShowFA(0, "menu");
        Assert.Equal("", Seen);
        game.Watch();
        Assert.Equal("mrec", Seen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APanelTakesTheSlotOverFromOneThatIsStillOpen(int type)
    {
        Ready($"DataAdGame: {{ TypeNA: {type} }}, {Rectangle}");
        var first = Slot("first");
        game.Run(6);
        // The second panel opens before the first is gone, so the end of the first must not take
        // away the ad that now belongs to the second.
        var second = Slot("second");
        first.Destroy();
        game.Run(6);
        Assert.Equal("slot", Seen);

        second.Destroy();
        Assert.Equal("", Seen);
    }

    [Fact]
    public void AFailedShowIsTriedAgainAndBlamedWhenThePanelCloses()
    {
        Ready("DataMaxID: {}");
        game.Market.Default = new() { FailsToShow = true };
        SceneObject[] panels = [Slot("panel"), Immersive("tile")];
        game.Run(1);
        // More than one line within a second proves the retry; the row is written only once, when
        // the panel closes.
        Assert.True(game.Logged("[AdmobSDK] Native: show thất bại").Count > 1);

        Array.ForEach(panels, panel => panel.Destroy());
        Assert.Equal(
            ["show_native panel show_failed InternalError", "show_immersive tile show_failed InternalError"],
            game.Rows);
        Assert.Equal(["native", "immersive"], Misses);
    }

    [Fact]
    public void TheImmersiveAdReturnsToTheEarlierPlacementInEveryScene()
    {
        Ready("DataMaxID: {}");
        // The second round meets whatever the first left behind, so a placement that was not
        // forgotten would upset the positions.
        for (var visit = 0; visit < 2; visit++)
        {
            var earlier = Immersive("earlier", left: 100);
            var later = Immersive("later", left: 700);
            game.Run(1);
            // The earlier placement moves while it is covered. The ad must stay at 700 now and
            // later appear at 100 + 50 = 150, not at the old position.
            earlier.GetInChildren<UiRect>()!.X += 50;
            game.Frame();
            Assert.Equal(700, Assert.Single(game.Market.InlineAds).Offset.X);

            later.Destroy();
            game.Run(1);
            Assert.Equal(150, Assert.Single(game.Market.InlineAds).Offset.X);
            earlier.Destroy();
        }
    }

    [Fact]
    public void TheMaxBannerStandsInUntilANativeOneHasAppeared()
    {
        Ready("DataAdGame: { TypeBN: 2 }, DataMaxID: { IdBN: 'max' }", empty: "banner");
        game.Ads.CallShowBN();
        game.Run(1);
        Assert.Equal("max", Seen);

        game.Market.Units.Clear();
        // The check in the callback demands that some banner is seen throughout, so the change
        // from one source to the other leaves no gap.
        game.Run(6, () => Assert.NotEqual("", Seen));
        Assert.Equal(("banner", 60), (Seen, game.Ads.GetHeightBanner()));
        Assert.Contains("admob_sdk_native", game.Fields("ECPMBN", "ad_platform"));

        game.Ads.HiddenBanner();
        Assert.Equal(("", 0), (Seen, game.Ads.GetHeightBanner()));
        Assert.Empty(Misses);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.1f)]
    public void ABannerAskedForAsTheNativeBannerStartsLoadingOnASecondLaunchIsSeen(float loadSeconds)
    {
        Ready("DataAdGame: { TypeBN: 2 }, DataMaxID: { IdBN: 'max' }");
        // Starting the same host again is the second launch. The banner is requested as soon as
        // initialisation is done, with the two load times shifting when the native ad arrives.
        game.Start(local =>
        {
            (local.Max.Delay, local.RemoteConfig.Delay) = (1, 2);
            local.AdMarket.Units["banner"] = new() { LoadSeconds = loadSeconds };
        });
        game.RunUntil(() => game.Init.InitDone);
        game.Ads.CallShowBN();
        game.Run(3);

        Assert.Equal(("banner", 60), (Seen, game.Ads.GetHeightBanner()));
    }

    /// <summary>
    /// With type 2 the native banner is asked for, so hiding it before it has filled is a miss;
    /// with type 1 its unit is not even loaded.
    /// </summary>
    [Theory]
    [InlineData(2, "native_bn")]
    [InlineData(1, "")]
    public void OnlyTheBannerSourceLoadsAndAHideWhileWaitingIsAMiss(int type, string missed)
    {
        Ready($"DataAdGame: {{ TypeBN: {type} }}", empty: "banner");
        game.Ads.CallShowBN();
        game.Run(1);
        game.Ads.HiddenBanner();

        Assert.Equal(missed, string.Join(' ', Misses));
        Assert.Equal(type == 2, game.Loads.Exists(load => load.Unit == "banner"));
    }

    /// <summary>
    /// A limit of 4 s replaces the unused ad at about 4 and 8 s, which makes three loads in 9 s; 0
    /// sets no limit.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 3)]
    public void AdsThatWaitTooLongForAPanelAreLoadedAnew(int timeToDestroy, int loads)
    {
        Ready("DataMaxID: {}", $"TimeToDestroy: {timeToDestroy}");
        game.Run(9);
        Assert.Equal(loads, game.Loads.Count(load => load.Unit == "slot"));
    }

    [Fact]
    public void AFeedThatHearsNothingIsRestartedOnlyAfterAMinute()
    {
        game.Ready(Mediation("DataMaxID: {}", ""), local => local.AdMarket.Default = new() { LoadSeconds = 1000 });
        // The steps add up to 10, 55 and 60 s. Asking again before the minute is over must not
        // start a second feed while the first has had no answer.
        foreach (var (seconds, feeds) in new[] { (10, 1), (45, 1), (5, 2) })
        {
            game.Run(seconds);
            game.Ads.nativeAdManager.Slot.LoadNativeAdmob();
            Assert.Equal(feeds, game.Logged("[AdmobSDK] Native: Nạp pool bộ 0 hi=slot me= all=").Count);
        }
    }

    [Fact]
    public void ManualUnitsGoWithTheirFloorsAndFailingUnitsRest()
    {
        // Only "dear" survives, trimmed: an empty id, a negative floor and a null entry are
        // dropped.
        Ready(
            "DataAdGame: { MaxReloadFail: 2, TimeRestReload: 60 }",
            "ListManualID: [{ Id: 'dear ', Value: 0.5 }, { Id: '' }, { Id: 'off', Value: -1 }, null]",
            empty: "slot");
        game.Run(50);

        Assert.Equal(["[dear:0.5]"], game.Logged("[AdmobSDK] Native: loadNativeManual = "));
        // Two failures reach the limit, and the rest of 60 s outlasts the 50 s that are run.
        Assert.Equal(2, game.Loads.Count(load => load.Unit == "slot"));
    }

    /// <summary>
    /// Each format sets a different one of the three id fields, so all of them are covered. The
    /// timers apply to the slot and the immersive ad, not to the banner.
    /// </summary>
    private static string Mediation(string sections, string timers) => $$"""
        { {{sections}}, DataAdmobNAID: {
          DataAdmobNA: { DataAdmob: { ListAdmobNAID: [{ IdHi: 'slot' }], {{timers}} } },
          DataAdmobNAIM: { DataAdmob: { ListAdmobNAID: [{ IdMe: 'immersive' }], {{timers}} } },
          DataAdmobNABN: { DataAdmob: { ListAdmobNAID: [{ IdAll: 'banner' }] }, BannerHeight: 60 } } }
        """;

    /// <summary>
    /// Units are separated by spaces: "slot mrec" empties two. The default yields a single blank
    /// name, which matches no configured unit.
    /// </summary>
    private void Ready(string sections, string timers = "", string empty = "") => game.Ready(
        Mediation(sections, timers),
        local => Array.ForEach(empty.Split(' '), unit => local.AdMarket.Units[unit] = AdUnit.Empty));
}
