/*
 * Runs an AIVehicleController frame by frame in a headless host and checks the throttle, steering,
 * route progress and log lines that come out. xUnit builds a new instance for each test case, so
 * host, world, vehicle and driver start fresh. The vehicle begins outside the world; most tests
 * spawn it through Aim, which gives the driver a point to reach, or through Track, which lays a
 * route and returns the tracker that follows it. The last tests check the input providers that
 * hand the driver's wishes to a bike or car.
 */
using Krelvo;

namespace Pelorix.Tests;

/// <summary>The driver's rules, on a vehicle that stands at the origin facing +Z and only claims to move.</summary>
public sealed class DriverTests : IDisposable
{
    private readonly HeadlessHost game = HeadlessHost.Empty();
    private readonly SceneObject world = Scenes.Spawn(new SceneObject("World"));
    private readonly SceneObject vehicle = new("Vehicle");
    private readonly AIVehicleController driver;

    /// <summary>
    /// The body hangs on an object that is not spawned, so its velocity stays what a test writes
    /// and the vehicle stays where it is put. The three sensors sit at x = -1, 0 and 1.
    /// </summary>
    public DriverTests() => driver = vehicle.Add(new AIVehicleController
    {
        vehicleRigidbody = new SceneObject("Never spawned").Add(new RigidBody()),
        vehicleTransform = vehicle.Transform,
        frontSensors = [.. Enumerable.Range(-1, 3).Select(side => Traffic.Sensor(vehicle, new(side, 0, 0)))],
        ObstacleLayers = LayerMask.All,
        sensorLength = 10,
    });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A steering of 0.6 is x over distance: 12 / √(12² + 16²) = 12 / 20, and 6 / 10 for the target
    /// close behind. The one far behind has the same sine but expects full opposite lock, since
    /// reversing that way swings the nose round. Five metres short of a target, 12 m/s asks for
    /// full braking and 9 m/s for half.
    /// </summary>
    [Theory]
    [InlineData(12, 16, 5, 0.97, 0.6)] // Ahead and aside: the sine of the angle, and easing off.
    [InlineData(0, 30, 0, 1, 0)] // Dead ahead, from rest.
    [InlineData(6, -8, -2, -0.97, 0.6)] // Close behind: backed up to.
    [InlineData(12, -16, -2, -0.97, -1)] // Far behind: turned round for.
    [InlineData(-5, 1, 0, -0.97, 1)] // Inside the turning circle.
    [InlineData(0, 5, 12, -1, 0)]
    [InlineData(0, 5, 9, -0.5, 0)]
    [InlineData(0, 0.5, -2, 1, 0)] // Arrived, and rolling back.
    public void ItDrivesToATarget(float x, float z, float speed, float throttle, float steer)
    {
        Aim(new(x, 0, z), speed);
        game.Frame();

        Assert.Equal(throttle, driver.accelerationInputAi, 0.01);
        Assert.Equal(steer, driver.GetSteerInput(), 0.01);
        // Forward throttle is eased in: after one frame a twelfth has arrived, as in 0.97 / 12 ≈
        // 0.08. Braking and reverse pass through whole.
        Assert.Equal(throttle < 0 ? throttle : throttle / 12, driver.GetAccelerationInput(), 0.01);
    }

    [Theory]
    [InlineData(0.8f, -1)]
    [InlineData(-0.8f, 1)]
    public void ItSwervesRoundWhatHidesTheTarget(float x, float steer)
    {
        // The block spans x = -0.2 to 1.8, or the mirror image, so it covers the straight line to
        // the target and leaves one side open. Its near face is at 12 - 1 = 11 m, the distance
        // expected below.
        world.AddChild(ProvingGround.Block(new(x, 0, 12), new(2, 2, 2)));
        Aim(new(0, 0, 60), speed: 8);
        game.Frame();

        Assert.Equal((11, steer), (MathF.Round(driver.obstacleDistance), driver.GetSteerInput()));
    }

    [Fact]
    public void StuckItBacksAwayBrakesAndDrivesOn()
    {
        Aim(new(5, 0, 60), speed: 0);
        Assert.Equal(1.5, game.RunUntil(() => driver.GetAccelerationInput() < 0), 0.05);

        driver.vehicleRigidbody.Velocity = new(0, 0, -3);
        // The throttle turns positive while the vehicle still rolls back at 3 m/s, which brakes
        // it; isTakingReverse has to hold until it moves forward.
        Assert.Equal(1.5, game.RunUntil(() => driver.accelerationInputAi > 0), 0.05);
        Assert.True(driver.isTakingReverse);

        driver.vehicleRigidbody.Velocity = new(0, 0, 2);
        game.Run(0.05);
        Assert.True(driver is { isTakingReverse: false, steerInput: > 0 });
    }

