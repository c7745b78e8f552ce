using Jitter2.Dynamics.Constraints;

namespace Pelorix.Engine;

/// <summary>A shoulder or a hip: the axis swings within a cone, and the body twists a little about it.</summary>
public sealed class BallJoint : PivotJoint
{
    /// <summary>Limits give way gently, because a limb may be posed beyond them when it is let go.</summary>
    private const float LimitCorrection = 0.03f;

    /// <summary>How far the axis may swing from its rest, in degrees.</summary>
    public float SwingLimit { get; init; } = 45;

    /// <summary>How far the body may twist either way, in degrees.</summary>
    public float TwistLimit { get; init; } = 30;

    private protected override void LimitTurning(Vector3 axis)
    {
        var swing = Make<ConeLimit>();
        swing.Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        swing.Bias = LimitCorrection;
        var twist = Make<TwistAngle>();
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        twist.Bias = LimitCorrection;
    }
}
