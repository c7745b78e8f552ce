using Pelorix.Content.Maps;

namespace Pelorix.Driver;

/// <summary>Learns a machine's rhythm as a player does, by watching when each metre of its crossing is open.</summary>
internal sealed class MachineWatch(Crossing crossing, List<Waypoint> line)
{
    /// <summary>The seconds to which the rhythm is learnt.</summary>
    private const float Beat = 0.05f;

    /// <summary>The beats by which the bike may be early or late.</summary>
    private const int Slack = 3;

    /// <summary>A platform that moves faster than this, in m/s, would snatch the wheels away.</summary>
    private const float Steady = 3;

    /// <summary>The room that bike and rider take, each way from their middle.</summary>
    private static readonly Vector3 Bulk = new(1);

    /// <summary>How far inside a platform's box the wheels must be. They may be a little over its ends.</summary>
    private static readonly Vector3 Footing = new(0.7f, -0.1f, -0.6f);

    private readonly RigidBody body = crossing.Machine.Require<RigidBody>();
    private readonly BoxCollider[] boxes = [.. crossing.Machine.AllInChildren<BoxCollider>()];
    private readonly bool[,] wasOpen = new bool[crossing.To - crossing.From + 1, (int)(crossing.Period / Beat)];

    public Crossing Crossing => crossing;

    private int Beats => wasOpen.GetLength(1);

    public void Look()
    {
        for (var metre = crossing.From; metre <= crossing.To; metre++)
        {
            var place = line[metre].Pose.Position;
            wasOpen[metre - crossing.From, BeatIn(0)] =
                crossing.Carries ? CanBoard(place) : !Touches(place + Vector3.Up, Bulk);
        }
    }

    public bool WillBeOpen(int metre, float seconds)
    {
        for (var beat = -Slack; beat <= Slack; beat++)
        {
            if (!wasOpen[metre - crossing.From, (BeatIn(seconds) + beat + Beats) % Beats])
            {
                return false;
            }
        }

        return true;
    }

    private int BeatIn(float seconds) => (int)((Time.Now + seconds) / crossing.Period * Beats) % Beats;

    private bool CanBoard(Vector3 place) => Touches(place, -Footing) && body.VelocityAt(place).Length() < Steady;

    private bool Touches(Vector3 point, Vector3 margin)
    {
        var local = crossing.Machine.Transform.InverseTransformPoint(point);
        foreach (var box in boxes)
        {
            if (Vector3.LessThanAll(Vector3.Abs(local - box.Center), box.Size / 2 + margin))
            {
                return true;
            }
        }

        return false;
    }
}
