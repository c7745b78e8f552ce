/*
 * Rides the parkour levels with a CourseRider, which Enter creates on a freshly launched game with
 * the wanted level stored. A level counts as finished when all the gates of the current
 * CheckPointKeeper are triggered, and AssertFinished reports how far the rider got otherwise. The
 * remaining tests place the bike by hand or wait for a certain stretch of the RacingLine to look
 * at one machine or at the tyres.
 */
using Pelorix.Content.Maps;
using Xunit.Abstractions;

namespace Pelorix.Tests;

/// <summary>The levels, ridden on the first bike with the keys alone.</summary>
public sealed class LevelTests(ITestOutputHelper output) : RideTest
{
    /// <summary>
    /// Built from the list of levels, so a level that is added there is ridden by the tests without
    /// a change here.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, ParkourLevels.All.Count)];

    /// <summary>
    /// Read from the keeper each time, so it is valid only after Enter has started a ride.
    /// </summary>
    private static ParkourCheckpoint[] Gates => CheckPointKeeper.Instance!.checkpoints;

    [Fact]
    public void TheRulesCountAsManyLevelsAsThereAre() =>
        Assert.Equal(GameManager.ParkourLevelCount, ParkourLevels.All.Count);

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelIsFinishedInOneRunWithoutTakingTooLong(int level)
    {
        var rider = Enter(level);

        double seconds = rider.RideToTheEnd();

        output.WriteLine($"Level {level}: {seconds:F0} s over {rider.Metre} m.");
        AssertFinished(rider);
        // The lower limit matters too: a run under 30 s would mean a level that is too short.
        Assert.InRange(seconds, 30, 100);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryCheckpointIsSafeToStandOnAndToGoOnFrom(int level)
    {
        var rider = Enter(level);
        // The last gate is left out because no riding on follows it; RideToTheEnd covers it below.
        foreach (var gate in Gates.SkipLast(1))
        {
            rider.RideUntil(() => gate.triggered);
            Assert.True(gate.triggered, $"fell after {rider.Metre} m");

            Player.Ride.ParkourRetry();
            // Four seconds without a key pressed show whether the bike stays where the retry put
            // it, instead of rolling or being knocked off.
            Player.Run(4);

            Assert.False(Player.Ride.isStop);
            Assert.Equal(0, Vector3.Distance(gate.Transform.Position, Player.Bike.Transform.Position), 0.5f);
        }

        rider.RideToTheEnd();
        AssertFinished(rider);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(10, false)]
    public void OnlyTheFirstLevelsAreFinishedByABeginnerWhoNeverLetsGoOfTheThrottle(int level, bool finishes)
    {
        var rider = Enter(level);

        Player.Press(Key.W);
        Player.RunUntil(
            () =>
            {
                rider.Steer();
                return Player.Ride.isStop;
            },
            timeout: 90);

        // Compares both ways: the first two levels must be finished, and level 10 must leave at
        // least one gate untouched.
        Assert.True(Gates.All(gate => gate.triggered) == finishes, $"The beginner got {rider.Metre} m.");
    }

    [Theory]
    [InlineData(3, "Hammer")]
    [InlineData(6, "Sweeper")]
    [InlineData(8, "Shunter")]
    [InlineData(8, "Stamper")]
    [InlineData(9, "Windmill")]
    public void AMachineKnocksOffARiderWhoStandsInItsWay(int level, string machine)
    {
        Enter(level);
        var line = Scenes.All<RacingLine>().Single();
        var crossing = line.Crossings.First(crossing => crossing.Machine.Name == machine);

        // Sets the bike on the middle waypoint of the crossing: for one from 10 to 14 that is 12.
        Player.Bike.Transform.Pose = line.Waypoints[(crossing.From + crossing.To) / 2].Pose;

        // One full period plus half a second is enough for the machine to come by, whatever its
        // phase when the bike is put there.
        Player.RunUntil(() => Player.Ride.isStop, timeout: crossing.Period + 0.5);
    }

    [Fact]
    public void ABikeThatIsCarriedSidewaysDoesNotSkid()
    {
        var rider = Enter(4);
        var line = Scenes.All<RacingLine>().Single().Waypoints;
        var tyre = Player.Ride.moto!.Object.AllInChildren<SkidMarks>().Single(marks => marks.IsRunning);

        // Waits for a moment when the carried bike really moves sideways at over 2 m/s, as the
        // check would prove nothing on a bike at rest.
        rider.RideUntil(() => line[rider.Metre].IsAdrift && MathF.Abs(Player.Bike.rb.LocalVelocity.X) > 2);
        Player.Run(0.2);

        Assert.False(Player.Ride.isStop);
        Player.Run(1.5, () => Assert.False(tyre.Object.Require<Trail>().Emitting));
    }

    private static void AssertFinished(CourseRider rider) =>
        Assert.True(Gates.All(gate => gate.triggered), $"fell after {rider.Metre} m");

    /// <summary>
    /// The level is stored before the launch, so the parkour ride opens on it.
    /// </summary>
    private CourseRider Enter(int level) => new(Launch(("ParkourLevel", level)).StartRide("Parkour"));
}
