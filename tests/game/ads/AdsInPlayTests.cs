namespace Pelorix.Tests;

/// <summary>Ads as a player meets them, through the real screens and keys.</summary>
public sealed class AdsInPlayTests : IDisposable
{
    private readonly Player player = new();
    private readonly List<AnalyticsRecord> events = [];

    private static AdMarket Market => OutsideServices.Current.Local.AdMarket;

    private IEnumerable<object?> FormatsShown =>
        events.Where(record => record.Name == "ad_impression").Select(record => record["ad_format"]).Distinct();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(Key.Escape, 1.2, 0)]
    [InlineData(Key.Enter, 3.1, Money.AdReward)]
    public void AsBuiltOnlyARewardButtonShowsAnAdAndOnlyWatchingItPays(Key closeKey, double watched, float reward)
    {
        Launch().StartRide(GameMode.Career, ProvingGround.With());
        player.Click("Pause");
        player.Click("Resume");
        player.Runtime.SetPaused(true);
        player.Runtime.SetPaused(false);
        player.Run(5);
        Assert.Empty(FormatsShown);

        var money = Money.instance!;
        var before = money.money;
        money.SpendMoney(before + 1);
        player.Click("Watch");
        player.RunUntil(() => Market.FullScreen is not null);
        var openedAt = Time.Now;
        player.Tap(closeKey);
        player.Run(watched);
        Assert.Equal(["CloseAd", "Visit"], player.Touchable.Order());
        Assert.Equal(openedAt, Time.Now);
        Assert.Empty(player.OverflowingTexts);

        player.Tap(closeKey);
        player.Run(3);
        Assert.Equal(before + reward, money.money);
        Assert.Equal(["REWARDED"], FormatsShown);
        Assert.True(player.CanTouch("Wheelie"), "The key that closed the ad went further.");
    }

    [Fact]
    public void WithoutAnAdTheRewardButtonSaysSo()
    {
        Launch(outside => outside.Local.AdMarket.Default = AdUnit.Empty);
        player.StartRide(GameMode.Career, ProvingGround.With());
        Money.instance!.SpendMoney(float.MaxValue);
        player.Click("Watch");
        player.Click("NoAd/Ok");

        player.WaitToTouch("Wheelie");
    }

    [Fact]
    public void TheExampleConfigurationLeadsThroughTheAgeGateAndItsAdsToARide()
    {
        player.Launch(outside =>
        {
            Player.ServeAllAds(outside);
            outside.Local.Journal.Recorded += events.Add;
        });
        while (!player.CanTouch("Wheelie") && Time.RealNow < 120)
        {
            player.Tap(Key.Enter);
            player.Run(0.5);
        }

        Assert.True(player.CanTouch("Wheelie"), $"Stuck at: {string.Join(", ", player.Touchable)}");
        Assert.True(Prefs.HasKey("Age"));
        Assert.Superset(new HashSet<object?> { "APPOPEN", "native_fa", "native_bn" }, FormatsShown.ToHashSet());

        var besideBanner = player.Touchable.Except(["Visit"]).ToList();
        AdsControl.instance!.HiddenBanner();
        player.Frame();
        Assert.Equal(player.Touchable.Except(["Visit"]), besideBanner);
    }

    [Fact]
    public void TheExampleConfigurationHasARuleForEveryPlacementButTheRewardButtons()
    {
        player.Launch(Player.ServeAllAds).WaitForStartUp();
        var switchedOn = AdsManager.instance!.structAds.StructAds!.Where(rule => rule.Value!.IsShow);

        Assert.Equal(
            Enum.GetNames<AdsPos>().Where(name => !name.StartsWith("rw", StringComparison.Ordinal)).Order(),
            switchedOn.Select(rule => rule.Key).Order());
    }

    private Player Launch(Action<OutsideServices>? prepare = null) => player.Launch(outside =>
    {
        Player.Seasoned();
        outside.Local.Journal.Recorded += events.Add;
        prepare?.Invoke(outside);
    });
}
