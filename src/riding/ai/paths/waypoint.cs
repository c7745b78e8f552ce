namespace Krelvo;

/// <summary>A node of a <see cref="waypointSystem"/>.</summary>
#pragma warning disable CS8981 // Named like the system that it belongs to.
public sealed class waypoint : Component
#pragma warning restore CS8981
{
    /// <summary>The nodes that can be reached from this one. A way back must be listed at the other end.</summary>
    public List<waypoint> connections = [];

    public Vector3 Position => Transform.Position;
}
