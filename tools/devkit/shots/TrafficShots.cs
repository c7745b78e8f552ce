namespace Pelorix.Devkit;

/// <summary>The others on the road: the bots and the police.</summary>
internal static class TrafficShots
{
    [Shot("patrol-car")]
    public static void Car(Shoot shoot) => shoot.Turntable("sides", PatrolCar.Build().Object);

    [Shot("traffic")]
    public static void Bots(Shoot shoot)
    {
        var player = shoot.Launch(_ => Player.Seasoned()).StartRide();
        player.Run(27);
        foreach (var (index, bot) in Scenes.All<AiInputMoto>().Take(2).Index())
        {
            var bike = bot.demoVehicleController;
            player.RunUntil(() => bike.Pitch < -24, 30);
            var pose = new Pose(bike.Transform.Position.Flat, bike.Transform.EulerAngles.Y);
            var eye = pose.TransformPoint(new(-4, 1.4f, 3));
            shoot.Snap($"bot{index}", Viewpoint.Looking(eye, pose.Position + Vector3.Up));
        }
    }

    [Shot("demo")]
    public static void Demos(Shoot shoot)
    {
        shoot.Spawn(TargetFollowDemo.Build);
        shoot.Player.Run(2);
        shoot.Snap("target-car");
        shoot.Player.Click("View");
        shoot.Player.Run(3);
        shoot.Snap("target-bike");

        shoot.Spawn(PathFindingDemo.Build);
        shoot.Player.Run(1);
        shoot.Snap("path-car");
        shoot.Player.Click("Open");
        shoot.Player.Run(1);
        shoot.Snap("path-map");
    }

    [Shot("pursuit")]
    public static void Pursuit(Shoot shoot)
    {
        var player = shoot.Launch(_ => Player.Seasoned()).StartRide("City");
        player.WheelieUntil(() => player.Ride.isChasing);
        player.Press(Key.W);
        player.Run(10);
        shoot.Snap("flat-out");
        var bike = player.Bike.Transform;
        var (eye, aim) = (bike.TransformPoint(new(-2, 1.3f, 6)), bike.TransformPoint(new(-1, 1, -3)));
        shoot.Snap("from-ahead", Viewpoint.Looking(eye, aim));
        player.WheelieUntil(() => player.Bike.Pitch < -35);
        shoot.Snap("wheelie");
        player.Release(Key.W);
        player.Press(Key.S);
        player.RunUntil(() => player.Bike.currentSpeed < 8);
        player.Release(Key.S);
        player.Run(0.9);
        shoot.Snap("closing-in");
        player.RunUntil(() => player.Ride.isStop);
        player.Run(0.5);
        shoot.Snap("fined");
    }
}
