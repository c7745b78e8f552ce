namespace Pelorix.Outside;

/// <summary>
/// What lies behind the stand-ins of both ad networks: the inventory that fills or fails their loads, and the screen
/// that their ads appear on. Tests set how each unit behaves, and play the viewer of what is on screen.
/// </summary>
public sealed class AdMarket(SimulatedDevice device)
{
    private readonly List<InlineAd> inlineAds = [];

    /// <summary>Raised with the unit id whenever a load is asked for.</summary>
    public event Action<string>? Requested;

    /// <summary>The behaviour of every unit that <see cref="Units"/> does not name.</summary>
    public AdUnit Default { get; set; } = new();

    public Dictionary<string, AdUnit> Units { get; } = [];

    /// <summary>Whether ads are drawn. A test that goes through thousands of them can do without.</summary>
    public bool DrawsCards { get; set; } = true;

    /// <summary>The full-screen ad that is open.</summary>
    public FullScreenAd? FullScreen { get; internal set; }

    /// <summary>The banners, rectangles and overlays that can be seen.</summary>
    public IReadOnlyList<InlineAd> InlineAds => inlineAds;

    public AdUnit this[string unitId] => Units.GetValueOrDefault(unitId, Default);

    /// <summary>
    /// Answers a load later, on the main thread, with the reason for its failure or with null for a fill.
    /// </summary>
    public void Load(string unitId, Action<AdFailure?> answer)
    {
        Requested?.Invoke(unitId);
        Courier.Deliver(this[unitId].LoadSeconds, () => answer(
            string.IsNullOrWhiteSpace(unitId) ? AdFailure.InvalidRequest
            : device.IsOnline ? this[unitId].LoadFailure
            : AdFailure.NetworkError));
    }

    internal void SetVisible(InlineAd ad, bool isVisible)
    {
        inlineAds.Remove(ad);
        if (isVisible)
        {
            inlineAds.Add(ad);
        }
    }
}

/// <summary>What a test ad says about itself.</summary>
public sealed record AdLabel(string Network, AdKind Kind, string UnitId)
{
    public Creative Creative { get; init; } = Creative.For(UnitId);

    public override string ToString() => $"{Network} · {Kind} · {UnitId}";
}
