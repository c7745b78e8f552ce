namespace TamvoScripts;

// Wheelies on either wheel, and the money that they earn.
public sealed partial class MotoController
{
    /// <summary>A wheelie counts beyond this pitch, in degrees, and this speed, in m/s.</summary>
    private const float WheeliePitch = 10;
    private const float WheelieSpeed = 1;

    /// <summary>
    /// Up to this speed, in m/s, a wheelie drives the bike on harder and there is no reverse wheelie.
    /// </summary>
    private const float SlowWheelieSpeed = 10;

    private const float SlowWheelieDrive = 3;
    private const float ReverseWheelieBrake = 2;

    /// <summary>The share of the wheelie's power that pushes back beyond the tutorial's limit.</summary>
    private const float TutorialPushBack = 0.1f;

    /// <summary>In rad/s² about the frame's right, so it takes a negative value to lift the nose.</summary>
    public float wheeliePower = 150;

    public bool wheeling;

    /// <summary>A run of the money counter is open.</summary>
    public bool countingMoney;

    /// <summary>The wheel has been up, or the bike in the air, since the passenger was last asked to cheer.</summary>
    private bool wasPaid;

    private void LiftWheel(Vector3 groundForward)
    {
        if (!wheelieInput && !reverseWheelie)
        {
            return;
        }

        countingMoney |= currentSpeed > WheelieSpeed;
        freestyle = wheeling = true;

        // The lift is full on the level, and falls to a share of that at the limit.
        var isFast = currentSpeed > SlowWheelieSpeed;
        var (limit, share) = IsTutorialDone ? (120, 0.6f) : isFast ? (60, 0.3f) : (40, 0.15f);
        var pitch = MathF.Abs(Pitch);
        var lift = Transform.Right * (wheeliePower * Maths.Lerp(1, share, pitch / limit));
        if (!IsTutorialDone && pitch > limit)
        {
            rb.AddTorque(Transform.Right * (-wheeliePower * TutorialPushBack), ForceMode.Acceleration);
        }

        if (wheelieInput)
        {
            var drive = isFast ? Transform.Forward : groundForward * SlowWheelieDrive;
            rb.AddForce(drive * engineSettings.accelerationCurve.Evaluate(1));
            rb.AddTorque(lift, ForceMode.Acceleration);
        }
        else if (isFast && !isReversing)
        {
            rb.AddForce(-groundForward * (ForceByThrottle * ReverseWheelieBrake));
            rb.AddTorque(-lift, ForceMode.Acceleration);
        }
    }

    private void ReportWheelie()
    {
        var isTipped = MathF.Abs(Pitch) > WheeliePitch;
        if (ai)
        {
            wheeling &= isTipped;
            return;
        }

        TutControl.Instance?.CheckTimeWheelie(angle);
        if (!isTipped || currentSpeed <= WheelieSpeed)
        {
            EndWheelie();
        }
        else if (countingMoney)
        {
            wasPaid = true;
            Money.instance?.StartAddMoney();
            UiManager.instance?.ShowSkills();
        }

        UiManager.instance?.UpdateSpeed(currentSpeed, currGear, angle);
    }

    private void EndWheelie()
    {
        wheeling = false;
        if (countingMoney)
        {
            countingMoney = false;
            UiManager.instance?.HideSkills();
            Money.instance?.EndAddMoney();
            MotoInstance.instance?.animController?.UnSkill();
        }

        // A wheelie "ends" in each step until the wheel is up; a cheer there would use up the one that is earned.
        if (wasPaid)
        {
            wasPaid = false;
            MotoInstance.instance?.React();
        }
    }
}
