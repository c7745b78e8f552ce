using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;

namespace Pelorix.Engine;

/// <summary>
/// Finds where the dynamic bodies touch the world and hands those contacts to the solver. A contact is made as soon
/// as the gap would close within the coming substep, so that nothing tunnels, and the edges hidden in a seam between
/// two boxes or triangles are passed over, so that nothing snags.
/// </summary>
internal sealed class ContactFinder(World world, ColliderIndex index, ContactEvents events)
{
    /// <summary>Surfaces this near count as touching, in metres.</summary>
    private const float Skin = 0.002f;

    /// <summary>How far around a collider the surfaces that may hide an edge are looked for, in metres.</summary>
    private const float Surroundings = 0.05f;

    /// <summary>A piece that rises less than this above the surface being touched is a seam, in metres.</summary>
    private const float SeamHeight = 0.012f;

    /// <summary>The deepest overlap that the solver is told of, in metres; it pushes apart in proportion.</summary>
    private const float DeepestOverlap = 0.035f;

    /// <summary>Surfaces slide when they pass each other faster than this, in m/s.</summary>
    private const float SlidingSpeed = 0.2f;

    private readonly List<Collider> scenery = [];
    private readonly List<(ConvexCollider Own, Collider Other)> pairs = [];
    private readonly List<int> pieces = [];
    private readonly List<Candidate> candidates = [];

    /// <summary>For each carried collider, the room that it may sweep through in the step.</summary>
    private readonly List<Bounds> sweeps = [];

    /// <summary>Once a step: lists, for each dynamic collider, what it could reach before the step is over.</summary>
    public void FindPairs(float step)
    {
        pairs.Clear();
        var carried = index.Carried;
        sweeps.Clear();
        foreach (var collider in carried)
        {
            sweeps.Add(collider.Bounds.Grown(collider.Body!.FastestSpeed(collider) * step));
        }

        foreach (var collider in carried)
        {
            if (collider is not ConvexCollider { Body: { IsDynamic: true } body } own)
            {
                continue;
            }

            var reach = own.Bounds.Grown(Surroundings + body.FastestSpeed(own) * step);
            index.FindScenery(reach, scenery);
            foreach (var other in scenery)
            {
                Pair(own, other);
            }

            var assembly = body.Assembly;
            for (var i = 0; i < carried.Count; i++)
            {
                var (other, otherBody) = (carried[i], carried[i].Body!);
                if (otherBody.Assembly != assembly && (!otherBody.IsDynamic || own.Id < other.Id)
                    && reach.Overlaps(sweeps[i]))
                {
                    Pair(own, other);
                }
            }
        }
    }

    /// <summary>Before each substep: registers the contacts of the solid pairs.</summary>
    public void FindContacts(float substep)
    {
        for (var i = 0; i < pairs.Count; i++)
        {
            (ConvexCollider own, Collider other) = pairs[i];
            if (!own.IsTrigger && !other.IsTrigger)
            {
                Gather(own, other, substep);
            }

            if (i + 1 == pairs.Count || pairs[i + 1].Own != own)
            {
                RegisterCandidates(own, substep);
            }
        }
    }

    /// <summary>After the step: reports the triggers that something is in.</summary>
    public void FindOverlaps()
    {
        foreach ((ConvexCollider own, Collider other) in pairs)
        {
            if ((own.IsTrigger || other.IsTrigger) && own.Bounds.Overlaps(other.Bounds) && Overlap(own, other))
            {
                events.Touch(own, other, default);
            }
        }
    }

    private static Solid NearbyPiece(ConvexCollider own, Collider other, int piece) =>
        other.Piece(piece).Near(own.Solid.Center, own.Bounds.Half.Length() + 1);

    private static Vector3 VelocityAt(Collider collider, Vector3 point) =>
        collider.Body?.SimulatedVelocityAt(point) ?? Vector3.Zero;

    /// <summary>A hammer strikes with the speed of its head; a spinning wheel, only with that of its hub.</summary>
    private static Vector3 ImpactVelocity(Collider collider, Vector3 point) =>
        collider.Body is { IsDynamic: true } body ? body.Velocity : VelocityAt(collider, point);

    /// <summary>Whether a candidate is only an edge lying in or under a surface that is touched more closely.</summary>
    private static bool IsHidden(in Candidate candidate, in Candidate nearer, bool isSphere)
    {
        var normal = nearer.Near.Normal;
        if (candidate.Other.Body != nearer.Other.Body && candidate.Other.Body is { IsDynamic: true })
        {
            return false;
        }

        // A ball needs one contact with a plane; anything else rests on all the pieces that make up the plane.
        if (Vector3.Dot(candidate.Near.Normal, normal) > 0.9999f)
        {
            return isSphere && candidate.Near.Gap > nearer.Near.Gap - Skin;
        }

        var top = isSphere && candidate.Near.IsAtEdge
            ? candidate.Near.Point
            : candidate.Solid.Center + candidate.Solid.Farthest(normal);
        return Vector3.Dot(top - nearer.Near.Point, normal) < SeamHeight;
    }

    private void Pair(ConvexCollider own, Collider other)
    {
        if (!(own.IsTrigger && other.IsTrigger)
            && own.Meets.Contains(other.Object.Layer) && other.Meets.Contains(own.Object.Layer))
        {
            pairs.Add((own, other));
        }
    }

