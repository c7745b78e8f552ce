namespace KolvuSDK;

/// <summary>What an <see cref="IdRotation"/> remembers across launches. The field names are the stored keys.</summary>
public sealed class IdRotateState
{
    public IdRotateTier hi = new();
    public IdRotateTier me = new();
    public IdRotateTier all = new();

    /// <summary>The random start has been drawn.</summary>
    public bool seeded;

    /// <summary>Where in a list of ids the rotation starts, 0..1.</summary>
    public float start;

    internal IEnumerable<IdRotateSlot> ActiveSlots => hi.active.Concat(me.active).Concat(all.active);

    /// <summary>Drops what a damaged text can hold and the rotation cannot work with.</summary>
    internal IdRotateState Repaired() => new()
    {
        hi = IdRotateTier.Repaired(hi),
        me = IdRotateTier.Repaired(me),
        all = IdRotateTier.Repaired(all),
        seeded = seeded,
        start = Math.Clamp(start, 0, 1),
    };
}

/// <summary>The ids of one price tier.</summary>
public sealed class IdRotateTier
{
    public List<IdRotateSlot> active = [];

    /// <summary>Oldest first.</summary>
    public List<string> retired = [];

    internal static IdRotateTier Repaired(IdRotateTier? stored) => new()
    {
        active = (stored?.active ?? [])
            .Where(slot => slot is { id: not null, since: >= 0 })
            .DistinctBy(slot => slot.id)
            .ToList(),
        retired = stored?.retired ?? [],
    };

    internal void Retire(string id)
    {
        retired.Remove(id);
        retired.Add(id);
    }

    /// <summary>
    /// The first unused id from <paramref name="offset"/> on, or else the one that was retired longest ago.
    /// </summary>
    internal string? NextId(List<string> column, int offset)
    {
        var unused = column[offset..].Concat(column[..offset]).Except(retired);
        var next = unused.Concat(retired).FirstOrDefault(id => active.TrueForAll(slot => slot.id != id));
        retired.Remove(next!);
        return next;
    }
}

/// <summary>An id in use.</summary>
public sealed class IdRotateSlot
{
    public string id = "";

    /// <summary>Impressions since the id became active.</summary>
    public int shows;

    /// <summary>When it became active, in Unix seconds.</summary>
    public long since;
}
