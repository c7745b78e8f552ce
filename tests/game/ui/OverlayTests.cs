/*
 * Plays rides and checks what the overlay on top of them shows and allows: poses, mode unlocks,
 * steering layouts, the flip count, trial and parkour offers, and the placing of controls. Launch
 * takes stored preferences and Ride starts a ride, optionally with things placed on the road; the
 * tests then act through keys, clicks and wheelies and read Money.time, the overlay and Prefs.
 * Several tests stop the ride behind an offer, ad or pause, and compare bike positions to prove
 * that it really stands still.
 */
namespace Pelorix.Tests;

public sealed class OverlayTests : RideTest
{
    private static int Poses => Overlay.numberUnlock;

    private static int ActivePose => MotoInstance.instance!.animController!.ActivePose;

    [Fact]
    public void PosesAreEarnedWithinOneWheelieAndTheThirdAsksForARating()
    {
        Launch();
        Ride();
        LocalizationManager.Instance!.ChangeLanguage(CodeLocalization.es);
        // A wheelie of 3 seconds and another reaching 3 would pass the 4 that the second pose
        // needs if they were added up. The count must stay at 1, and the key for the locked pose
        // must do nothing.
        Wheelie(3);
        Player.Run(1);
        Player.WheelieUntil(() => Money.time >= 3);
        Player.Tap(Key.Digit2);
        Assert.Equal((1, 0), (Poses, ActivePose));

        Player.WheelieUntil(() => Player.CanTouch("Pose2"));
        Player.Tap(Key.Digit2);
        Assert.Equal((2, 2), (Poses, ActivePose));
        Assert.True(Player.Sees("caballito de <color=yellow>4s"));

        Player.WheelieUntil(() => Poses == 3);
        // The third pose takes 6 seconds more than the second within the same wheelie, so it comes
        // at about 10.
        Assert.Equal(4 + 6, Money.time, 0.2f);
        // The request for a rating must not interrupt at the moment the pose is earned; it follows
        // later.
        Assert.False(Player.CanTouch("Rate/Close"));
        Player.WaitToTouch("Rate/Close");
        Assert.Equal((3, 1), (Prefs.GetInt("numberUnlock"), CountOf("stunt_03")));
    }

    /// <summary>
    /// A pose count of -3 is raised to 1 and 99 is lowered to 6. A steering type of -1 ends up as
    /// the tilt layout and 7 as the slider.
    /// </summary>
    [Theory]
    [InlineData(-3, 1, -1, "Tilt")]
    [InlineData(99, 6, 7, "Slider")]
    public void StoredValuesOutOfRangeAreBroughtIntoRange(int stored, int poses, int steering, string layout)
    {
        Launch(("numberUnlock", stored), ("SteeringType", steering));
        Ride();

        Player.WheelieUntil(() => Money.time >= 2);

        Assert.Equal(poses, Player.Touchable.Count(name => name.StartsWith("Pose")));
        Assert.True(Player.CanTouch($"{layout}Layout/Throttle"));
    }

    [Fact]
    public void WheelieTimeAddsUpToAModeThatUnlocksWithAFanfareAndLeadsToTheChooser()
    {
        Launch().WaitForStartUp();
        // Written once start-up is over and before the ride, so the ride begins with a goal of 5
        // seconds.
        FirebaseManager.instance!.timeWheelieUnlock1 = 5;
        Ride();
        Player.WheelieUntil(() => Money.time >= 3.2f);
        // Progress is shown in whole seconds, so 3.2 reads as 3.
        Assert.Equal(("3/5s", "3/120s"), (Player.TextOf("PoliceProgress"), Player.TextOf("ParkourProgress")));
        Wheelie(3.2f);
        Player.Click("UnlockPolice");
        Player.Click("Close");
        Assert.Equal((1, false), (CountOf("show_popup_unlock_police"), Prefs.HasKey("unlock_Police")));

        var heard = Player.Listen();
        // One wheelie of 3.2 seconds falls short of the goal; added to the time already collected,
        // it passes 5.
        Wheelie(3.2f);
        Assert.True(Player.Sees("Unlocked!"));
        Assert.Equal((true, false), (Overlay.unlockPolice, Overlay.unlockParkour));
        // Other sounds are allowed, but the fanfare must be heard exactly once.
        Assert.Single(heard, clip => clip == Sounds.Unlock);
        Player.Click("UnlockPolice");
        Player.WaitToTouch("Modes/Close");
        Assert.Equal(1, CountOf("unlock_police"));

        // Launches again to check that the unlock was kept: only the parkour button is still
        // offered.
        LaunchAsIs();
        Ride();
        Assert.Equal((false, true), (Player.CanTouch("UnlockPolice"), Player.CanTouch("UnlockParkour")));
    }

