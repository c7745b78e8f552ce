namespace Pelorix.Engine;

/// <summary>One rung of a <see cref="Trail"/>, in the world's space.</summary>
/// <param name="Position">Its middle.</param>
/// <param name="Across">From its middle to its right edge.</param>
/// <param name="Time">The game time at which it was laid.</param>
/// <param name="Joined">Whether the ribbon runs from the point before to this one.</param>
public readonly record struct TrailPoint(Vector3 Position, Vector3 Across, double Time, bool Joined);
