/*
 * Picks AdMob units from the current configuration in two ways. Ladders are walked by index, the
 * caller choosing the tier, while waterfalls are searched by the revenue to beat, with an optional
 * benchmark unit tried ahead of the listed one. The Have methods answer whether a format is
 * configured and log when it is not. Nothing is cached here, so each call reads the configuration
 * afresh.
 */
namespace KolvuSDK;

/// <summary>Says which AdMob unit a loader should ask for next, and whether a format has any units at all.</summary>
public sealed class AdsIds(AdsControl ads)
{
    /// <summary>Prices are per thousand impressions; revenues are per impression.</summary>
    public const double ImpressionsPerPrice = 1000;

    private DataAdmobID Ladders => ads.Config.DataAdmobID;

    private DataAdmobWaterFallID Waterfalls => ads.Config.DataAdmobWaterFallID;

    private DataAdmobNAID Natives => ads.Config.DataAdmobNAID;

    /// <summary>
    /// One filled tier is enough: the three ids are joined, and a null one adds nothing to the
    /// text.
    /// </summary>
    public static bool IsRealSet(AdmobNAID? set) =>
        set is not null && !string.IsNullOrWhiteSpace(set.IdHi + set.IdMe + set.IdAll);

    /// <summary>
    /// Either list can supply the unit, and null lists or entries count as empty. A manual unit
    /// must also report itself available.
    /// </summary>
    public static bool HasAnyId(DataAdmob? data) =>
        data?.ListAdmobNAID?.Any(IsRealSet) == true
        || data?.ListManualID?.Any(unit => unit?.isAvalible() == true && !string.IsNullOrWhiteSpace(unit.Id)) == true;

    /// <summary>
    /// For ladders only the presence of the object is tested, whereas the native formats below need
    /// a usable id.
    /// </summary>
    public bool HaveIDAutoFloorFAAdmob() => Have("FAAutoFloor", Ladders.DataAdmobAutoFloorFA is not null);

    public bool HaveIDAdmobAutoFloorRW() => Have("RWAutoFloor", Ladders.DataAdmobAutoFloorRW is not null);

    public bool HaveIDAdmobAutoFloorBN() => Have("BNAutoFloor", Ladders.DataAdmobAutoFloorBN is not null);

    public bool HaveIDAdmobAutoFloorIM() => Have("IMAutoFloor", Ladders.DataAdmobAutoFloorIM is not null);

    public bool HaveIDAdmobAutoFloorNO() => Have("NOAutoFloor", Ladders.DataAdmobAutoFloorNO is not null);

    public bool HaveIDAdmobAutoFloorMR() => Have("MREC", Ladders.DataAdmobAutoFloorMR is not null);

    public bool HaveIDAdmobNativeFA() => Have("NativeFA", HasAnyId(Natives.DataAdmobNAFA?.DataAdmob));

    public bool HaveIDAdmobNativeBN() => Have("NativeBN", HasAnyId(Natives.DataAdmobNABN?.DataAdmob));

    public bool HaveIDAdmobNativeIM() => Have("NativeIM", HasAnyId(Natives.DataAdmobNAIM?.DataAdmob));

    public bool HaveIDAdmobNative() => Have("Native", HasAnyId(Natives.DataAdmobNA?.DataAdmob));

    public string? GetIDAdmobAutoFloorFA(int index) => Tier(Ladders.DataAdmobAutoFloorFA, index);

    public string? GetIDAdmobAutoFloorRW(int index) => Tier(Ladders.DataAdmobAutoFloorRW, index);

    public string? GetIDAdmobAutoFloorBN(int index) => Tier(Ladders.DataAdmobAutoFloorBN, index);

    public string? GetIDAdmobAutoFloorIM(int index) => Tier(Ladders.DataAdmobAutoFloorIM, index);

    public string? GetIDAdmobAutoFloorNO(int index) => Tier(Ladders.DataAdmobAutoFloorNO, index);

    public string? GetIDAdmobAutoFloorMR(int index) => Tier(Ladders.DataAdmobAutoFloorMR, index);

    public int CountIDAdmobAutoFloorMR() => Ladders.DataAdmobAutoFloorMR?.Tiers().Count ?? 0;

    public StructID? GetIDFA(double curV) => CheapestOutbidding(Waterfalls.ListIDAddValueFA, curV);

    public StructID? GetIDRW(double curV) => CheapestOutbidding(Waterfalls.ListIDAddValueRW, curV);

    public StructID? GetIDBN(double curV) => CheapestOutbidding(Waterfalls.ListIDAddValueBN, curV);

    /// <summary>Unlike the other two benchmarks, the interstitial's never serves without a waterfall.</summary>
    public StructID? GetIDFAWithBenchmark(double curV) =>
        GetIDFA(curV) is { } listed ? IfAwake(IfOutbidding(Waterfalls.BenchmarkFA, curV)) ?? listed : null;

    /// <summary>
    /// The benchmark goes first if it outbids curV and is not resting; otherwise the waterfall
    /// decides, so this can serve without a benchmark and without a waterfall entry that outbids.
    /// </summary>
    public StructID? GetIDRWWithBenchmark(double curV) =>
        IfAwake(IfOutbidding(Waterfalls.BenchmarkRW, curV)) ?? GetIDRW(curV);

    /// <summary>
    /// The reload limiter is not consulted here, so a resting benchmark can still be returned.
    /// </summary>
    public StructID? GetIDBNWithBenmark(double curV) => IfOutbidding(Waterfalls.BenchmarkBN, curV) ?? GetIDBN(curV);

    private static bool Have(string tag, bool configured)
    {
        if (!configured)
        {
            DebugManager.Log($"[AdmobSDK] {tag}: Dont have data");
        }

        return configured;
    }

    /// <summary>
    /// An index past the end stays on the last tier: with three tiers, index 5 gives the one at
    /// index 2. Null means there is no ladder.
    /// </summary>
    private static string? Tier(DataAdmobAutoFloor? ladder, int index) =>
        ladder?.Tiers() is { } tiers ? tiers[Math.Min(index, tiers.Count - 1)] : null;

    /// <summary>
    /// Revenue is per impression and is scaled to a price per thousand before the margin is added.
    /// A revenue of 0.002 with a ValueAdd of 0.5 needs a unit of at least 2.5, and exactly 2.5
    /// passes.
    /// </summary>
    private bool Outbids(StructID unit, double revenue) =>
        revenue * ImpressionsPerPrice + Waterfalls.ValueAdd <= unit.Value;

    /// <summary>
    /// The waterfall is sorted by price; when nothing in it outbids the revenue, its dearest unit serves.
    /// </summary>
    private StructID? CheapestOutbidding(List<StructID>? waterfall, double revenue) =>
        waterfall?.Find(unit => Outbids(unit, revenue)) ?? waterfall?.LastOrDefault();

    private StructID? IfOutbidding(StructID? benchmark, double revenue) =>
        benchmark?.isAvalible() == true && Outbids(benchmark, revenue) ? benchmark : null;

    /// <summary>
    /// A null unit stays null, so this can wrap IfOutbidding directly and let the caller's fallback
    /// take over.
    /// </summary>
    private StructID? IfAwake(StructID? unit) => ads.ReloadLimiter.IsResting(unit?.Id) ? null : unit;
}
