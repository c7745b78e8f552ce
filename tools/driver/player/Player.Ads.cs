namespace Pelorix.Driver;

// The player in front of a full-screen test ad.
public sealed partial class Player
{
    private static FullScreenAd? OpenAd => OutsideServices.Current.Local.AdMarket.FullScreen;

    /// <summary>Serves the example configuration, which turns on every format and placement.</summary>
    public static void ServeAllAds(OutsideServices outside) => File.Copy(
        Path.Combine(AppContext.BaseDirectory, "all-ads.json"), outside.Local.RemoteConfig.ServedPath, overwrite: true);

    /// <summary>Waits until a control can be touched, leaving each ad on the way as soon as it allows.</summary>
    public void ReachThroughAds(string control) => RunUntil(
        () =>
        {
            if (CanTouch("CloseAd") || CanTouch("NextAd"))
            {
                Tap(Key.Enter);
            }

            return CanTouch(control) && AdsControl.instance?.IsFullScreenBusy != true;
        },
        timeout: 60,
        control);

    /// <summary>Waits until a reward button has an ad to show.</summary>
    public void WaitForRewardedAd() => RunUntil(() => AdsControl.instance?.CheckRW() == true);

    /// <summary>
    /// From now on every ad opens this many seconds after it is asked for, and rewards as long after it closes: the
    /// ad break lifts first, and the player can move on before the ad answers. Waits for a rewarded ad to be ready.
    /// </summary>
    public void SlowDownAds(float seconds = 2.5f)
    {
        OutsideServices.Current.Local.AdMarket.Default = new AdUnit { EventSeconds = seconds };
        WaitForRewardedAd();
    }

    /// <summary>Waits until the ad break that covers the screen has lifted, while a slow ad is on its way.</summary>
    public void WaitForAdBreakToLift() => RunUntil(() => AdsManager.instance?.BlockAds.Active != true);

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
