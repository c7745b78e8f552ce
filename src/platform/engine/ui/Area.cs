namespace Pelorix.Engine;

/// <summary>An upright rectangle, given by its least and its greatest corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The rectangle of that size around the origin.</summary>
    public static Area Centred(Vector2 size) => new(-size / 2, size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The least upright rectangle that holds this one once it has been moved, turned and scaled.</summary>
    public Area Transform(Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        return new Area(centre - reach, centre + reach);
    }
}
