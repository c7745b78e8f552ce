/*
 * Stages the police car, the bots, a chase and two demo scenes for still pictures. Apart from the
 * turntable, a method starts a ride or spawns a scene, lets game time run until a condition or a
 * delay is met, and snaps then. The waits and the held keys steer what the camera finds, so their
 * order is part of the picture.
 */
namespace Pelorix.Devkit;

/// <summary>The others on the road: the bots and the police.</summary>
internal static class TrafficShots
{
    [Shot("patrol-car")]
    public static void Car(Shoot shoot) => shoot.Turntable("sides", PatrolCar.Build().Object);

    [Shot("traffic")]
    public static void Bots(Shoot shoot)
    {
        var player = shoot.LaunchSeasoned().StartRide();
        player.Run(27);
        foreach (var (index, bot) in Scenes.All<AiInputMoto>().Take(2).Index())
        {
            var bike = bot.demoVehicleController;
            player.RunUntil(() => bike.Pitch < -24, 30);
            // Only the yaw goes into the pose, so the bike's pitch does not tip the camera offset
            // up or down with it.
            var pose = new Pose(bike.Transform.Position.Flat, bike.Transform.EulerAngles.Y);
            var eye = pose.TransformPoint(new(-4, 1.4f, 3));
            shoot.Snap($"bot{index}", Viewpoint.Looking(eye, pose.Position + Vector3.Up));
        }
    }

    [Shot("demo")]
    public static void Demos(Shoot shoot)
    {
        shoot.Spawn(TargetFollowDemo.Build);
        shoot.SnapAfter(2, "target-car");
        shoot.Player.Click("View");
        shoot.SnapAfter(3, "target-bike");

        shoot.Spawn(PathFindingDemo.Build);
        shoot.SnapAfter(1, "path-car");
        shoot.Player.Click("Open");
        shoot.SnapAfter(1, "path-map");
    }

    [Shot("pursuit")]
    public static void Pursuit(Shoot shoot)
    {
        var player = shoot.LaunchSeasoned().StartRide("City");
        player.WheelieUntil(() => player.Ride.isChasing);
        // This method lets go of W only after the third picture, so that the bike is under power
        // up to there.
        player.Press(Key.W);
        shoot.SnapAfter(10, "flat-out");
        var bike = player.Bike.Transform;
        // Both points are in the bike's own space: the eye is 6 ahead of it and the aim 3 behind,
        // so the camera looks back over the bike at the road behind.
        var (eye, aim) = (bike.TransformPoint(new(-2, 1.3f, 6)), bike.TransformPoint(new(-1, 1, -3)));
        shoot.Snap("from-ahead", Viewpoint.Looking(eye, aim));
        player.WheelieUntil(() => player.Bike.Pitch < -35);
        shoot.Snap("wheelie");
        player.Release(Key.W);
        player.Press(Key.S);
        player.RunUntil(() => player.Bike.currentSpeed < 8);
        player.Release(Key.S);
        shoot.SnapAfter(0.9, "closing-in");
        player.RunUntil(() => player.Ride.isStop);
        shoot.SnapAfter(0.5, "fined");
    }
}
