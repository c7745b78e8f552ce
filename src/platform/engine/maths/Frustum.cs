namespace Pelorix.Engine;

/// <summary>The space that a view can see.</summary>
/// <param name="viewProjection">From the space of the boxes to be tested to clip space, depth in −1..1.</param>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only when no part of the box can be seen.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var half = new Vector4(box.Size / 2, 0);
        return Reaches(axes.W + axes.X) && Reaches(axes.W - axes.X) && Reaches(axes.W + axes.Z)
            && Reaches(axes.W + axes.Y) && Reaches(axes.W - axes.Y) && Reaches(axes.W - axes.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
