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
        var box = Bounds.Around(Center, Size / 2);
        for (var i = 0; i < 8; i++)
        {
            corners[i] = Transform.TransformPoint(box.Corner(i));
        }
    }
}
