/*
 * Fills the bridge's pool one id set at a time. CallLoadNativeFA marks a pass as running, waits
 * briefly and hands over to LoadNativeFAAdmob, which pushes the configuration, rewinds the feed
 * and sends the first set through LoadFATriple. The bridge's OnFATierDone then asks for the next
 * set, until OnAdLoaded, OnAdFailed or the end of the list closes the pass. An ad on screen stops
 * the walk and leaves a deferred mark, while ids rotated during a pass leave a refeed mark.
 */
using static KolvuSDK.NativeAdManager;

namespace KolvuSDK;

// Feeds the pool. A feed makes way for any full-screen ad, and starts again when that has closed.
public sealed partial class NativeFA
{
    private const float PrepareSeconds = 0.3f;

    private readonly IdFeed feed = new(core, "FA", "nafa_rotate", Tag, (bridge, ids) => bridge.setFAActiveIds(ids));
    private string faManualIds = "";
    /// <summary>
    /// True from the start of a pass until it loads, fails, runs out of sets or is deferred.
    /// Opening a page clears it too, so that the load that follows the page is not turned away.
    /// </summary>
    private bool isLoadingNativeFAAdmob;
    /// <summary>
    /// Set when a showing ad stopped a pass or held back a refeed. ResumeDeferredFeed consumes it,
    /// and a new pass that may load clears it, so the same feed is not resumed twice.
    /// </summary>
    private bool faFeedDeferred;

    /// <summary>The ids rotated during this pass, so another must follow.</summary>
    private bool faRefeed;

    public IEnumerable<Wait> CallLoadNativeFA()
    {
        if (!core.IsInit || isLoadingNativeFAAdmob)
        {
            yield break;
        }

        log.Info("Call load");
        isLoadingNativeFAAdmob = true;
        yield return Wait.RealSeconds(PrepareSeconds);
        LoadNativeFAAdmob();
    }

    public void LoadNativeFAAdmob()
    {
        // This pass resolves the ids afresh, so a refeed still pending from before is already
        // covered by it.
        faRefeed = false;
        if (!MayLoad() || CfgFA is not { DataAdmob: { } data } config)
        {
            // CallLoadNativeFA has set the flag by now; left set, it would turn away the later
            // calls.
            isLoadingNativeFAAdmob = false;
            return;
        }

        haveNativeFAAdmob = IsFAReady();
        faFeedDeferred = false;
        ApplyFAConfig(config.Load, config.Strip, data);
        var manualIds = JoinManualIds(data);
        feed.PushIds("setFAManualIds", manualIds, ref faManualIds, (bridge, ids) => bridge.setFAManualIds(ids));
        feed.Rewind(data);
        LoadFATriple();
    }

    /// <summary>
    /// Does nothing unless a feed was put off, so it may be called after an ad that interrupted
    /// none.
    /// </summary>
    public void ResumeDeferredFeed()
    {
        if (faFeedDeferred)
        {
            faFeedDeferred = false;
            log.Info("Ad đã đóng -> nối lại feed đã hoãn");
            StartLoad();
        }
    }

    private void ListenToFeed()
    {
        this.Listen(nameof(OnFATierDone), OnFATierDone);
        this.Listen(nameof(OnFAIdImpression), OnFAIdImpression);
        this.Listen(nameof(OnAdLoaded), OnAdLoaded);
        this.Listen(nameof(OnAdFailed), OnAdFailed);
        this.Listen("OnFARequest", payload => core.TrackRequest(AdFormatAdjust.native_fa, payload));
    }

    private void StartLoad() => StartRoutine(CallLoadNativeFA());

    private bool MayLoad()
    {
        if (!core.IsInit)
        {
            return false;
        }

        if (!Ads.Scenario.CanPreloadMoreScenario())
        {
            return log.Refuse("user đã xác định là segment -> bỏ load");
        }

        return AdsIds.HasAnyId(CfgFA?.DataAdmob) || log.Refuse("ListDataAdmobNativeFA rỗng");
    }

    private void ApplyFAConfig(DataAdmobNAFALoad load, DataAdmobNAFAStrip strip, DataAdmob data)
    {
        var (networks, caps, perId) = (load.JoinNetworks(), load.JoinTargetCaps(), load.MaxAdsPerId);
        var (stripAds, stripSeconds) = (strip.MinAds, strip.TimeAutoNext);
        log.Info(
            $"Config target=[{networks}] maxAdsPerId={perId} timePreload={load.TimePreload}s "
            + $"maxAdsPerNetwork=[{caps}] activeSets={data.ActiveSets} maxShowPerId={data.MaxShowPerId} "
            + $"maxDaysPerId={data.MaxDaysPerId} randomStart={data.RandomStart}");
        core.Guarded(log, "setFAConfig lỗi", bridge => bridge.setFAConfig(networks, perId, load.TimePreload));
        core.Guarded(log, Outdated("setFATargetCaps"), bridge => bridge.setFATargetCaps(caps));
        core.Guarded(log, Outdated("setFAStripConfig"), bridge => bridge.setFAStripConfig(stripAds, stripSeconds));
    }

    private void LoadFATriple()
    {
        if (Ads.isShowingAds)
        {
            log.Info("Đang show -> hoãn feed, nối lại khi ad đóng");
            // Forgetting the token makes a "tier done" that is still under way count as stray, so
            // it cannot move a feed that has stopped.
            feed.Abandon();
            faFeedDeferred = true;
            isLoadingNativeFAAdmob = false;
        }
        else if (feed.TakeSet() is var (hi, me, all))
        {
            log.Info($"Feed bộ {feed.Index}: hi={hi} me={me} all={all}");
            Bridge?.loadFATriple(hi, me, all, Object.Name);
        }
        else
        {
            // The list is used up without a load result, so the bridge is told to retry and the
            // pass ends here.
            Bridge?.startFARetry();
            EndLoad();
        }
    }

    private void EndLoad()
    {
        // Must come before the refeed: Refeed would otherwise see a running pass and only set the
        // mark again.
        isLoadingNativeFAAdmob = false;
        ConsumeFARefeed();
    }

    private void ConsumeFARefeed()
    {
        if (faRefeed)
        {
            faRefeed = false;
            Refeed();
        }
    }

    private void Refeed()
    {
        if (Ads.isShowingAds)
        {
            faFeedDeferred = true;
        }
        else if (isLoadingNativeFAAdmob)
        {
            log.Info("Đổi id lúc đang feed -> feed lại khi lượt này xong");
            faRefeed = true;
        }
        else
        {
            StartLoad();
        }
    }

    private void OnFATierDone(string payload)
    {
        if (feed.Advance(payload))
        {
            log.Info("Tier done -> next entry");
            LoadFATriple();
        }
    }

    private void OnFAIdImpression(string id)
    {
        // True only when the impression changed the active ids. That usually happens under an open
        // page, where Refeed defers the new feed.
        if (feed.AddShow(id, CfgFA?.DataAdmob))
        {
            Refeed();
        }
    }

    private void OnAdLoaded(string text)
    {
        log.Info($"Load done: {text}");
        haveNativeFAAdmob = true;
        EndLoad();
    }

    private void OnAdFailed(string text)
    {
        log.Info($"Load failed: {text}");
        // A failed load says nothing of ads pooled earlier, so the pool itself is asked.
        haveNativeFAAdmob = IsFAReady();
        EndLoad();
    }
}
