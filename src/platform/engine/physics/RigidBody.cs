namespace Pelorix.Engine;

/// <summary>How a force or a torque is measured.</summary>
public enum ForceMode
{
    /// <summary>Acts through the coming step; a heavier body yields less.</summary>
    Force,

    /// <summary>Acts through the coming step, whatever the body's mass.</summary>
    Acceleration,

    /// <summary>A blow, whatever the length of the step.</summary>
    Impulse,
}

/// <summary>The motions that a body is denied. The rotations are about its own axes.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    Position = 1,
    RotationX = 2,
    RotationY = 4,
    RotationZ = 8,
    All = Position | RotationX | RotationY | RotationZ,
}

/// <summary>
/// Lets physics move its object. During a step the transform holds the simulated pose, and for the rest of the frame
/// a pose between the last two steps. Writing to the transform, or to one above it, puts the body there. Bodies
/// nested under one body's object form an assembly, whose parts never touch each other.
/// </summary>
public sealed partial class RigidBody : Component
{
    private RigidBody? outer;
    private Vector3 acceleration;
    private Vector3 torque;
    private Vector3 angularAcceleration;

    /// <summary>In kg.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>About the body's own axes, in kg·m²; that of a box around the colliders unless given.</summary>
    public Vector3? Inertia { get; set; }

    /// <summary>In the body's own space; the middle of the colliders unless given.</summary>
    public Vector3? CenterOfMass { get; set; }

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that the body loses per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In rad/s.</summary>
    public float MaxAngularVelocity { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// A kinematic body goes where its transform is moved, and pushes or carries whatever is in the way.
    /// </summary>
    public bool IsKinematic { get; set; }

    public Freeze Frozen { get; set; }

    /// <summary>Of the centre of mass, in m/s.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In world space, in rad/s.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Speed => Velocity.Length();

    /// <summary>The velocity along the body's own axes.</summary>
    public Vector3 LocalVelocity => Transform.InverseTransformDirection(Velocity);

    /// <summary>The velocity of the part of the body that is at a point of the world.</summary>
    public Vector3 VelocityAt(Vector3 point) =>
        Velocity + Vector3.Cross(AngularVelocity, point - simulated.TransformPoint(center));

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => acceleration += mode switch
    {
        ForceMode.Acceleration => force,
        ForceMode.Impulse => force / (Mass * Time.StepLength),
        _ => force / Mass,
    };

    /// <summary>Pushes, in newtons through the coming step, at a point of the world.</summary>
    public void AddForceAt(Vector3 force, Vector3 point)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(point - simulated.TransformPoint(center), force));
    }

    public void AddTorque(Vector3 amount, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Acceleration)
        {
            angularAcceleration += amount;
        }
        else
        {
            torque += mode == ForceMode.Impulse ? amount / Time.StepLength : amount;
        }
    }

    /// <summary>Turns a kinematic body to a rotation in the course of the coming step.</summary>
    public void MoveRotation(Quaternion rotation) => orderedRotation = rotation;

    /// <summary>
    /// Makes this body and those nested in it an assembly of their own, which collides with the rest.
    /// </summary>
    public void LeaveAssembly() => outer = null;

    public void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    protected override void OnEnable()
    {
        outer = Object.Parent?.GetInParents<RigidBody>();
        Runtime.Current.Physics.Add(this);
        PlaceAtTransform();
    }

    protected override void OnDisable()
    {
        Runtime.Current.Physics.Remove(this);
        Stop();
        ClearForces();
    }

    private void ClearForces() => acceleration = torque = angularAcceleration = Vector3.Zero;
}
