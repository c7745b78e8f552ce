/*
 * Plays through the ad formats in a running game and takes a picture at each stage. Launch writes
 * the remote config and starts a ride, and Take then calls the ad managers directly. Waits add up
 * within one ad, and WatchAd finishes it before the next begins. The banners come last, because
 * each type needs a game started afresh.
 */
namespace Pelorix.Devkit;

/// <summary>Each format of the two ad networks, and the game's own panels around them.</summary>
internal static class AdShots
{
    [Shot("ads")]
    public static void Take(Shoot shoot)
    {
        var player = Launch(shoot, BannerType.Max);
        var (ads, manager) = (AdsControl.instance!, AdsManager.instance!);
        // This position shows an ad because the config written by Launch sets IsShow for btnRide.
        // The two pictures fall 0.8 and 4.3 seconds after the call.
        manager.ShowForceAds(AdsPos.btnRide);
        shoot.SnapAfter(0.8, "ad-break");
        shoot.SnapAfter(3.5, "interstitial");
        player.WatchAd();

        manager.ShowRewaredAds(() => { }, AdsPos.rwDaily);
        shoot.SnapAfter(0.5, "reward-pause");
        shoot.SnapAfter(1.9, "rewarded");
        shoot.SnapAfter(2, "rewarded-earned");
        player.WatchAd();

        ads.CallShowOpenAds("");
        shoot.SnapAfter(1.2, "app-open");
        player.WatchAd();

        ads.admobManager.Mrec.ShowMrec(0, 0, Screen.Width, Screen.Height * 3 / 4);
        ads.admobManager.NativeOverlay.RenderNativeOverlayAd();
        ads.admobManager.NativeOverlay.ShowNativeOverlayAd();
        shoot.SnapAfter(0.1, "rectangle-and-overlay");
        // Both are hidden again so that they do not appear in the panel pictures that follow.
        ads.admobManager.Mrec.HideMrec();
        ads.admobManager.NativeOverlay.HiddenNativeOverlayAd();

        // The panels are switched on by hand, one at a time, so no failed ad or lost connection
        // has to be staged.
        foreach (var (label, panel) in new[] { ("no-ad", manager.noAdPanel), ("no-internet", manager.noInternet) })
        {
            panel.Active = true;
            shoot.SnapAfter(0.6, label);
            panel.Active = false;
        }

        (string, int)[] banners = [("max", BannerType.Max), ("admob", BannerType.Admob), ("pair", BannerType.TwoMax)];
        foreach (var (label, type) in banners)
        {
            // The banner type comes from the config, hence a new launch for each. The instance is
            // read again afterwards, as the variable above still holds the first game's.
            Launch(shoot, type);
            AdsControl.instance!.CallShowBN();
            shoot.SnapAfter(1, $"banner-{label}");
        }
    }

    private static Player Launch(Shoot shoot, int bannerType)
    {
        // The config is written in the prepare step, while the game is being launched, so that it
        // is there to be served. With two dollar signs only the doubled braces insert a value;
        // single ones stay JSON.
        var player = shoot.LaunchSeasoned(outside => File.WriteAllText(outside.Local.RemoteConfig.ServedPath, $$"""
            {
              "dataAdsConfig": { "StructAds": { "btnRide": { "IsShow": true } } },
              "my_mediation": {
                "DataAdGame": { "TypeBN": {{bannerType}}, "TypeRW": 1 },
                "DataMaxID": { "IdFA": "max-inter", "IdOA": "max-open", "IdBN": "max-banner", "IdBN2": "max-right" },
                "DataAdmobID": {
                  "DataAdmobAutoFloorRW": { "IdHi": "admob-rewarded" },
                  "DataAdmobAutoFloorBN": { "IdHi": "admob-banner" },
                  "DataAdmobAutoFloorMR": { "IdHi": "admob-mrec" },
                  "DataAdmobAutoFloorNO": { "IdHi": "admob-overlay" }
                }
              }
            }
            """));
        player.StartRide();
        player.Run(2);
        return player;
    }
}
