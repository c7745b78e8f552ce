/*
 * Rides the parkour levels with a CourseRider and snaps along the way. Enter picks the level
 * through a preference and starts the ride, and each level visited gets its own launch and its own
 * rider. RideUntil keeps riding until a condition holds, so pictures are tied to places on the
 * course and not to seconds. Gates goes through one level's gate, fall, retry and finish in order,
 * and Machines looks for the moving pieces.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Devkit;

/// <summary>The parkour levels as they are ridden, and from the air.</summary>
internal static class ParkourShots
{
    private const int Stops = 7;

    [Shot("parkour")]
    public static void Levels(Shoot shoot)
    {
        for (var level = 0; level < GameManager.ParkourLevelCount; level++)
        {
            var player = Enter(shoot, level);
            var rider = new CourseRider(player);
            var line = player.Ride.currentParkourObj!.GetInChildren<RacingLine>()!.Waypoints;
            shoot.Snap($"{level:00}-air", Overview(line));
            for (var stop = 0; stop < Stops; stop++)
            {
                // Measures metres ridden against the number of waypoints, in sevenths: a line of
                // 350 gives stops at 0, 50 and so on up to 300. The last stop is thus short of the
                // end.
                rider.RideUntil(() => rider.Metre >= stop * line.Count / Stops);
                shoot.Snap($"{level:00}-{stop}");
            }
        }
    }

    [Shot("gates")]
    public static void Gates(Shoot shoot)
    {
        var player = Enter(shoot, level: 1);
        var rider = new CourseRider(player);
        var gates = CheckPointKeeper.Instance!.checkpoints;
        shoot.Snap("start");
        rider.RideUntil(() => Vector3.Distance(gates[0].Transform.Position, player.Bike.Transform.Position) < 32);
        shoot.Snap("marker");
        rider.RideUntil(() => gates[0].triggered);
        // The rider is passed along to keep riding during this half second; a plain Run would
        // leave the bike with whatever keys were last held.
        player.Run(0.5, rider.Ride);
        shoot.Snap("passed");

        player.LetGoOfKeys();
        // The rider's keys were let go first, so that nothing but A steers the bike until the run
        // stops.
        player.SetKey(Key.A, true);
        player.RunUntil(() => player.Ride.isStop);
        shoot.SnapAfter(0.5, "splash");
        player.LetGoOfKeys();
        shoot.SnapAfter(1.2, "lost");

        player.Click("ParkourResult/Retry");
        shoot.SnapAfter(1, "respawn");
        rider.RideToTheEnd();
        shoot.SnapAfter(1.4, "finish");
        shoot.SnapAfter(2, "won");
        player.Click("Claim");
        shoot.SnapAfter(1, "claimed");
    }

    [Shot("machines")]
    public static void Machines(Shoot shoot)
    {
        // Shared by the levels below: Add is false for a name already seen, so a machine is
        // pictured only at the first crossing that has it.
        var seen = new HashSet<string>();
        foreach (var level in (int[])[3, 4, 6, 8, 9])
        {
            var player = Enter(shoot, level);
            var rider = new CourseRider(player);
            var crossings = player.Ride.currentParkourObj!.GetInChildren<RacingLine>()!.Crossings;
            foreach (var crossing in crossings.Where(crossing => seen.Add(crossing.Machine.Name)))
            {
                rider.RideUntil(() => rider.Metre >= crossing.From - 16);
                shoot.Snap(crossing.Machine.Name);
                rider.RideUntil(() => rider.Metre >= crossing.To);
                // A crossing that carries the bike gets 3 more seconds of riding before the second
                // picture; the others are snapped at once.
                player.Run(crossing.Carries ? 3 : 0, rider.Ride);
                shoot.Snap($"{crossing.Machine.Name}-then");
            }
        }
    }

    private static Player Enter(Shoot shoot, int level) =>
        shoot.LaunchSeasoned(_ => Prefs.SetInt("ParkourLevel", level)).StartRide("Parkour");

    /// <summary>
    /// Looks from an eighth of the way along the line, offset in that waypoint's own frame, towards
    /// the point a third of the way along.
    /// </summary>
    private static Viewpoint Overview(List<Waypoint> line) => Viewpoint.Looking(
        line[line.Count / 8].Pose.TransformPoint(new(15, 30, -40)), line[line.Count / 3].Pose.Position, 55);
}
