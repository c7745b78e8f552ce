namespace Pelorix.Engine;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>A level pose; the heading is in degrees from +Z toward +X.</summary>
    public Pose(Vector3 position, float heading = 0f)
        : this(position, Quaternion.Euler(0f, heading, 0f))
    {
    }

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Lerp(Pose from, Pose to, float fraction) => new(
        Vector3.Lerp(from.Position, to.Position, fraction), Quaternion.Slerp(from.Rotation, to.Rotation, fraction));

    public Vector3 TransformPoint(Vector3 local) => Position + Rotation * local;
}
