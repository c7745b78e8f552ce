/*
 * Shows how the bike rides: the cameras, the cockpits, steering, stunts and crashes. Cameras and
 * Cockpits use the default ride, while the others go through Start, which equips a passenger, puts
 * obstacles on the proving ground and returns with W already held. Keys stay down until they are
 * released, so methods that reuse a player let go of them before resetting the bike. The bike,
 * camera and keys are state that carries over from one pass of a loop to the next.
 */
namespace Pelorix.Devkit;

/// <summary>The three cameras at rest, at speed and in a wheelie; a jump, a skid, a scrape and a crash.</summary>
internal static class RidingShots
{
    [Shot("camera")]
    public static void Cameras(Shoot shoot)
    {
        var player = shoot.LaunchSeasoned().StartRide();
        // These are only labels: the tap on C at the end of each pass changes the view, so their
        // order has to match the order in which the game goes through its cameras.
        foreach (var view in (string[])["side", "first-person", "free-look"])
        {
            shoot.SnapAfter(1, $"{view}-rest");
            player.Run(2.5, () => player.HoldSpeed(16));
            shoot.Snap($"{view}-speed");
            player.Run(2.5, new WheelieRider(player).Ride);
            shoot.Snap($"{view}-wheelie");
            // The riding helpers can leave these keys down, and the next view has to begin with
            // the bike at rest.
            player.SetKey(Key.Space, false);
            player.SetKey(Key.W, false);
            player.Tap(Key.C);
            player.Ride.ResetMoto();
        }
    }

    [Shot("cockpit")]
    public static void Cockpits(Shoot shoot)
    {
        var player = shoot.LaunchSeasoned().StartRide();
        // One tap moves on from the first camera to the second, the one Cameras labels
        // first-person.
        player.Tap(Key.C);
        for (var bike = 0; bike < Bikes.Tunings.Count; bike++)
        {
            // The index is set before the reset, which is what puts the chosen bike on the road.
            player.Ride.motoIndex = bike;
            player.Ride.ResetMoto();
            player.Run(2, () => player.HoldSpeed(12));
            shoot.Snap($"{bike}");
            player.SetKey(Key.W, false);
        }
    }

    [Shot("steering")]
    public static void Steering(Shoot shoot)
    {
        var player = Start(shoot, GameMode.Career);
        foreach (var bike in (int[])[0, 3, 7])
        {
            player.Ride.motoIndex = bike;
            // W is still held from Start, or D from the last bike; both are let go so that this
            // one sets off upright and straight.
            player.SetKey(Key.D, false);
            player.SetKey(Key.W, false);
            player.Ride.ResetMoto();
            player.Run(0.2);
            player.Run(1, () => player.HoldSpeed(4));
            player.SetKey(Key.D, true);
            player.Run(2, () => player.HoldSpeed(4));
            var middle = player.Bike.target;
            // Flat takes the lean and pitch out of the axes, leaving the eye 3.4 ahead and 2 to
            // the left at the height of the bike's middle.
            var ahead = middle.Position + middle.Forward.Flat * 3.4f - middle.Right.Flat * 2;
            shoot.Snap($"{bike}", Viewpoint.Looking(ahead, middle.Position));
        }
    }

    [Shot("stunt")]
    public static void Stunts(Shoot shoot)
    {
        var player = Start(shoot, GameMode.Career, () => Obstacles.Ramp(90, degrees: 25, length: 7));
        // The up axis has a Y of 1 when upright and -1 when inverted: below -0.5 the bike is
        // tipped by more than 120 degrees, and above 0.7 it is back within about 45.
        player.RunUntil(() => player.Bike.Transform.Up.Y < -0.5f);
        shoot.Snap("backflip");
        player.RunUntil(() => player.Bike.Transform.Up.Y > 0.7f);
        player.Release(Key.W);
        player.Run(3);
        player.Press(Key.S);
        shoot.SnapAfter(0.7, "skid");

        player = Start(shoot, GameMode.Career);
        player.Run(4);
        player.Press(Key.D);
        shoot.SnapAfter(1.5, "turn");
        player.Release(Key.D);
        player.Run(1.5);
        player.Press(Key.LeftShift);
        shoot.SnapAfter(0.8, "reverse-wheelie");

        Start(shoot, GameMode.Dirt).Run(3);
        shoot.Snap("dirt");

        player = Start(shoot, GameMode.Career, () => Obstacles.Rail(200));
        player.Run(3);
        player.Press(Key.D);
        shoot.SnapAfter(1.5, "scrape");
        var bike = player.Bike.target.Position;
        shoot.Snap("scrape-from-ahead", Viewpoint.Looking(bike + new Vector3(0, 1, 4), bike));
    }

    [Shot("crash")]
    public static void Crashes(Shoot shoot)
    {
        Watch("wall", Start(shoot, GameMode.Career, () => Obstacles.Wall(60)));
        var player = Start(shoot, GameMode.Career);
        // Space is added to the W that Start left held, and the bike is kept at it until the run
        // stops.
        player.Press(Key.Space);
        Watch("loop", player);

        void Watch(string crash, Player rider)
        {
            // The times count from the moment the run stops: the three pictures come 0.3, 0.6 and
            // 0.9 seconds later, and the wreck 5 seconds after those.
            rider.RunUntil(() => rider.Ride.isStop);
            foreach (var moment in (string[])["impact", "flight", "landing"])
            {
                rider.Run(0.3);
                shoot.Snap($"{crash}-{moment}");
            }

            rider.Run(5);
            shoot.Snap($"{crash}-wreck", Camera.Main!.Viewpoint);
        }
    }

    /// <summary>Sets off with a passenger, on the proving ground, at full throttle.</summary>
    private static Player Start(Shoot shoot, GameMode mode, params Template[] things)
    {
        var player = shoot.LaunchSeasoned(_ => Player.Equip(passenger: 1));
        player.StartRide(mode, ProvingGround.With(things)).Press(Key.W);
        return player;
    }
}
