namespace Pelorix.Engine;

/// <summary>
/// A sprung wheel that carries, steers, drives and brakes the body above it. It is a ray and has no bulk. Its object
/// marks the hub of the standing vehicle.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>The share of its slide that a tyre takes out in one step; the other wheels do their part.</summary>
    private const float Bite = 0.5f;

    private RigidBody body = null!;
    private float rise;
    private float spin;
    private float spinRate;

    /// <summary>In metres.</summary>
    public required float Radius { get; init; }

    /// <summary>The kilograms of the standing vehicle that rest on this wheel.</summary>
    public required float Load { get; init; }

    /// <summary>Metres that the hub can rise or drop. At its lowest the spring is slack.</summary>
    public float Travel { get; init; } = 0.14f;

    /// <summary>1 would just keep the body from bouncing.</summary>
    public float Damping { get; init; } = 0.55f;

    /// <summary>The most that the tyre pushes along the ground, as a multiple of what presses it down.</summary>
    public float Grip { get; init; } = 1;

    public LayerMask Ground { get; init; } = LayerMask.All;

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>In N·m; negative drives backward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>In N·m.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Where the wheel is to be drawn.</summary>
    public Pose WorldPose => new(
        Transform.Position + Transform.Up * rise, Transform.Rotation * Quaternion.Euler(spin, SteerAngle, 0));

    protected override void OnCreate() =>
        body = Object.GetInParents<RigidBody>() ?? throw new InvalidOperationException("A wheel needs a body.");

    protected override void OnFrame() => spin = (spin + spinRate * Time.Delta) % 360;

    protected override void OnStep()
    {
        var up = Transform.Up;
        if (!Physics.Raycast(Transform.Position + up * Travel, -up, out var ground, 2 * Travel + Radius, Ground))
        {
            rise = -Travel;
            return;
        }

        rise = MathF.Min(Travel + Radius - ground.Distance, Travel);
        var velocity = body.VelocityAt(ground.Point);
        var stiffness = Physics.Gravity / Travel;
        var damper = 2 * Damping * MathF.Sqrt(stiffness) * Vector3.Dot(velocity, ground.Normal);
        var pressure = Load * MathF.Max(0, stiffness * (rise + Travel) - damper);

        var axle = Transform.Rotation * Quaternion.Euler(0, SteerAngle, 0) * Vector3.Right;
        var along = Vector3.Cross(axle, ground.Normal).Normalized;
        var across = Vector3.Cross(ground.Normal, along);
        var toHold = velocity * (-Load * Bite / Time.StepLength);
        var braking = Math.Clamp(Vector3.Dot(toHold, along), -BrakeTorque / Radius, BrakeTorque / Radius);
        var push = along * (MotorTorque / Radius + braking) + across * Vector3.Dot(toHold, across);
        var traction = Vector3.MoveTowards(Vector3.Zero, push, Grip * pressure);
        body.AddForceAt(ground.Normal * pressure + traction, ground.Point);
        spinRate = Vector3.Dot(velocity, along) / Radius * Maths.RadiansToDegrees;
    }
}
