/*
 * Plays the riding tutorial from its first hint to the end and disturbs it at the moments where it
 * stops time. Its steps run in a fixed order: a wheelie until time stops, the brake, a second
 * wheelie until time stops, a pose, then a closing card. The tests read progress from the visible
 * hints, Time.Scale and the "tut_" events. The interruption tests bring the ride close to a stop
 * or into one, add a pause, an offer, a crash or a restart, and check whether time stands or runs
 * afterwards and which input is awaited.
 */
namespace Pelorix.Tests;

public sealed class TutorialTests : RideTest
{
    /// <summary>
    /// Maps a control's on-screen name to its key, so that Follow can perform a step by either
    /// device from one name.
    /// </summary>
    private static readonly Dictionary<string, Key> Keys = new()
    {
        ["Wheelie"] = Key.Space,
        ["Brake"] = Key.S,
        ["Pose1"] = Key.Digit1,
        ["EndTutorial"] = Key.Enter,
    };

    [Theory]
    [InlineData(false, 1, "Free")]
    [InlineData(true, 1, "Free")]
    [InlineData(true, 0, "Free")]
    [InlineData(false, 0, "Dirt")]
    public void ANewPlayerFinishesItWithOneDeviceAndNeverSeesItAgain(bool byMouse, int steering, string scene)
    {
        LaunchAsIs(() => Prefs.SetInt("SteeringType", steering)).StartRide(scene);
        Assert.False(Player.CanTouch("ReverseWheelie"));

        Follow("Hold <color=yellow>Space</color> to lift", "Wheelie", until: () => Time.Scale == 0);
        // The first wheelie of the tutorial must not have counted towards the money's time.
        Assert.Equal(0, Money.time);
        Follow("to brake", "Brake", until: () => !Player.Sees("to brake"));
        Follow("keep it up", "Wheelie", until: () => Time.Scale == 0);
        // This step ends on the press itself, so the condition is simply true; the next line then
        // checks that time runs again and pose 1 is active.
        Follow("strike a pose", "Pose1", until: () => true);
        Assert.Equal((1, 1), (Time.Scale, MotoInstance.instance!.animController!.ActivePose));
        var heard = Player.Listen();
        Follow("You are ready", "EndTutorial", until: () => true);
        Assert.Contains(AudioControl.Instance!.button, heard);

        Player.Run(3);
        Assert.False(Player.Ride.isStop || Player.Sees("You are ready"));
        Assert.True(Player.CanTouch("ReverseWheelie"));
        Assert.Equal(
            ["tut_step_1", "tut_step_2", "tut_step_3"],
            Events.Select(record => record.Name).Where(name => name.StartsWith("tut_")));

        // A second launch with the stored progress must start the ride without the first hint.
        LaunchAsIs();
        Ride();
        Assert.False(Player.Sees("Step 1"));

        void Follow(string hint, string control, Func<bool> until)
        {
            // Waits for the hint and a touchable control together, since a control that is visible
            // but covered could not be used by a player.
            Player.RunUntil(() => Player.Sees(hint) && Player.CanTouch(control), what: hint);
            if (byMouse)
            {
                Player.Hold(control);
            }
            else
            {
                Player.Press(Keys[control]);
            }

            Player.RunUntil(until, what: $"the end of: {hint}");
            // Both releases run whichever device was used, so no held input leaks into the next
            // step.
            Player.Release(Keys[control]);
            Player.LetGo();
        }
    }

    [Fact]
    public void BrakingJustBeforeThePauseCancelsIt()
    {
        LaunchAsIs();
        Ride();
        Player.Tap(Key.S);
        Player.Press(Key.Space);
        Player.RunUntil(() => Player.Bike.angle >= 35);
        Player.Release(Key.Space);
        // No second step logged yet shows that the wheelie was let go before the tutorial stopped
        // the game. Braking from here must therefore skip the stop and go straight to step 3.
        Assert.Equal(0, CountOf("tut_step_2"));

        Player.Press(Key.S);

        Player.Run(3, () => Assert.Equal(1, Time.Scale));
        Assert.True(Player.Sees("Step 3"));
        Assert.False(Player.Sees("Step 1") || Player.Sees("Step 2"));
    }

