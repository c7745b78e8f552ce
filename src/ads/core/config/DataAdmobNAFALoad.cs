/*
 * Holds the preload settings and turns the target list into lookups and comma-separated texts, all
 * through one filter.
 */
namespace KolvuSDK;

/// <summary>How native full-screen ads are preloaded, and which networks are wanted by name.</summary>
public sealed class DataAdmobNAFALoad
{
    /// <summary>In order of priority.</summary>
    public List<DataAdmobNAFATarget?>? ListTargetNetwork { get; set; } = [];

    public int MaxAdsPerId { get; set; } = 1;

    public int TimePreload { get; set; } = 5;

    /// <summary>
    /// Ignores case, and the first entry wins when a network is listed twice; a null name matches
    /// nothing and gives null.
    /// </summary>
    public DataAdmobNAFATarget? FindTarget(string? network) =>
        NamedTargets().FirstOrDefault(target => target.Network!.Equals(network, StringComparison.OrdinalIgnoreCase));

    public string JoinNetworks() => string.Join(',', NamedTargets().Select(target => target.Network!.Trim()));

    /// <summary>
    /// Entries without a cap are left out: "a" with 2 and "b" with 0 give "a:2".
    /// </summary>
    public string JoinTargetCaps() => string.Join(',', NamedTargets()
        .Where(target => target.MaxAdsPerNetwork > 0)
        .Select(target => $"{target.Network!.Trim()}:{target.MaxAdsPerNetwork}"));

    /// <summary>
    /// Drops null entries and empty names, and turns a null list into an empty one, which is why
    /// the callers may use Network without a check.
    /// </summary>
    internal IEnumerable<DataAdmobNAFATarget> NamedTargets() =>
        ListTargetNetwork?.OfType<DataAdmobNAFATarget>().Where(target => !string.IsNullOrEmpty(target.Network)) ?? [];
}
