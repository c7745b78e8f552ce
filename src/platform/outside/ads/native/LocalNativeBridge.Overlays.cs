/*
 * Passes the library's overlay calls on to three pools, which share one failure limit. A load call
 * first gives its pool a receiver and a maximum age, then names the units to ask. The retry call
 * makes the pool go on asking the units fed since the previous retry call. Showing takes an ad out
 * of the pool, and outcomes reach the receiver as messages.
 */
namespace Pelorix.Outside;

// The library has the same calls for each of its three overlay pools.
public sealed partial class LocalNativeBridge
{
    /// <summary>A banner or small panel is kept to the room that the screens leave for it.</summary>
    private const int StripWidth = 468, LeastStripHeight = 50, GreatestStripHeight = 72;

    public void setNativeActiveIds(string ids) => slot.SetActiveIds(ids);
    /// <summary>
    /// For runs first because the loads report to the receiver that it sets. The pairs are
    /// unit:floor entries joined by commas, and a new list replaces the earlier floors.
    /// </summary>
    public void loadNativeManual(string pairs, int maxAgeMs, string receiver) =>
        slot.For(receiver, maxAgeMs).SetManualIds(pairs);
    public void loadNativeTriple(string hi, string me, string all, int maxAgeMs, string receiver) =>
        slot.For(receiver, maxAgeMs).Feed(hi, me, all);
    public void startNativeRetry() => slot.StartRetry();
    /// <summary>
    /// Reading Ads drops the expired ones first, so an ad past its age does not count as ready.
    /// </summary>
    public bool isNativeReady() => slot.Ads.Count > 0;
    public bool showNative(string layoutJson) => slot.ShowLayout(layoutJson);
    public void moveNative(int x, int y, int w, int h) => slot.Move(new LayoutRect(x, y, w, h));
    public void hideNative() => slot.Hide();
    public void clearNative() => slot.HideAndClear();

    public void setBannerActiveIds(string ids) => banner.SetActiveIds(ids);
    public void loadBannerManual(string pairs, int maxAgeMs, string receiver) =>
        banner.For(receiver, maxAgeMs).SetManualIds(pairs);
    public void loadBannerTriple(string hi, string me, string all, int maxAgeMs, string receiver) =>
        banner.For(receiver, maxAgeMs).Feed(hi, me, all);
    public void startBannerRetry() => banner.StartRetry();
    public bool isBannerReady() => banner.Ads.Count > 0;
    /// <summary>
    /// True means that an ad was taken, even if it then fails to show; that failure comes as a
    /// message.
    /// </summary>
    public bool showBanner(int bottomMargin, int height, int layout) =>
        banner.ShowStrip(StripSize(height), bottomMargin);
    public int getBannerHeightPx() => banner.HeightInPixels;
    public void hideBanner() => banner.Hide();
    public void clearBanner() => banner.HideAndClear();

    public void setImmersiveActiveIds(string ids) => immersive.SetActiveIds(ids);
    public void loadImmersiveManual(string pairs, int maxAgeMs, string receiver) =>
        immersive.For(receiver, maxAgeMs).SetManualIds(pairs);
    public void loadImmersiveTriple(string hi, string me, string all, int maxAgeMs, string receiver) =>
        immersive.For(receiver, maxAgeMs).Feed(hi, me, all);
    public void startImmersiveRetry() => immersive.StartRetry();
    public bool isImmersiveReady() => immersive.Ads.Count > 0;
    public bool showImmersive(string layoutJson) => immersive.ShowLayout(layoutJson);
    public void moveImmersive(int x, int y, int w, int h) => immersive.Move(new LayoutRect(x, y, w, h));
    public void hideImmersive() => immersive.Hide();
    public void clearImmersive() => immersive.HideAndClear();

    /// <summary>
    /// A height of 30 becomes 50, 60 stays, and 90 becomes 72.
    /// </summary>
    private static AdSize StripSize(int height) =>
        new(StripWidth, Math.Clamp(height, LeastStripHeight, GreatestStripHeight));
}
