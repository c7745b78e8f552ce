namespace Pelorix.Engine;

/// <summary>
/// A shape that things bump into or, as a trigger, pass through. It belongs to the nearest <see cref="RigidBody"/> on
/// or above its object; without one it is scenery, which costs nothing until something comes near.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The pose within the body, or within the world for scenery.</summary>
    private Pose mount;

    private protected Collider()
    {
    }

    public bool IsTrigger { get; init; }

    /// <summary>The layers that it touches; it passes through the others, unnoticed.</summary>
    public LayerMask Meets { get; init; } = LayerMask.All;

    public PhysicsMaterial? Material { get; init; }

    /// <summary>The body that the collider moves with, known once it is enabled; none for scenery.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>Tells colliders apart in the order of their arrival, so that a run repeats exactly.</summary>
    internal uint Id { get; set; }

    internal Bounds Bounds { get; private protected set; }

    private protected Vector3 Scale { get; private set; }

    /// <summary>Reads from the transform where the collider sits.</summary>
    internal void Mount()
    {
        ref readonly var matrix = ref Transform.Matrix;
        Scale = new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        var carrier = Body?.Transform.Pose ?? Pose.Identity;
        var back = carrier.Rotation.Inverted;
        mount = new Pose(back * (Transform.Position - carrier.Position), back * Transform.Rotation);
        Follow(carrier);
    }

    /// <summary>Moves the shape to where it is when its body has the given pose.</summary>
    internal void Follow(Pose body) => Place(body.TransformPoint(mount.Position), body.Rotation * mount.Rotation);

    /// <summary>Adds the numbers of the pieces that a box may touch as it travels along a line.</summary>
    internal abstract void FindPieces(in Bounds box, Vector3 travel, List<int> pieces);

    internal abstract Solid Piece(int index);

    private protected abstract void Place(Vector3 position, Quaternion rotation);

    protected override void OnEnable()
    {
        Body = Object.GetInParents<RigidBody>();
        Runtime.Current.Physics.Colliders.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Physics.Colliders.Remove(this);
}
