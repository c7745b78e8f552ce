namespace Pelorix.Game;

/// <summary>
/// What the police car makes for: a place beside the player's bike. There it draws up in view of the camera, and does
/// not run into a rider who brakes.
/// </summary>
public sealed class ChasePoint : Component
{
    /// <summary>Metres from the bike.</summary>
    private const float Beside = 3.2f;

    /// <summary>Metres that the place keeps from a wall.</summary>
    private const float Room = 1.5f;

    /// <summary>Beyond this sine of its bearing to the right, the car stays right and does not cut across.</summary>
    private const float KeepsRight = 0.12f;

    /// <summary>It changes sides at this many m/s; a leap would be taken for the rider making off.</summary>
    private const float Shift = 3;

    public required Transform car;

    private Vector3 offset;

    protected override void OnFrame()
    {
        if (MotoInstance.instance is not { controller.target: var bike })
        {
            return;
        }

        var (right, toCar) = (bike.Right.Flat.Normalized, (car.Position - bike.Position).Flat.Normalized);
        var side = Vector3.Dot(toCar, right) > KeepsRight ? right : -right;
        var isHemmedIn = Physics.Raycast(bike.Position, side, out _, Beside + Room, Layers.Scenery);
        offset = Vector3.MoveTowards(offset, (isHemmedIn ? toCar : side) * Beside, Shift * Time.Delta);
        Transform.Position = bike.Position + offset;
    }
}
