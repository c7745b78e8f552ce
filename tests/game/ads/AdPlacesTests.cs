/*
 * Walks through the real screens with ads switched on and asks two things of each: does the
 * expected kind of ad show, and does any ad lie over a control. Nearly every step goes through
 * Reach, which waits for a control, lets the ads settle and checks for overlaps; Shows then tells
 * which kinds are up. The screen size is set on the runtime of a launched player, so a launch has
 * to come first.
 */
namespace Pelorix.Tests;

/// <summary>The places for native ads on the real screens and maps.</summary>
public sealed class AdPlacesTests : PlayerTest
{
    private static AdMarket Market => OutsideServices.Current.Local.AdMarket;

    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, false)]
    public void EachPlaceFillsOnlyWhenAdsAreOnAndCoversNoControl(int width, int height, bool allAds)
    {
        // The launch further down passes no set-up of its own, yet allAds still decides what is
        // expected there, so what is served here has to last across a relaunch.
        Player.Launch(allAds ? Player.ServeAllAds : null).Runtime.ScreenSize = new(width, height);
        Check("English", AdKind.NativeSlot);
        Player.Click("English");
        Player.ReachThroughAds("Confirm");
        Player.Click("Confirm");
        if (allAds)
        {
            Check("Earlier", AdKind.Immersive);
        }

        Player.LaunchSeasoned().Runtime.ScreenSize = new(width, height);
        Player.SkipTo("Free");
        Check("Pause", AdKind.Immersive);
        Assert.All(Scenes.All<LocalBillboard>(), board => Assert.Equal(allAds, board.screen.Enabled));
        Player.Click("Pause");
        Check("Resume", AdKind.MenuPanel);
        Player.Click("Resume");
        Player.Ride.OnStuck();
        Check("Retry", AdKind.MenuPanel);
        LoadingUi.Instance!.Show(true);
        Check("Continue", AdKind.NativeSlot);

        void Check(string control, AdKind expected)
        {
            Reach(control);
            // With ads on there must be at least one card and an ad of the expected kind; with ads
            // off there must be neither. One tuple covers both cases, so a stray ad fails the test
            // as surely as a missing one.
            Assert.Equal((allAds, allAds), (AdCards().Count > 0, Shows(expected)));
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheRidesAdMakesWayForEveryPopupAndComesBackAndTheBannerCoversNoneOfTheirControls(int width, int height)
    {
        LaunchWithAllAds(width, height).SkipTo("Free");
        Reach("Pause");
        AdsControl.instance!.CallShowBN();
        var ui = UiManager.instance!;
        Action[] popups =
        [
            ui.ShowPause, ui.ShowPopupSetting, ui.ShowPopupMap, ui.ShowRWTryPlayer, ui.ShowEnterParkour,
            ui.ClickUnlockPolice, ui.ClickUnlockParkour,
        ];
        // Every popup is opened from the running ride and closed again, so each starts from the
        // same state. While it is open the ride's ad must be gone but the banner must stay, and
        // after closing the ride's ad has to return before the next one opens.
        foreach (var open in popups)
        {
            open();
            Reach("Close");
            Assert.Equal((false, true), (Shows(AdKind.Immersive), Shows(AdKind.NativeBanner)));

            Player.Click("Close");
            Reach("Pause");
            Assert.True(Shows(AdKind.Immersive), $"No ad after {open.Method.Name}.");
        }
    }

    [Fact]
    public void TheMediumRectangleFitsTheSlotsWhenItIsPreferred()
    {
        Player.Launch(outside =>
        {
            Player.ServeAllAds(outside);
            var path = outside.Local.RemoteConfig.ServedPath;
            // The edit is made inside the launch callback and after ServeAllAds, so it changes the
            // file that is being served. If the text were spaced differently, Replace would change
            // nothing and the check for the medium rectangle would fail.
            File.WriteAllText(path, File.ReadAllText(path).Replace("\"TypeNA\": 0", "\"TypeNA\": 1"));
        });
        Reach("English");
        Assert.Equal((true, false), (Shows(AdKind.MediumRectangle), Shows(AdKind.NativeSlot)));

        Player.Run(1);
        LoadingUi.Instance!.Show(true);
        Reach("Continue");
        Assert.True(Shows(AdKind.MediumRectangle));
    }

    [Fact]
    public void TheParkourResultHasItsHolderInPlaceOfTheRidesAd()
    {
        LaunchWithAllAds(1280, 720);
        Player.SkipTo("Parkour");
        Reach("Wheelie");
        Player.LoopOut();
        Reach("Retry");

        Assert.Equal((true, false), (Shows(AdKind.MenuPanel), Shows(AdKind.Immersive)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheGaragesPagesHaveAHolderWhichItsDealsAndSettingsHide(int width, int height)
    {
        LaunchWithAllAds(width, height).SkipTo("Gara");
        AdsControl.instance!.CallShowBN();
        Press("FirstBike/Claim", "Day1/Claim");
        Assert.All(Press("Bikes", "Ixandra", "Buy"), Assert.True);
        // The answers stand in the order of the presses: no holder while the deal with "No" is
        // open, and one again on the page where "Back" is pressed.
        Assert.Equal([false, true], Press("No", "Back"));
        Assert.All(Press("Crew", "Back", "OpenSettings"), Assert.True);
        Assert.Equal([false, true], Press("Done", "Ride"));

        // Whether a holder showed before each press.
        List<bool> Press(params string[] controls) => [.. controls.Select(control =>
        {
            // The spread runs the query at once, so the controls are pressed in the order given
            // before Press returns. The holder is looked up before the click, because the click
            // may lead to another page.
            Reach(control);
            var isShown = Shows(AdKind.MenuPanel);
            Player.Click(control);
            return isShown;
        })];
    }

    private static bool Overlap(UiRect one, UiRect other) => !one.ScreenArea.Intersect(other.ScreenArea).IsEmpty;

    /// <summary>The rectangles of the ads that are laid over the screens, and of the uncovered holders.</summary>
    private static List<UiRect> AdCards() =>
    [
        .. Scenes.All<UiCanvas>()
            .Where(canvas => canvas.Object.Name.StartsWith("Test", StringComparison.Ordinal))
            .Select(canvas => canvas.Object.GetInChildren<UiRect>()!),
        .. Ui.Current.Touchable()
            .Select(spot => spot.Control.GetInParents<LocalNativeAdHolder>()?.Object.Require<UiRect>())
            .OfType<UiRect>(),
    ];

    private Player LaunchWithAllAds(int width, int height)
    {
        Player.LaunchSeasoned(Player.ServeAllAds);
        Player.Runtime.ScreenSize = new(width, height);
        return Player;
    }

    /// <summary>
    /// An ad counts as shown if its kind is written on the screen between two middle dots, or if
    /// the market lists an inline ad with that label.
    /// </summary>
    private bool Shows(AdKind kind) => Player.Sees($"· {kind} ·") || Market.InlineAds.Any(ad => ad.Label.Kind == kind);

    /// <summary>Waits for a screen and its ads, none of which may lie over a control.</summary>
    private void Reach(string control)
    {
        Player.ReachThroughAds(control);
        Player.Run(1);
        Assert.Empty(Player.OverflowingTexts);

        // The cards are found while active and then hidden, so that controls beneath them become
        // touchable and enter the list. Without this a covered control would be missing from it,
        // and the overlap would go unnoticed.
        var cards = AdCards();
        cards.ForEach(card => card.Object.Active = false);
        // ToList fixes the controls while the cards are still hidden; a lazy query would run only
        // after they were back.
        var controls = Ui.Current.Touchable().Select(spot => spot.Control).ToList();
        cards.ForEach(card => card.Object.Active = true);

        // The whole garage floor turns the bike when it is dragged.
        controls.RemoveAll(control => control.Name == "Showroom");
        Assert.DoesNotContain(controls, control => cards.Exists(card => Overlap(card, control.Require<UiRect>())));
    }
}
