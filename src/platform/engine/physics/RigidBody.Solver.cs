/*
 * Carries a body's state to its Jitter2 counterpart and back around each step. BeginStep sends
 * mass, position and velocities; BeginSubstep adds forces straight to the solver's velocities;
 * EndSubstep turns the solver's pose into the simulated one and moves the colliders along; EndStep
 * reads the velocities back and drops the forces. Within a step the solver's velocities are
 * therefore the current ones, and Velocity lags behind. All but BeginSubstep need a bound solver.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pelorix.Engine;

// The body as the solver has it. The solver's origin is always the centre of mass.
public sealed partial class RigidBody
{
    /// <summary>Thin limbs count as this thick, in metres, so that their joints stay calm.</summary>
    private const float ThinnestBulk = 0.25f;

    /// <summary>
    /// What the solver was last given; null, as after Bind, makes Configure send it again. Mass is
    /// not compared because it is init-only.
    /// </summary>
    private (Freeze Frozen, Vector3 Inertia)? configured;
    private Vector3 center;
    private Vector3 unfrozen;
    private bool isDisturbed;

    internal Jitter2.Dynamics.RigidBody? Solver { get; private set; }

    /// <summary>The outermost body that this one is nested under, or itself.</summary>
    internal RigidBody Assembly => outer?.Assembly ?? this;

    internal List<Collider> Colliders { get; } = [];

    internal bool IsDynamic => Solver is not null && !IsKinematic;

    internal bool IsAsleep => Solver?.IsActive != true;

    internal void Bind(Jitter2.Dynamics.RigidBody? solver)
    {
        Solver = solver;
        configured = null;
    }

    /// <summary>
    /// The % is Jitter's cross product. This follows the solver within a step, where VelocityAt
    /// reads Velocity.
    /// </summary>
    internal Vector3 SimulatedVelocityAt(Vector3 point) =>
        Solver is null ? Vector3.Zero : Solver.Velocity + Solver.AngularVelocity % ((JVector)point - Solver.Position);

    /// <summary>The most that any part of one of its colliders can be moving, in m/s.</summary>
    internal float FastestSpeed(Collider collider)
    {
        var reach = Vector3.Distance(collider.Bounds.Center, simulated.TransformPoint(center));
        // A sphere turning about its own centre sweeps no new space, so it adds nothing here. For
        // a box, speed 10, spin 2, reach 1.5 and corners 0.5 give 10 + 2 × 2 = 14.
        var corners = collider is SphereCollider ? 0 : collider.Bounds.Half.Length();
        return Speed + AngularVelocity.Length() * (reach + corners);
    }

    /// <summary>Hands the solver all that has been set since the last step.</summary>
    internal void BeginStep(float secondsAhead)
    {
        var solver = Solver!;
        // Must run before the centre is read below, as it fills in a missing CenterOfMass.
        Configure(solver);
        if (IsKinematic)
        {
            Chase(secondsAhead);
        }
        else
        {
            Restrain();
        }

        previous = simulated;
        center = IsKinematic ? Vector3.Zero : CenterOfMass!.Value;
        if (isDisturbed)
        {
            solver.Orientation = simulated.Rotation;
            isDisturbed = false;
        }

        solver.Data.Position = simulated.TransformPoint(center);
        // EndStep left both velocities equal to the solver's, so a difference means a change since
        // then. Unless woken, a sleeping body would be skipped by BeginSubstep.
        if (Velocity != (Vector3)solver.Velocity || AngularVelocity != (Vector3)solver.AngularVelocity
            || acceleration != Vector3.Zero || torque != Vector3.Zero || angularAcceleration != Vector3.Zero)
        {
            solver.SetActivationState(true);
        }

        solver.Data.Velocity = Velocity;
        solver.Data.AngularVelocity = AngularVelocity;
    }

    /// <summary>Applies gravity, forces and drag. The solver's own would act a step late.</summary>
    internal void BeginSubstep(float seconds)
    {
        if (IsKinematic || IsAsleep)
        {
            return;
        }

        ref var data = ref Solver!.Data;
        if (Free(Freeze.Position) > 0)
        {
            // Dividing, rather than subtracting a share, keeps strong drag from reversing the
            // motion: a Drag of 2 over 0.5 s halves it.
            data.Velocity = (data.Velocity + (JVector)((acceleration + Vector3.Down * Physics.Gravity) * seconds))
                * (1 / (1 + Drag * seconds));
        }

        // Inertia and frozen axes are the body's own, so torques are turned into its space and the
        // gain is turned back.
        var back = simulated.Rotation.Inverted;
        var gain = (back * angularAcceleration + back * torque / Inertia!.Value) * unfrozen * seconds;
        data.AngularVelocity = (data.AngularVelocity + (JVector)(simulated.Rotation * gain))
            * (1 / (1 + AngularDrag * seconds));
    }

    internal void EndSubstep()
    {
        if (IsAsleep)
        {
            Solver!.Data.Velocity = Solver.Data.AngularVelocity = JVector.Zero;
            return;
        }

        Quaternion rotation = Solver!.Orientation;
        // Undoes TransformPoint(center): the solver holds the centre of mass, the pose the body's
        // origin.
        simulated = new Pose((Vector3)Solver.Position - rotation * center, rotation);
        CarryColliders();
    }

    internal void EndStep()
    {
        Velocity = Solver!.Velocity;
        AngularVelocity = Solver.AngularVelocity;
        ClearForces();
    }

    private void Configure(Jitter2.Dynamics.RigidBody solver)
    {
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solver.MotionType != motion)
        {
            solver.MotionType = motion;
        }

        if (Inertia is null || CenterOfMass is null)
        {
            MeasureBulk();
        }

        if (configured != (Frozen, Inertia!.Value))
        {
            configured = (Frozen, Inertia.Value);
            unfrozen = new Vector3(Free(Freeze.RotationX), Free(Freeze.RotationY), Free(Freeze.RotationZ));
            // The solver takes inverses, so 0 makes an axis immovable: Inertia (2, 4, 5) with X
            // frozen is sent as (0, 0.25, 0.2).
            solver.SetMassInertia(
                JSymmetricMatrix.CreateScale(unfrozen / Inertia.Value),
                Free(Freeze.Position) / Mass,
                setAsInverse: true);
            solver.SetActivationState(true);
        }
    }

    private float Free(Freeze motion) => (Frozen & motion) == 0 ? 1 : 0;

    private void Restrain()
    {
        if (Frozen != Freeze.None)
        {
            Velocity *= Free(Freeze.Position);
            AngularVelocity = simulated.Rotation * (simulated.Rotation.Inverted * AngularVelocity * unfrozen);
        }

        if (AngularVelocity.Length() > MaxAngularVelocity)
        {
            AngularVelocity = Vector3.Normalize(AngularVelocity) * MaxAngularVelocity;
        }
    }

    private void MeasureBulk()
    {
        var bulk = Bounds.Empty;
        foreach (var collider in Colliders)
        {
            // At the identity pose the bounds come out in the body's own space; CarryColliders
            // then puts the colliders back.
            collider.Follow(Pose.Identity);
            bulk = collider.IsTrigger ? bulk : bulk.Including(collider.Bounds);
        }

        CarryColliders();
        bulk = bulk.IsEmpty ? default : bulk;
        var size = Vector3.Max(bulk.Half * 2, new Vector3(ThinnestBulk));
        CenterOfMass ??= bulk.Center;
        // A size of (1, 2, 3) and a mass of 12 give 14 - (1, 4, 9) = (13, 10, 5). ThinnestBulk
        // keeps each part above zero, since Inertia is divided by elsewhere.
        Inertia ??= (new Vector3(size.LengthSquared()) - size * size) * (Mass / 12);
    }
}
