namespace Pelorix.Engine;

/// <summary>The arm that holds a camera: it shortens at once for an obstacle, and grows back slowly.</summary>
internal sealed class CameraBoom
{
    /// <summary>The room that the lens needs, in metres.</summary>
    private const float Clearance = 0.25f;

    /// <summary>Posts and trunks slimmer than this, in metres, sweep by without making the camera flinch.</summary>
    private const float SlimmestObstacle = 1.2f;

    /// <summary>How far the camera climbs when pushed all the way in, in metres, to look over the subject.</summary>
    private const float Climb = 1.8f;

    private const float RegrowthRate = 3;

    public LayerMask Obstacles { get; set; } = LayerMask.All;

    /// <summary>The share of its length that the arm has at present.</summary>
    public float Extension { get; private set; } = 1;

    public void Reset() => Extension = 1;

    public bool IsFree(Vector3 root, Vector3 tip) => FreeShare(root, tip) > 0.999f;

    /// <summary>Returns where the camera can stand on its way from the root to the tip.</summary>
    public Vector3 Extend(Vector3 root, Vector3 tip, float seconds)
    {
        Extension = MathF.Min(FreeShare(root, tip), Maths.Lerp(Extension, 1, Maths.Damp(RegrowthRate, seconds)));
        var raised = Vector3.Lerp(root, tip, Extension) + Vector3.Up * (Climb * (1 - Extension));
        return Vector3.Lerp(root, raised, FreeShare(root, raised));
    }

    private float FreeShare(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);

        // The ball passes through a wall that the subject is already pressed against; the ray does not.
        var free = MathF.Min(Travel(Clearance, length), Travel(0, length + Clearance) - Clearance);
        return length > 0 ? Maths.Clamp01(free / length) : 1;

        float Travel(float radius, float reach) => Runtime.Current.Physics.Colliders
            .Cast(from, radius, to - from, reach, Obstacles, out var hit, SlimmestObstacle) ? hit.Distance : reach;
    }
}
