namespace Pelorix.Content;

/// <summary>
/// A bike's measures, in its own space: metres from the ground midway between the wheels, +Z forward.
/// </summary>
public sealed record Chassis
{
    public required float Wheelbase { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>The top of the steering axis, which runs down from here through the front hub.</summary>
    public required Vector3 SteeringHead { get; init; }

    /// <summary>Where the swing arm is hinged to the frame.</summary>
    public required Vector3 SwingPivot { get; init; }

    /// <summary>Where the rear spring hangs from the frame.</summary>
    public required Vector3 SpringTop { get; init; }

    /// <summary>Where the rear spring stands on the swing arm.</summary>
    public required Vector3 SpringFoot { get; init; }

    /// <summary>The distance between twin front wheels; 0 for a single one.</summary>
    public float FrontTrack { get; init; }

    public Vector3 FrontHub => new(0, WheelRadius, Wheelbase / 2);

    public Vector3 RearHub => new(0, WheelRadius, -Wheelbase / 2);

    /// <summary>Degrees by which the steering axis leans back.</summary>
    public float Rake => Vector3.Angle(Vector3.Up, SteeringHead - FrontHub);
}
