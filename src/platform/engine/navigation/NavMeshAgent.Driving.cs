namespace Pelorix.Engine;

// What wheels make of a path: a body that cannot step sideways must look where its curve will take it.
public sealed partial class NavMeshAgent
{
    /// <summary>The share of a shortfall in speed that is asked for at once.</summary>
    private const float Eagerness = 0.6f;

    /// <summary>A turn is spread over these metres, and those of these seconds of travel.</summary>
    private const float TurnMetres = 2;
    private const float TurnSeconds = 0.28f;

    /// <summary>A course is tried in strides of this many metres, to this many beyond the braking distance.</summary>
    private const float Stride = 0.7f;
    private const float Lookout = 5;

    /// <summary>It gives obstacles a wider berth by this many metres for each m/s.</summary>
    private const float BerthPerSpeed = 0.035f;

    /// <summary>In m/s: the pace at which it noses into a gap, and below half of which it is getting nowhere.</summary>
    private const float Crawl = 2;

    // After so many seconds of getting nowhere it backs off, for so many seconds at so many m/s.
    private const float Patience = 0.5f;
    private const float BackOffSeconds = 1.2f;
    private const float BackOffSpeed = 6;

    /// <summary>The degrees beside its aim that it tries when the way is blocked, in order.</summary>
    private static readonly float[] Swerves = [0, 4, -4, 9, -9, 16, -16, 25, -25, 38, -38, 55, -55, 80, -80];

    /// <summary>Each try at backing off steers another way: toward the aim, straight, away from it.</summary>
    private static readonly float[] BackOffLocks = [-1, 1, 0];

    /// <summary>The desired velocity along the body's axes.</summary>
    private Vector3 wish;
    private float wedgedSeconds;
    private float backingSeconds;
    private int backOffs;

    /// <summary>The top speed, in m/s, by the metres that are left to go.</summary>
    public required Curve SpeedByGap { get; init; }

    /// <summary>The speed, in m/s, at which a turn of so many degrees is taken.</summary>
    public required Curve SpeedByTurn { get; init; }

    /// <summary>The deceleration that it counts on, in m/s².</summary>
    public required float Braking { get; init; }

    /// <summary>The sideways acceleration that it counts on, in m/s².</summary>
    public required float Cornering { get; init; }

    /// <summary>Of the body's tightest circle, in metres.</summary>
    public required float TurnRadius { get; init; }

    /// <summary>It halts this many metres short of the destination.</summary>
    public float StoppingDistance { get; init; } = 1;

    /// <summary>
    /// What the body should gain, in world space: along itself the m/s to speed up or slow down by, and across itself
    /// 1 for its tightest turn.
    /// </summary>
    public Vector3 DesiredVelocity => Transform.TransformDirection(wish);

    private void Drive(Vector3 toAim, float limit)
    {
        var speed = body.LocalVelocity.Z;
        var bearing = Vector3.SignedAngle(Transform.Forward.Flat, toAim, Vector3.Up);
        var reach = Lookout + speed * speed / (2 * Braking);
        var turn = ClearestTurn(bearing, speed, MathF.Min(toAim.Length(), reach));
        var free = FreeRun(turn, speed, reach, Radius);

        // The radius of the arc to the aim: too fast for that, it would circle its goal for ever.
        var arc = toAim.Length() / (2 * Maths.Sin(MathF.Min(MathF.Abs(bearing), 90)) + float.Epsilon);
        var wanted = MathF.Min(limit, MathF.Min(SpeedByTurn.Evaluate(MathF.Abs(bearing)), MathF.Sqrt(Cornering * arc)));
        if (free < reach)
        {
            wanted = MathF.Min(wanted, MathF.Max(Crawl, SlowingTo(0, MathF.Max(0, free - Lookout / 2))));
        }

        if (BacksOff(wanted >= Crawl && (MathF.Abs(speed) < Crawl / 2 || arc < TurnRadius / 2), speed))
        {
            (wanted, turn) = (-BackOffSpeed, bearing * BackOffLocks[backOffs % BackOffLocks.Length]);
        }

        // Rolling backward, it takes opposite lock to bring the nose round.
        var steering = Curvature(turn, speed) * TurnRadius * (speed < 0 ? -1 : 1);
        wish = new Vector3(steering, 0, (wanted - speed) * Eagerness);
    }

    private bool BacksOff(bool getsNowhere, float speed)
    {
        backingSeconds -= Time.StepLength;
        wedgedSeconds = getsNowhere && backingSeconds <= 0 ? wedgedSeconds + Time.StepLength : 0;
        if (wedgedSeconds > Patience)
        {
            backingSeconds = BackOffSeconds;
            backOffs++;
        }

        backOffs = speed > 1.5f * BackOffSpeed ? 0 : backOffs;
        return backingSeconds > 0;
    }

    /// <summary>The turn nearest to a bearing that has a free run or, if none has, the longest.</summary>
    private float ClearestTurn(float bearing, float speed, float reach)
    {
        var (turn, free) = (bearing, -1f);
        for (var i = 0; i < Swerves.Length && free < reach; i++)
        {
            var tried = FreeRun(bearing + Swerves[i], speed, reach, Radius + MathF.Abs(speed) * BerthPerSpeed);
            (turn, free) = tried > free ? (bearing + Swerves[i], tried) : (turn, free);
        }

        return turn;
    }

    /// <summary>How sharply to steer, in radians a metre, with some degrees left to turn.</summary>
    private float Curvature(float turn, float speed)
    {
        var sharpest = MathF.Min(1 / TurnRadius, Cornering / (speed * speed));
        var spread = TurnMetres + TurnSeconds * MathF.Abs(speed);
        return Math.Clamp(turn * Maths.DegreesToRadians / spread, -sharpest, sharpest);
    }

    /// <summary>The metres that the body gets if it turns by some degrees and then goes straight.</summary>
    private float FreeRun(float turn, float speed, float reach, float radius)
    {
        var (position, heading) = (Transform.Position, Transform.EulerAngles.Y);
        var needed = MathF.Min(radius, Mesh.ClearanceAt(position));
        for (var run = 0f; run < reach; run += Stride)
        {
            var turned = Curvature(turn, speed) * Stride * Maths.RadiansToDegrees;
            (heading, turn) = (heading + turned, turn - turned);
            var stride = new Vector3(Maths.Sin(heading), 0, Maths.Cos(heading)) * Stride;
            position += stride;

            // The nose swings wider than the middle.
            if (MathF.Min(Mesh.ClearanceAt(position), Mesh.ClearanceAt(position + 2 * stride)) < needed)
            {
                return run;
            }
        }

        return reach;
    }
}
