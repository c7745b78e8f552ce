namespace Pelorix.Tests;

/// <summary>The places for native ads on the real screens and maps.</summary>
public sealed class AdPlacesTests : IDisposable
{
    private readonly Player player = new();

    private static AdMarket Market => OutsideServices.Current.Local.AdMarket;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, false)]
    public void EachPlaceFillsOnlyWhenAdsAreOnAndCoversNoControl(int width, int height, bool allAds)
    {
        player.Launch(allAds ? Player.ServeAllAds : null).Runtime.ScreenSize = new(width, height);
        Check("English", AdKind.NativeSlot);
        player.Click("English");
        player.ReachThroughAds("Confirm");
        player.Click("Confirm");
        if (allAds)
        {
            Check("Earlier", AdKind.Immersive);
        }

        player.Launch(_ => Player.Seasoned()).Runtime.ScreenSize = new(width, height);
        player.SkipTo("Free");
        Check("Pause", AdKind.Immersive);
        Assert.All(Scenes.All<LocalBillboard>(), board => Assert.Equal(allAds, board.screen.Enabled));
        player.Click("Pause");
        Check("Resume", AdKind.MenuPanel);
        player.Click("Resume");
        player.Ride.OnStuck();
        Check("Retry", AdKind.MenuPanel);
        LoadingUi.Instance!.Show(true);
        Check("Continue", AdKind.NativeSlot);

        void Check(string control, AdKind expected)
        {
            player.ReachThroughAds(control);
            player.Run(1);
            var cards = AdCards();
            Assert.Equal(allAds, cards.Count > 0);
            var isShown = player.Sees($"· {expected} ·") || Market.InlineAds.Any(ad => ad.Label.Kind == expected);
            Assert.Equal(allAds, isShown);
            Assert.Empty(player.OverflowingTexts);

            cards.ForEach(card => card.Object.Active = false);
            var controls = Ui.Current.Touchable().Select(spot => spot.Control.Require<UiRect>()).ToList();
            cards.ForEach(card => card.Object.Active = true);
            Assert.DoesNotContain(controls, rect => cards.Exists(card => Overlap(card, rect)));
        }
    }

    private static bool Overlap(UiRect one, UiRect other) => !one.ScreenArea.Intersect(other.ScreenArea).IsEmpty;

    /// <summary>The rectangles of the ads that are laid over the screens, and of the holders that have one.</summary>
    private static List<UiRect> AdCards() =>
    [
        .. Scenes.All<UiCanvas>()
            .Where(canvas => canvas.Object.Name.StartsWith("Test", StringComparison.Ordinal))
            .Select(canvas => canvas.Object.GetInChildren<UiRect>()!),
        .. Scenes.All<LocalNativeAdHolder>()
            .Where(holder => holder is { IsRunning: true, IsFilled: true })
            .Select(holder => holder.Object.Require<UiRect>()),
    ];
}
