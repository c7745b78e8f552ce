namespace Pelorix.Engine;

/// <summary>Puts a spline into the world: its knots are in this object's space.</summary>
public sealed class SplineContainer : Component
{
    public Spline? Spline { get; set; }

    public Vector3 PositionAt(float share) => Transform.TransformPoint(Spline?.PositionAt(share) ?? Vector3.Zero);

    public Vector3 TangentAt(float share) => Transform.TransformDirection(Spline?.TangentAt(share) ?? Vector3.Zero);
}
