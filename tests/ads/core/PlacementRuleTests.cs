/*
 * Checks how placement rules from remote configuration decide whether an ad shows, what the player
 * sees meanwhile, and which of several rule sets applies. Tests fill game.Remote before Start or
 * Ready brings the game up, then ask for an ad, mostly through Press, and read back log lines,
 * tracker rows and manager state. Press raises done from its continuation, so done tells how often
 * the game was let go on. The last tests cover app-open ads on return, logging and the offline
 * panel.
 */
namespace Pelorix.Tests;

public sealed class PlacementRuleTests : IDisposable
{
    private const string Inter = "{ DataMaxID: { IdFA: 'fa', IdOA: 'oa' } }";

    private readonly AdsHost game = new();
    private int done;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row passes the checks that the rows above it fail, down to an ad that is not ready.
    /// Unreadable text, a null section, and a null entry beside a key in other case all count as a
    /// missing button.
    /// </summary>
    [Theory]
    [InlineData("not JSON", "button not in config (session=1)")]
    [InlineData("{ StructAds: null }", "button not in config (session=1)")]
    [InlineData("{ StructAds: { btnRide: null, BTNRIDE: { IsShow: true } } }", "button not in config (session=1)")]
    [InlineData("{ StructAds: { btnRide: {} } }", "isShow=false")]
    [InlineData("{ StructAds: { btnRide: { IsShow: true, TimeShow: 30 } } }", "cooldown (2.0s < 30s)")]
    [InlineData(
        "{ StructAds: { btnRide: { IsShow: true, IsShort: true } } }", "FAShort not ready (CheckFAShort=false)")]
    [InlineData("{ StructAds: { btnRide: { IsShow: true } } }", "FA not ready (CheckFA=false)")]
    public void ARefusalSaysWhyAndGoesOnAtOnce(string rules, string reason)
    {
        game.Remote["dataAdsConfig"] = rules;
        game.Ready("{}");
        Press();

        // No frame has run since Press, so the continuation must have been called within the
        // request itself.
        Assert.Equal(1, done);
        Assert.Equal([reason], game.Logged("[FA] btnRide: skip — "));
    }

    [Fact]
    public void AnInterstitialCountsDownEvenInAPausedGameAndThenCoolsDownInGameTime()
    {
        game.Remote["dataAdsConfig"] = "{ StructAds: { btnRide: { IsShow: true, TimeShow: 1, TypeCustom: 1 } } }";
        game.Ready(Inter);
        // Stops game time for the rest of the test. The countdown must go on regardless, while the
        // cooldown checked at the end must not.
        Time.Scale = 0;
        Press();
        List<string> texts = [];
        game.Frame();
        game.Run(2.9, () => texts.Add(game.Manager.breakAdsTxt.Text));
        Assert.Equal(["4", "3", "2", "1"], texts.Distinct().Select(text => text.Replace("Ads break in ", "")));
        Assert.True(game.Manager.BlockAds.Active);
        Assert.Null(game.Market.FullScreen);

        // This press lands during the countdown and is reported busy ahead of the first one's row.
        // Together the two presses may raise done once.
        Press();
        game.Watch();
        Assert.Equal((1, 1, false), (done, game.Manager.countFA, game.Manager.BlockAds.Active));
        Assert.Equal(["show_fa btnRide busy", "show_fa btnRide shown max_solo"], game.Rows);
        Assert.Equal(["1 max_solo max_sdk"], game.Fields("ShowFA", "type_scenario", "scenario_step", "ad_platform"));

        // Five seconds pass with the time scale still zero, so the cooldown has measured 0.0s and
        // refuses even a one-second limit.
        game.Run(5);
        Press();
        Assert.Equal(["cooldown (0.0s < 1s)"], game.Logged("[FA] btnRide: skip — "));
    }

    [Fact]
    public void AContinuationMayAskForTheNextAd()
    {
        game.Remote["dataAdsConfig"] = "{ StructAds: { btnRide: { IsShow: true } } }";
        game.Ready("{ DataMaxID: { IdFA: 'max' }, DataAdmobID: { DataAdmobAutoFloorFA: { IdHi: 'admob' } } }");
        // The first ad's continuation is itself a request, made while that show is finishing. The
        // second ad must still run its own continuation, and the overlay must be down at the end.
        game.Manager.ShowForceAds(AdsPos.btnRide, Press);
        game.Watch();
        game.Watch();

        Assert.Equal((1, false), (done, game.Manager.BlockAds.Active));
    }

