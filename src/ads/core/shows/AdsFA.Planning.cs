using static Pelorix.Outside.NativeLayouts;

namespace KolvuSDK;

// How many native ads a presentation takes, which is how many the tracker will expect.
public sealed partial class AdsFA
{
    /// <summary>
    /// Each missed ad is reported by itself, so an absurd count in the configuration must not be believed.
    /// </summary>
    private const int MostPlanned = 100;

    public static int PlanAds(string? plan) => Believable((plan ?? "")
        .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Sum(round => round == "2" ? 2 : 1));

    public static string NativeStepName(int rounds, int layout) =>
        $"native_{(rounds < 0 ? "all" : Math.Max(1, rounds))}x{(layout is PairLayout or StripLayout ? layout : 1)}";

    public DataAdmobNAFA? CfgNAFA() => ads.Config.DataAdmobNAID.DataAdmobNAFA;

    public int GetNativeFAMainRounds() => CfgNAFA()?.Main.RoundCount ?? 0;

    /// <summary>
    /// Whether the ladder of this type has the step that makes do with one native ad, and one is ready.
    /// </summary>
    public bool HasNativeFloorStep(int typeFA) =>
        typeFA is >= 2 and <= 4 && Native.CheckNativeFAAvalable(1, SingleLayout);

    public int PlannedAds(int rounds, int layout) => layout switch
    {
        StripLayout => Believable(rounds) + Believable(CfgNAFA()?.Strip.MinAds ?? 1),
        PairLayout when rounds >= 0 => Believable(rounds) * 2,
        _ => Believable(rounds),
    };

    public int ChainPlanned() => CfgNAFA()?.Chain is { } chain
        ? PlannedAds(chain.RoundCount, chain.Layout == 0 ? PairLayout : chain.Layout)
        : 1;

    public int ShortPlanned() => CfgNAFA()?.Short is { } brief
        ? PlannedAds(brief.RoundCount, brief.Layout == 0 ? StripLayout : brief.Layout)
        : 1;

    public int TargetPlanned(string? network) =>
        CfgNAFA()?.Load.FindTarget(network) is { } target ? Believable(target.RoundCount) : 0;

    internal bool NeedNative(int planned, bool ready) =>
        ads.Tracker.Need(AdFormatAdjust.native_fa, AdPlatform.admob_sdk_native, ready, planned, null);

    internal bool ShowNativeTracked(int planned, bool shown)
    {
        if (NeedNative(planned, shown))
        {
            ads.Tracker.Attempt(AdFormatAdjust.native_fa);
        }

        return shown;
    }

    private static int Believable(int count) => Math.Clamp(count, 1, MostPlanned);
}
