/*
 * Readiness is judged from two sources: haveNativeFAAdmob, which load results, closed pages and
 * refused shows update, and the bridge's live answer for the wanted rounds, layout, plan or
 * network. The presentation checks need both to agree. Without a bridge the counts are 0 and
 * nothing is ready. OnCreate hooks up the messages that keep the flag current, so it has to run
 * before a feed can report back.
 */
using static Pelorix.Outside.NativeLayouts;
using static KolvuSDK.NativeAdManager;

namespace KolvuSDK;

/// <summary>
/// Native ads as full-screen pages, in place of an interstitial or next to one. This part answers what the bridge's
/// pool is ready for; the others feed the pool, show a page and hear how it ends.
/// </summary>
public sealed partial class NativeFA(NativeAdManager core) : Component
{
    private const string Tag = "NativeFA";

    private readonly AdLog log = AdLog.Admob(Tag);

    /// <summary>The pool had an ad at the last look.</summary>
    private bool haveNativeFAAdmob;

    /// <summary>
    /// Read anew on each use and null while there is no configuration, which the callers treat as
    /// not ready.
    /// </summary>
    public DataAdmobNAFA? CfgFA => Ads.FA.CfgNAFA();

    private AdsControl Ads => core.Ads;

    private INativeAdBridge? Bridge => core.Bridge;

    public bool IsFAReady() => GetFACount() > 0;

    /// <summary>
    /// A layout of 0 or less means the main page's layout, and fewer than one round is asked as
    /// one. A count of -1, meaning all rounds, is therefore ready as soon as one round can be
    /// filled.
    /// </summary>
    public bool IsFAReadyForRounds(int rounds, int layout) =>
        Bridge?.isFAReadyFor(layout <= 0 ? GetNativeFALayout() : layout, Math.Max(1, rounds)) == true;

    /// <summary>
    /// An empty plan is refused here without asking the bridge.
    /// </summary>
    public bool IsFAReadyForPlan(string? plan) =>
        !string.IsNullOrEmpty(plan)
        && core.Guarded(log, Outdated("isFAReadyForPlan"), bridge => bridge.isFAReadyForPlan(plan));

    public bool IsFATopNetwork(string network) =>
        core.Guarded(log, Outdated("isFATopNetwork"), bridge => bridge.isFATopNetwork(network));

    public bool CheckNativeFAPoolAvalable() => haveNativeFAAdmob && IsFAReady();

    public bool CheckNativeFAAvalable(int count, int layout) => haveNativeFAAdmob && IsFAReadyForRounds(count, layout);

    public bool CheckNativeFAPlanAvalable(string? plan) => haveNativeFAAdmob && IsFAReadyForPlan(plan);

    /// <summary>
    /// The layout is normalised first: strip and pair are checked as such, anything else as single.
    /// </summary>
    public bool CheckNativeFAShortAvalable() =>
        CfgFA?.Short is { } brief && CheckNativeFAAvalable(brief.RoundCount, KnownLayout(brief.Layout));

    /// <summary>
    /// A strip is checked as single here, because ResolveChainLayout can step down from strip to
    /// single when the pool is short.
    /// </summary>
    public bool CheckNativeFAChainAvalable() =>
        CfgFA?.Chain is { } chain && CheckNativeFAAvalable(chain.RoundCount, PairOrSingle(chain.Layout));

    /// <summary>
    /// Needs the full length of the sequence from the bridge's common count, not from the whole
    /// pool; a MaxAds of 0 still needs one ad.
    /// </summary>
    public bool CheckNativeFASequenceAvalable() =>
        CfgFA?.Sequence is { } sequence && haveNativeFAAdmob && GetFACommonCount() >= Math.Max(1, sequence.MaxAds);

    /// <param name="minAds">0 asks for as many ads as the network's presentation has rounds.</param>
    public bool CheckNativeFATargetAvalable(string? network, int minAds)
    {
        if (CfgFA is not { } config || string.IsNullOrEmpty(network))
        {
            return false;
        }

        if (config.Load.FindTarget(network) is not { } target)
        {
            log.Info($"{network} không nằm trong ListTargetNetwork");
            return false;
        }

        // With minAds 0, a RoundCount of 3 needs 3 ads of this network, while 0 or -1 needs 1. A
        // positive minAds replaces the configured count.
        var needed = minAds > 0 ? minAds : Math.Max(1, target.RoundCount);
        return haveNativeFAAdmob && GetFANetworkCount(network) >= needed;
    }

    public int GetFACount() => Bridge?.getFACount() ?? 0;

    public int GetFACommonCount() => Bridge?.getFACommonCount() ?? 0;

    public int GetFATargetCount() => Bridge?.getFATargetCount() ?? 0;

    public int GetFANetworkCount(string network) => Bridge?.getFANetworkCount(network) ?? 0;

    /// <summary>
    /// Falls back to the single layout without a configuration, and for a configured value it does
    /// not know.
    /// </summary>
    public int GetNativeFALayout() => KnownLayout(CfgFA?.Main.Layout ?? SingleLayout);

    public string GetNativeFALayoutPlan() => CfgFA?.Main.LayoutPlan.Trim() ?? "";

    /// <summary>How many ads the pool must keep for a chained page; -1 when that page wants them all.</summary>
    public int GetNativeFAChainReserve() => CfgFA switch
    {
        null => 0,
        { Chain.RoundCount: < 0 } => -1,
        { Chain.Layout: StripLayout } config =>
            Math.Max(1, config.Chain.RoundCount) + Math.Max(1, config.Strip.MinAds),
        { Chain: var chain } =>
            Math.Max(1, chain.RoundCount) * AdsPerRound(chain.Layout == 0 ? PairLayout : chain.Layout),
    };

    public void HideFA() => Bridge?.hideInterstitial();

    public void ArmChainCover() => Bridge?.armChainCover();

    public void ArmCoverOnClose() => core.Guarded(log, Outdated("armCoverOnClose"), bridge => bridge.armCoverOnClose());

    public void DisarmChainCover() => Bridge?.disarmChainCover();

    protected override void OnCreate()
    {
        ListenToFeed();
        ListenToPage();
        // The small panel's messages arrive at this object, so its handlers are registered here;
        // core.FASmall must exist by now.
        core.FASmall.ListenAs(this);
    }

    private static int KnownLayout(int layout) => layout == StripLayout ? layout : PairOrSingle(layout);

    /// <summary>
    /// Strip ends up as single here; callers that accept a strip go through KnownLayout.
    /// </summary>
    private static int PairOrSingle(int layout) => layout == PairLayout ? layout : SingleLayout;
}
