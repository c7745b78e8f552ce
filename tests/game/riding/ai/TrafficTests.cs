/*
 * Plays whole rides with bot traffic and checks that the bots keep to their road, recover from
 * crashes, pass a standing player and allocate nothing while cruising. The tests launch a ride on
 * a named scene or on the Oval test map, wait until BikeBotControl has put out its bots, and then
 * let time run. Where behaviour over time matters, a Logbook for a bot is written to during the
 * run and its totals are judged at the end.
 */
using Krelvo;
using Pelorix.Content.Maps;
using Xunit.Abstractions;

namespace Pelorix.Tests;

public sealed class TrafficTests(ITestOutputHelper output) : RideTest
{
    private static BikeBotControl Traffic => BikeBotControl.Instance!;

    /// <summary>
    /// Builds a new list at each call, so a bot held from an earlier call can be compared with
    /// those there now.
    /// </summary>
    private static List<SceneObject> Bots => [.. Traffic.motosSpawned.Values.SelectMany(bikes => bikes)];

    /// <param name="margin">Metres from the route within which a bot is on its road.</param>
    /// <param name="hasKerbs">Whether all that is higher than 0 is off the road.</param>
    [Theory]
    [InlineData("Free", 6, true)]
    [InlineData("City", 6, true)]
    [InlineData("Dirt", 6, false)]
    public void LeftAloneFiveBotsKeepLappingOnTheRoadAndWheelie(string scene, float margin, bool hasKerbs)
    {
        Launch().StartRide(scene);
        Player.FrameSeconds = 1.0 / 30;
        Player.RunUntil(() => Bots.Count == 5, 26);
        var logs = Bots.ConvertAll(bot => new Logbook(bot));

        Player.Run(600, () => logs.ForEach(log => log.Write()));

        // Written before the assertions, so that the figures of all five bots are there when one
        // of them fails.
        logs.ForEach(log => output.WriteLine(log.ToString()));
        Assert.Equal(5, Bots.Count);
        Assert.Equal(2, logs.DistinctBy(log => log.Route).Count());
        Assert.All(logs, log =>
        {
            Assert.False(log.HasCrashed, "It crashed.");
            // Over 600 s these limits mean a lap every 20 to 300 s, and below, a wheelie every 3
            // to 30 s.
            Assert.InRange(log.Laps, 2, 30);
            Assert.InRange(log.FarthestOff, 0, margin);
            Assert.False(hasKerbs && log.HighestGround > 0.05f, "It rode on the pavement.");
            Assert.InRange(log.LongestStop, 0, 10);
            Assert.InRange(log.Wheelies, 20, 200);
        });
    }

    [Fact]
    public void ARammedBotCrashesIsPooledAndComesBackSound()
    {
        var bot = RideWithOneBot();
        var status = bot.Require<MotoStatus>();
        var route = bot.Require<PathProgressTracker>().splineContainer;
        Player.Run(2);
        // Counted before the crash and compared after the comeback: a ragdoll or wreck body left
        // behind would raise the number.
        var bodies = Physics.BodyCount;

        Player.Press(Key.W);
        Player.RunUntil(
            () =>
            {
                // Steers anew on each check, because the bot keeps moving while the player rides
                // at it from z = 170.
                Player.SteerToward(bot.Transform.Position);
                return status.dislodged;
            },
            30);
        Assert.NotNull(status.instantiatedRagdoll.IfAlive());
        Assert.Equal(3, Player.RunUntil(() => !bot.Active), 0.1);
        Player.Click("Retry");

        Player.RunUntil(() => bot.Active, 5.1);
        Assert.Equal(0, Vector3.Distance(Traffic.posSpawn.Position, bot.Transform.Position), 0.1);
        // A new logbook, because HasCrashed stays set once the controller has been seen switched
        // off.
        var log = new Logbook(bot);
        Player.Run(40, log.Write);
        Assert.Equal([bot], Bots);
        Assert.Equal(bodies, Physics.BodyCount);
        Assert.Same(route, bot.Require<PathProgressTracker>().splineContainer);
        Assert.Single(bot.Require<AiVisual>().riders, rider => rider.Active);
        Assert.True(log is { HasCrashed: false, FarthestOff: < 4, LongestStop: < 2, Wheelies: > 0 }, log.ToString());
    }

    /// <summary>Without stand-in colliders the controller lets go, and takes hold again, after a short wait.</summary>
    [Fact]
    public void ABotWithoutWreckCollidersRidesOnWhenItComesBack()
    {
        var bot = RideWithOneBot();
        var (status, bike) = (bot.Require<MotoStatus>(), bot.Require<MotoController>());
        status.inactiveColliders = null;
        Player.Run(2);

        status.Crash();
        Player.Run(1);
        // Shows that the crash did switch the controller off; without this check the one at the
        // end could pass with no crash at all.
        Assert.False(bike.Enabled);
        Player.RunUntil(() => !bot.Active, 3);
        Player.RunUntil(() => bot.Active, 5.1);
        Player.Run(3);

        Assert.True(bike.Enabled);
        Assert.InRange(bike.rb.Speed, 5, 30);
    }

