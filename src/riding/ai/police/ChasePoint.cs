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

    /// <summary>A car that is more metres than this to the right stays there; it would cut across the bike.</summary>
    private const float KeepsRight = 1.5f;

    public required Transform car;

    protected override void OnFrame()
    {
        if (MotoInstance.instance is not { controller.target: var bike })
        {
            return;
        }

        var right = bike.Right.Flat.Normalized;
        var side = Vector3.Dot(car.Position - bike.Position, right) > KeepsRight ? right : -right;
        var isHemmedIn = Physics.Raycast(bike.Position, side, out _, Beside + Room, Layers.Scenery);
        Transform.Position = bike.Position + side * (isHemmedIn ? -Beside : Beside);
    }
}
