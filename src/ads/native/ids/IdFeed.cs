namespace KolvuSDK;

/// <summary>
/// Walks through one format's id sets. The bridge is fed one set at a time, and says "tier done" with that set's ids
/// when it wants the next.
/// </summary>
/// <param name="pool">The pool's name in the bridge's calls.</param>
internal sealed class IdFeed(
    NativeAdManager core, string pool, string prefKey, string tag, Action<INativeAdBridge, string> setActiveIds)
{
    private readonly AdLog log = AdLog.Admob(tag);
    private readonly IdRotation rotation = new(prefKey, tag);
    private List<AdmobNAID> sets = [];
    private string activeIds = "";
    private string? token;

    public int Index { get; private set; }

    /// <summary>Goes back to the first of the sets that are in use now.</summary>
    public void Rewind(DataAdmob? data)
    {
        sets = rotation.Resolve(data);
        PushActiveIds();
        Index = 0;
    }

    /// <summary>The set to feed, whose "tier done" is awaited from now on; null past the end of the list.</summary>
    public (string Hi, string Me, string All)? TakeSet()
    {
        if (sets.ElementAtOrDefault(Index) is not { } set)
        {
            log.Info($"Feed hết list -> start{pool}Retry");
            Abandon();
            return null;
        }

        token = $"{set.IdHi}|{set.IdMe}|{set.IdAll}";
        return (set.IdHi ?? "", set.IdMe ?? "", set.IdAll ?? "");
    }

    /// <summary>Moves on to the next set, unless this "tier done" is a late answer to an earlier pass.</summary>
    public bool Advance(string tierDone)
    {
        if (tierDone != token)
        {
            log.Info("Bỏ tier done lạc vòng");
            return false;
        }

        Index++;
        return true;
    }

    public void Abandon() => token = null;

    /// <summary>Counts an impression, and says whether that rotated the ids, which must then be fed again.</summary>
    public bool AddShow(string id, DataAdmob? data)
    {
        var rotated = rotation.AddShow(id, data);
        if (rotated)
        {
            PushActiveIds();
        }

        return rotated;
    }

    /// <summary>
    /// Sends a list of ids unless it is the one that was <paramref name="sent"/> last, successfully or not.
    /// </summary>
    public void PushIds(string method, string ids, ref string sent, Action<INativeAdBridge, string> send)
    {
        if (ids != sent)
        {
            sent = ids;
            SendIds(method, ids, send);
        }
    }

    public void SendIds(string method, string ids, Action<INativeAdBridge, string> send)
    {
        log.Info($"{method} = [{ids}]");
        core.Guarded(log, NativeAdManager.Outdated(method), bridge => send(bridge, ids));
    }

    private void PushActiveIds() => PushIds($"set{pool}ActiveIds", rotation.ActiveIds, ref activeIds, setActiveIds);
}
