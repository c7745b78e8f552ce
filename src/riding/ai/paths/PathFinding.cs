namespace Krelvo;

/// <summary>Gives a vehicle's tracker a route over the waypoints to a destination.</summary>
public sealed class PathFinding : Component
{
    public required waypointSystem waypointSystem;
    public required AIVehicleController AIVehicleController;
    public required PathProgressTracker pathProgressTracker;

    /// <summary>The last path that was found.</summary>
    public List<waypoint> waypoints = [];

    /// <summary>Returns false, and leaves the route as it was, when there is no way to drive.</summary>
    public bool FindPath(Vector3 destination)
    {
        var start = waypointSystem.GetNearestWaypoint(AIVehicleController.vehicleTransform.Position);
        var goal = waypointSystem.GetNearestWaypoint(destination);
        var path = start is null || goal is null ? [] : waypointSystem.GetShortestPath(start, goal);
        if (path.Count < 2)
        {
            Log.Error("No path to the destination was found.");
            return false;
        }

        waypoints = path;
        return SetPath(waypointSystem.CreateSplineFromPath(path));
    }

    /// <summary>
    /// Makes a spline in world space the route. Returns false when the tracker has nowhere to keep it.
    /// </summary>
    public bool SetPath(Spline spline)
    {
        if (pathProgressTracker.splineContainer is not { } route)
        {
            Log.Error("SplineContainer not assigned.");
            return false;
        }

        route.Spline = new Spline(spline.Knots.Select(route.Transform.InverseTransformPoint));
        return true;
    }
}
