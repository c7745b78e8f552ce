namespace Pelorix.Driver;

// The player in front of a full-screen test ad.
public sealed partial class Player
{
    private static FullScreenAd? OpenAd => OutsideServices.Current.Local.AdMarket.FullScreen;

    /// <summary>Waits until a reward button has an ad to show.</summary>
    public void WaitForRewardedAd() => RunUntil(() => AdsControl.instance?.CheckRW() == true);

    /// <summary>
    /// Waits for the ad that was asked for, watches it to its end and closes it. The game has heard of it after.
    /// </summary>
    public void WatchAd()
    {
        RunUntil(() => OpenAd is { HasEarnedReward: true } or { Label.Kind: not AdKind.Rewarded });
        SkipAd();
    }

    /// <summary>Closes the ad as soon as it can be closed, which forfeits a reward.</summary>
    public void SkipAd()
    {
        Click("CloseAd");
        Run(0.1);
    }
}
