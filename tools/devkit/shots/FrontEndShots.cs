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
        Settle(shoot, "start-up", 1.4);
        player.Click(LocalizationManager.code switch
        {
            CodeLocalization.es => "Español",
            CodeLocalization.pt => "Português",
            _ => "English",
        });
        Settle(shoot, "language", 5.5);
        player.Click("Confirm");
        Settle(shoot, "loading", 4);
        player.Click("Earlier");
        Settle(shoot, "age");
    }

    [Shot("menus")]
    public static void Menus(Shoot shoot)
    {
        var player = shoot.Launch(_ => Player.Seasoned()).StartRide(GameMode.Career, ProvingGround.With());
        AdsManager.instance!.timeWheelie = 38;
        player.Click("Pause");
        player.Click("Paused/Modes");
        Settle(shoot, "modes");
        player.Click("Modes/Police");
        Settle(shoot, "unlock-police");
        player.Click("UnlockPolice/Close");
        player.Click("Modes/Parkour");
        Settle(shoot, "unlock-parkour");
        Prefs.SetInt(GameMode.Parkour.UnlockKey, 1);
        UiManager.instance!.OnUnlockMap(GameMode.Parkour);
        Settle(shoot, "modes-unlocking", 1.25);
        player.Click("Modes/Close");

        player.Click("Pause");
        player.Click("Settings");
        player.Click("Music/Switch");
        Settle(shoot, "settings");
        player.Click("Done");

        UiManager.instance!.ShowEnterParkour();
        Settle(shoot, "challenge");
        player.Click("EnterParkour/Close");

        UiManager.instance!.popupRate!.Pop();
        player.Click("Star4");
        Settle(shoot, "rate");
        player.Click("Submit");
        Settle(shoot, "store");
        player.Click("StoreCard/Done");

        LoadingUi.Instance!.Show(true);
        player.WaitToTouch("Continue");
        Settle(shoot, "tips");
    }

    [Shot("postcards")]
    public static void Pictures(Shoot shoot)
    {
        foreach (var (index, picture) in Postcards.All.Index())
        {
            shoot.Snap($"{index}", picture);
        }
    }

    private static void Settle(Shoot shoot, string label, double seconds = 0.7)
    {
        shoot.Player.Run(seconds);
        shoot.Snap(label);
    }
}
