/*
 * Measures the gap between two convex solids, with the nearest point on the other solid and a
 * normal that points from it towards this one; the gap is negative on overlap. Against is the way
 * in. It reduces a sphere to its centre and lets the other solid's own formula measure that point,
 * relative to that solid's centre. Other shapes go through iteration, after which PreferFace may
 * replace a shallow result.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pelorix.Engine;

internal readonly partial record struct Solid
{
    private const float Touching = 1e-5f;

    /// <summary>Measures this solid against another: exactly for a sphere, by iteration otherwise.</summary>
    public Proximity Against(in Solid other)
    {
        if (!IsSphere)
        {
            return PreferFace(Iterate(other), other);
        }

        var center = other.Kind switch
        {
            Form.Box => other.BoxTo(Center - other.Center),
            Form.Triangle => other.TriangleTo(Center - other.Center),
            _ => other.RoundTo(Center - other.Center),
        };
        return center with { Point = other.Center + center.Point, Gap = center.Gap - Radius };
    }

    private static Vector3 OnSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        // The tiny addend keeps a segment of no length from dividing zero by zero; the result is
        // then its start.
        return from + along * Math.Clamp(Vector3.Dot(point - from, along) / (along.LengthSquared() + 1e-20f), 0, 1);
    }

    private static Proximity Outside(Vector3 point, Vector3 nearest, Vector3 face)
    {
        var gap = Vector3.Distance(point, nearest);
        return new Proximity(nearest, gap > Touching ? (point - nearest) / gap : face, gap, face);
    }

    private Proximity Iterate(in Solid other)
    {
        // Rounded solids are measured by their bare segments, on which the iteration ends in a few passes.
        JVector offset = other.Center - Center;
        var core = this with { Radius = 0 };
        var otherCore = other with { Radius = 0 };
        // The vectors are already in world space, so no rotation is passed. The limit of 0.003
        // lies below the skin used further down, so cores too close for this test still overlap
        // once inflated.
        if (NarrowPhase.Distance(
                core, otherCore, JQuaternion.Identity, offset, out _, out var point, out var toward, out var gap)
            && gap > 0.003f)
        {
            var away = -(Vector3)toward;
            var onSurface = Center + (Vector3)point + away * other.Radius;
            return new Proximity(onSurface, away, gap - Radius - other.Radius, away);
        }

        // The skin makes solids that merely touch overlap, so that they too have a normal.
        const float skin = 0.005f;
        var inflated = Kind == Form.Box ? Padded(skin) : this with { Radius = Radius + skin };
        // The depth found includes the skin: 0.007 means a gap of -0.002. A miss gives
        // float.MaxValue, which reads as no contact.
        return NarrowPhase.MprEpa(inflated, other, JQuaternion.Identity, offset, out _, out point, out toward, out gap)
            ? new Proximity(Center + (Vector3)point, -toward, skin - gap, -toward)
            : new Proximity(other.Center, Vector3.UnitY, float.MaxValue, Vector3.UnitY);
    }

    /// <summary>
    /// A solid that barely dips below a face rests on it, though the way out past an edge may be shorter.
    /// </summary>
    private Proximity PreferFace(Proximity near, in Solid other)
    {
        const float touch = 0.01f;
        const float dip = 0.03f;
        if (near.Gap > touch || other.Kind == Form.Round)
        {
            return near;
        }

        // A bare point counts as a sphere, so this takes the exact branch of Against and does not
        // come back here.
        var face = Round(Center, Vector3.Zero, 0).Against(other).Face;
        // Compares the lowest point of this solid along the face with the other's highest: 0.02
        // below still rests on the face, 0.05 below keeps the iterated result.
        var height = Vector3.Dot(Center - other.Center + Farthest(-face) - other.Farthest(face), face);
        return height > -dip ? new Proximity(near.Point, face, height, face) : near;
    }

    private Solid Padded(float skin) => this with
    {
        A = A * (1 + skin / A.Length()),
        B = B * (1 + skin / B.Length()),
        C = C * (1 + skin / C.Length()),
    };

    private Proximity BoxTo(Vector3 point)
    {
        var beyond = Vector3.Zero;
        // Lies below the Y of any unit vector, so the first face that the point is beyond replaces
        // it.
        var highest = new Vector3(0, -2, 0);
        var shallowest = Vector3.UnitY;
        var depth = float.MaxValue;
        foreach (var half in (ReadOnlySpan<Vector3>)[A, B, C])
        {
            var length = half.Length();
            var along = Vector3.Dot(point, half) / length;
            var face = half / (along < 0 ? -length : length);
            var inside = length - MathF.Abs(along);
            if (inside < 0)
            {
                beyond -= face * inside;
                highest = face.Y > highest.Y ? face : highest;
            }

            if (inside < depth)
            {
                depth = inside;
                shallowest = face;
            }
        }

        // With unaligned axes left aside and half sizes of 1, (0.7, 0, 0) gives a gap of -0.3, and
        // (1.3, 1.4, 0) gives 0.5 from the edge point (1, 1, 0).
        return depth > -Touching
            ? new Proximity(point + shallowest * depth, shallowest, -depth, shallowest)
            : new Proximity(point - beyond, Vector3.Normalize(beyond), beyond.Length(), highest);
    }

    private Proximity TriangleTo(Vector3 point)
    {
        var normal = Vector3.Normalize(Vector3.Cross(B - A, C - A));
        var height = Vector3.Dot(point, normal);
        // The normal turns to the point's side, so a point's gap to a triangle is never negative.
        var face = height < 0 ? -normal : normal;
        if (Covers(point, normal))
        {
            return new Proximity(point - normal * height, face, MathF.Abs(height), face);
        }

        var nearest = OnSegment(point, A, B);
        foreach (var other in (ReadOnlySpan<Vector3>)[OnSegment(point, B, C), OnSegment(point, C, A)])
        {
            nearest = Vector3.DistanceSquared(point, other) < Vector3.DistanceSquared(point, nearest) ? other : nearest;
        }

        return Outside(point, nearest, face);
    }

    private Proximity RoundTo(Vector3 point)
    {
        // A point on the axis itself has no direction away from it, so up is used and the gap is
        // -Radius.
        var axis = Outside(point, OnSegment(point, -A, A), Vector3.UnitY);
        return new Proximity(axis.Point + axis.Normal * Radius, axis.Normal, axis.Gap - Radius, axis.Normal);
    }

    /// <summary>
    /// The point must be on the inner side of each edge, borders included; its height over the
    /// plane does not matter.
    /// </summary>
    private bool Covers(Vector3 point, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(B - A, point - A), normal) >= 0
        && Vector3.Dot(Vector3.Cross(C - B, point - B), normal) >= 0
        && Vector3.Dot(Vector3.Cross(A - C, point - C), normal) >= 0;
}
