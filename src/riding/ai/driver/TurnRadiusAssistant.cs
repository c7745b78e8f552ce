namespace Krelvo;

/// <summary>A tuning aid: drives a vehicle in a circle at full lock, and measures the radius.</summary>
public sealed class TurnRadiusAssistant : Component
{
    public required AIVehicleController aiVehicleController;
    public bool overrideInput;
    public float accelerationInput = 0.1f;

    /// <summary>Physics steps from one sample to the next.</summary>
    public int framesBetweenSamples = 25;

    /// <summary>The result, in metres.</summary>
    public float turnRadius;

    private Transform VehicleTransform = null!;
    private int framesElapsed;
    private int step;
    private Vector3 prevPrevPos;
    private Vector3 prevPos;

    protected override void OnFirstFrame()
    {
        VehicleTransform = aiVehicleController.vehicleTransform;
        prevPrevPos = VehicleTransform.Position;
    }

    protected override void OnFrame()
    {
        if (overrideInput)
        {
            aiVehicleController.OverrideInput(accelerationInput, 1, 0);
        }
    }

    protected override void OnStep()
    {
        if (++framesElapsed < framesBetweenSamples)
        {
            return;
        }

        var currPos = VehicleTransform.Position;
        if (step == 0)
        {
            prevPos = currPos;
        }
        else
        {
            turnRadius = RadiusThrough(prevPrevPos, prevPos, currPos);
            prevPrevPos = currPos;
        }

        (framesElapsed, step) = (0, 1 - step);
    }

    /// <summary>Of the level circle through three points: the product of the sides over four times the area.</summary>
    private static float RadiusThrough(Vector3 first, Vector3 second, Vector3 third)
    {
        var (a, b) = ((second - first).Flat, (third - first).Flat);
        var fourAreas = 2 * Vector3.Cross(a, b).Length();
        return fourAreas < 1e-4f ? float.PositiveInfinity : a.Length() * b.Length() * (a - b).Length() / fourAreas;
    }
}
