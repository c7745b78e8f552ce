namespace Krelvo;

// Getting unstuck: stand too long, back away, brake the backward roll, drive on.
public sealed partial class AIVehicleController
{
    public bool useReverseIfStuck = true;

    /// <summary>Seconds of standing before the vehicle backs away.</summary>
    public float stuckTime = 1.5f;

    /// <summary>Seconds for which it does.</summary>
    public float reversingTime = 1.5f;

    public float stuckTimer;
    public float reversingTimer;
    public bool stuckTimerExceeded;
    public bool isTakingReverse;

    private void RecoverIfStuck()
    {
        stuckTimer = LocalVehiclevelocity.Length() < StandingSpeed ? stuckTimer + Time.Delta : 0;
        stuckTimerExceeded |= stuckTimer > stuckTime;
        if (!stuckTimerExceeded)
        {
            return;
        }

        reversingTimer += Time.Delta;
        if (reversingTimer < reversingTime)
        {
            isTakingReverse = true;
            Command(-1, 0, handBrakeInputAi);
        }
        else if (isTakingReverse && ForwardSpeed < 0)
        {
            Command(1, 0, handBrakeInputAi);
        }
        else
        {
            EndRecovery();
        }
    }

    private void EndRecovery()
    {
        stuckTimer = reversingTimer = 0;
        isTakingReverse = stuckTimerExceeded = false;
    }
}
