namespace Pelorix.Driver;

// The ways of riding badly.
internal sealed partial class RandomPlayer
{
    private static readonly Key[] RidingKeys =
        [Key.W, Key.W, Key.A, Key.D, Key.S, Key.Space, Key.Space, Key.LeftShift, Key.C, Key.Digit1, Key.Digit2];

    private bool IsRiding => GameManager.Instance is { isStop: false, moto: not null } && player.CanTouch("Wheelie");

    private void Ride()
    {
        if (player.Ride.currentParkourObj.IfAlive() is not null && Chance(0.5))
        {
            var rider = new CourseRider(player);
            Stint("follows the course", Between(20, 90), rider.Ride);
        }
        else if (Chance(0.4) && PickZone() is { } zone)
        {
            Stint($"heads for {zone.Object}", Between(10, 25), () => HeadFor(zone.Transform.Position));
        }
        else if (Chance(0.4))
        {
            var rider = new WheelieRider(player, reactionSeconds: Between(0.1, 0.4));
            Stint("wheelies", Between(3, 25), () =>
            {
                rider.Ride();
                player.SetKey(Key.Digit1 + dice.Next(6), Chance(0.02));
                player.SetKey(Key.S, TutControl.Instance is { ClickBack.Active: true });
            });
        }
        else
        {
            player.Press(Key.W);
            Stint("flails", Between(2, 20), Flail);
        }

        if (Chance(0.15))
        {
            Flee();
        }

        // Keys are often still held when a popup opens.
        if (Chance(0.7))
        {
            LetGo();
        }
    }

    /// <summary>Rides one way until the time is up, or until the end of the run or a popup gets in between.</summary>
    private void Stint(string deed, double seconds, Action eachFrame)
    {
        const int FramesBetweenLooks = 20;
        Remember(deed);
        var bike = player.Ride.moto;
        Pass(seconds, eachFrame, () =>
            bike.IfAlive() is not null && (Time.FrameCount % FramesBetweenLooks != 0 || IsRiding));
    }

    /// <summary>Takes a way out of the pause menu at full speed, and leaves the bike to itself for a while.</summary>
    private void Flee()
    {
        var way = Key.Digit1 + dice.Next(4);
        Remember($"flees by Escape and {way}");
        foreach (var key in (Key[])[Key.Escape, way])
        {
            Set(key, down: true);
            Set(key, down: false);
            Pass(Between(0.05, 0.3));
        }

        Pass(Between(0, 5));
    }

    /// <summary>The nearest of some kind of zone in sight. By kind, or the coins would crowd out the gates.</summary>
    private PlayerZone? PickZone()
    {
        const float Sight = 120;
        var kinds = Scenes.All<PlayerZone>()
            .Where(zone => zone.IsRunning && DistanceTo(zone) < Sight)
            .GroupBy(zone => zone.GetType())
            .ToArray();
        return kinds.Length == 0 ? null : Pick(kinds).MinBy(DistanceTo);

        float DistanceTo(PlayerZone zone) => Vector3.Distance(zone.Transform.Position, player.Bike.Transform.Position);
    }

    private void HeadFor(Vector3 point)
    {
        const float Speed = 12;
        player.HoldSpeed(Speed);
        player.SteerToward(point);
    }

    private void Flail()
    {
        const double ChangesPerSecond = 4;
        if (Chance(ChangesPerSecond * player.FrameSeconds))
        {
            var key = Pick<Key>(RidingKeys);
            Set(key, down: Chance(key == Key.W ? 0.8 : 0.35));
        }
    }
}
