namespace KolvuSDK;

/// <summary>Walks a format's ad units from the highest price floor down, one step at a time, until one fills.</summary>
/// <param name="step">The owner's load step, which the ladder schedules whenever it has to wait.</param>
internal sealed class PriceFloorLadder(
    Component owner, AdmobSlot slot, Func<DataAdmobID, DataAdmobAutoFloor?> section, Action step)
{
    private readonly Backoff backoff = new();
    private int index;

    public bool IsPastLastTier => index >= Tiers.Count;

    private DataAdmobAutoFloor? Section => section(slot.Ads.Config.DataAdmobID);

    private IReadOnlyList<string?> Tiers => Section?.Tiers() ?? [];

    /// <summary>The tiers that name a unit, in order.</summary>
    public List<string> Units() => Section?.Units() ?? [];

    /// <summary>
    /// The unit to load now, if any. A whole pass without a fill backs off and starts again from the top.
    /// </summary>
    public string? NextUnit()
    {
        if (Section is null)
        {
            slot.Log.Info("config không còn -> dừng load");
            return null;
        }

        if (IsPastLastTier)
        {
            index = 0;
            var delay = backoff.NextSeconds();
            slot.Log.Info($"Retry load after {delay} seconds");
            owner.CallLater(step, delay);
            return null;
        }

        var id = Tiers[index];
        if (IsUsable(id))
        {
            slot.Log.Info($"Get ID {id}");
            return id;
        }

        slot.Log.Info(string.IsNullOrEmpty(id) ? "Not ID" : $"{id} đang nghỉ do lỗi liên tục -> sang tầng kế");
        Descend();
        return null;
    }

    /// <summary>The next usable unit, passing over the others at once and wrapping round from the last tier.</summary>
    public string? NextUnitAround()
    {
        var tiers = Tiers;
        for (var tried = 0; tried < tiers.Count; tried++, index++)
        {
            index = index < tiers.Count ? index : 0;
            if (IsUsable(tiers[index]))
            {
                return tiers[index];
            }
        }

        return null;
    }

    /// <summary>Tries the next tier after the configured delay.</summary>
    public void Descend()
    {
        index++;
        owner.CallLater(step, slot.Ads.Game.TimeDelayLoad);
    }

    /// <summary>
    /// Tries the next tier after a wait that grows with each failure, and returns that wait in seconds.
    /// </summary>
    public int DescendBackingOff()
    {
        index++;
        var delay = backoff.NextSeconds();
        owner.CallLater(step, delay);
        return delay;
    }

    /// <summary>When every unit rests, schedules the step for when the first may be asked again.</summary>
    public bool WaitOutRest()
    {
        var rest = slot.Ads.ReloadLimiter.RestLeftAll(Units());
        if (rest > 0)
        {
            slot.Log.Info($"mọi id đang nghỉ do lỗi liên tục -> thử lại sau {rest}s");
            owner.CallLater(step, rest);
        }

        return rest > 0;
    }

    public void Rewind() => index = 0;

    public void OnFill()
    {
        Rewind();
        backoff.Reset();
    }

    private bool IsUsable(string? id) => !string.IsNullOrEmpty(id) && !slot.Ads.ReloadLimiter.IsResting(id);
}