    [Fact]
    public void BotsGetPastAPlayerWhoStandsInTheirWay()
    {
        Launch().StartRide(GameMode.Career, Oval(new Pose(new(0, 0, 200))));
        Player.RunUntil(() => Bots.Count == 5, 26);

        Player.Run(25);

        // The player blocks the straight at z = 200. A bot has passed when it is beyond z = 230,
        // or has left that straight for the rest of the loop, where x is above 30.
        Assert.All(Bots, bot => Assert.True(bot.Transform.Position is { Z: > 230 } or { X: > 30 }));
        Assert.False(Player.Ride.isStop);
        Assert.DoesNotContain(Bots, bot => bot.Require<MotoStatus>().dislodged);
    }

    [OptimisedFact]
    public void CruisingTrafficAllocatesNothing()
    {
        Launch().StartRide(GameMode.Career, Oval(new Pose(new(-50, 0, 0))));
        // The player stands 50 m beside the route, and a minute gives the bots time to come out,
        // so that cruising is measured and not spawning.
        Player.Run(60);

        AssertFramesAllocateNothing(stretches: 40);
    }

    /// <summary>A loop whose first straight runs along +Z through the origin.</summary>
    /// <summary>A ride on the oval with a single bot of the first kind, which it returns once it is out.</summary>
    private SceneObject RideWithOneBot()
    {
        Launch().StartRide(GameMode.Career, Oval(new Pose(new(0, 0, 170), 180)));
        // Both limits are set after the ride has started, when the controller exists, and before
        // frames run that could bring out other bots.
        Traffic.prefabMotos = [Traffic.prefabMotos[0]];
        Traffic.maxBot = 1;
        Player.RunUntil(() => Bots.Count == 1);
        return Bots[0];
    }

    private static MapPlan Oval(Pose spawn)
    {
        var line = Paths.Rounded([new(0, 0, -100), new(0, 0, 600), new(200, 0, 600), new(200, 0, -100)], 70, 12, true);
        return ProvingGround.With() with
        {
            Spawn = spawn,
            BotSpawn = new Pose(new(0, 0, 30)),
            Routes = [[.. new Course(line, closed: true).Every(12).Select(place => place.Position)]],
        };
    }

    /// <summary>What one bot has been seen to do.</summary>
    private sealed class Logbook
    {
        private readonly MotoController bike;
        private readonly Course route;
        private float stopped;
        private bool isUp;

        public Logbook(SceneObject bot)
        {
            bike = bot.Require<MotoController>();
            var tracker = bot.Require<PathProgressTracker>();
            Route = tracker.splineContainer;
            route = new Course([.. tracker.spline!.Knots], closed: true);
            tracker.OnLapCompleted += () => Laps++;
        }

        public SplineContainer? Route { get; }

        public int Laps { get; private set; }

        public int Wheelies { get; private set; }

        public float FarthestOff { get; private set; }

        public float HighestGround { get; private set; }

        public float LongestStop { get; private set; }

        public bool HasCrashed { get; private set; }

        public void Write()
        {
            HasCrashed |= !bike.Enabled;
            // Seconds in a row below 4 m/s forward, rolling back included; one frame at 4 m/s or
            // more starts the count again.
            stopped = bike.rb.LocalVelocity.Z < 4 ? stopped + Time.Delta : 0;
            LongestStop = MathF.Max(LongestStop, stopped);
            var wasUp = isUp;
            // Two thresholds keep a wobble from counting twice: the nose has to rise above 15
            // degrees to start a wheelie, and the wheelie lasts until it is down to 5. Pitches of
            // 16, 12, 16 and 4 degrees make one wheelie, not two.
            isUp = bike.wheeling && -bike.Pitch > (wasUp ? 5 : 15);
            Wheelies += isUp && !wasUp ? 1 : 0;
            // Position is sampled on every tenth frame, a third of a second apart at 30 frames per
            // second, and no more after a crash, when the bike may lie anywhere.
            if (Time.FrameCount % 10 == 0 && !HasCrashed)
            {
                FarthestOff = MathF.Max(FarthestOff, route.DistanceTo(bike.Transform.Position));
                Physics.Raycast(bike.target.Position, Vector3.Down, out var ground, layers: Layers.Scenery);
                HighestGround = MathF.Max(HighestGround, ground.Point.Y);
            }
        }

        public override string ToString() =>
            $"{bike.engineSettings.topSpeed} m/s on route {(Route == Traffic.spline ? 1 : 2)}: {Laps} laps, "
            + $"{Wheelies} wheelies, {FarthestOff:F1} m off, {LongestStop:F1} s slow, crashed: {HasCrashed}";
    }
}
