/*
 * Configures and fills the full-screen pool, answers questions about its stock, and opens pages
 * from it. Every show call first has the pool deal rounds, then passes them to Show, which refuses
 * when the deal came back null or the last page is not over. The readiness checks use the same
 * dealing, so they judge stock alone and can be true while a page still blocks a show.
 */
using static Pelorix.Outside.NativeLayouts;

namespace Pelorix.Outside;

// The full-screen pool and its pages.
public sealed partial class LocalNativeBridge
{
    private const int MostAdsPerUnit = 10;

    /// <summary>
    /// Kept after the page closes, because Show must still ask whether it is over; Page hides it as
    /// soon as it is no longer open.
    /// </summary>
    private NativePage? lastPage;

    /// <summary>The full-screen page that is open.</summary>
    public NativePage? Page => lastPage is { IsOpen: true } ? lastPage : null;

    public void setFAActiveIds(string ids) => pool.SetActiveIds(ids);

    public void setFAManualIds(string pairs) => pool.SetManualIds(pairs);

    public void loadFATriple(string hi, string me, string all, string receiver)
    {
        pool.Receiver = receiver;
        // The receiver is set first, so that it is in place for whatever this feeding reports.
        pool.Feed(hi, me, all);
    }

    public void startFARetry() => pool.StartRetry();

    public void setFAConfig(string networks, int maxAdsPerId, int timePreload)
    {
        pool.Networks = NativePool.Entries(networks);
        // Out-of-range counts are pulled in: 0 becomes 1 and 25 becomes 10.
        pool.AdsPerUnit = Math.Clamp(maxAdsPerId, 1, MostAdsPerUnit);
        pool.RetrySeconds = Math.Max(1, timePreload);
    }

    public void setFATargetCaps(string pairs)
    {
        ThrowIfOutdated();
        pool.Caps = NativePool.Pairs(pairs);
    }

    public void setFAStripConfig(int minAds, int autoNext)
    {
        ThrowIfOutdated();
        (pool.StripAds, pool.StripSeconds) = (Math.Max(1, minAds), Math.Max(1, autoNext));
    }

    public int getFACount() => pool.Ads.Count;

    public int getFACommonCount() => pool.Common.Count();

    public int getFATargetCount() => getFACount() - getFACommonCount();

    public int getFANetworkCount(string network) => pool.Of(network).Count();

    /// <summary>
    /// Falls back to the single layout without checking that it can be filled. Three rounds give
    /// layout 2 only with six ads or more.
    /// </summary>
    public int getFALayoutFor(int rounds) => isFAReadyFor(PairLayout, rounds) ? PairLayout : SingleLayout;

    /// <summary>Whether the network has an ad that pays more than any other's.</summary>
    public bool isFATopNetwork(string network)
    {
        ThrowIfOutdated();
        // False when the network has no ad or when another ties with it. Ads without a network
        // count as rivals too. Comparing with best.Network avoids the caller's spelling, which Of
        // matches regardless of case and outer spaces.
        return pool.Of(network).FirstOrDefault() is { } best
            && pool.Ads.All(ad => ad.Network == best.Network || ad.Revenue < best.Revenue);
    }

    /// <summary>
    /// Dealing works on a copy, so asking uses up nothing. With a strip of 4, two rounds of layout
    /// 3 need 1 + 4 + 1 = 6 ads. Zero rounds are never ready; a negative count needs at least one
    /// full round.
    /// </summary>
    public bool isFAReadyFor(int layout, int rounds) => pool.Deal(pool.Ads, layout, rounds) is not null;

    public bool isFAReadyForPlan(string plan)
    {
        ThrowIfOutdated();
        return pool.Deal(plan) is not null;
    }

    public bool showInterstitial(int showClose, int delayNext, int rounds, int layout) =>
        Show(pool.Deal(pool.Ads, layout, rounds), new PageTiming(showClose, delayNext));

    /// <summary>
    /// A maxAds of 0 or less becomes -1, which deals every common ad; a positive one must be met in
    /// full, so 5 fails with 4 ads pooled.
    /// </summary>
    public bool showInterstitialSequence(int autoNext, int maxAds, int showClose) => Show(
        pool.Deal(pool.Common, SingleLayout, maxAds > 0 ? maxAds : -1),
        new PageTiming(showClose, autoNext, IsSequence: true));

    public bool showInterstitialTarget(string network, int showClose, int delayNext, int rounds) =>
        Show(pool.Deal(pool.Of(network), SingleLayout, rounds), new PageTiming(showClose, delayNext));

    public bool showInterstitialPlan(int showClose, int delayNext, string plan) =>
        Show(pool.Deal(plan), new PageTiming(showClose, delayNext));

    public void hideInterstitial() => lastPage?.Close("game");

    private bool Show(List<NativeRound>? rounds, PageTiming timing)
    {
        // Tests IsOver, not IsOpen, so a page that has yet to open blocks a second show as well.
        if (rounds is null || lastPage is { IsOver: false })
        {
            return false;
        }

        lastPage = new NativePage(market, pool, rounds, timing);
        return true;
    }
}
