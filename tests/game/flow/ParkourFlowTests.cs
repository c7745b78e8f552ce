/*
 * Plays the parkour levels from the stored level number to the reward and the next level, both as
 * a career and as a challenge entered from the city. Enter stores a level and starts the scene;
 * CourseRider then rides the course, and the result screen is worked by clicks. Outcomes are read
 * from the bike's place, the banked money, the "ParkourLevel" preference and the parkour events,
 * which Reported shortens to a name and a level.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Tests;

/// <summary>The way through the levels: losing, winning and moving on.</summary>
public sealed class ParkourFlowTests : RideTest
{
    /// <summary>
    /// Levels count from zero, so the last one is the count less one.
    /// </summary>
    private const int LastLevel = GameManager.ParkourLevelCount - 1;

    /// <summary>
    /// Read afresh at each use, because moving to another level brings another keeper. Hold on to
    /// its checkpoints only within one level.
    /// </summary>
    private static CheckPointKeeper Keeper => CheckPointKeeper.Instance!;

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(LastLevel, LastLevel)]
    [InlineData(LastLevel + 1, 0)]
    public void AStoredLevelThatDoesNotExistIsTheFirst(int stored, int played)
    {
        Enter(stored);

        // The preference is compared as well as the level: a stored number out of range must be
        // rewritten to 0, not just ignored.
        Assert.Equal(($"Level {played}", played), (Player.Ride.currentParkourObj!.Name, Prefs.GetInt("ParkourLevel")));
    }

    [Fact]
    public void ALossPaysNothingAndRetriesFromTheLastCheckpoint()
    {
        Enter(1);
        AssertBikeAt(Keeper.startPoint);
        PassFirstGate();

        Player.LoopOut();
        // Read after the first loss, so the comparison at the end covers the retry, the second
        // loss and giving up.
        float earned = Banked;
        Player.Click("ParkourResult/Retry");
        AssertBikeAt(Keeper.checkpoints[0].Transform);
        Player.Run(1);
        Assert.False(Player.CanTouch("Pose1"));

        RideIntoTheSea();
        Player.Click("GiveUp");
        Player.WaitForScene("Gara");
        Assert.Equal((earned, 1), (Banked, Prefs.GetInt("ParkourLevel")));
        Assert.Equal(["start_game 1", "retry 1", "give_up 1"], Reported());
    }

    [Fact]
    public void AWreckThatSlidesThroughTheFinishLeavesItToBeWon()
    {
        Enter(0);
        var finish = Keeper.checkpoints[^1].Transform;
        // Measured in the finish's own space, so the sign tells the side whichever way the gate
        // faces: negative before it, positive beyond.
        float Beyond() => finish.InverseTransformPoint(Player.Bike.Transform.Position).Z;
        new CourseRider(Player).RideUntil(() => Vector3.Distance(finish.Position, Player.Bike.Transform.Position) < 6);

        // The crash comes within 6 units of the finish, near enough for the wreck to slide more
        // than 1 unit past it within 2 seconds.
        Player.Ride.moto!.status.Crash();
        Player.RunUntil(() => Beyond() > 1, 2);
        Player.Click("ParkourResult/Retry");

        // The retry starts at the last gate but one. Had the wreck triggered the finish, the bike
        // would stand at the finish itself.
        AssertBikeAt(Keeper.checkpoints[^2].Transform);
        Win();
    }

    [Fact]
    public void TheMarkerTravelsFromGateToGateAndVanishesAfterTheFinish()
    {
        Enter(0);
        // The same marker is checked again in the next level, so it has to outlive the level whose
        // gates it shows.
        var marker = Player.Ride.checkPointVisual!.Transform;
        var band = marker.Object.Children[0].Children[0].Transform;
        var gates = Keeper.checkpoints;

        Player.Run(3.6);
        Assert.Equal((gates[0].visualPos.Position, 4.5f), (marker.Position, band.LocalScale.X));
        PassFirstGate();
        Player.Run(0.6);
        Assert.Equal(0, band.LocalScale.X);
        Assert.Contains(gates[0].Object.AllInChildren<ParticleEmitter>(), confetti => confetti.Particles.Length > 0);
        Win();
        // After the finish the marker stays at the last gate but is scaled to nothing; the next
        // level must bring its scale back to one.
        Assert.Equal((gates[^1].visualPos.Position, Vector3.Zero), (marker.Position, marker.LocalScale));

        Player.Click("Claim");
        Player.Click("ParkourResult/Next");
        Player.WaitForRide();
        Player.Run(3.6);
        Assert.Equal((Keeper.checkpoints[0].visualPos.Position, Vector3.One), (marker.Position, marker.LocalScale));
    }

    [Theory]
    [InlineData(3, 4, "Claim", 500)]
    [InlineData(LastLevel, 0, "ClaimDouble", 1000)]
    public void AWinIsClaimedOnceWithTheTillAndLeadsToTheNextLevel(int level, int next, string claim, float reward)
    {
        Enter(level);
        Win();
        // Taken after the win and before the claim, so the difference further down is the claim
        // alone: 500, or 1000 when doubled. The next level is already stored by now, and after the
        // last level it is 0.
        float earned = Banked;
        Assert.Equal(next, Prefs.GetInt("ParkourLevel"));
        // Listening spans the claim and the ad, so a till that rang once for each would be caught.
        var heard = Player.Listen();

        Player.Click(claim);
        if (claim == "ClaimDouble")
        {
            Player.WatchAd();
        }

        Assert.Single(heard, clip => clip == Sounds.Cash);

        Player.Click("ParkourResult/Next");
        Player.WaitForRide();

        Assert.Equal((reward, $"Level {next}"), (Banked - earned, Player.Ride.currentParkourObj!.Name));
        // A single keeper shows that the finished level was removed when the next one was built.
        Assert.Single(Scenes.All<CheckPointKeeper>());
        AssertBikeAt(Keeper.startPoint);
        Assert.Equal([$"start_game {level}", $"end {level}", $"claim {level}", $"next {level}"], Reported());
    }

    [Fact]
    public void AChallengeIsEnteredFromTheCityGoesOnByAnAdAndReturnsToTheCity()
    {
        Launch().StartRide();
        var gate = Scenes.All<TriggerParkour>().Single().Transform;
        Player.RideTo(gate.TransformPoint(new(0, 0, -22)));
        Player.RideToOffer(gate.Position, "EnterParkour/Enter");

        Player.Click("Enter");
        Player.WaitForScene("Parkour");
        Player.WaitForRide();
        Win();
        Player.Click("Claim");
        // In a challenge the next level is paid for with an ad, so one has to be ready before Next
        // is clicked.
        Player.WaitForRewardedAd();
        Player.Click("ParkourResult/Next");
        Player.WatchAd();
        Player.WaitForRide();
        Win();
        Player.Click("Claim");
        Player.Click("ParkourResult/Back");

        Player.WaitForScene("Free");
        // Only the last five events are compared, which leaves out those from before the first
        // claim.
        Assert.Equal(["claim_challenge 0", "next 0", "end 1", "claim_challenge 1", "home 1"], Reported().TakeLast(5));
    }

    [Fact]
    public void AChallengesSlowAdForTheNextLevelThatRewardsAfterTheWayBackLeavesTheOtherRideAlone()
    {
        Enter(2);
        // Setting the flag and reporting the win directly gives a challenge's result screen
        // without riding the course.
        AdsManager.instance!.isParkourChallenge = true;
        Player.Ride.OnParkourWin();
        Player.WaitToTouch("Claim", timeout: 5);
        Player.Click("Claim");
        // The ad must be slowed before Next asks for it, so that its reward is still owed when
        // Back leaves for the city.
        Player.SlowDownAds();
        Player.Click("ParkourResult/Next");
        Player.WaitForAdBreakToLift();
        Player.Click("ParkourResult/Back");
        Player.WaitForScene("Free");
        Player.WatchAd();
        var bike = Player.Bike;

        // The reward comes some time after the ad has closed.
        Player.Run(3);

        Assert.Equal((null, bike), (Player.Ride.currentParkourObj, Player.Bike));
        Assert.DoesNotContain("next 2", Reported());
    }

    private void Enter(int storedLevel) => Launch(("ParkourLevel", storedLevel)).StartRide("Parkour");

    private void AssertBikeAt(Transform place) =>
        Assert.Equal(0, Vector3.Distance(place.Position, Player.Bike.Transform.Position), 0.2f);

    private void PassFirstGate() => new CourseRider(Player).RideUntil(() => Keeper.checkpoints[0].triggered);

    private void RideIntoTheSea()
    {
        Player.SetKey(Key.W, true);
        Player.Run(2);
        Player.SetKey(Key.A, true);
        // Throttle alone for 2 seconds, then steering as well, takes the bike off the course until
        // the run is stopped.
        Player.RunUntil(() => Player.Ride.isStop, timeout: 5);
        Player.LetGoOfKeys();
        Player.Run(3);
        // Three seconds later the camera must be above the water, yet no more than 4 units above
        // it.
        Assert.InRange(Camera.Main!.Transform.Position.Y - Lagoon.SeaLevel, 0.2f, 4);
    }

    private void Win()
    {
        new CourseRider(Player).RideToTheEnd();
        Player.WaitToTouch("Claim");
    }

    /// <summary>
    /// An event "parkour_retry" with level 1 becomes "retry 1". The query is lazy and reads Events
    /// at the time of the comparison.
    /// </summary>
    private IEnumerable<string> Reported() => Events
        .Where(record => record.Name.StartsWith("parkour_"))
        .Select(record => $"{record.Name["parkour_".Length..]} {record["level"]}");
}
