namespace Pelorix.Engine;

/// <summary>A ring around the subject on which a camera stands, in metres.</summary>
public readonly record struct Orbit(float Radius, float Height)
{
    public static Orbit Lerp(Orbit from, Orbit to, float fraction) =>
        new(Maths.Lerp(from.Radius, to.Radius, fraction), Maths.Lerp(from.Height, to.Height, fraction));
}

/// <summary>What an orbiting camera takes for "behind".</summary>
public enum HeadingRule
{
    TargetMovement,
    TargetForward,

    /// <summary>Nothing: it circles slowly from where it is, for a subject that tumbles.</summary>
    Drift,
}

/// <summary>Circles its subject at an angle from behind it, and moves in rather than stand in a wall or the ground.</summary>
public class OrbitalCamera : VirtualCamera
{
    // Rates at which the camera catches up, per second.
    private const float HeadingRate = 4.5f;
    private const float SlackRate = 7;
    private const float FramingRate = 2.5f;

    /// <summary>Degrees a second, under <see cref="HeadingRule.Drift"/>.</summary>
    private const float DriftSpeed = 14;

    /// <summary>Movement sets the heading from the first speed on, and alone from the second, in m/s.</summary>
    private static readonly (float From, float To) TellingSpeed = (1.5f, 5);

    /// <summary>A subject that moves farther than this in a frame, in metres, has been put somewhere else.</summary>
    private const float LongestStride = 10;

    private readonly CameraBoom boom = new();
    private Vector3 subject;
    private Vector3 slack;
    private Vector3 aim;
    private float heading;
    private float bias;
    private float haste;

    public Orbit Orbit { get; init; } = new(5, 2);

    /// <summary>Where to look instead of at the followed transform.</summary>
    public Transform? LookAt { get; set; }

    public HeadingRule Heading { get; set; }

    /// <summary>Degrees around from behind, toward the subject's right.</summary>
    public float HeadingBias { get; set; }

    /// <summary>The height of the subject's middle above its transform, in metres.</summary>
    public float SubjectHeight { get; set; } = 1;

    /// <summary>How far from the subject's middle the camera aims, in metres along the heading's own axes.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>The speed, in m/s, at which the lens has widened by all of <see cref="SpeedWidening"/> degrees.</summary>
    public float FullSpeed { get; init; } = 35;

    public float SpeedWidening { get; init; }

    /// <summary>The layers that the camera keeps out of.</summary>
    public LayerMask Obstacles { get; init; } = LayerMask.All;

    /// <summary>Where on which ring to stand, in degrees on top of the bias.</summary>
    private protected virtual (Orbit Orbit, float Angle) Stand(float seconds) => (Orbit, 0);

    private protected override void Restart(Transform follow)
    {
        subject = follow.Position;
        (slack, aim, heading, bias, haste) = (Vector3.Zero, AimOffset, FacingOf(follow), HeadingBias, 0);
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
        var arm = Quaternion.Euler(0, heading - bias - angle, 0) * new Vector3(0, orbit.Height, -orbit.Radius);
        var lift = Vector3.Up * SubjectHeight;
        var position = boom.Extend(subject + lift, subject + slack + arm, Obstacles, seconds);
        var focus = LookAt.IfAlive() is { } other && other != follow ? other.Position : subject + slack / 2;
        focus += lift + Quaternion.Euler(0, heading, 0) * aim * boom.Extension;
        return Viewpoint.Looking(position, focus, FieldOfView + SpeedWidening * haste);
    }

    /// <summary>The heading by the subject's right, which a wheelie or a flip does not turn.</summary>
    private static float FacingOf(Transform follow) => Maths.Atan2(-follow.Right.Z, follow.Right.X);

    private void Track(Transform follow, Vector3 stride, float seconds)
    {
        subject = follow.Position;

        // Bumps and jumps are followed softly; along the ground the camera keeps its distance at any speed.
        slack = (slack - Vector3.Up * stride.Y) * (1 - Maths.Damp(SlackRate, seconds));
        var speed = stride.Flat.Length() / seconds;
        var framing = Maths.Damp(FramingRate, seconds);
        haste += (Maths.Clamp01(speed / FullSpeed) - haste) * framing;
        bias += (HeadingBias - bias) * framing;
        aim += (AimOffset - aim) * framing;
        if (Heading == HeadingRule.Drift)
        {
            heading -= DriftSpeed * seconds;
            return;
        }

        var goal = FacingOf(follow);
        if (Heading == HeadingRule.TargetMovement)
        {
            goal += Maths.DeltaAngle(goal, Maths.Atan2(stride.X, stride.Z))
                * Maths.InverseLerp(TellingSpeed.From, TellingSpeed.To, speed);
        }

        heading += Maths.DeltaAngle(heading, goal) * Maths.Damp(HeadingRate, seconds);
    }
}
