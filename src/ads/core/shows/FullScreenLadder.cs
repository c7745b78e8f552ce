namespace KolvuSDK;

/// <summary>
/// The steps that one interstitial request tries, in order, until one shows an ad. "Top" is the better-paying
/// interstitial, the AdMob waterfall's or else MAX's; "autofloor" is the one from the AdMob price-floor ladder.
/// </summary>
/// <param name="dryRun">Every step records what it wants, and none shows anything.</param>
internal sealed class FullScreenLadder(AdsControl ads, int typeScenario, bool dryRun)
{
    private readonly bool useWaterfall = ads.Game.IsUseAdmobWaterfall != 0;
    private readonly bool useSmallOverlay = typeScenario == 4;
    private readonly bool chainNativeFirst = ads.FA.CfgNAFA()?.Chain.NativeFirst == true;

    private NativeFA Native => ads.nativeAdManager.FA;

    private Step AdmobSolo => new("admob_solo", () => FaAdmob(chain: false));

    private Step MaxSolo => new("max_solo", () => FaMax(chain: false));

    private Step TopSolo => new("top_solo", () => FaTop(chain: false));

    private Step FloorSolo => new("autofloor_solo", () => FaAutoFloor(chain: false));

    private Step TopChain => chainNativeFirst
        ? new("chain_top", () => FaChainFirst(TopReady, TopElseFloor))
        : new("top_chain", () => FaTop(chain: true));

    private Step FloorChain => chainNativeFirst
        ? new("chain_autofloor", () => FaChainFirst(AutoFloorReady, FloorElseTop))
        : new("autofloor_chain", () => FaAutoFloor(chain: true));

    private Step NativeAll => new("native_all", FaNative);

    private Step OneNative => new("native_1x1", () => FaNativeAt(1, NativeLayouts.SingleLayout));

    public Step[] Steps() => typeScenario switch
    {
        _ when !ads.Scenario.CanShowMoreScenario() => [AdmobSolo, MaxSolo, FloorSolo],
        3 or 4 => [TopChain, TopSolo, .. NativeSteps(), FloorChain, FloorSolo, OneNative],
        2 => [.. NativeSteps(), TopChain, OneNative, TopSolo, FloorChain, FloorSolo],
        1 => [NativeAll, FloorSolo, AdmobSolo, MaxSolo],
        _ => [AdmobSolo, MaxSolo, NativeAll, FloorSolo],
    };

    /// <summary>The configured plan, then the configured layout and each simpler one, which needs fewer ads.</summary>
    private IEnumerable<Step> NativeSteps()
    {
        if (Native.GetNativeFALayoutPlan() is { Length: > 0 } plan)
        {
            yield return new("native_plan", () => FaNativePlan(plan));
        }

        var rounds = ads.FA.GetNativeFAMainRounds();
        foreach (var layout in Enumerable.Range(NativeLayouts.SingleLayout, Native.GetNativeFALayout()).Reverse())
        {
            yield return new(AdsFA.NativeStepName(rounds, layout), () => FaNativeAt(rounds, layout));
        }
    }

    private bool FaMax(bool chain) => ShowInter(ads.Sources.MaxInter, chain);

    private bool FaAdmob(bool chain) => useWaterfall && ShowInter(ads.Sources.WaterfallInter, chain);

    private bool FaAutoFloor(bool chain) => ShowInter(ads.Sources.AutoFloorInter, chain);

    private bool FaTop(bool chain) => FaAdmob(chain) || FaMax(chain);

    private bool TopElseFloor() => FaTop(chain: false) || FaAutoFloor(chain: false);

    private bool FloorElseTop() => FaAutoFloor(chain: false) || FaTop(chain: false);

    private bool TopReady() => (useWaterfall && ads.Sources.WaterfallInter.Need()) || ads.Sources.MaxInter.Need();

    private bool AutoFloorReady() => ads.Sources.AutoFloorInter.Need();

    private bool ShowInter(AdSource source, bool chain)
    {
        if (!source.Need() || dryRun || (chain && !ArmChain()))
        {
            return false;
        }

        ArmSmall(chain);
        source.Show();
        return true;
    }

    private bool NeedChainAd() => ads.FA.NeedNative(ads.FA.ChainPlanned(), Native.CheckNativeFAChainAvalable());

    /// <summary>Promises a native ad for when the interstitial closes.</summary>
    private bool ArmChain()
    {
        if (!ads.Scenario.CanShowMoreScenario() || !NeedChainAd())
        {
            return false;
        }

        ads.FA.pendingChainNativeFA = true;
        ads.Tracker.Attempt(AdFormatAdjust.native_fa);
        Native.ArmChainCover();
        return true;
    }

    /// <summary>
    /// The small panel draws on the same pool as the chain, so it may only take what the chain leaves.
    /// </summary>
    private void ArmSmall(bool chained)
    {
        var reserve = useSmallOverlay && chained ? Native.GetNativeFAChainReserve() : 0;
        if (!useSmallOverlay || reserve < 0 || !ads.Scenario.CanShowMoreScenario())
        {
            return;
        }

        var small = ads.nativeAdManager.FASmall;
        var ready = small.CheckNativeFASmallAvalable(reserve);
        if (ads.Tracker.Need(AdFormatAdjust.native_fa_small, AdPlatform.admob_sdk_native, ready, 1, null))
        {
            ads.Tracker.Attempt(AdFormatAdjust.native_fa_small);
            small.ArmFASmall(reserve);
        }
    }

    /// <summary>Shows the native ad of a chain, and leaves <paramref name="interAfter"/> for when it closes.</summary>
    private bool FaChainFirst(Func<bool> interReady, Func<bool> interAfter)
    {
        if (!ads.Scenario.CanShowMoreScenario() || !interReady() || !NeedChainAd() || dryRun)
        {
            return false;
        }

        var shown = Native.ShowNativeFAAdmob(NativeFAMode.Chain, null, 0, 0, null);
        if (!ads.FA.ShowNativeTracked(ads.FA.ChainPlanned(), shown))
        {
            return false;
        }

        ads.FA.pendingInterAfterNative = interAfter;
        Native.ArmCoverOnClose();
        return true;
    }

    private bool FaNative()
    {
        var rounds = ads.FA.GetNativeFAMainRounds();
        return ShowMain(ads.FA.PlannedAds(rounds, Native.GetNativeFALayout()), Native.CheckNativeFAAvalable(rounds, 0));
    }

    private bool FaNativeAt(int rounds, int layout) =>
        ShowMain(ads.FA.PlannedAds(rounds, layout), Native.CheckNativeFAAvalable(rounds, layout), rounds, layout);

    private bool FaNativePlan(string plan) =>
        ShowMain(AdsFA.PlanAds(plan), Native.CheckNativeFAPlanAvalable(plan), plan: plan);

    private bool ShowMain(int planned, bool ready, int rounds = 0, int layout = 0, string? plan = null) =>
        ads.FA.NeedNative(planned, ready)
        && !dryRun
        && ads.FA.ShowNativeTracked(planned, Native.ShowNativeFAAdmob(NativeFAMode.Main, null, rounds, layout, plan));

    /// <summary>The name travels with the analytics of the ad that the step shows.</summary>
    internal readonly record struct Step(string Name, Func<bool> TryShow);
}
