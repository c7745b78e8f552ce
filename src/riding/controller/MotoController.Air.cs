namespace TamvoScripts;

// Jumps and flips. Only the player's bike has them.
public sealed partial class MotoController
{
    /// <summary>The ground ray starts this far above the frame, in metres.</summary>
    private const float RayLift = 1;

    /// <summary>The bike is in the air when that ray is longer than this, in metres.</summary>
    private const float AirborneDistance = 3;

    private const float SpinPerThrottle = -3;
    private const int MoneyPerFlip = 25;

    public required AirTimeSettings airTimeSettings;
    public LayerMask layerGround = Layers.Scenery;
    public bool isAirborne;

    /// <summary>A jump is being counted, and throttle and brake spin the bike.</summary>
    public bool stuntMode;

    /// <summary>The bike has done a wheelie or a jump before.</summary>
    public bool freestyle;

    private bool wasAirborne;
    private Quaternion lastRotation;
    private float airborneRotationX;
    private float airborneRotationZ;
    private int fullFlipsX;
    private int fullFlipsZ;
    private int prevTotalFlips;

    /// <summary>A flip counts as soon as more than half of it is done.</summary>
    private static int Turns(float degrees) => (int)MathF.Round(MathF.Abs(degrees) / 360);

    private void Fly()
    {
        if (!Physics.Raycast(Transform.Position + Vector3.Up * RayLift, Vector3.Down, out var hit, layers: layerGround))
        {
            return;
        }

        if (!isAirborne)
        {
            lastRotation = Transform.Rotation;
        }

        isAirborne = hit.Distance > AirborneDistance;
        stuntMode = isAirborne && freestyle;
        cam?.stuntCamera = stuntMode;
        if (stuntMode)
        {
            countingMoney = wasPaid = true;
            wheelieInput = false;
            Money.instance?.StartAddMoney();
            var spin = rawCustomAccelerationAxis * SpinPerThrottle * airTimeSettings.airTimeRotationSensitivity;
            rb.AddTorque(Transform.Right * spin, ForceMode.Impulse);
        }
    }

    private void CountFlips()
    {
        if (isAirborne)
        {
            var (degrees, axis) = (Transform.Rotation * lastRotation.Inverted).ToAngleAxis();
            airborneRotationX += degrees * Vector3.Dot(axis, Transform.Right);
            airborneRotationZ += degrees * Vector3.Dot(axis, Transform.Forward);
            (fullFlipsX, fullFlipsZ) = (Turns(airborneRotationX), Turns(airborneRotationZ));
            var total = fullFlipsX + fullFlipsZ;
            if (total != prevTotalFlips)
            {
                prevTotalFlips = total;
                UiManager.instance?.Flip(total);
                Money.instance?.AddMoneyFlip(MoneyPerFlip);
            }

            lastRotation = Transform.Rotation;
        }
        else if (wasAirborne)
        {
            UiManager.instance?.HideFlip(prevTotalFlips);
            ForgetFlips();
        }

        wasAirborne = isAirborne;
    }

    private void ForgetFlips()
    {
        airborneRotationX = airborneRotationZ = 0;
        fullFlipsX = fullFlipsZ = prevTotalFlips = 0;
    }
}
