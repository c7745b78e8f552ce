using Pelorix.Content.Maps;

namespace Pelorix.Devkit;

/// <summary>The dirt map from a rider's eye and from the air, and as it is played.</summary>
internal static class CanyonShots
{
    [Shot("canyon")]
    public static void Tour(Shoot shoot) => MapShots.Tour(
        shoot,
        Canyon.Plan,
        Valley.Ground,
        ("spawn", -6, -263, 0),
        ("camp", 5, -262, 55),
        ("behind", 0, -215, 200),
        ("first-jump", -36, -215, -5),
        ("arch", -6, -110, 0),
        ("north", 0, 150, 10),
        ("track-start", -100, -215, 0),
        ("whoops", -100, -90, 0),
        ("berm", -100, 222, -25),
        ("esses", -258, 112, 140),
        ("jump-park", 150, -250, 20),
        ("double", 215, -175, -30),
        ("lake", 135, 100, 20),
        ("rim-west", -312, -100, 0),
        ("rim-east", 312, 60, 190),
        ("cliff", 100, 340, 40));

    [Shot("dirt")]
    public static void Ride(Shoot shoot)
    {
        var player = shoot.Launch(_ => Player.Seasoned()).StartRide("Dirt");
        shoot.Snap("1-spawn");
        player.Run(3.5, () => player.HoldSpeed(20));
        shoot.Snap("2-dust");
        player.Run(2.5, new WheelieRider(player).Ride);
        shoot.Snap("3-wheelie");
        player.SetKey(Key.Space, false);

        var jump = JumpPark.Jumps[1];
        Restart(player, new Pose(jump.Foot - (Vector3.Forward * 110)));
        player.Bike.freestyle = true;
        player.RideTo(jump.Foot - (Vector3.Forward * 10), speed: 25);
        shoot.Snap("4-take-off");
        player.Backflip(upsideDown: () => shoot.Snap("5-flip"));

        var track = Motocross.Track;
        Restart(player, track.At(Motocross.Start - 30));
        foreach (var (label, seconds) in new[] { ("6-table", 5.6), ("7-whoops", 3), ("8-berm", 12.4) })
        {
            player.Run(seconds, () => player.Follow(track.Way.Line, speed: 25));
            shoot.Snap(label);
        }

        Restart(player, new Pose(Valley.Ground(Valley.Lake - (Vector3.Forward * 70))));
        player.RideTo(Valley.Lake - (Vector3.Forward * 10), speed: 14);
        shoot.Snap("9-ford");
    }

    private static void Restart(Player player, Pose place)
    {
        player.Ride.posSpawn!.Pose = place;
        player.Ride.ResetMoto();
        player.Run(0.2);
    }
}
