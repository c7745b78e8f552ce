using Pelorix.Content.Maps;

namespace Pelorix.Driver;

// Riding to places with the keys. Call these before each frame.
public sealed partial class Player
{
    /// <summary>A point within this many degrees of the heading counts as straight ahead.</summary>
    private const float AheadDegrees = 2;

    /// <summary>The bike goes on turning for about this long after a key is let go, in seconds.</summary>
    private const float TurnOnSeconds = 0.3f;

    /// <summary>The brake is used when the bike is this much too fast, in m/s.</summary>
    private const float SpeedSlack = 2;

    /// <summary>Metres along a line to the point that is steered for.</summary>
    private const float LookAhead = 20;

    public void HoldSpeed(float speed)
    {
        SetKey(Key.W, Bike.currentSpeed < speed);
        SetKey(Key.S, Bike.currentSpeed > speed + SpeedSlack && !Bike.isReversing);
    }

    public void SteerToward(Vector3 point)
    {
        var bike = Bike.Transform;
        var error = Vector3.SignedAngle(bike.Forward.Flat, (point - bike.Position).Flat, Vector3.Up)
            - Bike.rb.AngularVelocity.Y * Maths.RadiansToDegrees * TurnOnSeconds;
        SetKey(Key.D, error > AheadDegrees);
        SetKey(Key.A, error < -AheadDegrees);
    }

    /// <summary>Keeps to a closed, level line.</summary>
    public void Follow(Course loop, float speed)
    {
        var along = loop.Nearest(Bike.Transform.Position.Flat).Along;
        HoldSpeed(speed);
        SteerToward(loop.At(Maths.Repeat(along + LookAhead, loop.Length)).Position);
    }

    /// <summary>
    /// Rides until the bike is within some metres of a point, or throws. The keys are let go at the end.
    /// </summary>
    public void RideTo(Vector3 point, float speed = 12, float within = 4, double timeout = 60)
    {
        var reached = () => (point - Bike.Transform.Position).Flat.Length() < within;
        RideToward(point, reached, speed, timeout, $"the bike to reach {point}");
    }

    /// <summary>
    /// Rides into a gate until its offer can be touched: some offers hold the ride where they open, short of the gate.
    /// </summary>
    public void RideToOffer(Vector3 gate, string control, float speed = 9) =>
        RideToward(gate, () => CanTouch(control), speed, 60, $"the offer {control}");

    private void RideToward(Vector3 point, Func<bool> until, float speed, double timeout, string what)
    {
        RunUntil(
            () =>
            {
                HoldSpeed(speed);
                SteerToward(point);
                return until();
            },
            timeout,
            what);
        LetGoOfKeys();
    }

    public void LetGoOfKeys()
    {
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D])
        {
            SetKey(key, false);
        }
    }
}
