namespace Pelorix.Engine;

/// <summary>
/// A box that the picture shows as solid from outside, such as a building within its walls, so that what stands
/// wholly behind it need not be drawn. It must lie within faces that hide what is behind them.
/// </summary>
public sealed class Occluder : Visual
{
    /// <summary>In the object's space.</summary>
    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; }

    /// <summary>Its eight corners in the world.</summary>
    public void GetCorners(Span<Vector3> corners)
    {
        var half = Size / 2;
        for (var i = 0; i < 8; i++)
        {
            var sign = new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            corners[i] = Transform.TransformPoint(Center + (half * sign));
        }
    }
}
