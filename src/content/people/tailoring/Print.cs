namespace Pelorix.Content.People;

/// <summary>A stripe, a badge or an eye on a <see cref="Form"/>: convex shapes of (angle, height) corners.</summary>
internal sealed class Print(Paint ink, Vector2[][] shapes)
{
    public Paint Ink => ink;

    public Vector2[][] Shapes => shapes;

    public Vector2 Min { get; } = shapes.SelectMany(shape => shape).Aggregate(Vector2.Min);

    public Vector2 Max { get; } = shapes.SelectMany(shape => shape).Aggregate(Vector2.Max);

    /// <summary>1 on the bare form, and one more than any print beneath.</summary>
    public int Layer { get; set; }

    /// <summary>Whether it lies across the very front or the very back.</summary>
    public bool CrossesMiddle => (MathF.Floor(Min.X / 180f) + 1f) * 180f < Max.X;

    public bool Overlaps(Print other)
    {
        var apart = MathF.Abs(Maths.DeltaAngle((Min.X + Max.X) / 2f, (other.Min.X + other.Max.X) / 2f));
        return apart < (Max.X - Min.X + other.Max.X - other.Min.X) / 2f && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }
}
