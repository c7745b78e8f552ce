namespace Pelorix.Engine;

/// <summary>
/// Sees through the eyes of what it follows. Like a person, it keeps its gaze nearer level than its body.
/// </summary>
public sealed class MountedCamera : VirtualCamera
{
    /// <summary>How far the gaze drops when the mount points straight up, in degrees.</summary>
    public float PitchRelief { get; init; }

    /// <summary>How far the head tilts back when the mount lies on its side, in degrees.</summary>
    public float RollRelief { get; init; }

    /// <summary>How far the eyes rise when it points straight up, in metres, to see over its nose.</summary>
    public float Craning { get; init; }

    /// <summary>Its local pose shifts and turns the gaze.</summary>
    public required Transform Head { get; init; }

    private protected override Viewpoint Frame(Transform follow, float seconds)
    {
        var relief = Quaternion.Euler(follow.Forward.Y * PitchRelief, 0, -follow.Right.Y * RollRelief);
        var position = follow.Pose.TransformPoint(Head.LocalPosition);
        position += Vector3.Up * (MathF.Max(0, follow.Forward.Y) * Craning);
        return new Viewpoint(position, follow.Rotation * relief * Head.LocalRotation, FieldOfView);
    }
}
