/*
 * Plays the garage as a player meets it, by touching named controls and reading what is shown, and
 * looks at stored values or scene objects only to confirm the outcome. The launching, clicking and
 * balance helpers come from GarageTest. The tests depend on the order of their steps, because
 * hints, rewards, rating requests and unlocked modes follow from what was done before. Relaunch
 * starts the game again within a test, optionally on a later day, to show what is remembered.
 */
namespace Pelorix.Tests;

public sealed class VisitTests : GarageTest
{
    [Fact]
    public void ANewPlayerIsHandedTheFirstBikeOnceAndThenTheFirstReward()
    {
        Launch().SkipTo("Gara");
        Player.WaitToTouch("FirstBike/Claim");
        // The first play date must still be unset while the claim waits on screen; the balance is
        // compared only after both key presses have gone through.
        Assert.False(Prefs.HasKey(GaraManager.FIRST_PLAY_DATE_KEY));
        Type(Key.Enter, Key.Enter);
        Assert.Equal(MoneyValues.BuildDefault.startMoney + RewardTable.Week[0].moneyAmount, Balance);
        Assert.False(Garage.tutCharScene.Active);

        Relaunch();
        Assert.True(Player.CanTouch("Ride"));
    }

    [Fact]
    public void ARewardFliesIntoTheBalanceWithoutEverBeingReadAsOneNumberWithIt()
    {
        Arrive(200);
        Click("Day1");
        // Counts the frames in which the two texts' screen rectangles intersect. A frame that
        // lacks either text adds nothing, so the final balance is asserted together with the
        // count.
        var overlaps = 0;
        Player.Run(2, () =>
        {
            var shown = Ui.Current.ShownTexts();
            var reward = shown.Find(text => text.Object is { Name: "Sum", Parent.Name: "Reward" });
            var balance = shown.Find(text => text.Object is { Name: "Amount", Parent.Name: "Balance" });
            overlaps += reward is null || balance is null
                || reward.Rect.ScreenArea.Intersect(balance.Rect.ScreenArea).IsEmpty ? 0 : 1;
        });

        Assert.Equal((0, "350"), (overlaps, Player.TextOf("Balance/Amount")));
    }

    [Fact]
    public void TheHintsLeadToTheCrewToARiderAndToThePassengersAndThenStayAway()
    {
        Arrive(0);
        Assert.Equal("CrewHint", HintAfter("Day1"));
        Assert.Equal("RiderHint", HintAfter("Crew"));
        Assert.Null(HintAfter("Dax"));
        Assert.Null(HintAfter("Back"));
        Assert.Equal("PassengerHint", HintAfter("Crew"));
        Assert.Null(HintAfter("PassengerTab"));

        // The second day repeats the step into Crew that brought up hints on the first day, and
        // now expects none.
        Relaunch(daysLater: 1);
        Assert.Null(HintAfter("Day2"));
        Assert.Null(HintAfter("Crew"));

        string? HintAfter(string control)
        {
            Click(control);
            SceneObject[] hints = [Garage.tutCharScene, Garage.tutClickItem, Garage.tutClickItemPartner];
            // SingleOrDefault gives null when no hint is live and throws when two are, so each
            // call also checks that hints do not appear together.
            return hints.SingleOrDefault(hint => hint.IsLive)?.Name;
        }
    }

    [Fact]
    public void TheHintAtARiderShowsOnlyOnTheRidersTab()
    {
        Arrive(0);
        Click("Day1", "Crew", "PassengerTab");
        Assert.False(Garage.tutClickItem.IsLive);
        Click("RiderTab");
        Assert.True(Garage.tutClickItem.IsLive);
    }

    [Fact]
    public void ARatingIsAskedForOnlyOnTheFirstReturnFromARideOnALaterDay()
    {
        Enter(0);
        Assert.False(AsksAfterARide());
        Relaunch(daysLater: 1);
        Click("Calendar/Close");
        Assert.True(AsksAfterARide());
        // The request is closed without submitting a rating, and the next return must still not
        // ask again.
        Click("Rate/Close");
        Assert.False(AsksAfterARide());

        bool AsksAfterARide()
        {
            Player.StartRide();
            GoHome();
            return Player.CanTouch("Submit");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothLockedModesOpenByAdOrByWheelieTimeAndStayOpen(bool byAd)
    {
        GameMode[] modes = [GameMode.Police, GameMode.Parkour];
        // The remote values put the unlocks at 3 and 6, so the wheelie that runs beyond 7.5 passes
        // both in one ride.
        Enter(0, remote: """ "timeWheelieUnlock1": 3, "timeWheelieUnlock2": 6 """);
        if (byAd)
        {
            Click("Ride");
            foreach (var mode in modes)
            {
                Click($"Modes/{mode}");
                Assert.Contains($"show_popup_unlock_{mode}_gara".ToLowerInvariant(), Events);
                WatchFor("Watch");
            }
        }
        else
        {
            SetOff();
            Player.WheelieUntil(() => AdsManager.instance!.timeWheelie > 7.5f);
        }

        foreach (var mode in modes)
        {
            // Relaunching before each mode is tried means that the unlock has to come from what
            // was saved, not from the running session.
            Relaunch();
            Click("Ride", $"Modes/{mode}");
            Player.WaitForScene(mode.SceneName);
        }
    }
}
