using Jitter2.Dynamics.Constraints;

namespace Pelorix.Engine;

/// <summary>
/// Holds the body on its object to another. The joint is at rest as the two stand when it is spawned, however they
/// are posed after that.
/// </summary>
public abstract class Joint : Component
{
    /// <summary>The share of an error that a joint corrects in one substep.</summary>
    private protected const float Correction = 0.1f;

    private readonly List<Constraint> constraints = [];
    private Vector3 connectedAnchor;
    private Quaternion rest;

    private protected Joint()
    {
    }

    public required RigidBody ConnectedBody { get; init; }

    /// <summary>The joint's place in its own object's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The joint's axis in its own object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    private protected RigidBody Body { get; private set; } = null!;

    private protected bool IsConnected => constraints.Count > 0 && constraints[0].IsValid;

    private protected Vector3 OwnAnchor => Body.Simulated.TransformPoint(Anchor);

    private protected Vector3 OtherAnchor => ConnectedBody.Simulated.TransformPoint(connectedAnchor);

    internal void BeginStep()
    {
        if (Body.Solver is not { } own || ConnectedBody.Solver is null)
        {
            return;
        }

        if (!IsConnected)
        {
            // The solver takes the present rotation for the rest, so it is briefly shown the real one.
            constraints.Clear();
            var restRotation = ConnectedBody.Simulated.Rotation * rest;
            own.Data.Orientation = restRotation;
            Connect(restRotation * Axis);
            own.Data.Orientation = Body.Simulated.Rotation;
        }

        Fasten();
    }

    internal virtual void BeginSubstep(float seconds)
    {
    }

    /// <summary>Makes the constraints.</summary>
    private protected abstract void Connect(Vector3 axis);

    /// <summary>Sets the anchors anew: the solver measures them from centres of mass, which may have moved.</summary>
    private protected abstract void Fasten();

    private protected T Make<T>()
        where T : Constraint, new()
    {
        var constraint = Body.Solver!.World.CreateConstraint<T>(ConnectedBody.Solver!, Body.Solver);
        constraints.Add(constraint);
        return constraint;
    }

    protected override void OnCreate()
    {
        Body = Object.Require<RigidBody>();
        connectedAnchor = ConnectedBody.Transform.InverseTransformDirection(
            Transform.Pose.TransformPoint(Anchor) - ConnectedBody.Transform.Position);
        rest = ConnectedBody.Transform.Rotation.Inverted * Transform.Rotation;
    }

    protected override void OnEnable() => Runtime.Current.Physics.Joints.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.Physics.Joints.Remove(this);
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
            {
                constraint.Body1.World.Remove(constraint);
            }
        }
    }
}