    [Fact]
    public void AModeUnlockedByAnAdIsNotSoundedAgainWhenTheWheeliesCatchUp()
    {
        // Six is the highest pose count, so no pose is left to be earned during the wheelie below.
        Launch(("numberUnlock", 6)).WaitForStartUp();
        FirebaseManager.instance!.timeWheelieUnlock1 = 5;
        Ride();
        Player.WaitForRewardedAd();
        Player.Click("UnlockPolice");
        Player.Click("Watch");
        Player.WatchAd();
        Player.Click("Modes/Close");

        var heard = Player.Listen();
        Wheelie(6);
        // Makes sure that the goal was really passed; otherwise the missing fanfare would prove
        // nothing.
        Assert.True(AdsManager.instance!.timeWheelie > 5);
        Assert.DoesNotContain(Sounds.Unlock, heard);
    }

    [Fact]
    public void PauseStopsTheBikeAndSettingsChangeTheLayoutUnderTheSameKeys()
    {
        Launch();
        Ride();
        Player.Press(Key.W);
        Player.Run(2);
        // The cast comes before the doubling, so a speed of 10.9 reads 20, not 21.
        Assert.Equal($"{(int)Player.Bike.currentSpeed * 2}", Player.TextOf("Dial/Speed"));

        Player.Tap(Key.Escape);
        var paused = Player.Bike.Transform.Position;
        Player.Run(1);
        Assert.Equal(paused, Player.Bike.Transform.Position);
        // Opening the settings from the pause must not let the ride go on behind them.
        Player.Click("Paused/Settings");
        Player.Run(1);
        Assert.Equal(paused, Player.Bike.Transform.Position);
        // In the settings this key picks the tilt layout, whereas during a ride the number keys
        // choose poses.
        Player.Tap(Key.Digit3);
        Player.Tap(Key.Escape);

        Player.WaitToTouch("TiltLayout/Throttle");
        // D must now steer through the tilt axis, and the bike must actually turn, with W still
        // held from the start.
        Player.Press(Key.D);
        Player.Run(1);
        Assert.False(Player.CanTouch("Steering"));
        Assert.True(Player.Bike is { rawCustomAccelerationAxis: > 0, Transform.Forward.X: > 0.2f });
    }

    [Fact]
    public void AFlipCountGoesASecondAfterItsLandingAndAHopLeavesTheNextFlipShown()
    {
        Launch();
        Ride();
        var count = Overlay.backFlipUi;

        // Flip, land, hop and land again: the first landing's second still counts.
        Overlay.Flip(2);
        Overlay.HideFlip(2);
        Player.Run(0.5);
        // The hop comes half a second after the landing. By the check 1.1 seconds have passed
        // since the landing but only 0.6 since the hop, so a wait restarted by the hop would still
        // show the count.
        Overlay.HideFlip(0);
        Player.Run(0.6);
        Assert.False(count.Active);

        // The same, and then another flip in the air.
        Overlay.Flip(1);
        Overlay.HideFlip(1);
        Player.Run(0.5);
        Overlay.HideFlip(0);
        Player.Run(0.2);
        // The new flip begins 0.7 seconds after the landing. At 1.3 the landing's second is over,
        // but it must not hide the count of the flip now in the air.
        Overlay.Flip(1);
        Player.Run(0.6);
        Assert.True(count.Active);
        Assert.Equal("1", Player.TextOf("FlipCount"));
    }

    [Fact]
    public void TheSliderSteersByMouseAndSpringsBack()
    {
        Launch();
        Ride();

        Player.Hold("Steering");
        Player.Drag(new Vector2(-80, 30));
        // The steering axis moves gradually, so it is given time to settle at half left before the
        // check and at zero after release.
        Player.Run(1.5);
        Assert.Equal(-0.5f, Player.Bike.customSteerAxis, 0.02f);

        Player.LetGo();
        Player.Run(1.5);
        Assert.Equal(0, Player.Bike.customSteerAxis, 0.01f);
    }

