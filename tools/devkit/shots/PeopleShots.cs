/*
 * Pictures the riders and passengers in four settings. Standing builds figures directly, without a
 * ride, and Seated spawns the showroom bikes and chooses who sits on them. Poses and WithPassenger
 * start a real ride through Ride, then hold wheelies and keys until the bike is in the state to be
 * shown. WithPassenger is one continuous run that ends in a crash, so its order matters: nothing
 * can be ridden after the last step.
 */
using Pelorix.Content.People;

namespace Pelorix.Devkit;

/// <summary>The riders and passengers: standing, on the bikes, in every stunt pose and thrown off.</summary>
internal static class PeopleShots
{
    [Shot("cast")]
    public static void Standing(Shoot shoot)
    {
        foreach (var (group, figures) in new[] { ("riders", Cast.Riders), ("passengers", Cast.Passengers) })
        {
            foreach (var (side, heading) in new[] { ("front", -18f), ("side", 80f), ("back", 200f) })
            {
                var row = new SceneObject(group);
                foreach (var (index, figure) in figures.Index())
                {
                    // Centres the row on zero with 0.88 between neighbours: three figures stand at
                    // 0.88, 0 and -0.88.
                    var place = new Vector3((figures.Count - 1 - 2 * index) * 0.44f, 0f, 0f);
                    row.AddChild(figure.Standing()).Transform.Pose = new Pose(place, heading);
                }

                shoot.Studio($"{group}-{side}", row, 0f, 6f);
            }
        }

        foreach (var figure in Cast.Riders.Concat(Cast.Passengers))
        {
            // The height of the face is scaled by the figure's physique, so short and tall figures
            // are both framed.
            var face = Vector3.Up * (1.6f * figure.Physique.Height);
            var viewpoint = Viewpoint.Looking(face + new Vector3(-1f, 0.2f, 2f), face, 18f);
            shoot.Snap($"face-{figure.Name.ToLowerInvariant()}", figure.Standing(), viewpoint);
        }
    }

    /// <summary>Every bike as the showroom has it, with the cast taking turns on it.</summary>
    [Shot("seated")]
    public static void Seated(Shoot shoot)
    {
        for (var index = 0; index < Bikes.Tunings.Count; index++)
        {
            var bike = shoot.Spawn(Bikes.Player(index)).Require<MotoInstance>();
            // Everything is switched off first, so only the one rider and one partner enabled
            // below are seen.
            bike.DisableAll();
            // The remainder wraps round when there are more bikes than riders: with four riders,
            // bike 5 gets rider 1.
            bike.riders[index % bike.riders.Count].Active = true;
            bike.partners[index % bike.partners.Count].Object.Active = true;
            shoot.Player.Run(0.5);
            shoot.Turntable($"{index}", bike.Object);
        }
    }

    [Shot("pose")]
    public static void Poses(Shoot shoot)
    {
        var player = Ride(shoot, rider: 0, passenger: 0);
        // Poses are numbered from 1, so the last one equals PoseCount.
        for (var pose = 1; pose <= MotoAnimController.PoseCount; pose++)
        {
            // The deadline is set before the wheelie begins, so the time taken to rise past 25
            // degrees comes out of the 1.5 and the pose gets what remains.
            var held = Time.Now + 1.5;
            player.WheelieUntil(() => player.Bike.angle > 25);
            MotoInstance.instance!.animController!.Skill(pose);
            player.WheelieUntil(() => Time.Now > held);
            shoot.Snap($"{pose}-played");
            shoot.Turntable($"{pose}", player.Bike.Object);
        }
    }

    [Shot("pillion")]
    public static void WithPassenger(Shoot shoot)
    {
        var player = Ride(shoot, rider: 2, passenger: 1);
        player.Press(Key.W);
        player.Run(3);
        shoot.Turntable("fast", player.Bike.Object);
        player.Press(Key.D);
        shoot.SnapAfter(1.2, "turn");
        player.Release(Key.D);
        player.Run(1.5);
        var held = Time.Now + 2;
        var isShot = false;
        player.WheelieUntil(() =>
        {
            // This condition is checked over and over while the wheelie is held; isShot lets the
            // turntable be taken once, within the last 0.4 of the 2 seconds.
            if (!isShot && Time.Now > held - 0.4)
            {
                shoot.Turntable("wheelie", player.Bike.Object);
                isShot = true;
            }

            return Time.Now > held;
        });
        player.RunUntil(() => MotoInstance.instance!.partnerNow!.isCheering);
        player.Run(0.7);
        shoot.Turntable("cheer", player.Bike.Object);

        // Nearly on its tail, where a passenger is hardest to seat, once the cheer is over.
        player.Run(2.5);
        player.SetKey(Key.Space, true);
        player.RunUntil(() => player.Bike.angle > 66);
        shoot.Turntable("steep", player.Bike.Object);
        player.SetKey(Key.Space, false);

        player.Bike.Object.Require<MotoStatus>().Crash();
        // The waits add up: the pictures come 0.25, 0.65, 1.65 and 6.65 seconds after the crash.
        foreach (var (label, seconds) in new[] { ("thrown", 0.25), ("flying", 0.4), ("sliding", 1), ("at-rest", 5) })
        {
            player.Run(seconds);
            // Read again for each picture, because the body keeps moving and the camera has to
            // follow it. The path down the children relies on the order in which the ragdoll is
            // built.
            var hips = MotoInstance.instance!.status.instantiatedRagdoll!.Children[0].Children[0].Transform.Position;
            shoot.Snap(label, Viewpoint.Looking(hips + new Vector3(-3f, 2f, -3f), hips, 45f));
        }
    }

    private static Player Ride(Shoot shoot, int rider, int passenger) => shoot.LaunchSeasoned(_ =>
    {
        Player.Equip(rider: rider, passenger: passenger);
        // Set during the launch, ahead of the ride, to the full number of poses.
        Prefs.SetInt("numberUnlock", MotoAnimController.PoseCount);
    }).StartRide(GameMode.Career, ProvingGround.With());
}
