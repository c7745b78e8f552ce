namespace KolvuSDK;

// The window in which a request's demand is gathered; what is still missing when it closes is reported.
public sealed partial class AdsShowTracker
{
    private readonly List<Demand> demands = [];
    private bool isActive;
    private string? placement;

    public void Begin(string? placement)
    {
        End();
        isActive = true;
        this.placement = placement;
    }

    /// <summary>Notes that the request wants this format, and passes <paramref name="ready"/> through.</summary>
    public bool Need(AdFormatAdjust format, AdPlatform platform, bool ready, int planned, string? fallbackUnit)
    {
        if (isActive && DemandOf(format) is null)
        {
            var unit = UnitOf(format, platform, fallbackUnit);
            demands.Add(new Demand(format, platform, unit, ErrorOf(format, platform), Math.Max(1, planned)));
        }

        DemandOf(format)?.NotReady |= !ready;
        return ready;
    }

    public void End() => Close(skipUsed: false);

    public void EndNow() => Close(skipUsed: true);

    /// <summary>
    /// With <paramref name="skipUsed"/> a format that was tried is not judged: its ad is still to come.
    /// </summary>
    public void Close(bool skipUsed)
    {
        if (!isActive)
        {
            return;
        }

        isActive = false;
        if (request is { WaitClose: false })
        {
            FinishRequest();
        }

        foreach (var demand in demands)
        {
            if ((demand.IsUsed ? !skipUsed : demand.NotReady) && demand.Missing > 0)
            {
                var (type, code) = demand.Failure ?? new Failure(NOT_READY, demand.LoadError);
                Miss(demand.Format, demand.Platform, demand.UnitId, placement, type, code, demand.Missing);
            }
        }

        demands.Clear();
    }

    private Demand? DemandOf(AdFormatAdjust format) => demands.Find(demand => demand.Format == format);

    private void BlameUnshownDemands(Failure failure)
    {
        foreach (var demand in demands.Where(demand => demand is { Attempted: true, Shown: 0 }))
        {
            demand.Failure ??= failure;
        }
    }

    /// <summary>What the request wanted of one format, on the platform that it asked first, and what it got.</summary>
    private sealed record Demand(
        AdFormatAdjust Format, AdPlatform Platform, string UnitId, string LoadError, int Planned)
    {
        public bool NotReady { get; set; }

        public bool Attempted { get; set; }

        public int Shown { get; set; }

        /// <summary>Failed shows, which the SDK managers have reported themselves.</summary>
        public int Rows { get; set; }

        public Failure? Failure { get; set; }

        public bool IsUsed => Attempted || Shown > 0 || Rows > 0;

        public int Missing => Planned - Shown - Rows;
    }
}
