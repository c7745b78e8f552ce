/*
 * Plays parkour from the stored level through losses, wins, claims and the way onward, and
 * compares the money, the stored level and the analytics. Enter launches with a stored level,
 * installs the straight levels and starts the ride; Win rides to the finish and waits for the
 * claim button. The challenge test instead gets into parkour through a trigger in a free ride and
 * must come back to one.
 */
using static Pelorix.Driver.StraightLevels;

namespace Pelorix.Tests;

/// <summary>The way through the levels, on ones that ask for no skill.</summary>
public sealed class ParkourFlowTests : RideTest
{
    private float Distance => Player.Bike.Transform.Position.Z;

    /// <summary>
    /// Levels 0 to 10 exist. A number outside them plays level 0, and the stored number is
    /// corrected along with it.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(10, 10)]
    [InlineData(11, 0)]
    public void AStoredLevelThatDoesNotExistIsTheFirst(int stored, int played)
    {
        Enter(stored);

        Assert.Equal(($"Level {played}", played), (Player.Ride.currentParkourObj!.Name, Prefs.GetInt("ParkourLevel")));
    }

    [Fact]
    public void ALossPaysNothingAndRetriesFromTheLastCheckpoint()
    {
        Enter(3);
        Assert.Equal(Start, Distance, 0.1f);
        // Goes six metres past the checkpoint, so that the retry has to bring the bike back to it
        // and not to the start.
        Player.RideTo(new Vector3(0, 0, Checkpoint + 6), speed: 5);

        Player.LoopOut();
        Player.Click("ParkourResult/Retry");
        Assert.Equal(Checkpoint, Distance, 0.1f);
        Player.Run(1);
        Assert.False(Player.CanTouch("Pose1"));

        Player.LoopOut();
        Player.Click("GiveUp");
        Player.WaitForScene("Gara");
        Assert.Equal((0, 3), (Banked, Prefs.GetInt("ParkourLevel")));
        Assert.Equal(["start_game 3", "retry 3", "give_up 3"], Reported());
    }

    [Fact]
    public void TheMarkerTravelsFromGateToGateAndVanishesAfterTheFinish()
    {
        Enter(0);
        var marker = Scenes.Spawn(new SceneObject("Marker"));
        var band = marker.AddChild("Holder").AddChild("Band").Transform;
        CheckPointKeeper.Instance!.Init(marker);

        // The comparison below is exact, so the run must be long enough for the marker's movement
        // and the band's opening to have ended.
        Player.Run(3.6);
        Assert.Equal((Checkpoint, 4.5f), (marker.Transform.Position.Z, band.LocalScale.X));
        Player.RideTo(new Vector3(0, 0, Checkpoint), speed: 5, within: 1);
        Player.Run(2);
        Assert.Equal(0, band.LocalScale.X);
        Win();

        Assert.Equal((FinishLine, Vector3.Zero), (marker.Transform.Position.Z, marker.Transform.LocalScale));
    }

    [Theory]
    [InlineData(3, 4, "Claim", 500)]
    [InlineData(10, 0, "ClaimDouble", 1000)]
    public void AWinIsClaimedOnceAndLeadsToTheNextLevel(int level, int next, string claim, float reward)
    {
        Enter(level);
        Win();
        // The next level is stored at the win, before the claim, while the money waits for the
        // claim. After level 10 it wraps to 0.
        Assert.Equal((0, next), (Banked, Prefs.GetInt("ParkourLevel")));

        Player.Click(claim);
        if (claim == "ClaimDouble")
        {
            Player.WatchAd();
        }

        Player.Click("ParkourResult/Next");
        Player.WaitForRide();

        Assert.Equal((reward, $"Level {next}"), (Banked, Player.Ride.currentParkourObj!.Name));
        Assert.Single(Scenes.All<CheckPointKeeper>());
        Assert.Equal(Start, Distance, 0.1f);
        // The last two events carry the stored level less one: 4 - 1 = 3 after level 3, and 0 - 1
        // = -1 after level 10.
        Assert.Equal([$"start_game {level}", $"end {level}", $"claim {next - 1}", $"next {next - 1}"], Reported());
    }

    [Fact]
    public void AChallengeIsEnteredFromAFreeRideAndReturnsToIt()
    {
        Launch().WaitForStartUp();
        StraightLevels.Install();
        Ride(() => ProvingGround.Zone(10, 14, new TriggerParkour()));
        // Gives the catalogue a career ride by name, which is where Back has to lead.
        Player.Runtime.Catalog.AddRide("Free", GameMode.Career, ProvingGround.With());
        Player.RideTo(new Vector3(0, 0, 14));

        Player.Click("Enter");
        Player.WaitForScene("Parkour");
        Player.WaitForRide();
        Win();
        Player.Click("Claim");
        Player.Click("ParkourResult/Back");

        Player.WaitForScene("Free");
        Assert.Contains("claim_challenge 0", Reported());
    }

    private void Enter(int storedLevel)
    {
        Launch(("ParkourLevel", storedLevel));
        // Belongs between the launch and the start of the ride, which is to find these levels.
        StraightLevels.Install();
        Player.StartRide("Parkour");
    }

    private void Win()
    {
        Player.RideTo(new Vector3(0, 0, FinishLine), speed: 20, within: 1);
        Player.WaitToTouch("Claim");
    }

    /// <summary>
    /// Built anew from Events at each call. An event parkour_retry with level 3 reads "retry 3".
    /// </summary>
    private IEnumerable<string> Reported() => Events
        .Where(record => record.Name.StartsWith("parkour_"))
        .Select(record => $"{record.Name["parkour_".Length..]} {record["level"]}");
}
