namespace Pelorix.Engine;

/// <summary>A rod with round ends, scaled by its object's X.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; init; } = 2;

    /// <summary>The unit direction of the rod in its object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    private protected override Solid Shape(Vector3 center, Quaternion rotation, Vector3 scale) => Solid.Round(
        center, Vector3.Transform(Axis, rotation) * (MathF.Max(0, Height / 2 - Radius) * scale.X), Radius * scale.X);
}
