namespace Pelorix.Devkit;

/// <summary>
/// How the benchmark plays a scene: a ride at full throttle with a wheelie now and then, a ride along a parkour
/// course, or a look round.
/// </summary>
internal sealed class BenchVisit(Player player, string scene)
{
    private const double TrafficSeconds = 27;
    private const int WheelieEveryFrames = 240;
    private const int WheelieFrames = 50;

    /// <summary>The busiest of the parkour levels.</summary>
    private const int ParkourLevel = 10;

    private CourseRider? courseRider;
    private int frame;

    public static string[] SceneNames => ["Free", "Dirt", "City", "Parkour", "Gara"];

    /// <summary>Starts the game as somebody who has done the tutorial.</summary>
    public void Launch()
    {
        player.Launch(_ =>
        {
            Player.Seasoned();
            Prefs.SetInt("ParkourLevel", ParkourLevel);
        });
        player.WaitForStartUp();
    }

    /// <summary>Runs until the scene is open and, in a ride, the bike stands in it.</summary>
    public void Load()
    {
        player.SkipTo(scene);
        player.RunUntil(() => GameManager.Instance is null or { moto: not null }, timeout: 30);
    }

    /// <summary>Brings about the heaviest state that play reaches: all traffic out, and the chase on.</summary>
    public void Fill()
    {
        player.Run(TrafficSeconds);
        if (GameManager.Instance is { mode: GameMode.Police } ride)
        {
            ride.DetectViolent();
        }
    }

    /// <summary>Gives the input for the next frame.</summary>
    public void Steer()
    {
        if (GameManager.Instance is not { } ride)
        {
            return;
        }

        if (ride.mode == GameMode.Parkour)
        {
            courseRider ??= new CourseRider(player);
            courseRider.Ride();
            return;
        }

        switch (frame++ % WheelieEveryFrames)
        {
            case 0:
                player.Press(Key.W);
                player.Press(ride.isStop ? Key.Enter : Key.Space);
                break;
            case WheelieFrames:
                player.Release(Key.Enter);
                player.Release(Key.Space);
                break;
        }
    }
}
