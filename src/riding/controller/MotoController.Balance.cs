namespace TamvoScripts;

// Keeps the bike upright, and leans it into turns.
public sealed partial class MotoController
{
    /// <summary>The pitch, in degrees, at which the balance would have faded away.</summary>
    private const float BalanceFadePitch = 75;

    /// <summary>With less of the balance left than this, the frame is simply kept from yawing and rolling.</summary>
    private const float LeastBalance = 0.2f;

    /// <summary>The speed, in m/s, from which the bike leans fully.</summary>
    private const float FullLeanSpeed = 7.5f;

    /// <summary>Degrees of lean by lean input.</summary>
    public required Curve leanCurve;

    /// <summary>The frame's centre of mass in its own space.</summary>
    public Vector3 centerOfMassOffset;

    public float balanceStiffness = 0.5f;
    public float balanceDamping = 0.5f;

    /// <summary>In rad/s.</summary>
    public float maxAngularVelocity = 5;

    /// <summary>In degrees.</summary>
    public float maxLeanAngle = 40;

    /// <summary>How much the rate of roll counts against the error in lean.</summary>
    public float velocityStabilizationFactor = 0.5f;

    /// <summary>The lean that the bike is after, in degrees.</summary>
    public float turnLeanAmount;

    /// <summary>
    /// Under straight throttle the weight moves forward, most at the start of each gear, to hold the nose down.
    /// </summary>
    private void ShiftWeight()
    {
        var shift = rawCustomAccelerationAxis > 0 && customSteerAxis == 0 ? 1 - engineSettings.gearRatio / 2 : 0;
        rb.CenterOfMass = stuntMode ? collider.Center : centerOfMassOffset + Vector3.Forward * shift;
    }

    private void Balance(Vector3 groundForward)
    {
        rb.MaxAngularVelocity = maxAngularVelocity;
        if (stuntMode)
        {
            return;
        }

        var balance = Maths.Clamp01(1 - MathF.Abs(Pitch) / BalanceFadePitch);
        if (balance < LeastBalance)
        {
            rb.Frozen = Freeze.RotationY | Freeze.RotationZ;
            return;
        }

        var error = Math.Clamp(currentSpeed / FullLeanSpeed, 0.3f, 1) * turnLeanAmount - GetRollOnGround(groundForward);
        var rollRate = Vector3.Dot(rb.AngularVelocity, groundForward);
        var dampGain = Maths.Lerp(0.8f, 1.5f, currentSpeed / 10);
        var dampedError = error - dampGain * velocityStabilizationFactor * rollRate;
        var torque = CalculateSpeedAdjustedTorque(dampedError, currentSpeed);
        rb.Frozen = Freeze.None;
        rb.AddTorque(groundForward * (balance * balance * torque), ForceMode.Acceleration);
        ApplyAdvancedDamping(strong: currentSpeed < 2 || MathF.Abs(error) > 5);
    }

    private float GetRollOnGround(Vector3 groundForward) =>
        Vector3.SignedAngle(Vector3.Cross(Vector3.Up, groundForward), Transform.Right, groundForward);

    private float CalculateSpeedAdjustedTorque(float error, float speed)
    {
        var deadZone = Maths.Lerp(0.5f, 0.2f, speed / 10);
        if (MathF.Abs(error) < deadZone)
        {
            return 0.05f * error;
        }

        var share = Maths.Lerp(0.5f, 1.2f, speed / 15) * Math.Clamp(error / maxLeanAngle, -1.5f, 1.5f);
        var gain = Maths.Lerp(0.4f, 1, (MathF.Abs(share) - 0.3f) / 0.7f);
        return balanceStiffness * maxLeanAngle * share * gain;
    }

    private void ApplyAdvancedDamping(bool strong)
    {
        var perAxis = new Vector3(0.7f, 0.4f, Maths.Lerp(2, 0.8f, currentSpeed / 10));
        var kept = Vector3.One - perAxis * (balanceDamping * (strong ? 3 : 1) * Time.StepLength);
        var spin = Transform.InverseTransformDirection(rb.AngularVelocity);
        rb.AngularVelocity = Transform.TransformDirection(spin * kept);
    }
}
