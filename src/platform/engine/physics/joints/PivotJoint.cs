using Jitter2.Dynamics.Constraints;

namespace Pelorix.Engine;

/// <summary>A joint whose two bodies share a point and may only turn about it.</summary>
public abstract class PivotJoint : Joint
{
    private BallSocket socket = null!;

    private protected PivotJoint()
    {
    }

    private protected abstract void LimitTurning(Vector3 axis);

    private protected sealed override void Connect(Vector3 axis)
    {
        socket = Make<BallSocket>();
        socket.Initialize(OtherAnchor);
        socket.Bias = Correction;
        LimitTurning(axis);
    }

    private protected sealed override void Fasten()
    {
        socket.Anchor1 = OtherAnchor;
        socket.Anchor2 = OwnAnchor;
    }
}
