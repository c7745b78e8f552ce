/*
 * Builds its solid from half the scaled size, each half at least 0.001, so a flat box keeps some
 * thickness.
 */
namespace Pelorix.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    private static readonly Vector3 Thinnest = new(0.001f);

    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Solid Shape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Box(center, rotation, Vector3.Max(Size * scale / 2, Thinnest));
}
