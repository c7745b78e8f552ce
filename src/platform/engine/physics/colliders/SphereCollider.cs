namespace Pelorix.Engine;

/// <summary>A ball, scaled by its object's X.</summary>
public class SphereCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    private protected sealed override Solid Shape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Round(center, Vector3.Zero, Radius * scale.X);
}