    [Fact]
    public void TheTrialStandLendsTheBestBikeWithAPassengerForAnAd()
    {
        Launch();
        // The zone lies from 10 to 14, and the rider is sent to its middle.
        Ride(() => ProvingGround.Zone(10, 14, new TriggerRW()));
        // Changes the camera before the trial, so the last check can tell a camera that was kept
        // from one reset with the new bike.
        Player.Tap(Key.C);
        Player.RideToOffer(new Vector3(0, 0, 12), "TryPlayer/Try");
        var (topSpeed, camera) = (Player.Bike.engineSettings.topSpeed, Player.Bike.mode);

        Player.Click("TryPlayer/Try");
        Player.WatchAd();

        Player.WaitToTouch("Throttle");
        Assert.True(Player.Bike.engineSettings.topSpeed > topSpeed);
        Assert.NotNull(MotoInstance.instance!.partnerNow);
        // "IndexMoto" must still be 0, because the better bike is lent and must not become the
        // player's stored choice.
        Assert.Equal((camera, 0), (Player.Bike.mode, Prefs.GetInt("IndexMoto")));
    }

    [Fact]
    public void ASlowTrialAdThatRewardsAfterTheOfferWasTurnedDownLeavesThePauseHoldingTheRide()
    {
        Launch();
        Ride(() => ProvingGround.Zone(10, 14, new TriggerRW()));
        Player.SlowDownAds();
        Player.RideToOffer(new Vector3(0, 0, 12), "TryPlayer/Try");
        // The slow ad leaves time to turn the offer down and pause before it rewards.
        Player.Click("TryPlayer/Try");
        Player.WaitForAdBreakToLift();
        Player.Click("TryPlayer/Close");
        Player.Click("Pause");
        Player.WatchAd();
        // The passenger appearing shows that the reward has been given; it must not set time going
        // again or take the pause menu away.
        Player.RunUntil(() => MotoInstance.instance!.partnerNow is not null);

        var held = Player.Bike.Transform.Position;
        Player.Run(1);
        Assert.Equal((0f, held, true), (Time.Scale, Player.Bike.Transform.Position, Player.CanTouch("Resume")));
    }

    [Theory]
    [InlineData(false, "TryPlayer/Close")]
    [InlineData(true, "EnterParkour/Close")]
    public void AnOfferHoldsTheRideUntilItIsTurnedDown(bool isParkourGate, string close)
    {
        Launch();
        Ride(() => ProvingGround.Zone(10, 14, isParkourGate ? new TriggerParkour() : new TriggerRW()));
        Player.RideToOffer(new Vector3(0, 0, 12), close);
        var held = Player.Bike.Transform.Position;

        // Nobody is at the controls behind the offer, which would otherwise stand over the wreck's next run.
        Player.Run(2);
        Assert.Equal(held, Player.Bike.Transform.Position);

        // Turning the offer down must let the bike move on by itself, so more than a metre is
        // expected within half a second.
        Player.Click(close);
        Player.Run(0.5);
        Assert.True(Vector3.Distance(held, Player.Bike.Transform.Position) > 1);
    }

    [Theory]
    [InlineData(false, "TryPlayer/Close")]
    [InlineData(true, "EnterParkour/Close")]
    public void TheAdBreakOfATurnedDownOfferHoldsTheRideUntilTheAdHasClosed(bool isParkourGate, string close)
    {
        // The zone lies further out, at 30 to 34, and is approached at a set speed of 12.
        var offer = ProvingGround.Zone(30, 34, isParkourGate ? new TriggerParkour() : new TriggerRW());
        RideWithAllAds(things: () => offer);
        Player.RideToOffer(new Vector3(0, 0, 32), close, speed: 12);
        Player.LetGoOfKeys();
        var held = Player.Bike.Transform.Position;
        Player.Click(close);
        // Covers the gap between closing the offer and the ad appearing, in which the bike must
        // not move.
        Player.RunUntil(() => OutsideServices.Current.Local.AdMarket.FullScreen is not null, timeout: 5);
        Assert.Equal(held, Player.Bike.Transform.Position);

        Player.ReachThroughAds("Throttle");
        Player.Run(0.5);
        Assert.True(Vector3.Distance(held, Player.Bike.Transform.Position) > 1);
        // The bike still stands where the offer was made, so the same offer must not open again as
        // it rides off.
        Assert.False(Player.CanTouch(close));
    }

