namespace Krelvo;

/// <summary>A graph of hand-placed waypoints, and the search for the shortest way through it.</summary>
public sealed class waypointSystem : Component
{
    /// <summary>The farthest that a waypoint is dropped to the ground, in metres.</summary>
    private const float LongestDrop = 1000;

    public List<waypoint> waypoints = [];

    /// <summary>Within this many metres a point picks a waypoint.</summary>
    public float handleSize = 5;

    public static Spline CreateSplineFromPath(List<waypoint> waypointList) =>
        new(waypointList.Select(node => node.Position));

    /// <summary>The chain of predecessors that ends in a waypoint, from its start.</summary>
    public static List<waypoint> ReconstructPath(Dictionary<waypoint, waypoint> cameFrom, waypoint current)
    {
        List<waypoint> path = [current];
        while (cameFrom.TryGetValue(path[0], out var before))
        {
            path.Insert(0, before);
        }

        return path;
    }

    public waypoint? GetNearestWaypoint(Vector3 position) =>
        waypoints.MinBy(node => Vector3.Distance(node.Position, position));

    /// <summary>The waypoints from start to goal; none when the goal cannot be reached.</summary>
    public List<waypoint> GetShortestPath(waypoint start, waypoint goal)
    {
        var costs = waypoints.ToDictionary(node => node, node => node == start ? 0 : float.PositiveInfinity);
        var cameFrom = new Dictionary<waypoint, waypoint>();
        var open = new PriorityQueue<waypoint, float>([(start, 0)]);
        while (open.TryDequeue(out var current, out var cost))
        {
            if (current == goal)
            {
                return ReconstructPath(cameFrom, goal);
            }

            foreach (var next in current.connections)
            {
                var candidate = cost + Vector3.Distance(current.Position, next.Position);
                if (candidate < costs.GetValueOrDefault(next))
                {
                    (costs[next], cameFrom[next]) = (candidate, current);
                    open.Enqueue(next, candidate);
                }
            }
        }

        return [];
    }

    public waypoint? GetWaypointAtPosition(Vector3 position) =>
        waypoints.Find(node => Vector3.Distance(node.Position, position) < handleSize);

    public void AlignWaypointsToGround()
    {
        foreach (var node in waypoints)
        {
            if (Physics.Raycast(node.Position, Vector3.Down, out var ground, LongestDrop))
            {
                node.Transform.Position = ground.Point;
            }
        }
    }

    public void RenameWaypoints()
    {
        foreach (var (index, node) in waypoints.Index())
        {
            node.Object.Name = $"Waypoint {index}";
        }
    }
}
