/*
 * Rides bikes into walls, along a rail, over backwards and out of the world, and checks whether
 * the game calls the outcome a crash, a stuck bike or nothing at all. A test calls Start first,
 * because the obstacles are built there and the Bike and Status that the assertions read belong to
 * the ride it begins. Keys are then held while Player steps the simulation, and a key stays down
 * through later steps until it is released.
 */
using Xunit.Abstractions;

namespace Pelorix.Tests;

public sealed class CrashTests(ITestOutputHelper output) : RidingTest(output)
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 90, 1)]
    [InlineData(7, 130, 0)]
    [InlineData(9, 217, 2)]
    public void AWallAtTopSpeedThrowsThePeopleAndLeavesTheBikeLying(int bike, float heading, int passenger)
    {
        const float wall = 220;
        Start(new(bike, heading, passenger), () => Obstacles.Wall(wall));
        // Measured along this direction, a place can be compared with the wall's distance whatever
        // the heading, since Start turns the obstacles by the same angle.
        var ahead = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
        Player.Press(Key.W);

        var fastest = 0f;
        // The condition samples the speed as it is polled and keeps the peak, since after the blow
        // the current speed no longer tells how fast the wall was met.
        Player.RunUntil(() => (fastest = MathF.Max(fastest, Bike.currentSpeed)) > 0 && Status.dislodged, 20);
        Expect("speed before the wall", fastest / Bikes.Tunings[bike].TopSpeed, 0.97, 1.05);
        var rider = Status.instantiatedRagdoll!.Children[0].Children[0].Require<RigidBody>();
        var seat = rider.Transform.Position.Y;

        Assert.Equal((DiedReason.CRASH, true, false), (Status.reason, Player.Ride.isStop, Bike.Enabled));
        Assert.Equal(passenger > 0, Status.instantiatedRagdollPartner is not null);
        Expect("the rider's flight", Peak(1, () => rider.Transform.Position.Y) - seat, 0.05, 5);
        Player.Run(7);
        // Negative values lie short of the wall, so this allows a wreck up to 12 m back from it
        // and none that went through.
        Expect("the bike's place", Vector3.Dot(Position, ahead) - wall, -12, 0);
        Expect("the rider's place", Vector3.Dot(rider.Transform.Position, ahead) - wall, -12, 0);
        // Up.Y is the cosine of the tilt, so 0.6 demands at least 53 degrees from upright.
        Expect("the wreck's up", Bike.Transform.Up.Y, -0.6, 0.6);
        Expect("the wreck's speed", Bike.rb.Speed, 0, 0.2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void ABikeThatLoopsOutOrIsDroppedAtRestEndsOnItsSide(int bike)
    {
        Start(new(bike));
        foreach (var crash in new Action[] { Player.LoopOut, () => Status.Crash() })
        {
            crash();
            Player.Run(6);
            Expect("the sine of the wreck's roll", MathF.Abs(Bike.Transform.Right.Y), 0.85, 1.001);
            Player.Click("Retry");
            Player.Run(0.5);
        }
    }

    [Fact]
    public void ANudgeIsNoCrashButPushingOnIsBeingStuck()
    {
        Start(new(), () => Obstacles.Wall(3));
        Player.Press(Key.W);

        Expect("seconds until stuck", Player.RunUntil(() => Status.dislodged), 5, 6.5);
        Assert.Equal(DiedReason.STUCK, Status.reason);
    }

    [Theory]
    [InlineData(Tags.Jump, Layers.Default)]
    [InlineData(Tags.Ads, Layers.Default)]
    [InlineData(Tags.Ignore, Layers.Default)]
    [InlineData("", Layers.Ai)]
    public void PushingOnTrafficOrOnWhatIsMarkedToBeLeftAloneIsNeverBeingStuck(string tag, int layer)
    {
        Start(new(), () =>
        {
            var wall = Obstacles.Wall(3);
            (wall.Tag, wall.Layer) = (tag, layer);
            return wall;
        });
        Player.Press(Key.W);

        // Eight seconds outlast the 5 to 6.5 in which a plain wall at the same distance counts as
        // being stuck.
        Player.Run(8);

        Assert.False(Status.dislodged);
    }

    [Theory]
    [InlineData(Tags.Jump, false)]
    [InlineData("", true)]
    public void AHardBlowIsACrashUnlessItComesFromARamp(string tag, bool crashes)
    {
        Start(new(), Wall);
        Player.Press(Key.W);

        // The ride heads along Z, so this stops 2 m short of the wall and leaves a second for the
        // blow to take effect.
        Player.RunUntil(() => Position.Z > 58);
        Player.Run(1);

        Assert.Equal(crashes, Status.dislodged);

        SceneObject Wall()
        {
            var wall = Obstacles.Wall(60);
            wall.Tag = tag;
            return wall;
        }
    }

    [Fact]
    public void FallingOutOfTheWorldIsACrash()
    {
        Start(new());

        Bike.Transform.Position = new(0, -10, 0);

        Player.RunUntil(() => Player.Ride.isStop, 3);
        Assert.Equal(DiedReason.CRASH, Status.reason);
    }

    [Fact]
    public void ARailIsScrapedAlongWithUnbrokenSparks()
    {
        Start(new(), () => Obstacles.Rail(300));
        var sparks = MotoInstance.instance!.spark.particle;
        Reach(18);

        Player.Press(Key.D);
        Player.RunUntil(() => sparks.Active);
        // The assertion runs at every step, so a single gap in the sparks fails the test.
        Player.Run(2, () => Assert.True(sparks.Active));

        Assert.False(Status.dislodged);
        Assert.Equal(1, Player.Ride.camMoto!.cam1.Noise.AmplitudeGain);
        Expect("speed along the rail", Bike.currentSpeed, 12, 26);

        Player.Release(Key.D);
        Player.Press(Key.A);
        Expect("seconds to get away", Player.RunUntil(() => !sparks.Active), 0, 1.5);
        Assert.Equal(0, Player.Ride.camMoto.cam1.Noise.AmplitudeGain);
    }
}
