namespace Pelorix.Content;

/// <summary>A wheel's mesh, with the hub at its origin and the axle along X, and its radius in metres.</summary>
public sealed record WheelModel(Mesh Mesh, float Radius);

/// <summary>
/// What a bike looks like. Every mesh but the wheels' is drawn in place on the standing bike: metres from the ground
/// midway between the hubs, +Z forward. The assembly finds the pivots.
/// </summary>
public sealed record BikeModel
{
    /// <summary>All that does not move: frame, engine, tank, seat, fairing.</summary>
    public required Mesh Body { get; init; }

    /// <summary>From hub to hub, in metres.</summary>
    public required float Wheelbase { get; init; }

    public required WheelModel FrontWheel { get; init; }

    public required WheelModel RearWheel { get; init; }

    /// <summary>Between the middles of two front wheels, in metres; 0 for a bike with one.</summary>
    public float FrontTrack { get; init; }

    /// <summary>A point high on the steering axis.</summary>
    public required Vector3 SteeringHead { get; init; }

    /// <summary>How far the steering axis leans back, in degrees.</summary>
    public required float Rake { get; init; }

    /// <summary>
    /// All that turns with the steering: bars, clamps, upper fork tubes, perhaps the lamp and the clocks.
    /// </summary>
    public required Mesh Handlebar { get; init; }

    /// <summary>
    /// All that turns and also slides with the front wheel: lower fork legs, brakes, mudguard. On a bike with two front
    /// wheels it is drawn around one wheel in the middle, and each wheel gets a copy.
    /// </summary>
    public required Mesh Fork { get; init; }

    public required Mesh SwingArm { get; init; }

    public required Vector3 SwingArmPivot { get; init; }

    /// <summary>The rear spring or springs, squeezed toward <see cref="SpringTop"/>.</summary>
    public required Mesh Spring { get; init; }

    public required Vector3 SpringTop { get; init; }

    public required Seating Seating { get; init; }

    public AudioClip EngineSound { get; init; } = EngineSounds.Twin;

    public Vector3 FrontHub => new(0, FrontWheel.Radius, Wheelbase / 2);

    public Vector3 RearHub => new(0, RearWheel.Radius, -Wheelbase / 2);
}
