using Jitter2.Dynamics.Constraints;

namespace Pelorix.Engine;

/// <summary>A knee or an elbow: the body turns about the axis alone, between two angles from its rest.</summary>
public sealed class HingeJoint : PivotJoint
{
    /// <summary>In degrees, in the sense of <c>Quaternion.AngleAxis</c>.</summary>
    public float MinAngle { get; init; } = -180;

    public float MaxAngle { get; init; } = 180;

    private protected override void LimitTurning(Vector3 axis)
    {
        var hinge = Make<HingeAngle>();
        hinge.Initialize(axis, AngularLimit.FromDegree(MinAngle, MaxAngle));
        hinge.Bias = hinge.LimitBias = Correction / 2;
    }
}
