/*
 * Turns a request for a page into one call on the bridge. ShowNativeFAAdmob collects mode, target,
 * rounds, layout and plan in a Page, checks it with IsReadyFor, settles its layout with LayoutOf,
 * and lets Open raise the shared flags and call Present. Only a page that opened is reported. A
 * non-empty plan overrides the mode in readiness, layout and presentation alike, so its case
 * stands first in those switches.
 */
using static Pelorix.Outside.NativeLayouts;
using static Pelorix.Services.NativeFAMode;

namespace KolvuSDK;

// Shows a page in one of the six presentation modes.
public sealed partial class NativeFA
{
    /// <summary>
    /// Passed to the bridge as the number of rounds. Negative round counts in the configuration are
    /// folded into this one value.
    /// </summary>
    private const int AllRounds = -1;

    /// <summary>
    /// Kept after the page closes, since OnAdPaid uses it to choose the event and slot.
    /// </summary>
    private NativeFAMode lastFAMode;

    /// <summary>
    /// Game time stands still under a page. Its scale is left alone, since the button that asked for the ad goes on to
    /// pause or resume the game, and a scale restored at the close would undo that.
    /// </summary>
    private bool IsPageUp
    {
        get;
        set => Time.IsHeld = field = value;
    }

    public static FaSlot SlotOfFAMode(NativeFAMode mode) => mode switch
    {
        Chain => FaSlot.native_chain,
        Short => FaSlot.native_short,
        NativeFAMode.Sequence => FaSlot.native_sequence,
        Target => FaSlot.native_target,
        ShortTarget => FaSlot.native_short_target,
        _ => FaSlot.native_main,
    };

    /// <summary>
    /// Blank entries do not count: "1,,2," has two rounds.
    /// </summary>
    public static int PlanRounds(string plan) => plan.Split(',').Count(round => !string.IsNullOrWhiteSpace(round));

    /// <summary>An override of 0, or an empty plan, leaves the choice to the mode's configuration.</summary>
    public bool ShowNativeFAAdmob(
        NativeFAMode mode, string? targetNetwork, int roundsOverride, int layoutOverride, string? planOverride)
    {
        if (Ads.isShowingAds || CfgFA is not { } config)
        {
            return false;
        }

        var target = config.Load.FindTarget(targetNetwork);
        // Beyond this point a Target page has a target, which SectionOf relies on when it returns
        // it without a check.
        if (mode is Target or ShortTarget && target is null)
        {
            log.Warning($"Không có cấu hình target cho '{targetNetwork}'");
            return false;
        }

        var rounds = roundsOverride > 0 ? roundsOverride : ConfiguredRounds(mode, config, target);
        // Layout holds the caller's override for now. The readiness check sees that raw value, and
        // LayoutOf replaces it only once the pool is known to suffice.
        var page = new Page(mode, config, target, rounds, layoutOverride, planOverride ?? "");
        if (!IsReadyFor(page))
        {
            return false;
        }

        page = page with { Layout = LayoutOf(page) };
        if (!Open(page))
        {
            return false;
        }

        ReportShow(page, targetNetwork);
        return true;
    }

    /// <summary>
    /// Sequence and ShortTarget count as one round. Otherwise the section decides: -5 becomes
    /// AllRounds, 0 becomes 1, and 3 stays 3.
    /// </summary>
    private static int ConfiguredRounds(NativeFAMode mode, DataAdmobNAFA config, DataAdmobNAFATarget? target) =>
        (mode is NativeFAMode.Sequence or ShortTarget ? 1 : SectionOf(mode, config, target).RoundCount) switch
        {
            < 0 => AllRounds,
            var count => Math.Max(1, count),
        };

    private static NativeRounds SectionOf(NativeFAMode mode, DataAdmobNAFA config, DataAdmobNAFATarget? target) =>
        mode switch
        {
            Chain => config.Chain,
            Short or ShortTarget => config.Short,
            Target => target!,
            _ => config.Main,
        };

    private static bool Present(INativeAdBridge bridge, Page page)
    {
        // A plan borrows the main page's timings, whatever the mode. Sequence has timings of its
        // own, so the section picked for it below goes unused.
        var (main, sequence) = (page.Config.Main, page.Config.Sequence);
        var section = SectionOf(page.Mode, page.Config, page.Target);
        var (showClose, delayNext) = (section.TimeShowClose, section.TimeDelayNext);
        return page.Mode switch
        {
            _ when page.HasPlan => bridge.showInterstitialPlan(main.TimeShowClose, main.TimeDelayNext, page.Plan),
            NativeFAMode.Sequence =>
                bridge.showInterstitialSequence(sequence.TimeAutoNext, sequence.MaxAds, sequence.TimeShowClose),
            Target => bridge.showInterstitialTarget(page.Network, showClose, delayNext, page.Rounds),
            ShortTarget => bridge.showInterstitialTarget(page.Network, showClose, delayNext: 0, rounds: 1),
            _ => bridge.showInterstitial(showClose, delayNext, page.Rounds, page.Layout),
        };
    }