    /// <summary>
    /// The number after # marks the winning set. On launch 2 the key '2' gives 1; with just '1'
    /// present the default gives 2; without a default the country's rules for '2' give 3. Those
    /// drop out when the segment is off or the install is organic, which leaves base set 4.
    /// </summary>
    [Theory]
    [InlineData("{ SessionAds: { '2': #1, default: #2 } }", true, "Paid", 1)]
    [InlineData("{ SessionAds: { '1': #1, default: #2 } }", true, "Paid", 2)]
    [InlineData("{ SessionAds: { '1': #1 } }", true, "Paid", 3)]
    [InlineData("", false, "Paid", 4)]
    [InlineData("", true, "Organic", 4)]
    public void LaunchRulesWinOverTheCountrysAndThoseOverTheBaseRules(
        string byLaunch, bool segmentOn, string install, int set)
    {
        // Turns each #n into a rule set whose TypeCustom is n, so that the set in force can be
        // told by its number.
        static string Numbered(string text) =>
            System.Text.RegularExpressions.Regex.Replace(text, @"#(\d)", "{ ConfigBanner: { TypeCustom: $1 } }");
        game.Remote["dataAdsSessionConfig"] = Numbered(byLaunch);
        game.Remote["scriptSegment"] =
            Numbered($"{{ default: {{ isSegmentEnable: {Json.Write(segmentOn)}, SegmentAds: {{ '2': #3 }} }} }}");
        game.Remote["dataAdsConfig"] = Numbered("#4");
        // This is the first launch and Ready makes the second, which is why currentSession is 2
        // below.
        game.Start(local => local.Adjust.Silent = true);
        game.Ready("{}", local => local.Adjust.Attribution = new(install));

        Assert.Equal(2, game.Manager.currentSession);
        Assert.Equal(set, game.Manager.GetActiveStructAds()?.ConfigBanner?.TypeCustom);
    }

    [Fact]
    public void AReturnToTheGameShowsAnAppOpenAdButNotInTheLoadingSceneOrOutOfAnotherAd()
    {
        game.Remote["isShowOA"] = 1;
        game.Ready(Inter);
        // The first return happens before another scene is opened, the second while an
        // interstitial is up. Neither may bring the app-open ad; the third, after the interstitial
        // is closed, must.
        game.LeaveAndReturn();
        game.Run(1);

        game.Open("Gara");
        game.Ads.CallShowFA(-1, "menu");
        game.WaitForAd();
        game.LeaveAndReturn();
        game.Watch();
        Assert.Equal(["show_fa menu shown max_solo"], game.Rows);

        game.LeaveAndReturn();
        Assert.Equal("oa", game.Watch());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheTestDeviceLogsPausesAndUnusableRules(bool isTestDevice)
    {
        game.IsTestDevice = isTestDevice;
        game.Remote["dataAdsConfig"] = "not JSON";
        game.Ready("{}");
        game.LeaveAndReturn();

        // One trip away logs two pauses, True on leaving and False on coming back.
        Assert.Equal(isTestDevice ? ["True", "False"] : [], game.Logged("Pause: "));
        Assert.Equal(isTestDevice, game.HasLogged("[AdsManager] \"dataAdsConfig\" is unusable"));
    }

    [Fact]
    public void TheNoInternetPanelFollowsTheConnection()
    {
        game.Remote["isCheckInternet"] = 1;
        game.Ready("{}");
        game.Local.Device.IsOnline = false;
        game.RunUntil(() => game.Manager.noInternet.Active, 5);
        game.Local.Device.IsOnline = true;

        // RunUntil returns the seconds it took, so the panel has to stay for about five seconds
        // after the connection is back.
        Assert.Equal(5, game.RunUntil(() => !game.Manager.noInternet.Active), 0.1);
    }

    private void Press() => game.Manager.ShowForceAds(AdsPos.btnRide, () => done++);
}
