/*
 * Lets the police car hunt the player through the city and checks that it arrives, fines, loses
 * the player or frees itself from trouble. A chase starts with DetectViolent or with a wheelie
 * that is spotted, and frames then run until isStop ends the ride or isChasing goes false. A crash
 * sets isStop too, so the bike's Enabled is what tells a fine from a rider knocked off. Places for
 * the player or the car are set on posSpawn and posPolice before the call that uses them.
 */
using Pelorix.Content.Maps;
using Xunit.Abstractions;

namespace Pelorix.Tests;

/// <summary>The police car, in the city at dusk.</summary>
public sealed class ChaseTests(ITestOutputHelper output) : RideTest
{
    private Transform Car => Player.Ride.police!.Transform;

    private float Gap => Vector3.Distance(Car.Position, Player.Bike.Transform.Position);

    [Fact]
    public void APlayerWhoStopsAnywhereIsFinedWithinTheShortestChase()
    {
        Launch().StartRide("City");
        BikeBotControl.Instance!.maxBot = 0;
        var streets = Player.Ride.police!.agent.Mesh;
        var dice = new Dice(5);
        // This query is lazy and draws from the dice whenever it is read, so the two lists of 25
        // below hold different places. Turning it into an array would make both filter the same
        // set.
        var anywhere = Enumerable.Range(0, 4000)
            .Select(_ => new Pose(new(dice.Range(-372, 372), 0.1f, dice.Range(-262, 262)), dice.Range(0, 360)))
            .Where(place => streets.Reaches(place.Position));
        Pose[] places =
        [
            .. anywhere.Take(25),
            .. anywhere.Where(place => streets.ClearanceAt(place.Position) < 2).Take(25),
            .. DuskCity.Ramps.Select(ramp => ramp.Foot with { Position = ramp.Foot.TransformPoint(new(0, 0, 14)) }),
        ];

        var slowest = 0.0;
        foreach (var place in places)
        {
            Player.Ride.posSpawn!.Pose = place;
            Player.Ride.ResetMoto();
            Player.Run(1.1);
            Player.Ride.DetectViolent();
            var seconds = Player.RunUntil(() => Player.Ride.isStop, 59, $"the fine at {place.Position}");
            Assert.True(Player.Bike.Enabled, $"The rider at {place.Position} was knocked off.");
            slowest = Math.Max(slowest, seconds);
        }

        output.WriteLine($"The slowest took {slowest:F0} s.");
    }

    [OptimisedFact]
    public void AChaseAllocatesNothing()
    {
        Launch().StartRide("City");
        Player.Ride.posPolice!.Pose = new Pose(new(-300, 0, 245));
        Player.Ride.DetectViolent();

        AssertFramesAllocateNothing(stretches: 10);
        // Had the chase ended early, the frames measured would not have been those of a chase.
        Assert.True(Player.Ride.isChasing);
    }

    [Fact]
    public void AStuntBringsTheCarAlongsideAndTheFineStopsItOnItsWheels()
    {
        Launch().StartRide("City");
        Assert.False(Car.Object.Active);
        Wheelie(0.5f);
        Assert.True(Player.Sees("Stunt spotted"));
        var siren = Car.Object.GetInChildren<AudioSource>()!;
        var farVolume = siren.Volume;

        var beacons = Car.Object.GetInChildren<SwitchLight>()!;
        Player.RunUntil(() => beacons.light1.IsLive && !beacons.light2.IsLive, 1);
        // Seeing each light alone, one after the other, shows that they alternate; both lit
        // together would satisfy neither wait.
        Player.RunUntil(() => beacons.light2.IsLive && !beacons.light1.IsLive, 1);

        Player.RunUntil(() => Gap < 20);
        // The last character of the text is dropped to leave a number, which may differ from the
        // true gap by 1.5 m.
        Assert.Equal(Gap, float.Parse(Player.TextOf("Distance")![..^1]), 1.5f);
        Assert.True(Player.Sees("Police nearby") && siren.IsPlaying && siren.Volume > farVolume);
        Assert.True(Overlay.arrowUi.Transform.Up.Y < 0, "The arrow points back at the car.");
        Assert.InRange(Overlay.slider.Value, 0.01, 0.3);

        Player.RunUntil(() => Player.Ride.isStop);
        Player.Run(0.9);
        Assert.False(siren.IsPlaying);
        Assert.Equal(0, Car.Position.Y, 0.05);
        Player.RunUntil(() => Player.Sees("Fined") && !Car.Object.Active);
    }

