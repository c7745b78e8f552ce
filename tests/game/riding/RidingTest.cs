using Xunit.Abstractions;

namespace Pelorix.Tests;

/// <summary>
/// A ride on the proving ground through the keys, with the figures that it measures written to the output.
/// </summary>
public abstract class RidingTest(ITestOutputHelper output) : IDisposable
{
    protected Player Player { get; } = new();

    protected MotoController Bike => Player.Bike;

    protected MotoStatus Status => MotoInstance.instance!.status;

    protected Vector3 Position => Bike.Transform.Position;

    /// <summary>Degrees of lean to the right.</summary>
    protected float Lean => -MathF.Asin(Bike.Transform.Right.Y) * Maths.RadiansToDegrees;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(Setup setup, params Template[] things)
    {
        var course = new Pose(Vector3.Zero, setup.Heading);
        Player.Launch(_ =>
        {
            Player.Seasoned();
            Player.Equip(setup.Bike, passenger: setup.Passenger);
        });
        Player.StartRide(setup.Mode, ProvingGround.With(Turned) with { Spawn = course });

        SceneObject Turned()
        {
            var all = new SceneObject("Course") { Transform = { Pose = course } };
            Array.ForEach(things, thing => all.AddChild(thing()));
            return all;
        }
    }

    /// <summary>Opens the throttle, leaves it open, and returns the seconds that it took to reach a speed.</summary>
    protected double Reach(float speed)
    {
        Player.SetKey(Key.W, true);
        return Player.RunUntil(() => Bike.currentSpeed >= speed, 20);
    }

    /// <summary>Runs for a while and returns the highest value that was seen.</summary>
    protected float Peak(double seconds, Func<float> value)
    {
        var peak = float.MinValue;
        Player.Run(seconds, () => peak = MathF.Max(peak, value()));
        return peak;
    }

    protected void Expect(string what, double measured, double low, double high)
    {
        output.WriteLine($"{what}: {measured:F2}");
        Assert.True(measured >= low && measured <= high, $"{what} is {measured:F2}, outside {low}..{high}");
    }
}

/// <summary>Who rides what, and in which direction.</summary>
public sealed record Setup(int Bike = 0, float Heading = 0, int Passenger = 0, GameMode Mode = GameMode.Career);
