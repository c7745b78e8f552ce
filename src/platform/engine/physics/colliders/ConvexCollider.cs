namespace Pelorix.Engine;

/// <summary>A collider of one convex piece: the kind that a dynamic body can have.</summary>
public abstract class ConvexCollider : Collider
{
    private protected ConvexCollider()
    {
    }

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center { get; init; }

    internal Solid Solid { get; private set; }

    internal sealed override void FindPieces(in Bounds box, Vector3 travel, List<int> pieces) => pieces.Add(0);

    internal sealed override Solid Piece(int index) => Solid;

    private protected abstract Solid Shape(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected sealed override void Place(Vector3 position, Quaternion rotation)
    {
        Solid = Shape(position + Vector3.Transform(Center * Scale, rotation), rotation, Scale);
        Bounds = Solid.Bounds;
    }
}
