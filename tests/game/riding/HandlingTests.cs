/*
 * Measures how bikes stand, accelerate, brake, turn and cross kerbs, and holds the figures to
 * ranges. Start puts a bike on the proving ground with a heading and a passenger, Reach or
 * HoldSpeed brings it to a speed, and Peak samples a value while time runs. Turn does the
 * cornering for two tests and makes further checks of its own on the way, so a failure there may
 * concern lean or speed and not the radius.
 */
using Xunit.Abstractions;

namespace Pelorix.Tests;

public sealed class HandlingTests(ITestOutputHelper output) : RidingTest(output)
{
    public static TheoryData<float, int> Rides => new() { { 0, 0 }, { 90, 1 }, { 217, 0 } };

    /// <summary>
    /// Starts at 1 because bike 0 is the one ridden by the other tests here.
    /// </summary>
    public static TheoryData<int> OtherBikes => [.. Enumerable.Range(1, Bikes.Tunings.Count - 1)];

    [Theory]
    [MemberData(nameof(Rides))]
    public void StandsStill(float heading, int passenger)
    {
        Start(new(0, heading, passenger));

        Expect("lean", Peak(60, () => MathF.Abs(Lean)), 0, 1);
        Expect("drift", Position.Flat.Length(), 0, 0.1);
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void AcceleratesInAStraightLineAndBrakesLevel(float heading, int passenger)
    {
        Start(new(0, heading, passenger));

        Expect("seconds to 20 m/s", Reach(20), 3, 6);
        // Turning the position back by the heading leaves the sideways offset in X, so one
        // tolerance serves each course.
        Expect("metres off line", (Quaternion.Euler(0, -heading, 0) * Position).X, -0.3, 0.3);

        Player.Release(Key.W);
        Player.Press(Key.S);
        var pitch = 0;
        // The comparison with 0 holds from the start, as pitch begins there and can only grow; it
        // lets the condition record the peak while isReversing decides the end.
        var seconds = Player.RunUntil(() => (pitch = Math.Max(pitch, Bike.angle)) >= 0 && Bike.isReversing);

        Expect("seconds to stop", seconds, 1.2, 3);
        Expect("pitch", pitch, 0, 11);
        Player.Run(2);
        Expect("reversing speed", -Bike.rb.LocalVelocity.Z, 2, 5);
    }

    [Theory]
    [InlineData(5, 3, 7, 0, 0, Key.D)]
    [InlineData(10, 7, 15, 0, 0, Key.A)]
    [InlineData(22, 20, 50, 0, 0, Key.D)]
    [InlineData(5, 3, 7, 90, 1, Key.A)]
    [InlineData(10, 7, 15, 217, 1, Key.D)]
    [InlineData(22, 20, 50, 90, 1, Key.A)]
    public void TurnsAtFullLock(float speed, float tightest, float widest, float heading, int passenger, Key key)
    {
        Start(new(0, heading, passenger));

        Expect("radius", Turn(speed, key), tightest, widest);
    }

    [Theory]
    [MemberData(nameof(OtherBikes))]
    public void EveryBikeStandsTurnsAndReachesItsTopSpeed(int bike)
    {
        Start(new(bike, 37 * bike));

        Expect("lean at rest", Peak(10, () => MathF.Abs(Lean)), 0, 1);
        Expect("drift", Position.Flat.Length(), 0, 0.1);
        Expect("radius at 10 m/s", Turn(10, Key.D), 6, 17);
        Expect("seconds from 10 m/s to top speed", Reach(Bikes.Tunings[bike].TopSpeed - 0.2f), 1.5, 8);
        Expect("radius at top speed", Turn(Bikes.Tunings[bike].TopSpeed - 1, Key.A), 15, 85);
    }

    [Theory]
    [InlineData(0, 0, 4, 0)]
    [InlineData(90, 1, 14, 0)]
    [InlineData(217, 0, 25, 0)]
    [InlineData(0, 1, 10, 35)]
    [InlineData(130, 0, 22, -25)]
    public void RidesOverKerbsAndSeams(float heading, int passenger, float speed, float askew)
    {
        const float kerb = 0.16f;
        // The kerb lies four seconds away at full speed: at 10 m/s it starts at 40 m and ends at
        // 54 m, well within the ten seconds ridden below.
        var at = 4 * speed;
        Start(
            new(0, heading, passenger),
            () => Askew(Obstacles.Pavement(at, at + 6, kerb)),
            () => Askew(Obstacles.Pavement(at + 6, at + 14, kerb)));

        var highest = Peak(10, () =>
        {
            Player.HoldSpeed(speed);
            return MathF.Max(Bike.fWheelRb!.Transform.Position.Y, Bike.rWheelRb!.Transform.Position.Y);
        });

        Assert.False(Status.dislodged);
        // Taking off the kerb and the wheel's radius leaves the gap under the higher wheel, so
        // 0.06 permits a hop of 6 cm.
        Expect("hop above the pavement", highest - kerb - BikeModels.Of(0).RearWheel.Radius, -0.03, 0.06);
        Expect("metres past it", Position.Length() - at - 14, 2, 200);

        // Turned about its own middle, so that the kerb is met at an angle.
        SceneObject Askew(SceneObject pavement)
        {
            pavement.Transform.Rotation = Quaternion.Euler(0, askew, 0);
            return pavement;
        }
    }

    [Fact]
    public void CanBeSteeredRoundACourse()
    {
        Start(new());

        foreach (var point in (Vector3[])[new(10, 0, 60), new(70, 0, 80), new(60, 0, 0), new(-30, 0, 10)])
        {
            Player.RideTo(point, speed: 14, within: 2, timeout: 12);
        }

        Assert.False(Status.dislodged);
    }

    /// <summary>Holds full lock, checks lean, speed and recovery, and returns the radius.</summary>
    private float Turn(float speed, Key key)
    {
        Reach(speed);
        Player.Press(key);
        // Peak finds a maximum, so the speed goes in negated and comes out negated again as the
        // lowest one.
        var slowest = -Peak(2, () =>
        {
            Player.HoldSpeed(speed);
            return -Bike.currentSpeed;
        });
        var (from, course) = (Position, Bike.rb.Velocity.Flat);
        Player.Run(1, () => Player.HoldSpeed(speed));
        var side = key == Key.D ? 1 : -1;
        var turned = side * Vector3.SignedAngle(course, Bike.rb.Velocity.Flat, Vector3.Up);
        // The two positions are the ends of a chord, and a chord is twice the radius times the
        // sine of half the angle turned: 10 m straight across a 60 degree turn gives 10 / (2 *
        // 0.5) = 10 m.
        var radius = Vector3.Distance(from, Position) / (2 * Maths.Sin(turned / 2));
        Expect("share of speed kept", slowest / speed, 0.85, 1.05);
        Expect("lean into the turn", side * Lean, 5, 42);
        Expect("wheelie angle shown", Bike.angle, 0, 4);

        Player.Release(key);
        Player.Run(1.5, () => Player.HoldSpeed(speed));
        Expect("lean 1.5 s after letting go", Lean, -2.5, 2.5);
        return radius;
    }
}
