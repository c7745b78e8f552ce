/*
 * Lets an ad be shown once: Show and Destroy both spend it, while a FullScreenAd runs the show and
 * calls back into the events.
 */
namespace Pelorix.Outside;

/// <summary>
/// A stand-in interstitial, rewarded or app-open ad. Destroying it does not cut short a show under way.
/// </summary>
internal sealed class LocalAdmobFullScreenAd(LocalAdmob sdk, AdKind kind, string unitId)
    : LocalAdmobAd(sdk, kind, unitId), IAdmobFullScreenAd
{
    private bool isSpent;

    public event Action<AdError>? OnAdFullScreenContentFailed;

    public bool CanShowAd() => !isSpent;

    public override void Destroy() => isSpent = true;

    public void Show(Action onReward)
    {
        if (isSpent)
        {
            Courier.Deliver(0, RaiseFailed);
            return;
        }

        // Set before the show starts, so that a second Show during the first takes the failure
        // path above.
        isSpent = true;
        // The joined OnOpened delegates run in order: opened first, then the impression with its
        // payment.
        new FullScreenAd
        {
            Market = Sdk.Market,
            Label = Label,
            OnOpened = (Action)RaiseOpened + RaiseImpression,
            OnFailed = RaiseFailed,
            OnClicked = RaiseClicked,
            OnReward = () => Sdk.Raise(onReward),
            OnClosed = RaiseClosed,
        }.Show();
    }

    private void RaiseFailed() =>
        Sdk.Raise(() => OnAdFullScreenContentFailed?.Invoke(LocalAdmob.ErrorOf(AdFailure.InternalError)));
}
