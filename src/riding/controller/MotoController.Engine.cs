/*
 * Derives a gear from the speed, and turns the throttle axis into drive, braking or reversing.
 * SelectGear leaves currentGear and gearRatio in engineSettings for Drive: the first gates the
 * rear wheel's torque, the second sets the push on the frame. Between two gears GearChange holds
 * neutral for a moment.
 */
namespace TamvoScripts;

// Gears, drive and brakes.
public sealed partial class MotoController
{
    private const float ShiftSeconds = 0.15f;

    // The brakes, as multiples of the drive force.
    private const float BrakePower = 3;
    private const float TutorialBrakePower = 5;

    /// <summary>A bike that rolls back slower than this, in m/s, is stopped.</summary>
    private const float CreepSpeed = 0.1f;

    public bool isReversing;

    /// <summary>The gear that suits the speed; it is engaged once a shift is over.</summary>
    public int currGear;

    private int prevGear;
    private bool changeGear;

    private void SelectGear()
    {
        // Compares the results of the last two calls, so a shift starts one call after the speed
        // asks for it.
        if (currGear != prevGear)
        {
            StartRoutine(GearChange(ShiftSeconds));
        }

        prevGear = currGear;
        var gears = engineSettings.numOfGears;
        // With 5 gears at 12 m/s this is 17 / 5 = 3.4: gear 3, ratio 0.4. At a standstill it is 1.
        var position = (currentSpeed + gears) / gears;
        currGear = Math.Clamp((int)position, 0, gears);
        if (changeGear)
        {
            engineSettings.currentGear = currGear;
        }

        engineSettings.gearRatio = Maths.Clamp01(position - currGear);
    }

    private IEnumerable<Wait> GearChange(float time)
    {
        changeGear = false;
        engineSettings.currentGear = 0;
        yield return Wait.Seconds(time);
        changeGear = true;
    }

    private void Drive(Vector3 groundForward, RigidBody rearWheel)
    {
        var engine = engineSettings;
        isReversing = rb.LocalVelocity.Z < 0;
        if (rawCustomAccelerationAxis > 0 && currentSpeed < engine.topSpeed)
        {
            // Neutral cuts only the wheel's torque; the push on the frame goes on through a shift.
            var clutch = engine.currentGear > 0 ? 1 : 0;
            rearWheel.AddTorque(Transform.Right * (engine.torque * customAccelerationAxis * clutch));
            rb.AddForce(groundForward * (isAirborne ? 0 : engine.accelerationCurve.Evaluate(engine.gearRatio)));
        }
        else if (rawCustomAccelerationAxis < 0 && !isAirborne)
        {
            // Rolling forwards below reversingSpeed, the factors add up to 1 + 3 = 4, or 6 in the
            // tutorial; once the bike rolls back, only the 1 is left.
            var reverse = currentSpeed < engine.reversingSpeed ? 1 : 0;
            var brake = isReversing ? 0 : IsTutorialDone ? BrakePower : TutorialBrakePower;
            rb.AddForce(-groundForward * ((reverse + brake) * ForceByThrottle));
        }
        else if (rawCustomAccelerationAxis == 0 && isReversing && !wheeling && rb.Speed < CreepSpeed)
        {
            rb.Stop();
        }
    }

    private float ForceByThrottle => engineSettings.accelerationCurve.Evaluate(MathF.Abs(customAccelerationAxis));
}
