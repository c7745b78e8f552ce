namespace Pelorix.Content.Maps;

/// <summary>A place on the racing line, facing along it.</summary>
/// <param name="Pace">The speed, in m/s, that the way was laid out for here.</param>
/// <param name="IsAdrift">The deck moves sideways here: there is only a heading to keep, and no place.</param>
public readonly record struct Waypoint(Pose Pose, float Pace, bool IsAdrift = false);

/// <summary>A stretch of the line, between two waypoints, that a machine opens and shuts.</summary>
/// <param name="Machine">The moving body, made of boxes.</param>
/// <param name="Period">The seconds after which it does the same again.</param>
/// <param name="Carries">It is to be ridden on, rather than kept clear of.</param>
public sealed record Crossing(int From, int To, SceneObject Machine, float Period, bool Carries);

/// <summary>The way through a level as it is meant to be ridden, by which the level is proved finishable.</summary>
public sealed class RacingLine : Component
{
    /// <summary>One for each metre.</summary>
    public List<Waypoint> Waypoints { get; } = [];

    /// <summary>In riding order.</summary>
    public List<Crossing> Crossings { get; } = [];
}
