/*
 * Keeps items in a list of slots in the order added, with a dictionary from item to slot. Removal
 * empties a slot in place, so walks under way keep their positions, and gaps are closed only while
 * nobody is walking.
 */
namespace Pelorix.Engine;

/// <summary>
/// An ordered set that may change while it is walked, without allocating: what is removed is skipped, and what is
/// added waits for the next walk.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        CloseGaps();
        if (slotOf.TryAdd(item, slots.Count))
        {
            slots.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out var slot))
        {
            slots[slot] = null;
        }
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Enumerator(this, slots.Count);
    }

    private void CloseGaps()
    {
        // Packs the list once more than half the slots are empty: 2 items in 4 slots stay put, 2
        // in 5 are packed.
        if (walkers > 0 || slots.Count <= 2 * Count)
        {
            return;
        }

        slots.RemoveAll(static item => item is null);
        for (var slot = 0; slot < slots.Count; slot++)
        {
            slotOf[slots[slot]!] = slot;
        }
    }

    public struct Enumerator(Roster<T> roster, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Each walk must be disposed exactly once, as foreach does, or walkers stays above zero
        /// and the gaps stay open.
        /// </summary>
        public readonly void Dispose() => roster.walkers--;
    }
}
