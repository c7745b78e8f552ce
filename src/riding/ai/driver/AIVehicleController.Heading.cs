namespace Krelvo;

// What both modes share: where the goal lies, the plain way of driving there, and braking in time.
public sealed partial class AIVehicleController
{
    /// <summary>Within this many m/s² of the comfortable deceleration, half the brake is used.</summary>
    private const float BrakingBand = 2;

    /// <summary>Of the vehicle's two turning circles, in metres.</summary>
    public float TurnRadius = 5;

    public bool useSpeedBasedBraking = true;

    /// <summary>What is comfortable, in m/s².</summary>
    public float decelerationRate = 10;

    /// <summary>The sharpest turn that lies ahead, in degrees.</summary>
    public float pathAngle;

    // Where the goal lies: Inside a turning circle, or else in Front or to the Rear; on the Right or the Left.
    public bool IR;
    public bool IL;
    public bool FR;
    public bool FL;
    public bool RR;
    public bool RL;

    /// <summary>The direction of the goal along the vehicle's axes.</summary>
    private Vector3 bearing;

    /// <summary>The sine of the level angle to the goal, positive to the right.</summary>
    private float steerToGoal;

    private void Classify(Vector3 goal)
    {
        var (position, forward) = (vehicleTransform.Position, vehicleTransform.Forward);
        var way = (goal - position).Normalized;
        bearing = vehicleTransform.InverseTransformDirection(way);
        steerToGoal = MathF.CopySign(way.Z * forward.X - way.X * forward.Z, bearing.X);

        var toCentre = vehicleTransform.Right * TurnRadius;
        IR = (goal - position - toCentre).Flat.Length() < TurnRadius;
        IL = (goal - position + toCentre).Flat.Length() < TurnRadius;

        // Dead ahead counts as right, or a vehicle placed squarely on its line would never set out.
        var (isOutside, isRight) = (!IR && !IL, bearing.X >= 0);
        var (isAhead, isBehind) = (isOutside && bearing.Z > 0, isOutside && bearing.Z < 0);
        (FR, FL) = (isAhead && isRight, isAhead && !isRight);
        (RR, RL) = (isBehind && isRight, isBehind && !isRight);
    }

    /// <param name="steerUntilRolling">The steering toward a goal ahead while the vehicle is not yet rolling.</param>
    private void HeadForGoal(float steerUntilRolling)
    {
        handBrakeInputAi = 0;
        if (IR || IL)
        {
            Command(-1, IL ? 1 : -1);
        }
        else if (FR || FL)
        {
            Command(1, ForwardSpeed > 0 ? steerToGoal : steerUntilRolling);
        }
        else if (RR || RL)
        {
            Command(-1, ForwardSpeed >= 0 ? 0 : RL ? 1 : -1);
        }
    }

    private void Halt() => Command(MathF.Abs(ForwardSpeed) > StandingSpeed ? -MathF.Sign(ForwardSpeed) : 0, 0, 1);

    private void BrakeToStopWithin(float distance)
    {
        var excess = ForwardSpeed * ForwardSpeed / (2 * distance) - decelerationRate;
        if (useSpeedBasedBraking && excess > -BrakingBand)
        {
            accelerationInputAi = excess > BrakingBand ? -1 : -0.5f;
        }
    }
}
