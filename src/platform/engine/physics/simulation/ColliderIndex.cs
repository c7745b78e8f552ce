using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Pelorix.Engine;

/// <summary>
/// Knows where the enabled colliders are. The thousands that are scenery lie in a tree; the few dozen on bodies move
/// every step and are quicker to walk through than to keep sorted.
/// </summary>
internal sealed class ColliderIndex
{
    /// <summary>Casts of unlimited reach end here, in metres.</summary>
    private const float Horizon = 2000;

    private readonly DynamicTree tree = new((_, _) => false);
    private readonly Dictionary<Collider, Leaf> leaves = [];
    private readonly List<Leaf> displaced = [];
    private readonly List<Collider> carried = [];
    private readonly List<Collider> nearby = [];
    private readonly List<int> pieces = [];

    /// <summary>
    /// How many scenery colliders stand on each layer: a cast that looks for bikes alone need not search the tree.
    /// </summary>
    private readonly int[] sceneryOnLayer = new int[32];

    /// <summary>The layers that some scenery stands on.</summary>
    private LayerMask sceneryLayers;

    private uint lastId;
    private bool hasChanged;

    /// <summary>The colliders on bodies.</summary>
    public List<Collider> Carried => carried;

    public void Add(Collider collider)
    {
        collider.Id = ++lastId;
        collider.Mount();
        if (collider.Body is { } body)
        {
            carried.Add(collider);
            body.Colliders.Add(collider);
            return;
        }

        var leaf = new Leaf(this, collider);
        leaves.Add(collider, leaf);
        CountScenery(leaf.Layer, 1);
        tree.AddProxy(leaf, active: false);
        collider.Transform.Moved += leaf.Displace;
        collider.Object.Relayered += leaf.Relayer;
    }

    public void Remove(Collider collider)
    {
        hasChanged |= !collider.IsTrigger;
        if (leaves.Remove(collider, out Leaf? leaf))
        {
            collider.Transform.Moved -= leaf.Displace;
            collider.Object.Relayered -= leaf.Relayer;
            tree.RemoveProxy(leaf);
            CountScenery(leaf.Layer, -1);
            return;
        }

        carried.Remove(collider);
        collider.Body?.Colliders.Remove(collider);
    }

    /// <summary>Whether something that a body may have been resting on has gone since this was last asked.</summary>
    public bool TakeChange()
    {
        Settle();
        var changed = hasChanged;
        hasChanged = false;
        return changed;
    }

    /// <summary>Fills a list with the scenery that overlaps a box.</summary>
    public void FindScenery(in Bounds box, List<Collider> found)
    {
        Settle();
        found.Clear();
        var sink = new Sink(found);
        tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
    }

    /// <param name="slimmest">Colliders narrower than this in both level directions are passed through.</param>
    public bool Cast(
        Vector3 origin, float radius, Vector3 direction, float reach, LayerMask layers, out RayHit hit,
        float slimmest = 0)
    {
        hit = default;
        if (direction == Vector3.Zero)
        {
            return false;
        }

        direction = Vector3.Normalize(direction);
        reach = MathF.Min(reach, Horizon);
        var start = Bounds.Around(origin, new Vector3(radius));
        var swept = new Bounds(origin, origin).Including(origin + direction * reach).Grown(radius);
        if (layers.Overlaps(sceneryLayers))
        {
            FindScenery(swept, nearby);
        }

        foreach (var collider in carried)
        {
            if (collider.Bounds.Overlaps(swept))
            {
                nearby.Add(collider);
            }
        }

        foreach (var collider in nearby)
        {
            if (collider.IsTrigger || !layers.Contains(collider.Object.Layer)
                || MathF.Max(collider.Bounds.Half.X, collider.Bounds.Half.Z) * 2 < slimmest
                || !collider.Bounds.Grown(radius).Crosses(origin, direction, reach))
            {
                continue;
            }

            pieces.Clear();
            collider.FindPieces(start, direction * reach, pieces);
            foreach (var piece in pieces)
            {
                if (collider.Piece(piece).Cast(origin, radius, direction, reach, out Proximity near))
                {
                    reach = near.Gap;
                    hit = new RayHit(collider, near.Point, near.Normal, reach);
                }
            }
        }

        // Kept, the list would hold the last colliders of a scene, and with them the whole scene, after it ends.
        nearby.Clear();
        return hit.Collider is not null;
    }

    private void CountScenery(int layer, int change)
    {
        sceneryOnLayer[layer] += change;
        sceneryLayers = sceneryOnLayer[layer] > 0 ? sceneryLayers.With(layer) : sceneryLayers.Without(layer);
    }

    /// <summary>
    /// Brings the tree up to date with scenery that was moved, such as a level put in place after loading.
    /// </summary>
    private void Settle()
    {
        foreach (var leaf in displaced)
        {
            leaf.IsDisplaced = false;
            if (leaf.NodePtr != DynamicTree.NullNode)
            {
                leaf.Collider.Mount();
                tree.Update(leaf);
                hasChanged |= !leaf.Collider.IsTrigger;
            }
        }

        displaced.Clear();
    }

    private readonly struct Sink(List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add(((Leaf)item).Collider);
    }

    private sealed class Leaf(ColliderIndex index, Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;

        public int Layer { get; private set; } = collider.Object.Layer;

        public bool IsDisplaced { get; set; }

        public int NodePtr { get; set; }

        public int SetIndex { get; set; } = -1;

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox => new(collider.Bounds.Min, collider.Bounds.Max);

        public void Relayer()
        {
            index.CountScenery(Layer, -1);
            Layer = collider.Object.Layer;
            index.CountScenery(Layer, 1);
        }

        public void Displace()
        {
            if (!IsDisplaced)
            {
                IsDisplaced = true;
                index.displaced.Add(this);
            }
        }
    }
}
