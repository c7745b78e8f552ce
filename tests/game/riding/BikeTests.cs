/*
 * Rides the bike through the rules of its engine, controls, tyres, suspension and stopping, and
 * checks ranges more than exact values. Most tests call Start with a setup and perhaps some
 * ground, drive by keys or by Reach, and measure over the frames with Peak, Expect or a callback.
 * Bike, Status and Position come from the base class, while Moto is the instance in the current
 * scene. Two differ: the showroom test uses an empty host of its own, and the repeat test starts
 * the same ride twice.
 */
using Xunit.Abstractions;

namespace Pelorix.Tests;

public sealed class BikeTests(ITestOutputHelper output) : RidingTest(output)
{
    private static MotoInstance Moto => MotoInstance.instance!;

    [Fact]
    public void TheGearsClimbWithShortShiftsAndTheEngineFollowsWithoutJumps()
    {
        Start(new());
        Player.Run(1);
        List<int> gears = [];
        List<float> pitches = [];

        Player.Press(Key.W);
        Player.Run(7, () =>
        {
            pitches.Add(Moto.bikeAudio.Pitch);
            // Adds a gear only when it differs from the last one, so the list holds the changes
            // and not the frames.
            if (gears.Count == 0 || gears[^1] != Bike.engineSettings.currentGear)
            {
                gears.Add(Bike.engineSettings.currentGear);
            }
        });

        // A shift shows the new gear, then 0, then the new gear again: from 1 to 2 it reads 1, 2,
        // 0, 2.
        Assert.Equal([1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5], gears);
        Expect("pitch at top speed", pitches[^1], 2.8, 4);
        // Compares neighbouring frames. The lower bound catches a pitch that does not move at all.
        Expect("largest jump", pitches.Zip(pitches.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0.01, 0.12);
    }

    [Fact]
    public void ThrottleAndBrakeCancelAndAWheeliePressRevsOnce()
    {
        Start(new());
        Player.Press(Key.W);
        Player.Press(Key.S);
        Expect("speed with both held", Peak(1, () => Bike.currentSpeed), 0, 0.05);

        Player.Press(Key.Space);
        Player.Run(0.7);
        Assert.True(Moto.sound.PlayWheelie);
        // The key is still down 0.9 s after the press, so the sound has to end by itself and not
        // by a release.
        Player.Run(0.2);
        Assert.False(Moto.sound.PlayWheelie);
    }

    [Fact]
    public void TheTiltLayoutSteersByTiltAndHasItsOwnThrottle()
    {
        Start(new());
        UiManager.instance!.SwitchBikeControl(isButton: false);
        Player.Run(0.5);

        Player.RideTo(new(30, 0, 40));

        Assert.Equal(0, UiManager.instance.horizontalVal.Value);
    }

    [Fact]
    public void BrakingLeavesRubberAndCruisingDoesNot()
    {
        Start(new());
        var mark = Moto.skidNormal.Require<Trail>();
        Reach(15);
        Assert.Equal(0, mark.Points.Length);

        // Reach leaves the throttle held, and throttle and brake together would cancel.
        Player.Release(Key.W);
        Player.Press(Key.S);
        Player.Run(0.5);

        Assert.True(mark.Points.Length > 3 && Moto.skidNormal.Require<ParticleEmitter>().IsPlaying);
        Assert.False(Moto.skidDirt.Active);
    }

    [Fact]
    public void AJumpWipesTheSkidMarkThatLedUpToIt()
    {
        Start(new(), () => Obstacles.Ramp(60, 20, 6));
        var mark = Moto.skidNormal.Require<Trail>();
        Reach(14);
        Player.RunUntil(() => Position.Z > 58);
        Player.Release(Key.W);
        Player.Press(Key.S);
        // Keeps the length of the mark from the last frame on the ground, because the take-off
        // wipes the mark itself.
        var laid = 0;
        Player.RunUntil(TookOff, 3);

        // Without rubber before the jump, the empty mark checked next would prove nothing.
        Assert.True(laid > 3, $"{laid} points of rubber before the take-off");
        Player.Run(0.2, () => Assert.Equal((0, false), (mark.Points.Length, mark.Emitting)));

        bool TookOff()
        {
            laid = Bike.isAirborne ? laid : mark.Points.Length;
            return Bike.isAirborne;
        }
    }

    [Fact]
    public void RoughGroundWorksTheSuspensionWithoutThrowingTheRider()
    {
        Start(new(Bike: 3, Mode: GameMode.Dirt), Hills);
        var wheel = Bike.motoGeometry.rVisualWheel.Transform;
        var rest = BikeModels.Of(3).RearHub.Y;

        var travel = Peak(12, () =>
        {
            Player.HoldSpeed(18);
            // Aims 20 m ahead on a weave of 10 m to either side that repeats every 157 m or so, so
            // the least distance accepted below covers a whole one.
            Player.SteerToward(new(10 * MathF.Sin(Position.Z / 25), 0, Position.Z + 20));
            // Measured in the bike's own frame, so that the hills and the lean do not count as
            // wheel travel.
            return Bike.Transform.InverseTransformPoint(wheel.Position).Y - rest;
        });

        Assert.False(Status.dislodged);
        Expect("rear travel", travel, 0.03, 0.16);
        // Twelve seconds at 18 m/s make 216 m, the most that is possible at the held speed.
        Expect("metres ridden", Position.Z, 165, 216);
    }

    [Fact]
    public void APlatformCarriesTheBikeSideways()
    {
        Start(new());
        var platform = Obstacles.Pavement(-3, 3, 0.1f);
        platform.Add(new RigidBody { IsKinematic = true });
        Scenes.Spawn(platform);
        Player.Run(1);

        platform.Transform.MoveTo(new(12, 2, 0), 4).Eased(Ease.InOutQuad);

        // Watches for five seconds, so the four of the platform's move and its stop are both
        // covered.
        Expect("lean", Peak(5, () => MathF.Abs(Lean)), 0, 5);
        Expect("metres from the platform's middle", (Position - platform.Transform.Position).Length(), 0, 0.4);
    }

    [Fact]
    public void AFinishedBikeIgnoresTheControlsAndStandsAfterTwoSeconds()
    {
        Start(new());
        Reach(20);

        Moto.SlowDownAndStop();
        // Reach has left the throttle held, so the bike must come to rest against it.
        Player.Run(2.1);
        var finish = Position;
        Player.Run(2);

        Assert.False(Bike.Enabled);
        Expect("metres moved afterwards", Vector3.Distance(finish, Position), 0, 0.01);
    }

    [Fact]
    public void AShowroomBikeStaysWhereItIsPut()
    {
        using var showroom = HeadlessHost.Empty();
        var bike = Scenes.Spawn(Bikes.Player(7), new Pose(Vector3.Up)).Require<MotoInstance>();
        bike.DisableAll();

        var turn = 0f;
        // Turns the bike one degree per frame from outside, which must not shift it.
        showroom.Run(2, () => bike.Transform.Rotation = Quaternion.Euler(0, turn++, 0));

        Expect("metres moved", Vector3.Distance(Vector3.Up, bike.Transform.Position), 0, 0.001);
    }

    [Fact]
    public void ARideRepeatsExactly()
    {
        // Poses are compared without tolerance, so any randomness or state carried over from the
        // first ride shows up.
        Assert.Equal(CrashSite(), CrashSite());

        Pose CrashSite()
        {
            Start(new(Passenger: 1), Hills);
            Player.Press(Key.Space);
            Player.Run(6);
            // Makes sure that the compared pose comes after a crash and so includes its physics.
            Assert.True(Status.dislodged);
            return Bike.Transform.Pose;
        }
    }

    /// <summary>Rolling ground of two-metre squares, which begins level at the start.</summary>
    private static SceneObject Hills()
    {
        const int across = 30;
        const int along = 130;
        // Points run row by row: x goes from -30 to 28 and z from 5 to 263, both in steps of two.
        var points = Enumerable.Range(0, across * along).Select(i => Height(i % across * 2 - across, i / across * 2));
        // Leaves out the last column and the last row, which have no neighbour to form a square
        // with. Point 0 gives the triangles 0, 30, 1 and 1, 30, 31.
        var indices = Enumerable.Range(0, across * (along - 1)).Where(i => i % across < across - 1)
            .SelectMany(i => (int[])[i, i + across, i + 1, i + 1, i + across, i + across + 1]);
        return new SceneObject("Hills").Add(new MeshCollider { Mesh = new([.. points], [.. indices]) }).Object;

        // The cosine makes both height and slope zero at the first row, and keeps the hills
        // between 0 and 1.8 m.
        static Vector3 Height(float x, float z) =>
            new(x, (1 - MathF.Cos(z / 5)) * (0.6f + 0.3f * MathF.Sin(x / 4)), z + 5);
    }
}
