namespace Pelorix.Content;

/// <summary>
/// Where people touch a bike, in the bike's own space: metres from the ground midway between the wheels, +Z forward.
/// Grip and pegs are those of the right side; the left ones mirror them.
/// </summary>
public sealed record Seating
{
    /// <summary>The top of the saddle under the rider's hips. Above 0.95 m a foot no longer finds the ground.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>The middle of the grip with the handlebar straight, within 0.85 m of the seat.</summary>
    public required Vector3 Grip { get; init; }

    /// <summary>The top of the peg or footboard, 0.4 to 0.75 m from the seat.</summary>
    public required Vector3 Peg { get; init; }

    /// <summary>Degrees forward of upright. A rider leans further when the grips are out of reach.</summary>
    public float TorsoLean { get; init; }

    /// <summary>The top of the saddle under the passenger, at least 0.36 m behind the rider's seat.</summary>
    public required Vector3 PillionSeat { get; init; }

    public required Vector3 PillionPeg { get; init; }
}
