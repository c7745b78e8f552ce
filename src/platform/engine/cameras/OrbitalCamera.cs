namespace Pelorix.Engine;

/// <summary>
/// Circles its subject at an angle from behind it. It swings back behind the subject to miss a wall beside it, and
/// moves in rather than stand in a wall or the ground.
/// </summary>
public class OrbitalCamera : VirtualCamera
{
    // Rates at which the camera catches up, per second.
    private const float HeadingRate = 4.5f;
    private const float SlackRate = 9;
    private const float FramingRate = 2.5f;
    private const float DodgeRate = 9;
    private const float ReturnRate = 1.2f;

    /// <summary>Degrees a second, under <see cref="HeadingRule.Drift"/>.</summary>
    private const float DriftSpeed = 12;

    /// <summary>Walls are noticed this many degrees before the camera would reach them.</summary>
    private const float WallMargin = 10;

    /// <summary>And this many seconds before the subject would pass them.</summary>
    private const float Foresight = 0.35f;

    /// <summary>The camera aims this far above its subject, in metres.</summary>
    private const float Headroom = 0.3f;

    /// <summary>A subject that moves farther than this in a frame, in metres, has been put somewhere else.</summary>
    private const float LongestStride = 10;

    /// <summary>The speed, in m/s, at which the lens has widened by all of <see cref="SpeedWidening"/>.</summary>
    private const float FullSpeed = 35;

    /// <summary>Movement sets the heading from the first speed on, and alone from the second, in m/s.</summary>
    private static readonly (float From, float To) TellingSpeed = (1.5f, 5);

    /// <summary>The shares of its angle that the camera tries, in turn, to find a free view.</summary>
    private static readonly float[] Dodges = [1, 0.7f, 0.4f, 0.1f, -0.2f];

    private readonly CameraBoom boom = new();
    private Vector3 subject;
    private Vector3 velocity;
    private Vector3 slack;
    private Vector3 aim;
    private float heading;
    private float bias;
    private float dodge;
    private float distance;
    private float haste;

    public Orbit Orbit { get; init; } = new(5, 1);

    /// <summary>Scales the orbit, to take in more.</summary>
    public float Distance { get; set; } = 1;

    /// <summary>Where to look instead of at the followed transform.</summary>
    public Transform? LookAt { get; set; }

    public HeadingRule Heading { get; set; }

    /// <summary>Degrees around from behind, toward the subject's right.</summary>
    public float HeadingBias { get; set; }

    /// <summary>How far from the subject the camera aims, in metres along the heading's own axes.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>Degrees by which the lens widens at speed.</summary>
    public float SpeedWidening { get; init; }

    /// <summary>The layers that the camera keeps out of.</summary>
    public LayerMask Obstacles
    {
        get => boom.Obstacles;
        init => boom.Obstacles = value;
    }

    private Vector3 Root => subject + Vector3.Up * Headroom;

    /// <summary>Where on which ring to stand, in degrees on top of the bias.</summary>
    private protected virtual (Orbit Orbit, float Angle) Stand(float seconds) => (Orbit, 0);

    private protected override void Restart(Transform follow)
    {
        subject = follow.Position;
        velocity = slack = Vector3.Zero;
        aim = AimOffset;
        heading = FacingOf(follow);
        bias = HeadingBias;
        distance = Distance;
        haste = 0;
        dodge = FindDodge(Orbit, bias);
        boom.Reset();
    }

    private protected override void ChangeSubject(Transform follow)
    {
        slack += subject - follow.Position;
        subject = follow.Position;
    }

    private protected override Viewpoint Frame(Transform follow, float seconds)
    {
        var stride = follow.Position - subject;
        if (stride.Length() > LongestStride)
        {
            Restart(follow);
        }
        else if (seconds > 0)
        {
            Track(follow, stride, seconds);
        }

        var (orbit, angle) = Stand(seconds);
        angle += bias;
        var needed = FindDodge(orbit, angle);
        dodge += (needed - dodge) * Maths.Damp(needed < dodge ? DodgeRate : ReturnRate, seconds);
        if (Heading == HeadingRule.Drift && needed == 1)
        {
            heading -= DriftSpeed * seconds;
        }

        var position = boom.Extend(Root, PlaceOn(orbit, angle * dodge), seconds);
        var focus = LookAt.IfAlive() is { } other && other != follow ? other.Position : subject + slack / 2;
        focus += Vector3.Up * Headroom + Quaternion.Euler(0, heading, 0) * aim * boom.Extension;
        return Viewpoint.Looking(position, focus, FieldOfView + SpeedWidening * haste);
    }

    /// <summary>The heading by the subject's right, which a wheelie or a flip does not turn.</summary>
    private static float FacingOf(Transform follow) => Maths.Atan2(-follow.Right.Z, follow.Right.X);

    private Vector3 PlaceOn(Orbit orbit, float angle) =>
        subject + slack
        + Quaternion.Euler(0, heading - angle, 0) * new Vector3(0, orbit.Height, -orbit.Radius) * distance;

    private float FindDodge(Orbit orbit, float angle)
    {
        // It also looks from where the subject is about to be, or it would meet the corner of a building unprepared.
        var lead = boom.IsFree(Root, Root + velocity * Foresight) ? velocity * Foresight : Vector3.Zero;
        foreach (var share in Dodges)
        {
            var place = PlaceOn(orbit, angle * share + MathF.CopySign(WallMargin, angle));
            if (boom.IsFree(Root, place) && boom.IsFree(Root + lead, place + lead))
            {
                return share;
            }
        }

        // Right behind is the best place in an alley, and no worse than any other elsewhere.
        return 0;
    }

    private void Track(Transform follow, Vector3 stride, float seconds)
    {
        subject = follow.Position;

        // Bumps and jumps are followed softly; along the ground the camera keeps its distance at any speed.
        slack = (slack - Vector3.Up * stride.Y) * (1 - Maths.Damp(SlackRate, seconds));
        velocity = stride.Flat / seconds;
        var speed = velocity.Length();
        var framing = Maths.Damp(FramingRate, seconds);
        haste += (Maths.Clamp01(speed / FullSpeed) - haste) * framing;
        bias += (HeadingBias - bias) * framing;
        distance += (Distance - distance) * framing;
        aim += (AimOffset - aim) * framing;
        if (Heading == HeadingRule.Drift)
        {
            return;
        }

        var goal = FacingOf(follow);
        var course = Maths.DeltaAngle(goal, Maths.Atan2(stride.X, stride.Z));

        // Going backwards says nothing of where the subject is bound.
        if (Heading == HeadingRule.TargetMovement && MathF.Abs(course) < 90)
        {
            goal += course * Maths.InverseLerp(TellingSpeed.From, TellingSpeed.To, speed);
        }

        heading += Maths.DeltaAngle(heading, goal) * Maths.Damp(HeadingRate, seconds);
    }
}
