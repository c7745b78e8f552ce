namespace Pelorix.Engine;

/// <summary>Where a scene object stands. World values are worked out when asked for and kept until it moves.</summary>
public sealed class Transform
{
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool isStale = true;

    /// <summary>
    /// The transforms of the object's children, in no order, kept here as well: a moving bike marks some hundreds of
    /// them stale each frame, and this walk touches nothing but them, and no array at all below a leaf.
    /// </summary>
    private Transform[] below = [];

    private int belowCount;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised when this transform or one above it is first written to after its pose was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? parent.Rotation.Inverted * value : value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    public Vector3 EulerAngles => Rotation.EulerAngles;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        Moved?.Invoke();
        for (var i = 0; i < belowCount; i++)
        {
            below[i].Invalidate();
        }
    }

    /// <summary>Follows the object to another parent, or to none.</summary>
    internal void MoveUnder(Transform? parent)
    {
        LeaveParent();
        Parent = parent;
        parent?.Adopt(this);
        Invalidate();
    }

    internal void LeaveParent() => Parent?.Disown(this);

    /// <summary>Lets go of the children, as the object leaves the scene.</summary>
    internal void ForgetChildren()
    {
        Array.Clear(below, 0, belowCount);
        belowCount = 0;
    }

    private void Adopt(Transform child)
    {
        if (belowCount == below.Length)
        {
            Array.Resize(ref below, Math.Max(4, 2 * belowCount));
        }

        below[belowCount++] = child;
    }

    private void Disown(Transform child)
    {
        var index = Array.IndexOf(below, child, 0, belowCount);
        if (index >= 0)
        {
            below[index] = below[--belowCount];
            below[belowCount] = null!;
        }
    }

    private void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        rotation = LocalRotation;
        matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= LocalScale.X;
        matrix.Y *= LocalScale.Y;
        matrix.Z *= LocalScale.Z;
        matrix.Translation = LocalPosition;
        if (Parent is { } parent)
        {
            matrix *= parent.Matrix;
            rotation = parent.rotation * rotation;
        }

        isStale = false;
    }
}
