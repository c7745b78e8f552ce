/*
 * Keeps the facade's flags and the logged events right for an interstitial, whether it runs for
 * itself or in place of a rewarded ad. Ads.isShowingFALikeRW decides which: OnShow and OnPaid pick
 * their event by it, and OnClosed either grants the reward or offers the screen to a chained
 * native ad. Unless that ad takes over, EndShow clears the show's flags, including this one.
 */
namespace KolvuSDK;

/// <summary>
/// An interstitial ends its full-screen request, or passes it on to a chained native ad. One that stands in for a
/// rewarded ad earns the reward by closing.
/// </summary>
internal sealed class InterstitialOutcome(AdsControl ads)
    : FullScreenOutcome(ads, AdKind.Interstitial, AdFormatAdjust.interstitial, "FA")
{
    public override string EndType => Ads.isShowingFALikeRW ? "done" : "";

    public override void OnShow(AdPlatform platform)
    {
        base.OnShow(platform);
        if (Ads.isShowingFALikeRW)
        {
            FirebaseManager.instance?.LogEventShowRWFA(platform, FaSlot.interstitial);
        }
        else
        {
            FirebaseManager.instance?.LogEventShowFA(platform, FaSlot.interstitial);
        }
    }

    public override void OnPaid(double revenue, AdPlatform platform)
    {
        if (Ads.isShowingFALikeRW)
        {
            FirebaseManager.instance?.LogEventECPMRWFA(revenue, platform, FaSlot.interstitial);
        }
        else
        {
            FirebaseManager.instance?.LogEventECPMFA(revenue, platform, FaSlot.interstitial);
        }
    }

    public override void OnClosed()
    {
        Ads.FA.CancelFASmallOverlay();
        if (Ads.isShowingFALikeRW)
        {
            Ads.isGetReward = true;
            EndShow();
        }
        else if (!Ads.FA.TryConsumeChainNativeFA())
        {
            EndShow();
        }
    }

    public override void OnFailed()
    {
        Ads.FA.CancelChainNativeFA();
        Ads.FA.CancelFASmallOverlay();
        if (Ads.isShowingFALikeRW)
        {
            Ads.rwAction = null;
        }

        EndShow();
    }

    private void EndShow()
    {
        Ads.isFinishFA |= !Ads.isShowingFALikeRW;
        Ads.isShowingFALikeRW = false;
        Ads.isShowingAds = false;
        Ads.isStartFA = false;
    }
}