    [Theory]
    [InlineData("to brake", false)]
    [InlineData("to brake", true)]
    [InlineData("strike a pose", false)]
    [InlineData("strike a pose", true)]
    public void ThePauseClosedOverAHintLeavesTheGameWaitingForIt(string hint, bool bySettings)
    {
        LaunchAsIs();
        Ride();
        if (hint == "to brake")
        {
            WheelieUntilTheGameStops();
        }
        else
        {
            AwaitThePose();
        }

        Player.Tap(Key.Escape);
        ClosePause(bySettings);

        // The position is compared exactly after a second of running: a bike that moved at all
        // would mean that closing the pause had restarted time.
        var held = Player.Bike.Transform.Position;
        Player.Run(1);
        Assert.Equal((0f, held), (Time.Scale, Player.Bike.Transform.Position));
        Assert.True(Player.Sees(hint));
        Player.Tap(hint == "to brake" ? Key.S : Key.Digit1);
        Player.RunUntil(() => !Player.Sees(hint), timeout: 3);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false, "TryPlayer/Close")]
    [InlineData(true, "EnterParkour/Close")]
    public void AnOfferThatOpensJustBeforeThePauseLeavesTheGameWaitingForTheBrake(bool isParkourGate, string close)
    {
        LaunchAsIs();
        Ride();
        Player.Press(Key.Space);
        Player.RunUntil(() => Player.Bike.angle >= 35);
        // The zone begins 5 behind the bike's present Z, so the bike need not ride up to it and
        // the offer can open around the moment of the stop.
        var from = Player.Bike.Transform.Position.Z - 5;
        Scenes.Spawn(ProvingGround.Zone(from, 500, isParkourGate ? new TriggerParkour() : new TriggerRW()));
        Player.RunUntil(() => Player.Sees("to brake") && Player.CanTouch(close));
        Player.Release(Key.Space);

        // Closing the offer must not set time going, because the brake is still awaited; only the
        // tap on S below may do that.
        Player.Click(close);
        var held = Player.Bike.Transform.Position;
        Player.Run(1);
        Assert.Equal((0f, held), (Time.Scale, Player.Bike.Transform.Position));
        Player.Tap(Key.S);
        Player.RunUntil(() => !Player.Sees("to brake"), timeout: 3);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ACrashJustBeforeThePauseLeavesTheWorldMovingBehindItsPopup()
    {
        LaunchAsIs();
        Ride();
        Player.Press(Key.Space);
        Player.RunUntil(() => Player.Bike.angle >= 35);
        Player.Bike.OnCrash(Player.Bike.Transform);
        Player.Release(Key.Space);

        // The scale is checked throughout the two seconds, as a stop that came late would freeze
        // the world behind the crash popup.
        Player.Run(2, () => Assert.Equal(1, Time.Scale));
        Player.Click("Retry");
        Player.Run(1);
        // The crash does not lose the step: after the retry the brake is still asked for, and
        // braking leads on to the second wheelie.
        Assert.True(Player.Sees("to brake"));
        Player.Tap(Key.S);
        Player.RunUntil(() => Player.Sees("keep it up"), timeout: 3);
    }

    [Fact]
    public void ARestartWhileThePoseIsAwaitedAsksForAWheelieBeforeThePose()
    {
        LaunchAsIs();
        Ride();
        AwaitThePose();

        Player.Tap(Key.Escape);
        Player.Click("Restart");
        Player.Run(1);
        // The restart ends the wheelie that had made the pose possible, so the tutorial has to
        // step back to the wheelie hint and offer the pose again only once the bike is up.
        Assert.True(Player.Sees("keep it up") && !Player.Sees("strike a pose"));

        Player.Press(Key.Space);
        Player.RunUntil(() => Player.CanTouch("Pose1"));
        Assert.True(Player.Sees("strike a pose") && !Player.Sees("keep it up"));
        Player.Tap(Key.Digit1);
        Player.RunUntil(() => Player.Sees("You are ready"));
        Assert.False(Player.Sees("keep it up") || Player.Sees("strike a pose"));
    }

    [Fact]
    public void ATiltThatIsNoWheelieDoesNotStopTheGameForAPoseThatIsNotOffered()
    {
        LaunchAsIs();
        Ride();
        var tutorial = TutControl.Instance!;
        // Sets the progress flags by hand to get past the earlier steps without riding them.
        tutorial.is1 = tutorial.is2 = tutorial.isDoneFWheelie = true;

        // Feeds an angle of 40 for two seconds in steps of Time.StepLength while the bike itself
        // does no wheelie. Stopping here would leave the player waiting for a pose button that is
        // not there.
        for (var held = 0f; held < 2; held += Time.StepLength)
        {
            tutorial.CheckTimeWheelie(40);
        }

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheFirstCrashAfterItPointsToTheGarage()
    {
        LaunchAsIs(() => Prefs.SetInt("Tut", 1));
        Ride();

        Player.LoopOut();
        Player.WaitToTouch("FirstGarageVisit");
        // Enter goes back to riding instead of to the garage, so the pointer must still be there
        // after the second crash, while "first_died" is logged once for the two.
        Player.Tap(Key.Enter);
        Player.LoopOut();
        Player.Click("FirstGarageVisit");

        Player.WaitForScene("Gara");
        Assert.Equal((1, 1), (CountOf("first_died"), CountOf("tut_home")));
    }

    /// <summary>Wheelies until the tutorial stops the game, which it does for the brake and for the pose.</summary>
    private void WheelieUntilTheGameStops()
    {
        Player.Press(Key.Space);
        Player.RunUntil(() => Time.Scale == 0);
        Player.Release(Key.Space);
    }

    /// <summary>
    /// Goes through both stops in order: the first is released by the brake, the second is left
    /// standing for the pose.
    /// </summary>
    private void AwaitThePose()
    {
        WheelieUntilTheGameStops();
        Player.Tap(Key.S);
        // The second wheelie may start only after this hint. Otherwise the scale of 0 left from
        // the first stop could satisfy the next wait at once.
        Player.RunUntil(() => Player.Sees("keep it up"));
        WheelieUntilTheGameStops();
    }
}