    [Fact]
    public void ProgressNeverGoesBackLooksAheadRoundTheLoopAndCountsLaps()
    {
        var tracker = Track(new Spline(Ring.Level(default, 64, 64, 24), isClosed: true));
        var (laps, races) = (0, 0);
        tracker.OnLapCompleted += () => laps++;
        tracker.OnAllLapsCompleted += () => races++;

        // Moves one metre a frame and ends between 5 and 6 m short of the third finish, so two
        // laps are complete and the third is current. The metres run past one lap, which
        // GetSplinePoint has to wrap.
        for (var metres = 0; metres < 3 * tracker.splineLength - 5; metres++)
        {
            vehicle.Transform.Position = tracker.GetSplinePoint(metres);
            game.Frame();
        }

        Assert.Equal((2, 0, 3), (laps, races, tracker.currentLap));
        Assert.Equal(0, Vector3.Distance(tracker.GetSplinePoint(8), tracker.A), 2.5);

        var progress = tracker.progressDistance;
        vehicle.Transform.Position = tracker.GetSplinePoint(progress - 20);
        game.Run(1);
        Assert.Equal(progress, tracker.progressDistance);

        vehicle.Transform.Position = tracker.GetSplinePoint(4);
        game.Run(1);
        Assert.Equal((3, 1, 1), (laps, races, tracker.currentLap));
    }

    /// <summary>The route runs straight for 45 m, and then turns by some degrees between B and C.</summary>
    [Theory]
    [InlineData(0, 32, 1)]
    [InlineData(60, 9, 1)]
    [InlineData(60, 32, -1)]
    public void OnARouteItBrakesOnlyWhenTooFastForTheBendAhead(float bend, float speed, float throttle)
    {
        var onward = Quaternion.Euler(0, bend, 0) * Vector3.Forward;
        // The first 45 m go straight on and the rest along the turned direction: At(60) is 45 m
        // forward plus 15 m onward.
        Vector3 At(int metres) => Vector3.Forward * Math.Min(metres, 45) + onward * Math.Max(metres - 45, 0);
        driver.useSpeedBasedBraking = false;
        driver.vehicleRigidbody.Velocity = Vector3.Forward * speed;
        Track(new Spline(Enumerable.Range(0, 40).Select(knot => At(5 * knot))));

        game.Frame();

        Assert.Equal(throttle, driver.accelerationInputAi);
    }

    [Fact]
    public void ProgressIsMeasuredWhereTheRouteStandsAndStaysAtTheEndOfAnOpenOne()
    {
        var tracker = Track(new Spline([default, new(0, 0, 100)]));
        tracker.loopCircuit = false;
        // Knots are local to the container, so the route now runs from z = -40 to 60, with the
        // vehicle 40 m along it. Because the move comes after Track, progress has to be reset.
        tracker.splineContainer!.Transform.Position = new(0, 0, -40);

        tracker.ResetProgress();
        Assert.Equal(40 + tracker.offset_A, tracker.progressDistance, 0.1);

        vehicle.Transform.Position = new(0, 0, 70);
        game.Run(1);
        Assert.Equal(0, Vector3.Distance(new(0, 0, 60), tracker.progressPoint), 0.1);
        Assert.Equal(tracker.totalLaps + 1, tracker.currentLap);
    }

    [Theory]
    [InlineData(AIVehicleController.Ai_Mode.TargetFollow, "target is missing on vehicle.")]
    [InlineData(AIVehicleController.Ai_Mode.PathFollow, "pathProgressTracker component is missing on vehicle")]
    public void WithNowhereToGoItSaysSoAndLetsGo(AIVehicleController.Ai_Mode mode, string complaint)
    {
        (driver.AiMode, driver.accelerationInputAi, driver.steerInputAi) = (mode, 1, 1);
        // Both inputs start at 1, so the zeros below show that they were let go.
        // DriveToDestination complains first and the frame second, which gives the order of the
        // two log lines.
        world.AddChild(vehicle);

        driver.DriveToDestination(Vector3.One);
        game.Frame();

        Assert.Equal((0f, 0f), (driver.accelerationInput, driver.steerInput));
        Assert.Equal(
            ["pathfinding component is missing on vehicle", complaint],
            game.LogLines.Select(line => line.Text).TakeLast(2));
    }

