/*
 * Holds a box by its two corners; growing or transforming it returns a new value.
 */
namespace Pelorix.Engine;

/// <summary>An axis-aligned box that encloses something solid; the first, cheap test of every query.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max, so the first point included becomes both corners.
    /// </summary>
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Half => (Max - Min) * 0.5f;

    public static Extent Around(Vector3 center, Vector3 half) => new(center - half, center + half);

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent Transformed(in Matrix4x4 m)
    {
        var half = Half;
        // Absolute values make the new box enclose the turned one: a half of (1, 1, 0) turned 45°
        // about Z becomes about (1.41, 1.41, 0).
        return Around(
            Vector3.Transform(Center, m),
            (Vector3.Abs(m.X.AsVector3()) * half.X) + (Vector3.Abs(m.Y.AsVector3()) * half.Y)
                + (Vector3.Abs(m.Z.AsVector3()) * half.Z));
    }

    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether a ray passes through the box within <paramref name="reach"/> lengths of its direction.</summary>
    public bool Crosses(Vector3 origin, Vector3 direction, float reach)
    {
        var enter = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these two sides never crosses them, so it must start between them.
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
            // The ray is inside from the last entry to the first exit. With sides at 2 and 4,
            // origin 0 and direction 0.5, it enters at 4, so a reach of 3 misses.
            enter = MathF.Max(enter, MathF.Min(first, second));
            reach = MathF.Min(reach, MathF.Max(first, second));
        }

        return enter <= reach;
    }
}
