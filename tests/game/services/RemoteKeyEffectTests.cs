/*
 * Plays a stretch of the game twice for a remote configuration key, on one new install without the
 * key and on another with it, and asserts the two outcomes as a pair. Compare makes both runs: it
 * serves the JSON, launches a Player and hands it to the test's play function, whose result is one
 * half of the pair. Ride, Visit and AskForDoubleMoney are stretches of play that several tests
 * share. Prefs, Scenes, Time and OutsideServices.Current are reached statically, so a play
 * function has to read its result before it returns and its player is disposed.
 */
namespace Pelorix.Tests;

/// <summary>Each remote key as a player meets it: a stretch of the game is played without it, then with it.</summary>
public sealed class RemoteKeyEffectTests
{
    /// <summary>
    /// Bare members without enclosing braces, because PlayWith adds those. The ids "open" and
    /// "inter" are what AdOnScreen reports when the matching ad is up.
    /// </summary>
    private const string Units = """
        "my_mediation": { "DataMaxID": { "IdOA": "open", "IdFA": "inter" }, "DataAdGame": { "IsWaitLoadOA": true } }
        """;

    /// <summary>
    /// Unlike Units this is a complete object, so it can be nested as the value of several
    /// different keys.
    /// </summary>
    private const string PauseRule = """{ "StructAds": { "btnPause": { "IsShow": true } } }""";

    /// <summary>
    /// With two dollar signs, single braces are literal JSON and only {{PauseRule}} is filled in.
    /// </summary>
    private const string PauseRuleInBritain = $$"""
        "scriptSegment": { "GB": { "isSegmentEnable": true, "SegmentAds": { "default": {{PauseRule}} } } }
        """;

    private static LocalServices Local => OutsideServices.Current.Local;

    /// <summary>
    /// Null means that no full-screen ad is showing, which several tests expect as one half of
    /// their pair.
    /// </summary>
    private static string? AdOnScreen => Local.AdMarket.FullScreen?.Label.UnitId;

    /// <summary>
    /// The space at the end of "isShowAge " belongs to the key: the second row expects the age
    /// screen with it, and the third expects the key without the space to change nothing. In the
    /// last row an empty default segment is enough to bring the screen up.
    /// </summary>
    [Theory]
    [InlineData(""" "isShowLanguage": 0 """, "English", true, false)]
    [InlineData(""" "isShowAge ": 1 """, "Earlier", false, true)]
    [InlineData(""" "isShowAge": 1 """, "Earlier", false, false)]
    [InlineData(""" "scriptSegment": { "default": {} } """, "Earlier", false, true)]
    public void TheOnboardingScreens(string key, string control, bool without, bool with) =>
        Assert.Equal((without, with), Compare(key, player =>
        {
            // Looks before tapping Enter, because the tap may dismiss the screen, and keeps the
            // finding once made. The limit of 30 real seconds ends the loop even if the garage is
            // never reached.
            var seen = false;
            while (Scenes.CurrentName != "Gara" && Time.RealNow < 30)
            {
                player.Run(1);
                seen |= player.CanTouch(control);
                player.Tap(Key.Enter);
            }

            return seen;
        }));

    /// <summary>
    /// The first two rows serve one flag beside the other and swap their roles, so together they
    /// show that neither is enough alone. The last row has both flags in each run and no first-play
    /// mark, and there the ad needs "firstSessionOA ", again with its trailing space.
    /// </summary>
    [Theory]
    [InlineData(""" "isShowOA": 1 """, """ "isShowFirstOA": 1 """, true)]
    [InlineData(""" "isShowFirstOA": 1 """, """ "isShowOA": 1 """, true)]
    [InlineData(""" "firstSessionOA ": 1 """, """ "isShowOA": 1, "isShowFirstOA": 1 """, false)]
    public void TheAppOpenAdAtLaunch(string key, string others, bool hasPlayed) =>
        Assert.Equal((null, "open"), Compare(key, beside: $"{Units}, {others}", play: player =>
        {
            // Without an earlier play the value goes to an unrelated name, so FIRST_PLAY stays
            // unset. It must be written before start-up has finished.
            Prefs.SetInt(hasPlayed ? FirebaseAnalyticsControl.FIRST_PLAY : "Other", 1);
            player.WaitForStartUp();
            player.Run(1);
            return AdOnScreen;
        }));

