/*
 * Holds the events that full-screen ads and views share, and sends each of them through
 * LocalAdmob.Raise so that subclasses need not care about threads.
 */
namespace Pelorix.Outside;

/// <summary>The events of one stand-in AdMob ad.</summary>
internal abstract class LocalAdmobAd(LocalAdmob sdk, AdKind kind, string unitId) : IAdmobAd
{
    public const string Source = "AdMob Network";

    public event Action<AdValue>? OnAdPaid;

    public event Action? OnAdImpressionRecorded;

    public event Action? OnAdClicked;

    public event Action? OnAdFullScreenContentOpened;

    public event Action? OnAdFullScreenContentClosed;

    public string UnitId => unitId;

    public ResponseInfo ResponseInfo { get; } = new(new(Source, "local", "Test ads", unitId), null);

    protected LocalAdmob Sdk => sdk;

    protected AdLabel Label => new("AdMob", kind, unitId);

    public abstract void Destroy();

    /// <summary>
    /// Handlers hear of the impression before its payment. Both the handlers and the revenue are
    /// looked up when the callback runs, not when it is queued. A revenue of 0.0125 dollars is paid
    /// out as 12,500 micros.
    /// </summary>
    protected void RaiseImpression() => sdk.Raise(() =>
    {
        OnAdImpressionRecorded?.Invoke();
        OnAdPaid?.Invoke(AdValue.Estimated(sdk.Market[unitId].Revenue));
    });

    protected void RaiseClicked() => sdk.Raise(() => OnAdClicked?.Invoke());

    protected void RaiseOpened() => sdk.Raise(() => OnAdFullScreenContentOpened?.Invoke());

    protected void RaiseClosed() => sdk.Raise(() => OnAdFullScreenContentClosed?.Invoke());
}