    [Fact]
    public void TheCarLooksAgainEveryHalfSecondAndNoLongerOnceSwitchedOff()
    {
        Launch().StartRide("City");
        var police = Player.Ride.police!;
        var quarry = police.target = Scenes.Spawn(new SceneObject("Quarry")).Transform;
        quarry.Position = Player.Bike.Transform.Position;
        Player.Ride.DetectViolent();
        Player.Run(0.2);
        // The car is enabled once more, 0.2 s into the chase. If that began another round of looks
        // beside the first, the gaps below would fall under half a second and the count would
        // exceed six.
        police.Enable();

        List<double> looks = [];
        var aim = police.agent.Destination;
        Player.Run(3, () =>
        {
            quarry.Position += Vector3.Right * 0.05f;
            if (police.agent.Destination != aim)
            {
                aim = police.agent.Destination;
                looks.Add(Time.Now);
            }
        });
        Assert.All(looks.Zip(looks.Skip(1)), look => Assert.Equal(0.5, look.Second - look.First, 0.03));
        Assert.Equal(6, looks.Count);

        Player.Ride.StopPolice();
        var (car, wheel) = (police.controller, police.controller.frontLeftWheel);
        var (lastAim, lastWheel) = (police.agent.Destination, (wheel.SteerAngle, wheel.MotorTorque));
        car.ProvideInputs(1, 1, 0);
        // This is longer than the half second between looks, so a car that still hunted would take
        // a new aim from the moving quarry.
        Player.Run(0.9, () => quarry.Position += Vector3.Right);

        Assert.Equal((1f, 1f), (car.accelerationInput, car.steeringInput));
        Assert.Equal((lastAim, lastWheel), (police.agent.Destination, (wheel.SteerAngle, wheel.MotorTorque)));
        Assert.False(wheel.Enabled);
    }

    /// <summary>West along the boulevard, and then round and round the ring road or a few blocks.</summary>
    [Theory]
    [InlineData(357, 247, 77, 25, true, 0)]
    [InlineData(170, 150, 18, 25, true, 0)]
    [InlineData(357, 247, 77, 25, true, 1)] // the slowest bike, flat out
    [InlineData(357, 247, 77, 11, false, 0)]
    public void OnlyAPlayerWhoRidesWellGetsAway(float x, float z, float bends, float top, bool escapes, int bike)
    {
        Launch(("Bike" + bike, 1), ("IndexMoto", bike)).StartRide("City");
        BikeBotControl.Instance!.maxBot = 0;
        Vector3[] lap = [new(-x, 0, z), new(x, 0, z), new(x, 0, -z), new(-x, 0, -z)];
        var onto = Paths.Rounded([new(135, 0, -50), new(-x, 0, -50), new(-x, 0, 0)], 18, 8);
        // The way leads to the west side and then goes three times round the rectangle. The second
        // part begins at the last point of the first, so that point is dropped to keep it from
        // appearing twice.
        var way = new Course([.. onto, .. Paths.Rounded([onto[^1], .. lap, .. lap, .. lap], bends, 8)[1..]]);
        Wheelie(0.3f);

        var (ridden, near, chased) = (0f, 0, 0);
        Player.RunUntil(
            () =>
            {
                var bike = Player.Bike;
                // Progress moves on in steps of half a metre until the bike is no longer ahead of
                // the point on the way, and it does not go back if the rider is pushed about.
                while ((way.At(ridden).Rotation.Inverted * (bike.Transform.Position - way.At(ridden).Position)).Z > 0)
                {
                    ridden += 0.5f;
                }

                // The look ahead grows with speed: at 25 m/s it compares directions 33 m apart,
                // and a change over 30 degrees brings the speed down to 12 m/s, or to top if that
                // is lower.
                var bend = way.At(ridden + 8 + bike.currentSpeed).Rotation * way.At(ridden).Rotation.Inverted;
                Player.HoldSpeed(bend.ToAngleAxis().Degrees > 30 ? MathF.Min(top, 12) : top);
                Player.SteerToward(way.At(ridden + 4 + bike.currentSpeed / 2).Position);
                near += Gap < 25 ? 1 : 0;
                chased++;
                return !Player.Ride.isChasing;
            },
            120);

        Player.Run(0.5);
        output.WriteLine($"{near} of {chased} frames within 25 m.");
        Assert.True(Player.Bike.Enabled, "The rider crashed.");
        Assert.Equal(escapes, Player.Sees("You got away"));
        Assert.True(!escapes || near > chased / 2, "The car was mostly out of the picture.");
    }

    /// <summary>On its roof, on its side, nose to a wall, and nose to the back of a ramp.</summary>
    [Theory]
    [InlineData(160, -47, 0, 180)]
    [InlineData(160, -47, 0, 90)]
    [InlineData(215, -35.5f, 0, 0)]
    [InlineData(36.9f, -43.5f, 90, 0)]
    public void TheCarRightsItselfAndBacksOutOfTrouble(float x, float z, float heading, float roll)
    {
        Launch().StartRide("City");
        // A car on its roof or side is put down 1.6 m up, to leave room for its body above the
        // road.
        Player.Ride.posPolice!.Pose = new(new(x, roll == 0 ? 0.1f : 1.6f, z), Quaternion.Euler(0, heading, roll));
        Player.Ride.DetectViolent();

        Player.RunUntil(() => Player.Ride.isStop, 20);

        Assert.True(Car.Up.Y > 0.95f && Player.Bike.Enabled);
    }
}
