/*
 * Brings up native ads in a running game and pictures each where it appears. FullScreen calls for
 * the page formats one after another during a ride, while Places visits the screens that hold an
 * ad, from the language choice through a ride to the garage. Ride and Launch give both a seasoned
 * player with ads served, already past the ads that stand before a first control.
 */
namespace Pelorix.Devkit;

/// <summary>Each native format, and each place for one on the screens, under the example configuration.</summary>
internal static class NativeAdShots
{
    /// <summary>
    /// Looked up on each use, so it follows the AdsControl instance that is current after a launch.
    /// </summary>
    private static NativeFA Pages => AdsControl.instance!.nativeAdManager.FA;

    [Shot("native-pages")]
    public static void FullScreen(Shoot shoot)
    {
        var player = Ride(shoot);
        Page("single", NativeFAMode.Main, layout: 1, rounds: 2);
        Page("pair", NativeFAMode.Main, layout: 2);
        Page("strip", NativeFAMode.Main, layout: 3);
        Page("sequence", NativeFAMode.Sequence);
        Page("target", NativeFAMode.Target);

        AdsControl.instance!.CallShowFA(typeCustom: 4, "");
        shoot.SnapAfter(1.5, "small-panel");
        player.SkipAd();
        shoot.SnapAfter(0.5, "chained");

        // Hides the page after its picture and lets the game run 2 more, so that the next format
        // doesn't open over the last one.
        void Page(string label, NativeFAMode mode, int layout = 0, int rounds = 0)
        {
            Pages.ShowNativeFAAdmob(mode, "meta", rounds, layout, null);
            shoot.SnapAfter(2.5, label);
            Pages.HideFA();
            player.Run(2);
        }
    }

    [Shot("native-places")]
    public static void Places(Shoot shoot)
    {
        var player = shoot.Launch(Player.ServeAllAds);
        player.ReachThroughAds("English");
        shoot.SnapAfter(1, "language");
        player.Click("English");
        player.ReachThroughAds("Confirm");
        player.Click("Confirm");
        player.ReachThroughAds("Earlier");
        shoot.SnapAfter(1, "age");

        // A second launch: the first one was for the screens a new player meets, and the rest
        // needs a seasoned player.
        player = Ride(shoot);
        AdsControl.instance!.CallShowBN();
        shoot.SnapAfter(1, "ride");
        // Takes the fourth billboard found, so the scene must hold at least four or ElementAt
        // throws.
        var board = Scenes.All<LocalBillboard>().ElementAt(3).Transform;
        var face = board.Position + Vector3.Up * 12;
        // The eye stands 26 behind the board's position along its forward axis and 2 up, looking
        // at a point 12 up.
        var saddle = board.Position - board.Forward * 26 + Vector3.Up * 2;
        shoot.Snap("billboard", Viewpoint.Looking(saddle, face, 45));

        player.Click("Pause");
        player.ReachThroughAds("Resume");
        shoot.SnapAfter(1, "pause");
        player.Click("Resume");
        player.Ride.OnStuck();
        shoot.SnapAfter(4, "run-end");

        LoadingUi.Instance!.Show(false);
        shoot.SnapAfter(2, "loading");
        LoadingUi.Instance.Show(true);
        player.WaitToTouch("Continue");
        shoot.SnapAfter(1, "tips");

        player = Launch(shoot, "Gara", "FirstBike/Claim");
        player.Click("FirstBike/Claim");
        player.ReachThroughAds("Day1/Claim");
        player.Click("Day1/Claim");
        player.ReachThroughAds("Ride");
        shoot.SnapAfter(3, "garage");
    }

    private static Player Ride(Shoot shoot) => Launch(shoot, "Free", "Pause");

    /// <summary>
    /// Returns with firstControl within reach but not yet clicked; callers click it themselves.
    /// </summary>
    private static Player Launch(Shoot shoot, string scene, string firstControl)
    {
        var player = shoot.LaunchSeasoned(Player.ServeAllAds);
        player.SkipTo(scene);
        player.ReachThroughAds(firstControl);
        player.Run(3);
        return player;
    }
}
