/*
 * Drives the way from the first start to the first playable scene: the language screen, the age
 * gate, the first app-open ad and the choice of scene. Each test passes Launch a fragment of
 * remote configuration, acts through Player, and then reads the scene, the stored language or the
 * Events list. Launch empties Events, so after a second Launch the list speaks only of that start,
 * while what the player settled earlier can still matter.
 */
namespace Pelorix.Tests;

public sealed class OnboardingTests : FrontEndTest
{
    /// <summary>
    /// The key itself ends in a space. The fragment has no braces because Launch puts them round
    /// whatever members it is given.
    /// </summary>
    private const string AgeGateOn = """ "isShowAge ": 1 """;

    [Fact]
    public void EnterAloneLeadsANewPlayerIntoAFreeRide()
    {
        Launch();
        // Sixty taps with 0.4 seconds after each bound the wait to about 24 seconds, so a screen
        // that Enter can't pass ends in the assertion below, which lists what could be touched.
        for (var taps = 0; taps < 60 && !Player.CanTouch("Wheelie"); taps++)
        {
            Player.Tap(Key.Enter);
            Player.Run(0.4);
        }

        Assert.True(Player.CanTouch("Wheelie"), string.Join(", ", Player.Touchable));
        Assert.Equal("Free", Scenes.CurrentName);
        Assert.Equal(["first_confirm_language", "career_start"], Events.Where(IsAboutTheWayIn));

        static bool IsAboutTheWayIn(string name) => name.Contains("language") || name.EndsWith("_start");
    }

    [Theory]
    [InlineData(false, false, false, "Free")]
    [InlineData(true, false, false, "Gara")]
    [InlineData(false, true, false, "Gara")]
    [InlineData(false, false, true, "Gara")]
    public void WithoutOnboardingTheNextSceneOpensAtOnce(bool isTaught, bool tipsFirst, bool claimsBike, string scene)
    {
        // Only with all three flags false does the start lead to "Free"; any single one of them
        // sends it to "Gara".
        var segment = new SegmentSriptConfig
        {
            isShowAge = 0,
            isShowTipsFirst = tipsFirst,
            isShowClaimFirstBike = claimsBike,
        };
        Launch(
            $$""" "isShowLanguage": 0, {{AgeGateOn}}, "scriptSegment": { "default": {{Json.Write(segment)}} } """,
            _ => Prefs.SetInt(isTaught ? "Tut" : "Other", 1));
        Player.WaitForStartUp();

        Assert.InRange(Player.RunUntil(() => Scenes.CurrentName != "Loading"), 0.05, 0.3);
        Assert.Equal(scene, Scenes.CurrentName);
        Player.RunUntil(() => !IsLoading);
    }

    [Fact]
    public void TheLanguageScreenWaitsForAChoiceAndThenTenSecondsFromTheLast()
    {
        Launch().WaitToTouch("English");
        // Twelve seconds is longer than the ten-second countdown, so a screen that is still live
        // shows that no countdown runs before a choice.
        Player.Run(12);
        Assert.True(Scenes.All<LoadingManager>().Single().tutConfirm.IsLive);

        Player.Click("Español");
        Assert.True(Player.Sees("Elige tu idioma"));
        // With 6.5 of the 10 seconds gone about 3.5 are left, which the text rounds up to 4s.
        Player.Run(6.5);
        Assert.True(Player.Sees("Se cierra en 4s"));
        Player.Click("Português");

        // The second choice starts the count again: the wait is 10 seconds from here, not the 3.5
        // that were left from the first.
        Assert.Equal(10, Player.RunUntil(() => IsLoading, 12), 0.3);
        Player.WaitForScene("Gara");
        Assert.Equal(CodeLocalization.pt, LocalizationManager.code);
        string[] expected = ["espanol", "first_choose_language", "portugues", "first_done_wait_language"];
        // Filtering by the expected names lets other events come between, but a repeated or
        // misplaced one still fails.
        Assert.Equal(expected, Events.Where(expected.Contains));

        Launch().Run(6);
        Assert.Equal(CodeLocalization.en, LocalizationManager.code);
        Assert.False(Scenes.All<LoadingManager>().Single().tutConfirm.IsLive);
    }

