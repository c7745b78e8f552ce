namespace Krelvo;

/// <summary>Moves a driver's target somewhere else each time that the vehicle has stayed at it.</summary>
public sealed class TargetFollowSceneManager : Component
{
    /// <summary>Within this many metres the vehicle has arrived.</summary>
    private const float Arrived = 5;

    public required AIVehicleController AIVehicleController;

    /// <summary>Where the target may go, in metres about the origin.</summary>
    public Vector3 areaSize = new(100, 1, 100);

    /// <summary>Seconds that the vehicle must stay.</summary>
    public float delay = 2;

    public float timer;

    protected override void OnFrame()
    {
        if (AIVehicleController.target is not { } target)
        {
            return;
        }

        var isThere = Vector3.Distance(target.Position, AIVehicleController.vehicleTransform.Position) < Arrived;
        timer = isThere ? timer + Time.Delta : 0;
        if (timer >= delay)
        {
            var half = areaSize / 2;
            target.Position = new Vector3(Rng.Range(-half.X, half.X), target.Position.Y, Rng.Range(-half.Z, half.Z));
            timer = 0;
        }
    }
}