    [Fact]
    public void TheAppOpenAdOnComingBackToARide() =>
        Assert.Equal((null, "open"), Compare(""" "isShowOA": 1 """, beside: Units, play: player =>
        {
            // The check for null before the pause proves that the ad found later comes from
            // returning to the game, not from the launch or the ride.
            Ride(player).Run(3);
            Assert.Null(AdOnScreen);
            player.Runtime.SetPaused(true);
            player.Runtime.SetPaused(false);
            player.Run(1);
            return AdOnScreen;
        }));

    /// <summary>
    /// The "levelAdsConfig" row expects null twice: the same rule under that key brings no ad here.
    /// The last row is reversed, with the British rule served in both runs, so the ad shows until
    /// "segment_country" takes it away.
    /// </summary>
    [Theory]
    [InlineData($""" "dataAdsConfig": {PauseRule} """, "", null, "inter")]
    [InlineData($$""" "dataAdsSessionConfig": { "SessionAds": { "1": {{PauseRule}} } } """, "", null, "inter")]
    [InlineData($""" "levelAdsConfig": {PauseRule} """, "", null, null)]
    [InlineData(PauseRuleInBritain, "", null, "inter")]
    [InlineData(""" "segment_country": "yes" """, $", {PauseRuleInBritain}", "inter", null)]
    public void TheAdAtThePauseButtonOfAPaidInstall(string key, string others, string? without, string? with) =>
        Assert.Equal((without, with), Compare(key, beside: Units + others, play: player =>
        {
            // The attribution is announced before the ride starts, so the pause button is pressed
            // on an install already known as paid.
            Local.Adjust.Announce(new Attribution("Paid network"));
            Ride(player).WaitForRewardedAd();
            player.Click("Pause");
            player.Run(4);
            return AdOnScreen;
        }));

    /// <summary>
    /// Units is the key itself here, so the first run is served no mediation settings and the
    /// reward button shows "max-rewarded".
    /// </summary>
    [Fact]
    public void TheUnitBehindARewardButton() =>
        Assert.Equal(("max-rewarded", "inter"), Compare(Units, player =>
        {
            AskForDoubleMoney(player);
            player.RunUntil(() => AdOnScreen is not null);
            return AdOnScreen;
        }));

    [Fact]
    public void TheRevenueEvents() => Assert.Equal(
        (0, 1),
        Compare(""" "dataTaichi": [{ "eventName": "paying", "threshold": 0.0001, "strategy": 2 }] """, player =>
        {
            // Counts from zero in each run and subscribes before the ad is asked for. With a
            // threshold of 0.0001, one watched ad is expected to send exactly one event.
            var sent = 0;
            Local.Journal.Recorded += record => sent += record.Name == "paying" ? 1 : 0;
            AskForDoubleMoney(player);
            player.WatchAd();
            return sent;
        }));

    [Fact]
    public void TheNoInternetPanel() => Assert.Equal((false, true), Compare(""" "isCheckInternet": 1 """, player =>
    {
        // The connection drops only once the ride is under way, and the six seconds leave time for
        // the panel to appear.
        Ride(player);
        Local.Device.IsOnline = false;
        player.Run(6);
        return player.CanTouch("OpenWifi");
    }));

    [Fact]
    public void TheHintAfterTheFirstCrash() => Assert.Equal((true, false), Compare(""" "isShowTutHome": 0 """, player =>
    {
        // Starts the ride directly, because Ride would first call Player.Seasoned, and this test
        // wants no more than "Tut" set.
        Prefs.SetInt("Tut", 1);
        player.StartRide(GameMode.Career, ProvingGround.With()).LoopOut();
        player.Run(1);
        return player.CanTouch("FirstGarageVisit");
    }));

    [Fact]
    public void TheRequestForARatingAtTheThirdPose() =>
        Assert.Equal((true, false), Compare(""" "isShowRate": 0 """, player =>
        {
            // Stops at exactly the third pose; S is then held down through the six seconds in
            // which the request may come up.
            Ride(player).WheelieUntil(() => UiManager.instance!.numberUnlock == 3);
            player.Press(Key.S);
            player.Run(6);
            return player.CanTouch("Rate/Close");
        }));

