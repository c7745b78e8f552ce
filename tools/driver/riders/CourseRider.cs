using Pelorix.Content.Maps;

namespace Pelorix.Driver;

/// <summary>
/// Rides the parkour level that is loaded, with the keys alone: along its racing line, off the throttle in the air, and
/// waiting at each machine until there is a way through.
/// </summary>
public sealed class CourseRider
{
    // What the rider counts on from the bike, in m/s².
    private const float Braking = 6;
    private const float Acceleration = 4.5f;

    /// <summary>Metres before a crossing at which the bike waits.</summary>
    private const int WaitingRoom = 4;

    /// <summary>How far ahead the rider thinks, in metres.</summary>
    private const int Foresight = 55;

    private readonly Player player;
    private readonly List<Waypoint> line;
    private readonly MachineWatch[] watches;
    private MotoController? bike;

    /// <summary>The crossing that the rider has made up its mind to take, and where and how fast it was then.</summary>
    private (MachineWatch? Watch, float Progress, float Speed) dared;

    public CourseRider(Player player)
    {
        this.player = player;
        var racingLine = player.Ride.currentParkourObj!.GetInChildren<RacingLine>()!;
        line = racingLine.Waypoints;
        watches = [.. racingLine.Crossings.Select(crossing => new MachineWatch(crossing, line))];
    }

    /// <summary>The last waypoint that the bike has passed.</summary>
    public int Metre { get; private set; }

    /// <summary>Gives the input for the next frame.</summary>
    public void Ride()
    {
        Array.ForEach(watches, static watch => watch.Look());
        Steer();
        var progress = Metre + Beyond(line[Metre].Pose, player.Bike.Transform.Position);
        var speed = player.Bike.rb.LocalVelocity.Z;
        var wanted = MathF.Min(PaceAt(progress), WaitingPace(progress, speed));
        var isCoasting = player.Bike.isAirborne;
        player.SetKey(Key.W, !isCoasting && speed < wanted - 0.3f);
        player.SetKey(Key.S, !isCoasting && speed > wanted * 1.06f + 0.15f);
    }

    /// <summary>Gives the steering alone.</summary>
    public void Steer()
    {
        FindPlace();
        var here = line[Metre];
        var ahead = line[Math.Min(Metre + 4 + (int)(0.45f * player.Bike.currentSpeed), line.Count - 1)];
        player.SteerToward(here.IsAdrift
            ? player.Bike.Transform.Position + here.Pose.Rotation * Vector3.Forward
            : ahead.Pose.Position);
    }

    /// <summary>
    /// Rides until a condition holds or the run ends, lets go of the keys, and returns the seconds taken.
    /// </summary>
    public double RideUntil(Func<bool> done)
    {
        var seconds = player.RunUntil(
            () =>
            {
                var isOver = done() || player.Ride.isStop;
                if (!isOver)
                {
                    Ride();
                }

                return isOver;
            },
            timeout: 180,
            "the end of the ride");
        player.LetGoOfKeys();
        return seconds;
    }

    public double RideToTheEnd() => RideUntil(() => false);

    /// <summary>A new bike is looked for all along the line.</summary>
    private void FindPlace()
    {
        var position = player.Bike.Transform.Position;
        if (bike != player.Bike)
        {
            (bike, dared) = (player.Bike, default);
            Metre = Nearest(position);
        }

        while (Metre < line.Count - 1 && Beyond(line[Metre + 1].Pose, position) > 0)
        {
            Metre++;
        }
    }

    private int Nearest(Vector3 position) =>
        line.Index().MinBy(point => Vector3.Distance(point.Item.Pose.Position, position)).Index;

    private static float Beyond(Pose pose, Vector3 position) =>
        Vector3.Dot(position - pose.Position, pose.Rotation * Vector3.Forward);

    /// <summary>The fastest from which the bike can still slow down for all that is ahead.</summary>
    private float PaceAt(float progress)
    {
        var pace = float.MaxValue;
        for (var i = Math.Max(0, (int)progress); i < MathF.Min(progress + Foresight, line.Count); i++)
        {
            pace = MathF.Min(pace, SpeedAfter(line[i].Pace, Braking, i - progress));
        }

        return pace;
    }

    private float WaitingPace(float progress, float speed)
    {
        foreach (var watch in watches)
        {
            if (watch.Crossing.To < progress)
            {
                continue;
            }

            var room = watch.Crossing.From - WaitingRoom - progress;
            var stopping = SpeedAfter(0, Braking, room);
            if (dared.Watch != watch && speed > stopping - 1 && CanPass(watch, progress, speed))
            {
                // It is the last moment to brake, and the way will be open.
                dared = (watch, progress, MathF.Max(speed, 0));
            }

            // Arriving early is as bad as arriving late, so a strong bike is held to the plan.
            return dared.Watch == watch
                ? SpeedAfter(dared.Speed, Acceleration, progress - dared.Progress) + 0.5f
                : stopping;
        }

        return float.MaxValue;
    }

    private bool CanPass(MachineWatch watch, float progress, float speed)
    {
        float seconds = 0;
        speed = MathF.Max(speed, 0);
        for (var i = (int)progress + 1; i <= watch.Crossing.To; i++)
        {
            var step = MathF.Min(1, i - progress);
            var next = MathF.Min(SpeedAfter(speed, Acceleration, step), PaceAt(i));
            seconds += 2 * step / (speed + next);
            speed = next;
            if (i >= watch.Crossing.From && !watch.WillBeOpen(i, seconds))
            {
                return false;
            }
        }

        return true;
    }

    private static float SpeedAfter(float speed, float acceleration, float metres) =>
        MathF.Sqrt(speed * speed + 2 * acceleration * MathF.Max(metres, 0));
}
