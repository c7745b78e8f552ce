/*
 * Chooses which ad-unit ids are fed and remembers the choice in Prefs under prefKey. Resolve and
 * AddShow both go through Sync, which seeds the random start, brings the hi, me and all tiers in
 * line one by one, saves if anything changed and rebuilds ActiveIds. Resolve must have run before
 * impressions count, because AddShow ignores them while ActiveIds is empty. An id that is replaced
 * joins its tier's retired list and returns once no unused id is left.
 */
namespace KolvuSDK;

/// <summary>
/// Keeps a few of a format's ad-unit ids in use per price tier, and replaces each after so many impressions or days.
/// With rotation off, every configured set is in use.
/// </summary>
public sealed class IdRotation(string prefKey, string tag)
{
    private const long SecondsPerDay = 86_400;

    private readonly AdLog log = AdLog.Admob(tag);

    /// <summary>The ids in use, tier after tier, joined by commas; empty while rotation is off.</summary>
    public string ActiveIds { get; private set; } = "";

    /// <summary>
    /// Loaded from Prefs on first use and then kept, so later changes are made to this one object.
    /// </summary>
    private IdRotateState State => field ??= Load();

    /// <summary>The id sets to feed now.</summary>
    public List<AdmobNAID> Resolve(DataAdmob? data)
    {
        if (!Sync(data))
        {
            return RealSets(data?.ListAdmobNAID ?? []);
        }

        // Sets are put together by position across the tiers, and a tier that has run out gives an
        // empty id. With two active sets, hi [a, b] and me [c] give (a, c) and (b, empty).
        return RealSets(Enumerable.Range(0, data!.ActiveSets).Select(index => new AdmobNAID
        {
            IdHi = IdAt(State.hi, index),
            IdMe = IdAt(State.me, index),
            IdAll = IdAt(State.all, index),
        }));

        static string IdAt(IdRotateTier tier, int index) => tier.active.ElementAtOrDefault(index)?.id ?? "";
    }

    /// <summary>Counts one impression, and says whether the ids in use have changed.</summary>
    public bool AddShow(string id, DataAdmob? data)
    {
        // Also skips an id that is not in use, such as one replaced before its impression came in.
        if (ActiveIds is "" || State.ActiveSlots.FirstOrDefault(slot => slot.id == id) is not { } shown)
        {
            return false;
        }

        shown.shows++;
        // Only the impression limit is tested here. Age is looked at when Sync runs, at the latest
        // with the next Resolve.
        if (data?.ListAdmobNAID is null || !IsUsedUp(shown, data))
        {
            Save();
            return false;
        }

        var before = ActiveIds;
        Sync(data);
        // Can be false after a replacement: when a tier has no spare id, the used-up one takes its
        // own place with a fresh count.
        return ActiveIds != before;
    }

    private static List<AdmobNAID> RealSets(IEnumerable<AdmobNAID?> sets) =>
        [.. sets.Where(AdsIds.IsRealSet).OfType<AdmobNAID>()];

    /// <summary>
    /// Trimmed, without blanks or repeats, so a column can be shorter than the list of sets. The
    /// list must not be null, which Sync checks first.
    /// </summary>
    private static List<string> Column(DataAdmob data, Func<AdmobNAID, string?> idOf) =>
        [.. RealSets(data.ListAdmobNAID!).Select(set => idOf(set)?.Trim() ?? "").Where(id => id is not "").Distinct()];

    /// <summary>
    /// Scales the start to the column: 0.5 of 5 ids gives index 2. A start of exactly 1 would give
    /// 5, one past the end, and the remainder brings it back to 0.
    /// </summary>
    private static int Offset(float start, int count) => count > 0 ? (int)(count * start) % count : 0;

    /// <summary>
    /// A limit of 0 or less means no limit. With a limit of 3, the third impression uses the id up.
    /// </summary>
    private static bool IsUsedUp(IdRotateSlot slot, DataAdmob data) =>
        data.MaxShowPerId > 0 && slot.shows >= data.MaxShowPerId;