    [Fact]
    public void TheRemindersFollowTheChosenLanguageAndStayOneSeries()
    {
        Launch().Run(4);
        // Two choices follow each other at once, so the reminders have to end up in the later one,
        // pt.
        AssertRemindersRewrittenInto(CodeLocalization.pt, () =>
        {
            Player.Click("Español");
            Player.Click("Português");
            Player.Run(3);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstAppOpenAdLeavesTheLanguageScreenWithTheBannerThatTheRulesAskFor(bool hasBanner)
    {
        Launch($$"""
            "isShowOA": 1, "isShowFirstOA": 1, "firstSessionOA ": 1,
            "my_mediation": {
              "DataMaxID": { "IdOA": "open", "IdBN": "strip" },
              "DataAdGame": { "IsWaitLoadOA": true }
            },
            "dataAdsConfig": { "ConfigBanner": { "IsShow": {{Json.Write(hasBanner)}} } }
            """);
        var market = OutsideServices.Current.Local.AdMarket;
        Player.RunUntil(() => market.FullScreen?.Label.UnitId == "open");
        Assert.False(Player.CanTouch("Confirm"));

        Player.SkipAd();
        // Five seconds give a wanted banner time to appear and an unwanted one time to show
        // itself. Closing the ad must not count as a choice, hence the scene is still "Loading".
        Player.Run(5);
        Assert.Equal(hasBanner, market.InlineAds.Any(ad => ad.Label.UnitId == "strip"));
        Assert.Equal("Loading", Scenes.CurrentName);
        Player.Click("Confirm");
        Player.WaitForScene("Gara");
    }

    [Fact]
    public void TheAgeGateWaitsForThePlayerStopsAtLastYearAndIsShownOnce()
    {
        // The calendar is fixed in 2013, which makes 2012 the latest year that can be chosen.
        Player.Calendar.Now = new DateTimeOffset(2013, 6, 1, 12, 0, 0, TimeSpan.Zero);
        Launch(AgeGateOn).Click("Confirm");
        Assert.Equal(5, Player.RunUntil(() => Player.CanTouch("Later")), 0.2);
        Player.Run(12);
        for (var i = 0; i < 4; i++)
        {
            Player.Tap(Key.Down);
        }

        Assert.Equal("2012", Player.TextOf("Year"));
        // One step back from 2012 must give 2011. If the surplus presses of Down had been counted
        // beyond the limit, this click would only undo one of them.
        Player.Click("Earlier");
        Assert.Equal("2011", Player.TextOf("Year"));
        Assert.Equal(10, Player.RunUntil(() => IsLoading, 12), 0.3);
        Assert.Contains("first_done_wait_age", Events);

        // The age given in the first start is remembered, so Confirm now leads to "Gara" almost at
        // once, without the gate's wait.
        Launch(AgeGateOn).Click("Confirm");
        Assert.InRange(Player.RunUntil(() => Scenes.CurrentName == "Gara"), 0, 0.3);
        Assert.DoesNotContain("first_confirm_language", Events);
    }

    [Fact]
    public void ASilentServerDelaysTheStartButTheBuildDefaultsHold()
    {
        // The server is silenced in the prepare callback, before play begins. The bar then waits
        // near 0.9, and Confirm is still offered.
        Launch(prepare: outside => outside.Local.RemoteConfig.Silent = true).Run(4);
        Assert.Equal(0.9f, Scenes.All<LoadingManager>().Single().bar.Value, 0.02f);
        Assert.NotNull(Player.TextOf("StartUp/Tip"));

        Player.Click("Confirm");
        Assert.InRange(Player.RunUntil(() => Scenes.CurrentName == "Gara"), 0, 0.3);
    }
}