    [Theory]
    [InlineData(false, "TryPlayer/Try", "Show_RW_Try_3D")]
    [InlineData(true, "EnterParkour/Enter", "Trigger_Parkour")]
    public void AWreckThatSlidesOntoAnOfferIsOfferedNothing(bool isParkourGate, string control, string offered)
    {
        Launch();
        Ride(() => Obstacles.Wall(60));
        Player.Press(Key.W);
        // Waits until the crash has stopped the ride, so that the stand is placed around a wreck
        // and not a rider.
        Player.RunUntil(() => Player.Ride.isStop);
        Player.Release(Key.W);

        // The stand comes to the wreck, as the wreck would come to a stand on the road.
        var from = Player.Bike.Transform.Position.Z - 8;
        Scenes.Spawn(ProvingGround.Zone(from, 70, isParkourGate ? new TriggerParkour() : new TriggerRW()));
        Player.WaitToTouch("Retry");
        // No control to touch, time running at full speed and no event recorded: the offer must
        // not have begun at all.
        Assert.Equal((false, 1f, 0), (Player.CanTouch(control), Time.Scale, CountOf(offered)));

        Player.Click("Retry");
        Player.Press(Key.W);
        Player.Run(1);
        Assert.True(Player.Bike.currentSpeed > 1 && !Player.CanTouch(control));
    }

    [Fact]
    public void RewardStandsCanBeHeldBackUntilTheFirstCrash()
    {
        // "Tut" is set for the launch, so the ride starts in the state in which the first crash
        // still lies ahead.
        LaunchAsIs(() => Prefs.SetInt("Tut", 1)).WaitForStartUp();
        // Must be set before StartRide, since the stand is expected to be hidden from the
        // beginning of the ride.
        AdsManager.instance!.segmentSriptConfig!.isHideRWStart = true;
        // Copies the plan with a single stand, which is why listTriggers[0] below is the one to
        // watch.
        var plan = ProvingGround.With() with { RewardTriggers = [() => new SceneObject("Stand")] };
        var stand = Player.StartRide(GameMode.Career, plan).Ride.listTriggers[0];
        Assert.False(stand.Active);

        Player.LoopOut();
        Player.Run(1);
        Player.Click("Retry");

        Assert.True(stand.Active);
    }

    /// <summary>
    /// The three rows cover a wide, a nearly square and a very wide screen, each in another
    /// language, with both the slider and the tilt layout.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, CodeLocalization.en, 1)]
    [InlineData(1024, 768, CodeLocalization.es, 0)]
    [InlineData(2520, 1080, CodeLocalization.pt, 1)]
    public void ControlsKeepClearOfEachOtherTheBikeAndTheBanner(
        int width, int height, CodeLocalization code, int steering)
    {
        // All six poses are stored as earned, so the overlay is checked with its full row of pose
        // buttons.
        Launch(("numberUnlock", 6), ("SteeringType", steering)).Runtime.ScreenSize = new Vector2(width, height);
        Ride();
        LocalizationManager.Instance!.ChangeLanguage(code);
        Player.WheelieUntil(() => Money.time >= 2);

        // The banner's area scales with the canvas: at a scale of 1 on a width of 1280 it runs
        // from 405 to 875. The bike's area is a fraction of the screen, there 384 to 896 across.
        var (screen, unit) = (Screen.Size, UiCanvas.Scale);
        List<(string Name, Area Area)> taken =
        [
            ("the banner", new(new(screen.X / 2 - 235 * unit, 0), new(screen.X / 2 + 235 * unit, 60 * unit))),
            ("the bike", new(screen * new Vector2(0.3f, 0.1f), screen * new Vector2(0.7f, 0.8f))),
        ];
        foreach (var (control, _) in Ui.Current.Touchable().Where(spot => spot.Control.IsWithin(Overlay.Object)))
        {
            var area = control.Require<UiRect>().ScreenArea;
            // Cutting the area to the screen must leave it unchanged, so no part of a control may
            // lie outside.
            Assert.Equal(area, area.Intersect(new Area(Vector2.Zero, screen)));
            Assert.Empty(
                from other in taken
                where !area.Intersect(other.Area).IsEmpty
                select $"{control} lies on {other.Name}");
            // Added only after its own check, so a control is compared with those before it and
            // never with itself.
            taken.Add((control.Name, area));
        }

        // Two entries were there from the start, so at least 11 controls must have been checked;
        // an empty overlay would otherwise pass.
        Assert.True(taken.Count > 12);
        Assert.Empty(Player.OverflowingTexts);
    }
}
