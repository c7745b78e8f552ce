namespace TamvoScripts;

// Steering and grip, and the wheels and handlebar that the player sees.
public sealed partial class MotoController
{
    /// <summary>Beyond this input the steering curve applies; below it the wheel turns only a little.</summary>
    private const float FullSteering = 0.75f;

    private const float GentleSteeringDegrees = 5;
    private const float WheelieTurnDegreesPerSecond = 60;

    /// <summary>A tyre resists sliding sideways while its hub is nearer to the ground than this, in metres.</summary>
    private const float GripHeight = 0.5f;

    /// <summary>Degrees of steering by speed.</summary>
    public required Curve steerAngle;

    /// <summary>Degrees by which twin front wheels tilt at full steering.</summary>
    public float axisAngle;

    private WheelJoint fPhysicsWheelConfigJoint = null!;
    private WheelJoint? secondaryFPhysicsWheelConfigJoint;
    private Quaternion initialHandlesRotation;
    private float wheelSpin;

    protected override void OnFrame()
    {
        if (rWheelRb is null)
        {
            return;
        }

        var steering = customSteerAxis * steerAngle.Evaluate(currentSpeed);
        motoGeometry.handles.Transform.LocalRotation = initialHandlesRotation * Quaternion.Euler(0, steering, 0);

        // Summed up, because the wheel body's own Euler angles fold back every half turn.
        var spinRate = Vector3.Dot(rWheelRb.AngularVelocity, Transform.Right) * Maths.RadiansToDegrees;
        wheelSpin = (wheelSpin + spinRate * Time.Delta) % 360;
        var spin = Quaternion.Euler(wheelSpin, 0, 0);
        motoGeometry.rVisualWheel.Transform.LocalRotation = spin;
        motoGeometry.fVisualWheel.Children[0].Transform.LocalRotation = spin;
        if (motoGeometry.IsTwinFront)
        {
            var twin = motoGeometry.secondaryFVisualWheel!;
            twin.Children[0].Transform.LocalRotation = spin;
            twin.Transform.LocalRotation = motoGeometry.fVisualWheel.Transform.LocalRotation =
                Quaternion.Euler(0, steering, -axisAngle * customSteerAxis);
        }
    }

    private static void Grip(RigidBody? wheel, PhysicsMaterial material, Vector2 friction)
    {
        (material.StaticFriction, material.DynamicFriction) = (friction.X, friction.Y);
        if (wheel is null
            || !Physics.Raycast(wheel.Transform.Position, Vector3.Down, out var ground, GripHeight, Layers.Scenery))
        {
            return;
        }

        // Measured against the ground, which may be a moving platform.
        var groundVelocity = ground.Collider.Body?.VelocityAt(ground.Point) ?? Vector3.Zero;
        var axle = wheel.Transform.Right;
        var slide = Vector3.Dot(wheel.Velocity - groundVelocity, axle);
        wheel.Velocity -= axle * (slide * (1 - Maths.Clamp01(1 / (friction.X + friction.Y))));
    }

    private void FindWheels()
    {
        fWheelRb = motoGeometry.fPhysicsWheel.Require<RigidBody>();
        rWheelRb = motoGeometry.rPhysicsWheel.Require<RigidBody>();
        fPhysicsWheelConfigJoint = motoGeometry.fPhysicsWheel.Require<WheelJoint>();
        initialHandlesRotation = motoGeometry.handles.Transform.LocalRotation;
        if (motoGeometry.IsTwinFront)
        {
            secondaryFWheelRb = motoGeometry.secondaryFPhysicsWheel!.Require<RigidBody>();
            secondaryFPhysicsWheelConfigJoint = motoGeometry.secondaryFPhysicsWheel.Require<WheelJoint>();
        }
    }

    private void Steer(Vector3 groundForward)
    {
        var front = motoGeometry.fPhysicsWheel.Transform;
        if (wheeling)
        {
            var turn = customSteerAxis * WheelieTurnDegreesPerSecond * Time.StepLength;
            rb.Velocity = Quaternion.Euler(0, turn, 0) * rb.Velocity;
        }
        else
        {
            var isFull = MathF.Abs(customSteerAxis) > FullSteering;
            var gain = isFull ? steerAngle.Evaluate(rb.Speed) : GentleSteeringDegrees;
            front.Rotation = Quaternion.LookRotation(Quaternion.Euler(0, customSteerAxis * gain, 0) * groundForward);
        }

        secondaryFWheelRb?.Transform.Rotation = front.Rotation;
        secondaryFPhysicsWheelConfigJoint?.ResetAxis();
        fPhysicsWheelConfigJoint.ResetAxis();
    }

    private void Grip()
    {
        var tyres = wheelFrictionSettings;
        Grip(fWheelRb, tyres.fPhysicMaterial, tyres.fFriction);
        Grip(rWheelRb, tyres.rPhysicMaterial, tyres.rFriction);
        Grip(secondaryFWheelRb, tyres.fPhysicMaterial, tyres.fFriction);
    }
}
