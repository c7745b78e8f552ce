namespace Pelorix.Engine;

/// <summary>
/// Finds the way over a <see cref="NavMesh"/> for the wheeled body on its object. It moves nothing: it says how the
/// body should change its velocity, braking for corners and backing off where it is wedged.
/// </summary>
public sealed partial class NavMeshAgent : Component
{
    /// <summary>Destinations that lie more m/s apart than this are different places, and not one that moves.</summary>
    private const float FastestDrift = 60;

    /// <summary>A moving destination is expected to keep its course for this many seconds at most.</summary>
    private const float Foresight = 0.6f;

    /// <summary>Paths keep this many metres farther from obstacles than the body must.</summary>
    private const float Margin = 1.3f;

    /// <summary>The share of the gap that it closes in a second at most, so that it arrives gently.</summary>
    private const float Approach = 0.9f;

    /// <summary>A corner is done with when it is nearer than this, in metres.</summary>
    private const float CornerReach = 2.5f;

    private readonly List<Vector3> corners = new(64);
    private readonly NavPathFinder finder;
    private RigidBody body = null!;
    private Vector3 destination;
    private Vector3 drift;
    private double destinationTime;

    public NavMeshAgent(NavMesh mesh)
    {
        Mesh = mesh;
        finder = new NavPathFinder(mesh);
    }

    public NavMesh Mesh { get; }

    /// <summary>Half the body's width and a little, in metres.</summary>
    public required float Radius { get; init; }

    /// <summary>
    /// Setting it finds a new path. Set again and again, it is taken to be on the move, and kept up with.
    /// </summary>
    public Vector3 Destination
    {
        get => destination;
        set
        {
            var shift = (value - destination).Flat / MathF.Max(Age, Time.StepLength);
            drift = corners.Count > 0 && shift.Length() < FastestDrift ? shift : Vector3.Zero;
            (destination, destinationTime) = (value, Time.Now);
            finder.Find(Transform.Position, value, Radius + Margin, corners);
        }
    }

    private float Age => (float)(Time.Now - destinationTime);

    /// <summary>Forgets the destination, and all about the way there.</summary>
    public void ResetPath()
    {
        corners.Clear();
        wish = Vector3.Zero;
        wedgedSeconds = backingSeconds = backOffs = 0;
    }

    protected override void OnCreate() => body = Object.Require<RigidBody>();

    protected override void OnStep()
    {
        if (corners.Count == 0)
        {
            return;
        }

        var position = Transform.Position.Flat;
        while (corners.Count > 1 && (Vector3.Distance(position, corners[0]) < CornerReach
            || Mesh.IsClear(position, corners[1], Radius + Margin)))
        {
            corners.RemoveAt(0);
        }

        var goal = corners[^1] + drift * MathF.Min(Age, Foresight);
        var ahead = goal + drift * Foresight;
        var aim = corners.Count == 1 && Mesh.IsClear(position, ahead, Radius) ? ahead : corners[0];
        Drive(aim - position, SpeedOnPath(position, goal));
    }

    /// <summary>The fastest from which each corner can be taken and the goal is not overrun.</summary>
    private float SpeedOnPath(Vector3 position, Vector3 goal)
    {
        var (speed, travelled, last) = (float.MaxValue, 0f, position);
        for (var i = 0; i < corners.Count - 1; i++)
        {
            travelled += Vector3.Distance(last, corners[i]);
            var turn = Vector3.Angle(corners[i] - position, corners[i + 1] - corners[i]);
            speed = MathF.Min(speed, SlowingTo(SpeedByTurn.Evaluate(turn), travelled));
            last = corners[i];
        }

        var lastLeg = goal - last;
        var gap = MathF.Max(0, travelled + lastLeg.Length() - StoppingDistance);
        var isLeading = Vector3.Dot(lastLeg, Transform.Forward) < 0 && Vector3.Dot(drift, Transform.Forward) > 1;
        var arrival = isLeading && corners.Count == 1
            ? MathF.Max(0, drift.Length() - gap)
            : MathF.Max(0, Vector3.Dot(drift, lastLeg.Normalized)) + ClosingSpeed(gap);
        return MathF.Min(MathF.Min(speed, arrival), SpeedByGap.Evaluate(gap));
    }

    /// <summary>It brakes fully until the brakes are enough for the gentle approach.</summary>
    private float ClosingSpeed(float gap)
    {
        var gentle = MathF.Min(gap, Braking / (Approach * Approach));
        return SlowingTo(gentle * Approach, gap - gentle);
    }

    /// <summary>The speed from which another is reached by braking over a distance.</summary>
    private float SlowingTo(float speed, float distance) => MathF.Sqrt(speed * speed + 2 * Braking * distance);
}
