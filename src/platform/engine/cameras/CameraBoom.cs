namespace Pelorix.Engine;

/// <summary>The arm between a subject and its camera: it shortens at once for an obstacle and grows back slowly.</summary>
internal sealed class CameraBoom
{
    /// <summary>The room that the lens needs, in metres.</summary>
    private const float Clearance = 0.28f;

    /// <summary>Posts and trunks slimmer than this, in metres, may sweep by without making the camera flinch.</summary>
    private const float SlimmestObstacle = 1.2f;

    /// <summary>How far the camera climbs as it is pushed all the way in, in metres, to look over the subject.</summary>
    private const float Climb = 1.4f;

    private const float RegrowthRate = 3;

    /// <summary>The share of its length that the arm has at present.</summary>
    public float Extension { get; private set; } = 1;

    public void Reset() => Extension = 1;

    public Vector3 Extend(Vector3 root, Vector3 tip, LayerMask obstacles, float seconds)
    {
        Extension = MathF.Min(Free(root, tip, obstacles), Extension + (1 - Extension) * Maths.Damp(RegrowthRate, seconds));
        if (Extension > 0.999f)
        {
            return Vector3.Lerp(root, tip, Extension);
        }

        var raised = Vector3.Lerp(root, tip, Extension) + Vector3.Up * (Climb * (1 - Extension));
        return Vector3.Lerp(root, raised, Free(root, raised, obstacles));
    }

    /// <summary>The share of a line along which the lens can travel.</summary>
    private static float Free(Vector3 from, Vector3 to, LayerMask obstacles)
    {
        var length = Vector3.Distance(from, to);

        // The ball passes through a wall that the subject is already pressed against; the ray does not.
        var free = MathF.Min(Travel(Clearance, length), Travel(0, length + Clearance) - Clearance);
        return length > 0 ? Maths.Clamp01(free / length) : 1;

        float Travel(float radius, float reach) =>
            Runtime.Current.Physics.Colliders.Cast(from, radius, to - from, reach, obstacles, out var hit, SlimmestObstacle)
                ? hit.Distance
                : reach;
    }
}
