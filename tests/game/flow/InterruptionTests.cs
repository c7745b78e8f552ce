/*
 * Opens a menu, a rating, an ad or a loading screen over a ride and makes something else happen
 * under it. Many tests depend on when the rating comes up: they launch with numberUnlock at 2 and
 * hold a wheelie until it is 3, after which the rating follows shortly, and they put the other
 * popup in place in between. The outcome is read from what can be touched, from Time.Scale, which
 * is 0 while the ride is held, and from whether the bike has moved.
 */
namespace Pelorix.Tests;

/// <summary>
/// The ride goes on behind the menus and the loading overlay; what happens there must not spoil them.
/// </summary>
public sealed class InterruptionTests : RideTest
{
    [Fact]
    public void AParkourLossBehindTheModeChooserLeavesNoPopupOverTheNextRunWhichStartsAtTheLastGatePassed()
    {
        Launch(("ParkourLevel", 1)).StartRide("Parkour");
        var gate = CheckPointKeeper.Instance!.checkpoints[0];
        new CourseRider(Player).RideUntil(() => gate.triggered);
        Player.Click("Pause");
        Player.Click("Paused/Modes");
        Player.Ride.moto!.status.Crash();
        // The loss must have opened its popup behind the chooser before the chooser is closed, or
        // the test would miss the overlap.
        Player.RunUntil(() => Player.Ride.popupEndParkour!.IsRunning);

        Player.Click("Modes/Close");

        // The wheelie button can be touched only when no popup covers it, so this also proves that
        // the lost run's popup is gone.
        Player.WaitToTouch("Wheelie", timeout: 1);
        Assert.Equal(0, Vector3.Distance(gate.Transform.Position, Player.Bike.Transform.Position), 0.2f);
    }

    [Fact]
    public void AParkourWinBehindTheModeChooserWaitsToBeClaimed()
    {
        Launch(("ParkourLevel", 2)).StartRide("Parkour");
        // Kept to show at the end that the next level is a newly made course and not the one just
        // won.
        var won = Player.Ride.currentParkourObj;
        Player.Click("Pause");
        Player.Click("Paused/Modes");
        Player.Ride.OnParkourWin();

        Player.Click("Modes/Close");
        Player.Run(0.5);
        // Neither riding nor pausing may be possible while the win waits for its claim.
        Assert.False(Player.CanTouch("Wheelie") || Player.CanTouch("Pause"));
        Player.WaitToTouch("Claim", timeout: 3);
        // A crash after the win must not take the claim away or turn it into a loss.
        Player.Ride.OnCrash();
        Player.Run(1.5);
        Player.Click("Claim");

        // The reward is 500, and the stored level has moved on from 2 to 3 exactly once.
        Assert.Equal((500f, 3), (Banked, Prefs.GetInt("ParkourLevel")));
        Player.Click("ParkourResult/Next");
        Player.WaitToTouch("Wheelie");
        Assert.NotSame(won, Player.Ride.currentParkourObj);
    }