    [Fact]
    public void ASearchTakesTheShortestOneWayChainOrLeavesTheRouteAlone()
    {
        var tracker = Track(new Spline([default, Vector3.Forward]));
        // Moving the container off the origin shows whether the found route is converted to its
        // local space; otherwise the point at 30 m would miss its node.
        tracker.splineContainer!.Transform.Position = new(7, 0, 7);
        Vector3[] places = [default, new(0, 0, 30), new(40, 0, 20), new(0, 0, 60), new(0, 0, -50)];
        var nodes = places.Select(place => world.AddChild("", place).Add(new waypoint())).ToList();
        // Through nodes[1] the chain is 60 m long, through nodes[2] about 44.7 + 56.6 = 101.3 m.
        // The longer way is listed first, so simply taking the first connection would fail.
        nodes[0].connections = [nodes[2], nodes[1]];
        nodes[1].connections = nodes[2].connections = [nodes[3]];
        nodes[4].connections = [nodes[0]];
        var finder = vehicle.Add(new PathFinding
        {
            waypointSystem = new() { waypoints = nodes }, AIVehicleController = driver, pathProgressTracker = tracker,
        });

        driver.DriveToDestination(new(3, 0, 58));
        Assert.Equal([nodes[0], nodes[1], nodes[3]], finder.waypoints);
        Assert.Equal(0, Vector3.Distance(places[1], tracker.GetSplinePoint(30)), 0.01);

        var route = tracker.spline;
        // No connection leads to nodes[4], and the vehicle already stands at nodes[0], so both
        // searches end in a log line and the tracker keeps the same spline object.
        driver.DriveToDestination(places[4]);
        driver.DriveToDestination(places[0]);
        game.Frame();
        Assert.Same(route, tracker.spline);
        Assert.Equal(2, game.LogLines.Count(line => line.Text.Contains("No path")));
    }

    [Fact]
    public void AWheelieThatFallsDueInABendWaitsForTheStraightAndLastsItsTime()
    {
        var rider = world.AddChild("Bike").Add(new Quellrun_InputProvider
        {
            aiVehicleController = driver, inputType = InputType.Ai, useLerpSteering = false,
        });
        // The driver's vehicle is not spawned here, so the steering stays as written: 0.3 holds
        // the wheelie back, while 0.008 further down lets it start.
        driver.steerInput = 0.3f;
        game.Run(1);
        Assert.False(rider.WheelieInput);

        // A moving bike's steering is never quite 0.
        driver.steerInput = 0.008f;
        game.Frame();
        Assert.True(rider.WheelieInput);
        Assert.Equal(rider.wheelieDuration, game.RunUntil(() => !rider.WheelieInput, 2), 0.02);
        Assert.InRange(rider.nextWheelieTime - Time.Now, rider.minDelay, rider.maxDelay);
    }

    [Fact]
    public void ABikeProviderWithoutItsDriverSaysSoAndLeavesTheBikeAlone()
    {
        var bot = world.AddChild(Traffic.Bot(new(Bike: 0, Speed: 14, Line: 0)));
        bot.Require<AiInputMoto>().Enabled = false;
        var bike = bot.Require<MotoController>();
        bot.Add(new Quellrun_InputProvider { bicycleController = bike, inputType = InputType.Ai });
        bike.ProvideInputs(1, 0.5f, wheelieInput: true);

        game.Frame();

        Assert.Equal((1f, 0.5f, true), (bike.customAccelerationAxis, bike.customSteerAxis, bike.wheelieInput));
        Assert.Contains(game.LogLines, line => line.Text == "AI Vehicle Controller is not assigned.");
    }

    [Fact]
    public void TheCarTurnsAsTightlyAsItsDriversAreTold()
    {
        // The top of this ground lies at y = 0. The car is spawned after its components are wired
        // together, and then drives for real.
        world.AddChild(ProvingGround.Block(Vector3.Down, new(200, 2, 200)));
        var car = PatrolCar.Build();
        var tester = new AIVehicleController
        {
            vehicleRigidbody = car.Object.Require<RigidBody>(),
            vehicleTransform = car.Transform,
            target = world.Transform,
        };
        car.Object.Add(new DemoInputProvider
        {
            demoVehicleController = car, aiVehicleController = car.Object.Add(tester), inputType = InputType.Ai,
        });
        var assistant = car.Object.Add(new TurnRadiusAssistant { aiVehicleController = tester, overrideInput = true });
        world.AddChild(car.Object);

        game.Run(4);

        Assert.Equal(PatrolCar.TurnRadius, assistant.turnRadius, 0.6);
    }

    private void Aim(Vector3 target, float speed)
    {
        driver.SetTarget(world.AddChild("Target", target).Transform);
        driver.vehicleRigidbody.Velocity = Vector3.Forward * speed;
        world.AddChild(vehicle);
    }

    private PathProgressTracker Track(Spline line)
    {
        var route = world.AddChild("Route").Add(new SplineContainer { Spline = line });
        var tracker = vehicle.Add(new PathProgressTracker { aiVehicleController = driver, splineContainer = route });
        vehicle.Transform.Position = line.Knots[0];
        world.AddChild(vehicle);
        driver.SetPath(route);
        return tracker;
    }
}
