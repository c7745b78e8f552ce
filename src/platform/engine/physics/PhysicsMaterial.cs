namespace Pelorix.Engine;

/// <summary>
/// How a surface grips. Where two materials meet their values are averaged; a collider without one takes the other's.
/// </summary>
public sealed class PhysicsMaterial
{
    private const float UsualFriction = 0.6f;

    /// <summary>The grip while the surfaces hold still against each other.</summary>
    public float StaticFriction { get; set; } = UsualFriction;

    /// <summary>The grip while they slide.</summary>
    public float DynamicFriction { get; set; } = UsualFriction;

    /// <summary>A material that grips as much while it slides as while it holds still.</summary>
    public static PhysicsMaterial WithFriction(float friction) =>
        new() { StaticFriction = friction, DynamicFriction = friction };

    internal static float Friction(PhysicsMaterial? first, PhysicsMaterial? second, bool slides) =>
        (Friction(first ?? second, slides) + Friction(second ?? first, slides)) / 2;

    private static float Friction(PhysicsMaterial? material, bool slides) =>
        material is null ? UsualFriction : slides ? material.DynamicFriction : material.StaticFriction;
}
