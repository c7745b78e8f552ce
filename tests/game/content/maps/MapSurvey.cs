using Pelorix.Content.Maps;

namespace Pelorix.Tests;

/// <summary>A map with a level floor, alone in an empty game, to be probed with spheres.</summary>
internal sealed class MapSurvey : IDisposable
{
    /// <summary>Metres under a probe, so that it passes over kerbs.</summary>
    private const float Clearance = 0.25f;

    private readonly Player player = new();

    public MapSurvey(MapPlan plan)
    {
        Plan = plan;
        player.LaunchEmpty();
        foreach (var template in plan.Parts.Select(part => part.Template).Concat(plan.RewardTriggers))
        {
            Root.AddChild(template());
        }

        Scenes.Spawn(Root);
        player.Frame();
    }

    public MapPlan Plan { get; }

    public SceneObject Root { get; } = new("Map");

    /// <summary>Where a sphere that rolls between two points on the ground hits something, if it does.</summary>
    public Vector3? Obstacle(Vector3 from, Vector3 to, float radius)
    {
        var (center, way) = (from + Vector3.Up * (radius + Clearance), to - from);
        return Physics.SphereCast(center, radius, way.Normalized, out var hit, way.Length()) ? hit.Point : null;
    }

    /// <summary>The first thing that a bike meets after leaving a lip.</summary>
    public RayHit Fly(Vector3 lip, Vector3 velocity)
    {
        const float Radius = 0.8f;
        const float Seconds = 0.05f;
        for (var center = lip + Vector3.Up; center.Y > 0; center += velocity * Seconds)
        {
            velocity.Y -= Physics.Gravity * Seconds;
            if (Physics.SphereCast(center, Radius, velocity.Normalized, out var hit, velocity.Length() * Seconds))
            {
                return hit;
            }
        }

        throw new InvalidOperationException($"There is no ground beyond the lip at {lip}.");
    }

    /// <summary>The points of a grid that a sphere can roll to from the spawn. Each must be on ground.</summary>
    public HashSet<Vector3> Reachable(float radius, float step)
    {
        Vector3[] moves = [new(step, 0, 0), new(-step, 0, 0), new(0, 0, step), new(0, 0, -step)];
        var start = Vector3.Round(Plan.Spawn.Position);
        var reached = new HashSet<Vector3> { start };
        var frontier = new Queue<Vector3>(reached);
        while (frontier.TryDequeue(out var place))
        {
            if (!Physics.Raycast(place + Vector3.Up, Vector3.Down, out _, 1.1f))
            {
                Assert.Fail($"One can ride off the ground at {place}.");
            }

            foreach (var move in moves)
            {
                if (!reached.Contains(place + move) && Obstacle(place, place + move, radius) is null)
                {
                    reached.Add(place + move);
                    frontier.Enqueue(place + move);
                }
            }
        }

        return reached;
    }

    public void Dispose() => player.Dispose();
}
