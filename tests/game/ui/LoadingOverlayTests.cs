/*
 * Exercises the loading overlay in its two forms, plain with Show(false) and with a page of tips
 * with Show(true). Hide reports that loading is done, yet the overlay may stay up for a native ad,
 * for the player's "Continue" or for an interstitial, and the tests pin down each of these waits.
 * Ride brings the game up with the remote settings a test needs; the tests then call the overlay
 * directly and let time run.
 */
namespace Pelorix.Tests;

public sealed class LoadingOverlayTests : FrontEndTest
{
    /// <summary>
    /// Defines two native ad units, "slot" and "page"; the tests below empty them by these ids.
    /// </summary>
    private const string NativeAds = """
        "my_mediation": {
          "DataAdmobNAID": {
            "DataAdmobNA": { "DataAdmob": { "ListAdmobNAID": [{ "IdAll": "slot" }] } },
            "DataAdmobNAFA": { "DataAdmob": { "ListAdmobNAID": [{ "IdAll": "page" }] } }
          }
        }
        """;

    private static LoadingUi Overlay => LoadingUi.Instance!;

    [Fact]
    public void APlainShowingBlocksTheGameCreepsOnInRealTimeAndGoesWhenTold()
    {
        Ride();
        // With game time stopped, the bar can advance only by real time.
        Time.Scale = 0;
        Overlay.Show(false);
        Player.Run(15);

        Assert.Empty(Player.Touchable);
        Assert.Equal("75%", Player.TextOf("Percent"));
        // A plain showing must not count as a showing of tips.
        Assert.False(Prefs.HasKey(LoadingUi.TIPS_COUNT_KEY));

        // Showing the overlay again while it is up starts the bar from zero.
        Overlay.Show(false);
        Player.Frame();
        Assert.Equal("0%", Player.TextOf("Percent"));
        Overlay.Hide();
        Assert.False(IsLoading);
    }

    [Theory]
    [InlineData(CodeLocalization.es)]
    [InlineData(CodeLocalization.pt)]
    public void WhatTheBarSaysItIsDoingIsInThePlayersLanguage(CodeLocalization code)
    {
        Ride();
        LocalizationManager.Instance!.ChangeLanguage(code);
        var texts = Texts.Load().listLocalization.Single(language => language.code == code).texts;
        // Collects the chosen language's texts for the loading steps, whose ids begin with
        // "loading_".
        var steps = texts.Where(entry => entry.id.StartsWith("loading_")).Select(entry => entry.text).ToHashSet();
        HashSet<string> seen = [];

        Overlay.Show(false);
        Player.Run(12, () => seen.Add(Player.TextOf("Message") ?? ""));

        // A missing message is recorded as "", which is not expected among the steps and so fails
        // the test. More than two different messages are required, so one unchanging text would
        // fail as well.
        Assert.True(seen.Count > 2 && seen.IsSubsetOf(steps), string.Join(" | ", seen));
    }

    [Fact]
    public void WithANativeAdReadyItStaysThreeSecondsButThatWaitNeverClosesALaterShowing()
    {
        Ride(NativeAds);
        WaitForSlotAd();
        Overlay.Show(false);
        // One second has passed when Hide is called, so two of the three remain.
        Player.Run(1);
        Overlay.Hide();
        Assert.Equal(2, Player.RunUntil(() => !IsLoading), 0.1);

        WaitForSlotAd();
        Overlay.Show(false);
        // This Hide is still waiting for its three seconds when the overlay is shown again.
        // Running for 5 goes past that point, so a leftover wait would close the new showing.
        Overlay.Hide();
        Overlay.Show(false);
        Player.Run(5);
        Assert.True(IsLoading);

        void WaitForSlotAd() =>
            Player.RunUntil(AdsControl.instance!.nativeAdManager.Slot.CheckNativeAdmobAvalable, timeout: 60);
    }

    /// <summary>
    /// A wait lasts only while the unit it names has no ad. Two empty units share the 4 seconds
    /// instead of taking 8, and in the last row the empty unit is not the one waited for, so there
    /// is no wait.
    /// </summary>
    [Theory]
    [InlineData("isWaitLoadNA", "slot", 4)]
    [InlineData("isWaitLoadNAFA", "page", 4)]
    [InlineData("isWaitLoadNAFA isWaitLoadNA", "page slot", 4)]
    [InlineData("isWaitLoadNA", "page", 0.3)] // The wait ends as soon as the slot's next ad has loaded.
    [InlineData("isWaitLoadNAFA", "slot", 0)]
    public void TheTipsWaitForTheAdsThatTheSegmentNamesWithinOneBudget(string waits, string emptyUnits, float seconds)
    {
        // Each flag becomes a member followed by a comma, which is valid because "timeWaitNATips"
        // comes after them.
        var flags = string.Concat(waits.Split(' ').Select(flag => $"\"{flag}\": true, "));
        Ride(
            NativeAds + $$""", "scriptSegment": { "default": { {{flags}} "timeWaitNATips": 4 } }""",
            outside => Array.ForEach(emptyUnits.Split(' '), id => outside.Local.AdMarket.Units[id] = AdUnit.Empty));
        Player.Run(10);
        Overlay.Show(true);
        Player.Run(seconds);
        // The bar covers 0.85 of its length over the full budget, so it stands at 0.85 after 4
        // seconds and near 0.064 after 0.3.
        Assert.Equal(0.85f * seconds / 4, Overlay.slider.Value, 0.02f);

        Assert.Equal(0.4, Player.RunUntil(() => Overlay.tipsObj.IsLive), 0.1);
    }

    [Fact]
    public void TheTipsPageStaysUntilItsInterstitialHasEnded()
    {
        Ride("""
            "my_mediation": { "DataMaxID": { "IdFA": "inter" } },
            "dataAdsConfig": { "StructAds": { "native_tips": { "IsShow": true } } }
            """);
        Overlay.Show(true);
        // Hiding first makes the scene ready, so after "Continue" the interstitial alone keeps the
        // page up.
        Overlay.Hide();
        Player.Click("Continue");
        Player.WaitToTouch("CloseAd");
        Assert.True(IsLoading);

        Player.SkipAd();
        Player.RunUntil(() => !IsLoading, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTipsPageGoesOnlyWhenBothTheSceneAndThePlayerAreReady(bool sceneIsFirst)
    {
        Ride();
        Overlay.Show(true);
        Player.RunUntil(() => Player.Sees("Next in 3s"), 1);
        Assert.Equal(3, Player.RunUntil(() => Player.CanTouch("Continue")), 0.2);

        // Hide stands for the scene being ready. Whichever step goes first, two seconds must pass
        // without closing the page, and the other step must then close it within a frame.
        Action[] steps = [Overlay.Hide, () => Player.Click("Continue")];
        steps[sceneIsFirst ? 0 : 1]();
        Player.Run(2);
        Assert.True(IsLoading);

        steps[sceneIsFirst ? 1 : 0]();
        Player.Frame();
        Assert.False(IsLoading);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheSegmentDecidesOnTipsForTheFirstShowingAndForLaterOnes(bool first, bool later)
    {
        var segment = new SegmentSriptConfig { isShowTipsFirst = first, isShowTipsSec = later };
        Ride($$""" "scriptSegment": { "default": {{Json.Write(segment)}} } """);

        // The elements are evaluated in order, so these are three showings in a row; the second
        // and the third must both follow the later setting.
        Assert.Equal([first, later, later], [ShowsTips(), ShowsTips(), ShowsTips()]);

        bool ShowsTips()
        {
            Overlay.Show(true);
            Player.Run(1);
            return Overlay.tipsObj.IsLive;
        }
    }
}
