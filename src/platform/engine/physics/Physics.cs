namespace Pelorix.Engine;

/// <summary>Where a ray or a moving sphere met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// Questions to the running game's physics. Casts pass through triggers and through what they start in.
/// </summary>
public static class Physics
{
    /// <summary>The pull of gravity, in m/s².</summary>
    public const float Gravity = 9.81f;

    /// <summary>How many bodies the solver holds.</summary>
    public static int BodyCount => Runtime.Current.Physics.BodyCount;

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit,
        float reach = float.PositiveInfinity, LayerMask? layers = null) =>
        SphereCast(origin, 0, direction, out hit, reach, layers);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float reach, LayerMask? layers = null) =>
        Runtime.Current.Physics.Colliders.Cast(origin, radius, direction, reach, layers ?? LayerMask.All, out hit);
}
