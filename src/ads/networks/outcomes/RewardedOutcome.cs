namespace KolvuSDK;

/// <summary>A rewarded ad earns the reward only through the network's reward event: closing it earns nothing.</summary>
internal sealed class RewardedOutcome(AdsControl ads)
    : FullScreenOutcome(ads, AdKind.Rewarded, AdFormatAdjust.rewarded, "RW")
{
    private bool rwRewarded;

    public override string EndType => rwRewarded ? "done" : "quit";

    public override void OnShow(AdPlatform platform)
    {
        base.OnShow(platform);
        rwRewarded = false;
        FirebaseManager.instance?.LogEventShowRW(platform);
    }

    public override void OnPaid(double revenue, AdPlatform platform) =>
        FirebaseManager.instance?.LogEventECPMRW(revenue, platform);

    public override void OnReward()
    {
        rwRewarded = true;
        Ads.isGetReward = true;
    }

    /// <summary>A rewarded ad that closes was the ad on screen, so no interstitial is standing in any more.</summary>
    public override void OnClosed()
    {
        base.OnClosed();
        Ads.isShowingFALikeRW = false;
    }

    public override void OnFailed()
    {
        base.OnFailed();
        Ads.rwAction = null;
    }
}
