namespace Pelorix.Devkit;

/// <summary>The ride's overlay and popups, each reached by playing.</summary>
internal static class RideShots
{
    [Shot("tutorial")]
    public static void Tutorial(Shoot shoot)
    {
        var player = shoot.Launch().StartRide(GameMode.Career, ProvingGround.With());
        shoot.Snap("1-wheelie");
        player.Press(Key.Space);
        player.RunUntil(() => Time.Scale == 0);
        player.Release(Key.Space);
        player.Run(0.5);
        shoot.Snap("2-brake");
    }
}
