using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pelorix.Engine;

/// <summary>
/// One convex piece of a collider in world space: a box, a triangle, or a segment with a radius (a capsule, or a
/// sphere when the segment has no length). The three vectors are measured from the centre.
/// </summary>
internal readonly partial record struct Solid(
    Solid.Form Kind, Vector3 Center, Vector3 A, Vector3 B, Vector3 C, float Radius) : ISupportMappable
{
    public enum Form
    {
        Box,
        Triangle,
        Round,
    }

    public bool IsSphere => Kind == Form.Round && A == Vector3.Zero;

    public int CornerCount => Kind == Form.Box ? 8 : IsSphere ? 0 : 2;

    public Bounds Bounds => Kind == Form.Triangle
        ? new Bounds(Center + Vector3.Min(A, Vector3.Min(B, C)), Center + Vector3.Max(A, Vector3.Max(B, C)))
        : Bounds.Around(Center, Vector3.Abs(A) + Vector3.Abs(B) + Vector3.Abs(C) + new Vector3(Radius));

    public static Solid Box(Vector3 center, Quaternion rotation, Vector3 half) => new(
        Form.Box,
        center,
        Vector3.Transform(Vector3.UnitX, rotation) * half.X,
        Vector3.Transform(Vector3.UnitY, rotation) * half.Y,
        Vector3.Transform(Vector3.UnitZ, rotation) * half.Z,
        0);

    public static Solid Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3;
        return new Solid(Form.Triangle, center, a - center, b - center, c - center, 0);
    }

    public static Solid Round(Vector3 center, Vector3 halfSegment, float radius) =>
        new(Form.Round, center, halfSegment, default, default, radius);

    /// <summary>A corner of a box as a point, or an end of a capsule as a sphere.</summary>
    public Solid Corner(int index) => Round(
        Center + ((index & 1) == 0 ? A : -A) + ((index & 2) == 0 ? B : -B) + ((index & 4) == 0 ? C : -C),
        Vector3.Zero,
        Radius);

    /// <summary>The point that lies farthest along a direction, measured from the centre.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var a = Vector3.Dot(direction, A);
        var b = Vector3.Dot(direction, B);
        var c = Vector3.Dot(direction, C);
        return Kind switch
        {
            Form.Box => (a < 0 ? -A : A) + (b < 0 ? -B : B) + (c < 0 ? -C : C),
            Form.Triangle => a >= b && a >= c ? A : b >= c ? B : C,
            _ => (a < 0 ? -A : A) + direction * (Radius / MathF.Max(direction.Length(), 1e-20f)),
        };
    }

    /// <summary>The part of a box within reach of a point: iterative tests lose their accuracy on a huge box.</summary>
    public Solid Near(Vector3 point, float reach)
    {
        if (Kind != Form.Box)
        {
            return this;
        }

        var offset = point - Center;
        (Vector3 shiftA, Vector3 a) = Cut(A, offset, reach);
        (Vector3 shiftB, Vector3 b) = Cut(B, offset, reach);
        (Vector3 shiftC, Vector3 c) = Cut(C, offset, reach);
        return new Solid(Form.Box, Center + shiftA + shiftB + shiftC, a, b, c, 0);
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private static (Vector3 Shift, Vector3 Half) Cut(Vector3 halfAxis, Vector3 offset, float reach)
    {
        var length = halfAxis.Length();
        if (length <= reach)
        {
            return (Vector3.Zero, halfAxis);
        }

        var axis = halfAxis / length;
        return (axis * Math.Clamp(Vector3.Dot(offset, axis), reach - length, length - reach), axis * reach);
    }
}
