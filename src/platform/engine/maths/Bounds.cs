namespace Pelorix.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including"/>.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The distance from a point to the nearest point of the box; 0 inside it.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Min(Vector3.Max(point, Min), Max));

    /// <summary>The smallest box that holds this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Size / 2;
        var reach = (Vector3.Abs(matrix.X.AsVector3()) * half.X)
            + (Vector3.Abs(matrix.Y.AsVector3()) * half.Y)
            + (Vector3.Abs(matrix.Z.AsVector3()) * half.Z);
        return new Bounds(center - reach, center + reach);
    }
}
