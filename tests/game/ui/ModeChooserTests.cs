/*
 * Drives the mode chooser as opened from the pause menu, along with the unlock offers and the
 * parkour challenge that lead to it or past it. An unlock is stored under the mode's UnlockKey,
 * and the tests compare that stored value with the buttons, texts and recorded events. Some state
 * is set directly, such as wheelie time on AdsManager or unlock keys before the ride, to reach a
 * situation without playing up to it.
 */
namespace Pelorix.Tests;

public sealed class ModeChooserTests : FrontEndTest
{
    [Fact]
    public void AnotherModeLoadsBehindTheTipsAndTheOpenOneRestartsInPlace()
    {
        Ride();
        // Kept for comparison: choosing the open mode must keep the ride object but replace the
        // bike, with no loading overlay.
        var (ride, bike) = (Player.Ride, Player.Bike);
        OpenFromPause("Modes");
        Player.Click("Modes/Career");
        Assert.False(IsLoading);
        Player.WaitForRide();
        Assert.Same(ride, Player.Ride);
        Assert.NotSame(bike, Player.Bike);

        OpenFromPause("Modes");
        Player.Click("Modes/Dirt");
        Player.Click("Continue");
        Player.WaitForRide();
        Assert.Equal(GameMode.Dirt, Player.Ride.mode);
        // One start event for each mode, so the restart in place must not record a second
        // "career_start".
        Assert.Equal(["career_start", "dirt_start"], Events.Where(name => name.EndsWith("_start")));
    }

    [Theory]
    [InlineData(GameMode.Police, 40)]
    [InlineData(GameMode.Parkour, 80)]
    public void ALockedModeShowsItsGoalAndOpensOnlyForAnAdWatchedToItsEnd(GameMode mode, int goal)
    {
        Ride(""" "timeWheelieUnlock1": 40, "timeWheelieUnlock2": 80 """);
        // Twenty seconds already ridden put the offer's fill at half for a goal of 40 and at a
        // quarter for 80.
        AdsManager.instance!.timeWheelie = 20;
        Player.WaitForRewardedAd();
        OpenFromPause("Modes");
        Player.Click($"Modes/{mode}");
        Player.Run(0.5);

        Assert.Equal($"Wheelie for {goal}s to unlock", Player.TextOf($"Modes/{mode}/Description"));
        Assert.Equal($"20/{goal}s", Player.TextOf($"Unlock{mode}/Count"));
        var offer = Scenes.All<PopupUnlock>().Single(popup => popup.IsRunning);
        Assert.Equal(offer.maxFillX * 20 / goal, offer.fillBallPopup.Rect.Extent.X, 0.1f);

        Player.Click("Watch");
        // Skipping the ad must leave the mode locked, and the offer must still work with the next
        // one.
        Player.SkipAd();
        Assert.False(Prefs.HasKey(mode.UnlockKey));
        Player.WaitForRewardedAd();
        Player.Click("Watch");
        Player.WatchAd();

        // The other mode is still locked, and must not switch the buttons back on while this one celebrates.
        Assert.Equal(["Close"], Player.Touchable);
        Player.Click($"Modes/{mode}");
        Player.WaitForScene(mode.SceneName);
        var name = mode.ToString().ToLowerInvariant();
        // Matching ignores case because "unlock_Police_rw" carries the mode's name as written
        // while the other events use lower case. The first four must come in this order: offer,
        // reward, celebration, start.
        Assert.Equal(
            [$"show_popup_unlock_{name}", $"unlock_{mode}_rw", $"anim_unlocked_{name}", $"{name}_start"],
            Events.Where(each => each.Contains(name, StringComparison.OrdinalIgnoreCase)).Take(4));
    }

    [Fact]
    public void AnUnlockOfferClosedBeforeASlowAdRewardsUnlocksWithoutOpeningTheChooserOverTheRide()
    {
        Ride(""" "timeWheelieUnlock1": 40 """);
        // With slow ads the pause for the ad lifts before the ad is up, which lets the player
        // close the offer and still be rewarded afterwards.
        Player.SlowDownAds();
        Player.Click("UnlockPolice");
        Player.Click("Watch");
        Player.WaitForAdBreakToLift();
        Player.Click("UnlockPolice/Close");
        Player.WatchAd();
        Player.RunUntil(() => Prefs.HasKey(GameMode.Police.UnlockKey));
        Player.Run(0.5);

        // The unlock must take effect quietly: the chooser stays shut, the controls work and the
        // unlock button is gone.
        Assert.False(UiManager.instance!.chooseModePopup.Object.Active);
        Assert.True(Player.CanTouch("Throttle") && !Player.CanTouch("UnlockPolice"));
    }

    [Fact]
    public void ALockedModeTellsItsGoalInThePlayersLanguage()
    {
        Ride(""" "timeWheelieUnlock1": 40 """);
        LocalizationManager.Instance!.ChangeLanguage(CodeLocalization.es);
        OpenFromPause("Modes");
        Player.Click("Modes/Police");
        Player.Run(0.5);

        Assert.Equal("Caballito de 40s para desbloquear", Player.TextOf("Modes/Police/Description"));
        var offer = Scenes.All<PopupUnlock>().Single(popup => popup.IsRunning);
        // The offer uses a shorter phrase than the chooser's description, so both are checked.
        Assert.Equal("Caballito de 40s", offer.guideUnlockTxt.Text);
    }

    [Fact]
    public void ACelebrationCutShortIsNotRepeatedAndLeavesTheButtonsWorking()
    {
        // Both modes are unlocked before the ride, so their celebrations are still due when the
        // chooser first opens. It is then closed at once.
        Ride(prepare: _ => Array.ForEach([GameMode.Police, GameMode.Parkour], mode => Prefs.SetInt(mode.UnlockKey, 1)));
        OpenFromPause("Modes");
        Player.Click("Modes/Close");
        OpenFromPause("Modes");
        Player.Run(0.3);

        Assert.Equal(["Parkour", "Police", "Dirt", "Career", "Close"], Player.Touchable);
        Assert.False(Player.Sees("to unlock"));
        // Two events over both openings, one for each mode; a repeated celebration would add more.
        Assert.Equal(2, Events.Count(name => name.StartsWith("anim_unlocked")));
    }

    [Fact]
    public void AChallengeIgnoresTheLockAndRemembersWhereItBegan()
    {
        Launch(prepare: _ => Player.Seasoned()).StartRide("Dirt");
        // The first offer is turned down to check that the Dirt ride goes on; the second is
        // accepted.
        UiManager.instance!.ShowEnterParkour();
        Player.Click("EnterParkour/Close");
        Assert.True(Player.CanTouch("Wheelie"));

        UiManager.instance!.ShowEnterParkour();
        Player.Click("EnterParkour/Enter");
        Player.WaitForScene("Parkour");
        // previousMode has to hold Dirt, since the way back at the end depends on it. Parkour has
        // not been unlocked, and the challenge opens it without tips.
        Assert.True(AdsManager.instance is { isParkourChallenge: true, previousMode: GameMode.Dirt });
        Assert.False(Prefs.HasKey(LoadingUi.TIPS_COUNT_KEY));

        // A tap on the locked mode in the middle of the challenge chooses nothing, and the way back stays.
        Player.WaitForRide();
        OpenFromPause("Modes");
        Player.Click("Modes/Parkour");
        Player.Click("UnlockParkour/Close");
        Player.Click("Modes/Close");
        // Declares the win directly instead of riding the course.
        Player.Ride.OnParkourWin();
        Player.Click("Claim");
        Player.Click("ParkourResult/Back");
        Player.WaitForScene("Dirt");
    }
}
