/*
 * Plays the game through its front-end screens and takes a labelled picture at each stop. A method
 * marked with Shot gets a Shoot, launches a player from it where the game has to run, then
 * alternates between clicking a control and snapping. The clicks form one path: each relies on the
 * screen the previous step left open, so a step can't be moved on its own. The postcards are
 * snapped directly, with no launch.
 */
namespace Pelorix.Devkit;

/// <summary>The screens around the rides: title, onboarding, loading, modes, settings and rate-us.</summary>
internal static class FrontEndShots
{
    [Shot("title")]
    public static void Title(Shoot shoot)
    {
        var player = shoot.Launch(outside =>
        {
            outside.Local.RemoteConfig.Delay = 2;
            File.WriteAllText(outside.Local.RemoteConfig.ServedPath, """{ "isShowAge ": 1 }""");
        });
        shoot.SnapAfter(1.4, "start-up");
        // The button to click carries the name of the language in use: code es clicks "Español",
        // and a code without its own case clicks "English".
        player.Click(LocalizationManager.code switch
        {
            CodeLocalization.es => "Español",
            CodeLocalization.pt => "Português",
            _ => "English",
        });
        shoot.SnapAfter(5.5, "language");
        player.Click("Confirm");
        shoot.SnapAfter(4, "loading");
        player.Click("Earlier");
        shoot.SnapSettled("age");
    }

    [Shot("menus")]
    public static void Menus(Shoot shoot)
    {
        // Where consent is asked for, the settings also offer the way back to it.
        var player = shoot.LaunchSeasoned(outside => outside.Local.Max.Geography = ConsentGeography.Gdpr)
            .StartRide(GameMode.Career, ProvingGround.With());
        AdsManager.instance!.timeWheelie = 38;
        player.Click("Pause");
        player.Click("Paused/Modes");
        shoot.SnapSettled("modes");
        player.Click("Modes/Police");
        shoot.SnapSettled("unlock-police");
        player.Click("UnlockPolice/Close");
        player.Click("Modes/Parkour");
        shoot.SnapSettled("unlock-parkour");
        Prefs.SetInt(GameMode.Parkour.UnlockKey, 1);
        UiManager.instance!.OnUnlockMap(GameMode.Parkour);
        // Snapped at a fixed 1.25 instead of once settled, because the picture is of the unlocking
        // still under way.
        shoot.SnapAfter(1.25, "modes-unlocking");
        player.Click("Modes/Close");

        player.Click("Pause");
        player.Click("Settings");
        player.Click("Music/Switch");
        shoot.SnapSettled("settings");
        player.Click("Done");

        UiManager.instance!.ShowEnterParkour();
        shoot.SnapSettled("challenge");
        player.Click("EnterParkour/Close");

        UiManager.instance!.popupRate!.Pop();
        player.Click("Star4");
        shoot.SnapSettled("rate");
        player.Click("Submit");
        shoot.SnapSettled("store");
        player.Click("StoreCard/Done");

        LoadingUi.Instance!.Show(true);
        shoot.SnapAfter(1, "tips-wait");
        player.WaitToTouch("Continue");
        shoot.SnapSettled("tips");
    }

    [Shot("postcards")]
    public static void Pictures(Shoot shoot)
    {
        // Pictures are named by position, 0 first, so a postcard inserted in the middle renames
        // those after it.
        foreach (var (index, picture) in Postcards.All.Index())
        {
            shoot.Snap($"{index}", picture);
        }
    }
}