    /// <summary>Brings the state in line with the configuration and the clock. False when rotation is off.</summary>
    private bool Sync(DataAdmob? data)
    {
        // Rotation needs more sets than are active at once: 2 active out of 2 is off, 2 out of 3
        // is on.
        if (data is not { ActiveSets: > 0, ListAdmobNAID: { } list } || data.ActiveSets >= list.Count)
        {
            ActiveIds = "";
            return false;
        }

        // The text before and after is compared so that Prefs is written only when something
        // changed.
        var before = Json.Write(State);
        // Comes before the tiers, which read State.start to find their offset.
        Seed(data, list.Count);
        SyncTier("hi", State.hi, Column(data, set => set.IdHi), data);
        SyncTier("me", State.me, Column(data, set => set.IdMe), data);
        SyncTier("all", State.all, Column(data, set => set.IdAll), data);
        if (Json.Write(State) != before)
        {
            Save();
        }

        ActiveIds = string.Join(',', State.ActiveSlots.Select(slot => slot.id));
        return true;
    }

    private void Seed(DataAdmob data, int count)
    {
        // Drawn once and then stored, so the rotation does not jump to another start at the next
        // launch.
        if (data.RandomStart == 1 && !State.seeded)
        {
            (State.seeded, State.start) = (true, Rng.Range(0f, 1f));
            log.Info($"Random điểm bắt đầu r={State.start:0.000} -> bộ {Offset(State.start, count)}/{count}");
        }
    }

    private void SyncTier(string name, IdRotateTier tier, List<string> column, DataAdmob data)
    {
        var now = new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds();
        var offset = Offset(data.RandomStart == 1 ? State.start : 0, column.Count);
        // A column with fewer distinct ids than ActiveSets limits the number of slots.
        var target = Math.Min(data.ActiveSets, column.Count);
        tier.retired.RemoveAll(id => !column.Contains(id));
        // When fewer sets are wanted than before, the last slots go first and the front ones keep
        // their ids and counts.
        while (tier.active.Count > target)
        {
            Release(tier.active[^1]);
            tier.active.RemoveAt(tier.active.Count - 1);
        }

        foreach (var slot in tier.active.ToArray())
        {
            // If the clock was set back, a start in the future would make the age negative and
            // keep the id too long.
            slot.since = Math.Min(slot.since, now);
            // Whole days only: 47 hours count as 1.
            var days = (now - slot.since) / SecondsPerDay;
            var isTooOld = data.MaxDaysPerId > 0 && days >= data.MaxDaysPerId;
            if (IsUsedUp(slot, data) || isTooOld || !column.Contains(slot.id))
            {
                Replace(slot, days);
            }
        }

        while (tier.active.Count < target && tier.NextId(column, offset) is { } id)
        {
            tier.active.Add(new IdRotateSlot { id = id, since = now });
        }

        void Release(IdRotateSlot slot)
        {
            // An id that has left the configuration is not retired, or NextId could bring it back.
            if (column.Contains(slot.id))
            {
                tier.Retire(slot.id);
            }

            // A blank id no longer counts as active, so NextId may pick the released one again if
            // nothing else is left.
            slot.id = "";
        }

        // A tier never has more slots than its column has ids, so there is always one to take over.
        void Replace(IdRotateSlot slot, long days)
        {
            var old = slot.id;
            // Release comes before NextId so that the old id is last in line. With column [a, b,
            // c] from offset 0 and active [a, b], a used-up a gives way to c; when b is used up
            // next, a returns.
            Release(slot);
            var next = tier.NextId(column, offset)!;
            log.Info($"Đổi id [{name}] {old} ({slot.shows} lần show, {days} ngày) -> {next}");
            (slot.id, slot.shows, slot.since) = (next, 0, now);
        }
    }

    private IdRotateState Load()
    {
        // Unreadable text is logged and the rotation starts from an empty state; readable text is
        // repaired before use.
        var stored = Json.Read<IdRotateState>(Prefs.GetString(prefKey), out var error);
        if (error is not null)
        {
            log.Warning($"Đọc trạng thái xoay id lỗi -> {error}");
        }

        return stored?.Repaired() ?? new IdRotateState();
    }

    private void Save()
    {
        Prefs.SetString(prefKey, Json.Write(State));
        Prefs.Save();
    }
}