    private bool Overlap(ConvexCollider own, Collider other)
    {
        pieces.Clear();
        other.FindPieces(own.Bounds, Vector3.Zero, pieces);
        foreach (var piece in pieces)
        {
            var solid = NearbyPiece(own, other, piece);
            if (solid.Bounds.Overlaps(own.Bounds) && own.Solid.Against(solid).Gap < 0)
            {
                return true;
            }
        }

        return false;
    }

    private void Gather(ConvexCollider own, Collider other, float substep)
    {
        var body = own.Body!;
        if (body.IsAsleep && other.Body is null or { IsAsleep: true })
        {
            return;
        }

        var center = own.Solid.Center;
        var travel = (VelocityAt(own, center) - VelocityAt(other, center)) * substep;
        var reach = own.Bounds.Including(own.Bounds.Min + travel).Including(own.Bounds.Max + travel)
            .Grown(Surroundings);
        if (!reach.Overlaps(other.Bounds))
        {
            return;
        }

        pieces.Clear();
        other.FindPieces(reach, Vector3.Zero, pieces);
        foreach (var piece in pieces)
        {
            var solid = NearbyPiece(own, other, piece);
            if (!reach.Overlaps(solid.Bounds))
            {
                continue;
            }

            var candidate = new Candidate(other, piece, solid, own.Solid.Against(solid));
            var place = candidates.Count;
            while (place > 0 && candidates[place - 1].Near.Gap > candidate.Near.Gap)
            {
                place--;
            }

            candidates.Insert(place, candidate);
        }
    }

    private void RegisterCandidates(ConvexCollider own, float substep)
    {
        var tyre = own as TyreCollider;
        tyre?.Squash = 0;
        var nearestFirst = CollectionsMarshal.AsSpan(candidates);
        var kept = 0;
        foreach (var candidate in nearestFirst)
        {
            var hidden = false;
            for (var i = 0; i < kept && !hidden; i++)
            {
                hidden = IsHidden(candidate, nearestFirst[i], own.Solid.IsSphere);
            }

            var near = candidate.Near;
            var grips = true;
            if (hidden || tyre?.Soften(ref near, own.Body!.Simulated.Rotation * Vector3.Right, out grips) == false)
            {
                continue;
            }

            nearestFirst[kept++] = candidate with { Near = near };
            Register(own, nearestFirst[kept - 1], grips, substep);
            tyre?.Squash = MathF.Max(tyre.Squash, -near.Gap * near.Normal.Y);
        }

        candidates.Clear();
    }

    private void Register(ConvexCollider own, in Candidate candidate, bool grips, float substep)
    {
        (Collider other, var piece, Solid solid, Proximity near) = candidate;
        var point = own.Solid.IsSphere
            ? own.Solid.Center - near.Normal * own.Solid.Radius
            : near.Point + near.Normal * near.Gap;
        var velocity = VelocityAt(own, point) - VelocityAt(other, point);
        var parting = Vector3.Dot(velocity, near.Normal);
        var reach = Skin + MathF.Max(0, -parting * substep);
        if (near.Gap > reach)
        {
            return;
        }

        events.Touch(own, other, ImpactVelocity(other, point) - ImpactVelocity(own, point));
        world.GetOrCreateArbiter(
            own.Id,
            ((ulong)other.Id << 32) | (uint)piece,
            own.Body!.Solver!,
            other.Body?.Solver ?? world.NullBody,
            out Arbiter arbiter);
        ref ContactData contact = ref arbiter.Handle.Data;
        var slides = (velocity - near.Normal * parting).Length() > SlidingSpeed;
        contact.Friction = grips ? PhysicsMaterial.Friction(own.Material, other.Material, slides) : 0;
        if (own.Solid.IsSphere)
        {
            KeepRolling(ref contact, point - (Vector3)arbiter.Body1.Position);
        }

        AddPoint(arbiter, point, near);

        // One point would only set a box or a capsule spinning, and its other corners would go through.
        for (var i = 0; i < own.Solid.CornerCount; i++)
        {
            var corner = own.Solid.Corner(i);

            // Measured from a little way out, so that a corner which has dipped through a triangle is still before it.
            var cornerNear = (corner with { Center = corner.Center + near.Normal * DeepestOverlap }).Against(solid);
            cornerNear = cornerNear with { Gap = cornerNear.Gap - DeepestOverlap };
            if (cornerNear.Gap < reach && Vector3.Dot(cornerNear.Normal, near.Normal) > 0.99f)
            {
                AddPoint(arbiter, corner.Center - cornerNear.Normal * corner.Radius, cornerNear);
            }
        }
    }

    private void AddPoint(Arbiter arbiter, Vector3 point, in Proximity near) =>
        world.RegisterContact(arbiter, point, point - near.Normal * MathF.Max(near.Gap, -DeepestOverlap), -near.Normal);

    /// <summary>
    /// The solver forgets a contact once it has rolled away. Passing the new one off as the old one keeps the impulse
    /// that held the wheel up, which the next solve starts from.
    /// </summary>
    private static void KeepRolling(ref ContactData contact, Vector3 arm)
    {
        const uint wasInUse = ContactData.MaskContact0 | (ContactData.MaskContact0 << 4);
        contact.UsageMask = (contact.UsageMask & wasInUse) != 0 ? ContactData.MaskContact0 : 0;
        contact.Contact0.RelativePosition1 = arm;
    }

    private readonly record struct Candidate(Collider Other, int Piece, Solid Solid, Proximity Near);
}