    [Fact]
    public void TheRequestForARatingOnComingHomeOnTheSecondDay() =>
        Assert.Equal((true, false), Compare(""" "isShowRate": 0 """, player =>
        {
            // Two garage visits with the calendar moved on by a day between them make this the
            // second day. The request is then looked for after a crash and a click back to the
            // garage.
            Visit(player);
            player.Calendar.Now += TimeSpan.FromDays(1);
            Visit(player);
            Ride(player).LoopOut();
            player.Click("Garage");
            player.Run(3);
            return player.CanTouch("Rate/Close");
        }));

    [Theory]
    [InlineData(""" "timeWheelieUnlock1": 2 """, "Police")]
    [InlineData(""" "timeWheelieUnlock2": 2 """, "Parkour")]
    public void TheWheelieThatUnlocksAMode(string key, string unlocked) =>
        Assert.Equal(("", unlocked), Compare(key, player =>
        {
            // The goal of 2 seconds is passed by wheelying to 3.5. Joining the names of all modes
            // that have an unlock key gives "" when none has, and would also reveal a second mode
            // unlocked by mistake.
            Ride(player).WheelieUntil(() => Money.instance!.time >= 3.5f);
            return string.Concat(Enum.GetValues<GameMode>().Where(mode => Prefs.HasKey(mode.UnlockKey)));
        }));

    [Fact]
    public void TheStartingBalance() => Assert.Equal(
        (MoneyValues.BuildDefault.startMoney, 4321f),
        Compare(""" "money_values_2": { "startMoney": 4321 } """, player =>
        {
            Ride(player);
            return Money.instance!.money;
        }));

    [Fact]
    public void TheDiscountOnTheFirstBike() => Assert.Equal(
        (MoneyValues.BuildDefault.saleOffMoney, 7f),
        Compare(""" "money_values_2": { "saleOffMoney": 7 } """, player =>
        {
            // The balance is set to exactly the bike's price, so what remains after buying is the
            // discount: with the key served, 7.
            var bike = BikeTable.Data.BikeList[1];
            Prefs.SetFloat("Money", bike.price);
            Visit(player);
            Array.ForEach(["Bikes", bike.Name, "Buy", "Yes"], player.Click);
            return Prefs.GetFloat("Money");
        }));

    /// <summary>
    /// The key has to name the device that the player runs on, so this relies on every new
    /// SimulatedDevice reporting the same id.
    /// </summary>
    [Fact]
    public void TheDiagnosticLog() =>
        Assert.Equal((false, true), Compare($""" "deviceID": "{new SimulatedDevice().UniqueId}" """, player =>
        {
            player.WaitForStartUp();
            return player.HasLogged("Break Firebase init done");
        }));

    /// <summary>What a stretch of play comes to on two new installs, of which the second is served the key.</summary>
    private static (T Without, T With) Compare<T>(string key, Func<Player, T> play, string beside = """ "other": 0 """)
    {
        // The key is appended after a comma, so beside must hold at least one member for the JSON
        // to stay valid. With the default, "isCheckInternet" is served as { "other": 0,
        // "isCheckInternet": 1 }. The run without the key comes first.
        return (PlayWith(beside), PlayWith($"{beside}, {key}"));

        T PlayWith(string members)
        {
            // Disposed when play returns, so the first player is gone before the second launches.
            using var player = new Player();
            // The configuration is written in Launch's callback, which hands over the outside
            // services it belongs to.
            player.Launch(outside => File.WriteAllText(outside.Local.RemoteConfig.ServedPath, $"{{ {members} }}"));
            return play(player);
        }
    }

    private static Player Ride(Player player)
    {
        // Seasoned comes before the ride starts, and the player is returned so that calls can be
        // chained.
        Player.Seasoned();
        return player.StartRide(GameMode.Career, ProvingGround.With());
    }

    private static void Visit(Player player)
    {
        // Closes the calendar so that the caller can go on to click in the garage behind it.
        Prefs.SetInt("ClaimFirstBikeDone", 1);
        player.SkipTo("Gara");
        player.Click("Calendar/Close");
    }

    private static void AskForDoubleMoney(Player player)
    {
        // Waits for a rewarded ad before clicking "Double", but not for the ad to appear; callers
        // do that with RunUntil or WatchAd.
        Ride(player).LoopOut();
        player.WaitForRewardedAd();
        player.Click("Double");
    }
}
