/*
 * Plays the game with ads and compares three views of the outcome: the analytics records, the
 * controls on the screen and the balance. Launch collects the journal's records in a list, and
 * FormatsShown reduces them to the formats that had an impression. The handler is attached in the
 * launch callback, so that impressions during start-up can be counted too. EnterGarage leads to
 * where a price beyond the balance brings up the offer to watch an ad.
 */
namespace Pelorix.Tests;

/// <summary>Ads as a player meets them, through the real screens and keys.</summary>
public sealed class AdsInPlayTests : PlayerTest
{
    private readonly List<AnalyticsRecord> events = [];

    private static AdMarket Market => OutsideServices.Current.Local.AdMarket;

    /// <summary>
    /// Evaluated anew at each reading, so a test can find it empty first and filled later.
    /// </summary>
    private IEnumerable<object?> FormatsShown =>
        events.Where(record => record.Name == "ad_impression").Select(record => record["ad_format"]).Distinct();

    /// <summary>
    /// The two durations lie on either side of FullScreenAd.RewardSeconds: closing after 1.2
    /// seconds pays nothing, closing after 3.1 pays Money.AdReward.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, 1.2, 0)]
    [InlineData(Key.Enter, 3.1, Money.AdReward)]
    public void AsBuiltOnlyARewardButtonShowsAnAdAndOnlyWatchingItPays(Key closeKey, double watched, float reward)
    {
        Launch().StartRide(GameMode.Career, ProvingGround.With());
        Player.Click("Pause");
        Player.Click("Resume");
        Player.Runtime.SetPaused(true);
        Player.Runtime.SetPaused(false);
        Player.Run(5);
        Assert.Empty(FormatsShown);

        var money = EnterGarage();
        var before = money.money;
        // One more than the balance cannot be paid, which brings up "Watch". The balance must stay
        // as it was, since the final check counts from the amount read before.
        money.SpendMoney(before + 1);
        Player.Click("Watch");
        Player.RunUntil(() => Market.FullScreen is not null);
        var openedAt = Time.Now;
        Assert.False(Player.Sees("forfeits"), "The card warned of closing before it could be closed.");
        // This first tap comes as soon as the ad opens and must not close it; "CloseAd" is still
        // expected after the time has been watched.
        Player.Tap(closeKey);
        Player.Run(watched);
        Assert.Equal(["CloseAd", "Visit"], Player.Touchable.Order());
        Assert.Equal(watched < FullScreenAd.RewardSeconds, Player.Sees("Closing now forfeits it."));
        // The game's clock must stand still under the ad, although the player has run on for the
        // watched seconds.
        Assert.Equal(openedAt, Time.Now);
        Assert.Empty(Player.OverflowingTexts);

        Player.Tap(closeKey);
        Player.Run(3);
        Assert.Equal(before + reward, money.money);
        Assert.Equal(["REWARDED"], FormatsShown);
        Assert.True(Player.CanTouch("Ride") && !Player.CanTouch("Watch"), "The key that closed the ad went further.");
    }

    [Fact]
    public void WithoutAnAdTheRewardButtonSaysSo()
    {
        Launch(outside => outside.Local.AdMarket.Default = AdUnit.Empty);
        EnterGarage().SpendMoney(float.MaxValue);
        Player.Click("Watch");
        Player.Click("NoAd/Ok");

        Player.WaitToTouch("Ride");
    }

    [Fact]
    public void TheExampleConfigurationLeadsThroughTheAgeGateAndItsAdsToARide()
    {
        Player.Launch(outside =>
        {
            Player.ServeAllAds(outside);
            outside.Local.Journal.Recorded += events.Add;
        });
        // The limit uses real time because the game's clock stands still under a full-screen ad.
        // Whichever condition ends the loop, the assertion after it names the controls at which
        // the walk got stuck.
        while (!Player.CanTouch("Wheelie") && Time.RealNow < 120)
        {
            Player.Tap(Key.Enter);
            Player.Run(0.5);
        }

        Assert.True(Player.CanTouch("Wheelie"), $"Stuck at: {string.Join(", ", Player.Touchable)}");
        Assert.True(Prefs.HasKey("Age"));
        // Only these three formats are required; others may occur as well.
        Assert.Superset(new HashSet<object?> { "APPOPEN", "native_fa", "native_bn" }, FormatsShown.ToHashSet());

        // "Visit" belongs to the ads and is left out, so the comparison shows whether hiding the
        // banner changes the game's own controls.
        var besideBanner = Player.Touchable.Except(["Visit"]).ToList();
        AdsControl.instance!.HiddenBanner();
        Player.Frame();
        Assert.Equal(Player.Touchable.Except(["Visit"]), besideBanner);
    }

    [Fact]
    public void TheExampleConfigurationHasARuleForEveryPlacementButTheRewardButtons()
    {
        Player.Launch(Player.ServeAllAds).WaitForStartUp();
        var switchedOn = AdsManager.instance!.structAds.StructAds!.Where(rule => rule.Value!.IsShow);

        Assert.Equal(
            Enum.GetNames<AdsPos>().Where(name => !name.StartsWith("rw", StringComparison.Ordinal)).Order(),
            switchedOn.Select(rule => rule.Key).Order());
    }

    /// <summary>The garage is where a price can be beyond the balance.</summary>
    private Money EnterGarage()
    {
        Player.SkipTo("Gara");
        Player.Run(0.5);
        // The calendar may or may not open over the garage, so it is closed only if it is there
        // after half a second.
        if (Player.CanTouch("Calendar/Close"))
        {
            Player.Click("Calendar/Close");
        }

        return Money.instance!;
    }

    private Player Launch(Action<OutsideServices>? prepare = null) => Player.LaunchSeasoned(outside =>
    {
        Prefs.SetInt("ClaimFirstBikeDone", 1);
        outside.Local.Journal.Recorded += events.Add;
        prepare?.Invoke(outside);
    });
}
