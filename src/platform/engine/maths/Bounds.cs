namespace Pelorix.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    /// <summary>Whether it holds nothing, as <see cref="Empty"/> does until something is included.</summary>
    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Half => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 half) => new(center - half, center + half);

    /// <summary>One of its eight corners: bits 0, 1 and 2 of the index pick the larger X, Y and Z.</summary>
    public Vector3 Corner(int index) => new(
        (index & 1) == 0 ? Min.X : Max.X,
        (index & 2) == 0 ? Min.Y : Max.Y,
        (index & 4) == 0 ? Min.Z : Max.Z);

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest box that holds this one and the other; an empty one adds nothing.</summary>
    public Bounds Including(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The distance from a point to the nearest point of the box; 0 inside it.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Min(Vector3.Max(point, Min), Max));

    /// <summary>The smallest box that holds this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Size / 2;
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Bounds(center - reach, center + reach);
    }

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>
    /// Whether a ray passes through the box within <paramref name="reach"/> lengths of its direction.
    /// </summary>
    public bool Crosses(Vector3 origin, Vector3 direction, float reach)
    {
        var enter = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                {
                    return false;
                }

                continue;
            }

            var first = (Min[axis] - origin[axis]) / direction[axis];
            var second = (Max[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(first, second));
            reach = MathF.Min(reach, MathF.Max(first, second));
        }

        return enter <= reach;
    }
}
