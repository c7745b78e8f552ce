/*
 * Answers ad requests out of an AdMarket. Each load asks the market first and builds an ad only
 * when no failure comes back. The ads and views made here keep a reference to this object, so that
 * their events pass through Raise, which decides at each call whether to switch threads.
 */
namespace Pelorix.Outside;

/// <summary>Stands in for the AdMob SDK with test ads. The settings it inherits concern its start.</summary>
public sealed class LocalAdmob(AdMarket market) : StandIn, IAdmobSdk
{
    private readonly Runtime runtime = Runtime.Current;

    /// <summary>Whether callbacks come on another thread, as they do in the window.</summary>
    public bool UsesOwnThread { get; set; } = Runtime.Current.Host.UsesThreads;

    internal AdMarket Market => market;

    public void Initialize(Action<InitializationStatus?> onDone) => Answer(() =>
    {
        // Delay counts in seconds and the latency in milliseconds, so a delay of 0.25 is reported
        // as 250.
        AdapterStatus adapter = new(LocalAdmobAd.Source, "Ready", (int)(Delay * 1000), "Serves test ads");
        Raise(() => onDone(Failure is null ? new InitializationStatus([adapter]) : null));
    });

    public void ExecuteInUpdate(Action action) => runtime.Post(action);

    public void Load(AdKind kind, string unitId, Action<IAdmobFullScreenAd?, AdError?> onDone) =>
        Load(unitId, () => new LocalAdmobFullScreenAd(this, kind, unitId), onDone);

    public void LoadNativeOverlay(
        string unitId, NativeAdOptions options, Action<IAdmobNativeOverlayAd?, AdError?> onDone) =>
        Load(unitId, () => LocalAdmobView.Overlay(this, unitId), onDone);

    public IAdmobBannerView CreateBannerView(string unitId, AdSize size, AdPosition position) =>
        LocalAdmobView.Banner(this, unitId, size, position);

    internal static AdError ErrorOf(AdFailure failure) => new((int)failure, $"{failure}");

    internal void Raise(Action callback)
    {
        if (UsesOwnThread)
        {
            RunOnOwnThread(callback);
        }
        else
        {
            callback();
        }
    }

    /// <summary>
    /// The market passes null for a request that it fills, so the caller gets either an ad or an
    /// error, with null for the other. The ad is built before Raise, thus ahead of any change of
    /// thread.
    /// </summary>
    private void Load<T>(string unitId, Func<T> makeAd, Action<T?, AdError?> onDone)
        where T : class => market.Load(unitId, failure =>
    {
        var (ad, error) = failure is { } reason ? (null, ErrorOf(reason)) : (makeAd(), (AdError?)null);
        Raise(() => onDone(ad, error));
    });
}
