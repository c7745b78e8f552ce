/*
 * Checks the ads that sit beside the game: banners, the rectangle and the native overlay. A test
 * configures the units, asks for an ad, lets simulated time pass and reads Seen, the unit ids on
 * screen in order. Failures are provoked by emptying a unit in the fake market, either before the
 * start or once an ad is already showing.
 */
namespace Pelorix.Tests;

public sealed class InlineAdTests : IDisposable
{
    private const string AdmobBanner = "DataAdmobID: { DataAdmobAutoFloorBN: { IdHi: 'hi', IdAll: 'all' } }";

    private readonly AdsHost game = new();

    private string Seen => string.Join(' ', game.Market.InlineAds.Select(ad => ad.Label.UnitId));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Type 1 takes the AdMob ladder if it has units and otherwise falls back to MAX. Type 3 adds
    /// the right banner, except when its id equals the left one after trimming. A missing left id
    /// does not block the right one, and type 5 shows nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "DataMaxID: { IdBN: 'max', IdBN2: 'right' }", "max", 56)]
    [InlineData(1, "DataMaxID: { IdBN: 'max' }, " + AdmobBanner, "hi", 50)]
    [InlineData(1, "DataMaxID: { IdBN: 'max' }", "max", 56)]
    [InlineData(2, "DataMaxID: { IdBN: 'max' }", "max", 56)]
    [InlineData(3, "DataMaxID: { IdBN: 'max', IdBN2: 'right' }", "max right", 56)]
    [InlineData(3, "DataMaxID: { IdBN: 'max', IdBN2: ' max ' }", "max", 56)]
    [InlineData(3, "DataMaxID: { IdBN2: 'right' }", "right", 56)]
    [InlineData(5, "DataMaxID: { IdBN: 'max' }", "", 0)]
    public void TheBannerAskedForAtLaunchComesFromTheConfiguredSource(int type, string units, string seen, float height)
    {
        game.Remote["my_mediation"] = $"{{ DataAdGame: {{ TypeBN: {type} }}, {units} }}";
        // The banner is requested straight after the start, without waiting for the game to be
        // ready, so the request has to be remembered.
        game.Start().Ads.CallShowBN();
        game.Run(2);
        game.Open("Gara");
        Assert.Equal((seen, height), (Seen, game.Ads.GetHeightBanner()));
        // One revenue row per visible banner, so two for type 3 with distinct ids and none for
        // type 5.
        Assert.Equal(game.Market.InlineAds.Count, game.Fields("ECPMBN").Count);

        game.Ads.HiddenBanner();
        Assert.Equal(("", 0), (Seen, game.Ads.GetHeightBanner()));
    }

    [Fact]
    public void TheRightBannerWaitsUntilTheUserPassesTheSegment()
    {
        // The segment check is exercised as on a player's device, with Adjust silent until the
        // test announces an attribution.
        game.IsTestDevice = false;
        game.Ready(
            "{ DataAdGame: { TypeBN: 3, DetectSegmentUser: 1 }, DataMaxID: { IdBN: 'left', IdBN2: 'right' } }",
            local => local.Adjust.Silent = true);
        game.Ads.CallShowBN();
        game.Run(3);
        Assert.Equal("left", Seen);

        game.Local.Adjust.Announce(new("Paid network"));
        game.Run(1.5);
        Assert.Equal("left right", Seen);
    }

    [Fact]
    public void AMaxBannerAskedForBeforeMaxHasStartedShowsOnceItHas()
    {
        game.IsTestDevice = false;
        game.Ready(
            """
            { DataAdGame: { TypeBN: 2, DetectSegmentUser: 1 }, DataMaxID: { IdBN: 'max' },
              DataAdmobNAID: { DataAdmobNABN: { DataAdmob: { ListAdmobNAID: [{ IdAll: 'native' }] } } } }
            """,
            local => local.Max.Delay = 5);
        game.Ads.CallShowBN();
        // The request is kept although nothing can be shown yet, and the configured native banner
        // does not appear in its place.
        Assert.Equal((true, ""), (game.Ads.canShowBanner, Seen));

        game.RunUntil(() => Seen == "max");
    }

    [Fact]
    public void AnAdmobBannerWhoseRefreshFailsMovesDownItsLadder()
    {
        game.Ready($"{{ DataAdGame: {{ TypeBN: 1 }}, {AdmobBanner} }}");
        game.Ads.CallShowBN();
        // Emptied only after the banner was requested, so "hi" serves first and fails later, at a
        // refresh.
        game.Market.Units["hi"] = AdUnit.Empty;
        game.RunUntil(() => Seen == "all", 40);

        Assert.Equal(
            ["x1: banner admob_sdk_autofloor unit=hi type=not_ready code=3 placement=null"],
            game.Logged("[AdsTracker] is_show=0 "));
    }

    [Fact]
    public void ABannerLadderWithoutUnitsStops()
    {
        game.Ready("{ DataAdGame: { TypeBN: 1 }, DataAdmobID: { DataAdmobAutoFloorBN: {} } }");

        // One "Not ID" line per tier, then a final line saying that there is no id at all and
        // loading stops. Without that stop an empty ladder would go round for ever.
        Assert.Equal(
            ["Call load", "Not ID", "Not ID", "Not ID", "không có id nào -> dừng load"],
            game.Logged("[AdmobSDK] BNAutoFloor: "));
    }

    [Fact]
    public void TheRectangleIsCentredOnItsSlotAndKeepsItsAdWhenARefreshFails()
    {
        game.Ready(
            "{ DataAdmobID: { DataAdmobAutoFloorMR: { IdHi: 'hi', IdAll: 'all' } } }",
            local => local.AdMarket.Units["hi"] = AdUnit.Empty);
        var mrec = game.Ads.admobManager.Mrec;
        // Refused because nothing has loaded yet; "hi" is empty, so the ladder must first reach
        // "all".
        Assert.False(mrec.ShowMrec(100, 400, 840, 700));
        game.RunUntil(mrec.CheckMrecAvalable);

        game.Runtime.ScreenSize = UiCanvas.DesignSize * 2.625f;
        Assert.True(mrec.ShowMrec(100, 400, 840, 700));
        Assert.Equal(new Vector2(48, -161), game.Market.InlineAds[0].Offset);

        game.Market.Default = AdUnit.Empty;
        game.Run(40);
        // A failed refresh must not take down the ad already on screen.
        Assert.Equal("all", Seen);
        Assert.Single(game.Logged("[AdsTracker] is_show=0 x1: mrec"));

        mrec.CloseMrec();
        // Closing starts the next load at once, from the top of the ladder rather than from the
        // tier that last filled.
        Assert.Equal(("", "hi"), (Seen, game.Loads[^1].Unit));
    }

    [Fact]
    public void AHiddenOverlayIsReplacedByAFreshOne()
    {
        game.Ready("{ DataAdmobID: { DataAdmobAutoFloorNO: { IdHi: 'overlay' } } }");
        var overlay = game.Ads.admobManager.NativeOverlay;
        overlay.RenderNativeOverlayAd();
        overlay.ShowNativeOverlayAd();
        game.Run(0.1);
        Assert.Equal("overlay", Seen);
        Assert.Equal(["native"], game.Fields("ad_impression", "ad_format"));

        overlay.HiddenNativeOverlayAd();
        // Hiding discards the shown overlay and requests another immediately, hence the second
        // load before any time has passed.
        Assert.Equal(("", 2), (Seen, game.Loads.Count));
        game.RunUntil(overlay.CheckNativeOverlayAvalable);
    }
}