    [Theory]
    [InlineData("Paused/Garage", "Gara")]
    [InlineData("Paused/Modes", "Dirt")]
    public void LeavingFromThePauseInTheMiddleOfAWheelieKeepsWhatItEarned(string way, string scene)
    {
        Launch();
        Ride();
        Player.WheelieUntil(() => Money.time >= 5);
        // Read before leaving, because the wheelie's pay is banked and its count ended on the way
        // out.
        var earned = Money.moneyAdding;
        Player.Tap(Key.Escape);
        Player.Click(way);
        // The mode chooser asks for a second choice, while the garage is entered straight from the
        // pause.
        if (scene == "Dirt")
        {
            Player.Click("Modes/Dirt");
        }

        Player.WaitForScene(scene);

        Assert.True(earned > 5 && Banked >= earned, $"{Banked} banked of {earned}");
        // The new scene's balance and the stored one must agree, so nothing earned is left in
        // memory only.
        Assert.Equal(Prefs.GetFloat("Money"), Money.instance!.money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePauseClosedByResumeOrByTheSettingsLetsTheRideGoOn(bool bySettings)
    {
        Launch();
        Ride();
        Player.Click("Pause");
        ClosePause(bySettings);

        Player.Press(Key.W);
        var from = Player.Bike.Transform.Position;
        Player.Run(1);
        // The time scale alone would not show that the keys work again, so the bike must also have
        // moved over 1 m.
        Assert.Equal(1, Time.Scale);
        Assert.True(Vector3.Distance(from, Player.Bike.Transform.Position) > 1, "The bike stood still.");
    }

    [Theory]
    [InlineData("Pause", "Resume")]
    [InlineData("Settings", "Music/Switch")]
    [InlineData("Trial", "TryPlayer/Try")]
    [InlineData("Gate", "EnterParkour/Enter")]
    public void ARatingAskedForWhileTheRideIsHeldLeavesItHeld(string holder, string stillThere)
    {
        Launch(("numberUnlock", 2));
        Ride();
        Player.WheelieUntil(() => Overlay.numberUnlock == 3);
        if (holder is "Trial" or "Gate")
        {
            // The zone begins 5 m behind the bike, so the bike is inside it at once and the offer
            // opens before the rating does.
            var from = Player.Bike.Transform.Position.Z - 5;
            Scenes.Spawn(ProvingGround.Zone(from, 500, holder == "Trial" ? new TriggerRW() : new TriggerParkour()));
        }
        else
        {
            Player.Click("Pause");
            if (holder == "Settings")
            {
                Player.Click("Paused/Settings");
            }
        }

        Player.WaitToTouch("Rate/Close");
        Player.Tap(Key.Escape);

        // Closing the rating must bring back the popup underneath, and the ride stays held for
        // that one.
        Player.WaitToTouch(stillThere);
        var held = Player.Bike.Transform.Position;
        Player.Run(1);
        Assert.Equal((0f, held), (Time.Scale, Player.Bike.Transform.Position));
    }

    [Fact]
    public void ATrialBikeLentUnderARatingWaitsForTheRatingToClose()
    {
        Launch(("numberUnlock", 2));
        Ride();
        // The ad is slowed so that the rating can open between the click on the offer and the ad's
        // end.
        Player.SlowDownAds();
        Player.WheelieUntil(() => Overlay.numberUnlock == 3);
        var from = Player.Bike.Transform.Position.Z - 5;
        Scenes.Spawn(ProvingGround.Zone(from, 500, new TriggerRW()));
        Player.WaitToTouch("TryPlayer/Try");
        Player.Click("TryPlayer/Try");
        Player.RunUntil(() => Overlay.popupRate!.IsRunning);
        Player.WatchAd();
        // The loan is complete once partnerNow is set; from here only the rating has a reason to
        // hold the ride.
        Player.RunUntil(() => MotoInstance.instance!.partnerNow is not null);

        Player.Run(1);
        // A second later the time still stands and the rating can be touched, so the loan has not
        // set the ride going under it.
        Assert.Equal((0f, true), (Time.Scale, Player.CanTouch("Rate/Close")));
        Player.Click("Rate/Close");
        Assert.Equal(1f, Time.Scale);
    }

    [Theory]
    [InlineData(false, "TryPlayer/Close")]
    [InlineData(true, "EnterParkour/Close")]
    public void AnOfferTurnedDownUnderARatingLeavesTheRideHeldUntilTheRatingCloses(bool isParkourGate, string close)
    {
        RideWithAllAds(() => Prefs.SetInt("numberUnlock", 2));

        // The ad for turning the offer down is slow to open.
        Player.SlowDownAds();
        Player.WheelieUntil(() => Overlay.numberUnlock == 3);
        var from = Player.Bike.Transform.Position.Z - 5;
        Scenes.Spawn(ProvingGround.Zone(from, 500, isParkourGate ? new TriggerParkour() : new TriggerRW()));
        Player.Click(close);
        Player.RunUntil(() => Overlay.popupRate!.IsRunning);
        Player.ReachThroughAds("Rate/Close");

        var held = Player.Bike.Transform.Position;
        Player.Run(1);
        // The offer itself is gone, yet the ride is still held, now by the rating alone.
        Assert.Equal((0f, held, false), (Time.Scale, Player.Bike.Transform.Position, Player.CanTouch(close)));
        Player.Click("Rate/Close");
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void ARatingAskedForWhileTheGarageLoadsDoesNotFreezeIt()
    {
        Launch(("numberUnlock", 2));
        Ride();
        Player.WheelieUntil(() => Overlay.numberUnlock == 3);
        // Stretches the building of the garage over many frames, so that the rating falls due
        // while it is loading.
        Player.Runtime.FramesPerBuild = 400;
        Player.Click("Pause");
        Player.Click("Paused/Garage");
        // The time scale of 0 shows that the rating has come up during the load; only then is the
        // arrival in the garage awaited.
        Player.RunUntil(() => Time.Scale == 0);

        Player.WaitForScene("Gara");

        Assert.Equal(1, Time.Scale);
    }
}