    /// <summary>
    /// Target passes 0 to ask for as many ads as its configured rounds, ShortTarget passes 1 to
    /// need a single ad.
    /// </summary>
    private bool IsReadyFor(Page page) => page.Mode switch
    {
        _ when page.HasPlan => CheckNativeFAPlanAvalable(page.Plan),
        Chain => CheckNativeFAChainAvalable(),
        Short => CheckNativeFAShortAvalable(),
        NativeFAMode.Sequence => CheckNativeFASequenceAvalable(),
        Target => CheckNativeFATargetAvalable(page.Network, 0),
        ShortTarget => CheckNativeFATargetAvalable(page.Network, 1),
        _ => CheckNativeFAAvalable(page.Rounds, page.Layout),
    };

    /// <summary>
    /// The first match wins: a plan is sent without a layout, then comes the caller's override,
    /// then the mode's own rule. Targeted pages are single because their bridge call takes no
    /// layout.
    /// </summary>
    private int LayoutOf(Page page) => page.Mode switch
    {
        _ when page.HasPlan => 0,
        _ when page.Layout > 0 => page.Layout,
        Target or ShortTarget => SingleLayout,
        Chain => ResolveChainLayout(page.Config.Chain.Layout, page.Rounds),
        Short => ResolveShortLayout(page.Config.Short.Layout, page.Rounds),
        _ => GetNativeFALayout(),
    };

    /// <summary>
    /// 0 leaves the choice to the bridge, which is asked for at least one round, so AllRounds asks
    /// for 1. Any other value but the pair layout becomes single.
    /// </summary>
    private int ResolveModeLayout(int layout, int rounds) =>
        layout == 0 ? Bridge?.getFALayoutFor(Math.Max(1, rounds)) ?? SingleLayout : PairOrSingle(layout);

    /// <summary>
    /// A configured strip is taken as it is. With 0 the strip is preferred when the pool can fill
    /// it, and otherwise the bridge chooses.
    /// </summary>
    private int ResolveShortLayout(int layout, int rounds) =>
        layout == StripLayout || (layout == 0 && IsFAReadyForRounds(rounds, StripLayout))
            ? StripLayout
            : ResolveModeLayout(layout, rounds);

    /// <summary>
    /// Unlike the short page, a configured strip is only a wish here: it steps down to pair and
    /// then to single when the pool cannot fill it.
    /// </summary>
    private int ResolveChainLayout(int layout, int rounds) =>
        layout != StripLayout ? ResolveModeLayout(layout, rounds)
        : IsFAReadyForRounds(rounds, StripLayout) ? StripLayout
        : IsFAReadyForRounds(rounds, PairLayout) ? PairLayout
        : SingleLayout;

    private bool Open(Page page)
    {
        lastFAMode = page.Mode;
        // The state is raised before the bridge is called, since TakePageDown ignores a close or
        // failure that arrives while no page is up.
        IsPageUp = true;
        // Needed for the reload after a refusal as well, because CallLoadNativeFA turns away a
        // call while this is set.
        isLoadingNativeFAAdmob = false;
        Ads.isShowingAds = true;
        var shown = false;
        try
        {
            return shown = Bridge is { } bridge && Present(bridge, page);
        }
        finally
        {
            // Also when the bridge throws, or the game would wait for ever under a page that never came.
            if (!shown)
            {
                log.Warning("showInterstitial trả false -> revert");
                IsPageUp = false;
                Ads.isShowingAds = false;
                haveNativeFAAdmob = IsFAReady();
                StartLoad();
            }
        }
    }

    private void ReportShow(Page page, string? network)
    {
        var firebase = FirebaseManager.instance;
        // A page in a rewarded ad's place is logged under its own event, so the two kinds are
        // counted apart.
        if (Ads.isShowingFALikeRW)
        {
            firebase?.LogEventShowRWFA(NativeAdManager.Platform, SlotOfFAMode(page.Mode));
        }
        else
        {
            firebase?.LogEventShowFA(NativeAdManager.Platform, SlotOfFAMode(page.Mode));
        }

        var detail = page.HasPlan ? $"(plan {page.Plan})" : page.IsTargeted ? $"({network})" : "";
        var rounds = LoggedRounds(page);
        log.Info($"Show done: mode={page.Mode}{detail} layout={page.Layout} rounds={rounds}");
        firebase?.LogEventLayoutNAFA(page.Mode, page.Layout, rounds);
    }

    /// <summary>
    /// AllRounds has to be turned into a number for the log. A strip counts as one round, a
    /// targeted page as its network's ads, and the rest as pool size divided by ads per round,
    /// rounded down but at least 1. With 2 ads per round, 7 ads make 3 rounds.
    /// </summary>
    private int LoggedRounds(Page page) => page switch
    {
        { HasPlan: true } => PlanRounds(page.Plan),
        { Rounds: not AllRounds } => page.Rounds,
        { Layout: StripLayout } => 1,
        { IsTargeted: true } => Math.Max(1, GetFANetworkCount(page.Network)),
        _ => Math.Max(1, GetFACount() / AdsPerRound(page.Layout)),
    };

    /// <summary>One show, as it is asked of the bridge.</summary>
    private sealed record Page(
        NativeFAMode Mode, DataAdmobNAFA Config, DataAdmobNAFATarget? Target, int Rounds, int Layout, string Plan)
    {
        /// <summary>
        /// ShowNativeFAAdmob turns a null plan into an empty one, so this single test covers both.
        /// </summary>
        public bool HasPlan => Plan is not "";

        public bool IsTargeted => Mode is NativeFAMode.Target or ShortTarget;

        public string Network => Target?.Network ?? "";
    }
}
