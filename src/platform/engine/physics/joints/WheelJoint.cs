using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Pelorix.Engine;

/// <summary>A spring (N/m) with a damper (N·s/m) beside it.</summary>
public readonly record struct Spring(float Stiffness, float Damping)
{
    internal float Force(float stretch, float speed) => Stiffness * stretch + Damping * speed;
}

/// <summary>Lets a wheel spin about its axis and, when sprung, travel along the connected body's up.</summary>
public sealed class WheelJoint : Joint
{
    private const float AxleSoftness = 1e-5f;

    private PointOnLine slider = null!;
    private HingeAngle axle = null!;
    private bool isSteered;

    /// <summary>What pulls the wheel back to its rest; without one the wheel is held rigidly.</summary>
    public Spring? Drive { get; set; }

    /// <summary>A second spring that joins in beyond <see cref="Limit"/> metres of travel either way.</summary>
    public Spring LimitSpring { get; set; }

    public float Limit { get; set; }

    /// <summary>The farthest that a sprung wheel can travel either way, in metres.</summary>
    public float Stroke { get; init; } = 0.1f;

    /// <summary>The load that the wheel carries at its rest, in newtons.</summary>
    public float Preload { get; init; }

    private Vector3 Up => ConnectedBody.Simulated.Rotation * Vector3.Up;

    /// <summary>
    /// Takes the wheel's present rotation as its new rest. Turning it and calling this is how it steers.
    /// </summary>
    public void ResetAxis() => isSteered = true;

    internal override void BeginSubstep(float seconds)
    {
        if (Drive is not { } drive || !IsConnected || Body.IsAsleep)
        {
            return;
        }

        var hub = OwnAnchor;
        var travel = Vector3.Dot(hub - OtherAnchor, Up);
        var speed = Vector3.Dot(Body.SimulatedVelocityAt(hub) - ConnectedBody.SimulatedVelocityAt(hub), Up);
        var excess = travel - Math.Clamp(travel, -Limit, Limit);
        var force = Preload + drive.Force(travel, speed) + (excess == 0 ? 0 : LimitSpring.Force(excess, speed));
        JVector impulse = Up * (force * seconds);
        Body.Solver!.ApplyImpulse(-impulse, wakeup: false);
        ConnectedBody.Solver!.ApplyImpulse(impulse, hub, wakeup: false);
    }

    private protected override void Connect(Vector3 axis)
    {
        slider = Make<PointOnLine>();
        axle = Make<HingeAngle>();
        SetAxle(axis);
    }

    private protected override void Fasten()
    {
        var stroke = Drive is null ? 0 : Stroke;
        slider.Initialize(Up, OtherAnchor, OwnAnchor, new LinearLimit(-stroke, stroke));
        slider.Bias = slider.LimitBias = Correction;
        slider.Softness = slider.LimitSoftness = AxleSoftness / 10;
        if (isSteered)
        {
            isSteered = false;
            SetAxle(Body.Simulated.Rotation * Axis);
        }
    }

    private void SetAxle(Vector3 axis)
    {
        axle.Initialize(axis, AngularLimit.Full);
        axle.Softness = AxleSoftness;
    }
}
