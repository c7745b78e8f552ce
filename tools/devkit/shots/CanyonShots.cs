/*
 * Photographs the dirt map in two ways: Tour hands a list of named viewpoints to MapShots, and
 * Ride plays the map and snaps on the way. Ride uses one player throughout and moves it to a new
 * start for the jump, the track and the lake. Within each stretch the ride goes on from the last
 * picture, so the order of the steps matters.
 */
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
        ("first-jump", -43, -215, -5),
        ("arch", -6, -110, 0),
        ("north", 0, 150, 10),
        ("track-start", -101, -222, 0),
        ("whoops", -96, -80, 0),
        ("berm", -100, 222, -25),
        ("esses", -258, 112, 140),
        ("jump-park", 150, -250, 20),
        ("double", 215, -175, -30),
        ("lake", 180, 160, 0),
        ("rim-west", -312, -100, 0),
        ("rim-east", 312, 60, 190),
        ("cliff", 100, 340, 40));

    [Shot("dirt")]
    public static void Ride(Shoot shoot)
    {
        var player = shoot.LaunchSeasoned().StartRide("Dirt");
        shoot.Snap("1-spawn");
        player.Run(3.5, () => player.HoldSpeed(20));
        shoot.Snap("2-dust");
        player.Run(2.5, new WheelieRider(player).Ride);
        shoot.Snap("3-wheelie");

        var jump = JumpPark.Jumps[4];
        player.RestartAt(new Pose(jump.Foot - Vector3.Forward * DirtJump.Approach));
        player.Bike.freestyle = true;
        // Stops 10 short of the foot, so that the picture shows the run-up and the flip starts
        // from there.
        player.RideTo(jump.Foot - Vector3.Forward * 10, speed: 25);
        shoot.Snap("4-take-off");
        // The picture is taken from the callback, in the middle of the flip; once Backflip returns
        // that moment is past.
        player.Backflip(upsideDown: () => shoot.Snap("5-flip"));

        var track = Motocross.Track;
        player.RestartAt(track.At(Motocross.Start - 30));
        // The times are legs of one ride, not restarts: the pictures come 6.3, 8.9 and 21.5
        // seconds after the start.
        foreach (var (label, seconds) in new[] { ("6-table", 6.3), ("7-whoops", 2.6), ("8-berm", 12.6) })
        {
            player.Run(seconds, () => player.Follow(track.Way.Line, speed: 25));
            shoot.Snap(label);
        }

        player.RestartAt(new Pose(Valley.Ground(Valley.Lake - Vector3.Forward * 70)));
        // Starting 70 short of the lake point and ending 10 short leaves 60 to ride.
        player.RideTo(Valley.Lake - Vector3.Forward * 10, speed: 14);
        shoot.Snap("9-ford");
    }
}
