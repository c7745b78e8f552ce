namespace Krelvo;

// Driving to a target.
public sealed partial class AIVehicleController
{
    /// <summary>The throttle eases off, at this rate per second, while the target is more degrees aside.</summary>
    private const float EaseOffRate = 2;
    private const float EaseOffAngle = 20;

    public Transform? target;

    /// <summary>Within this many metres of the target the vehicle brakes to a halt.</summary>
    public float stoppingDistance = 1;

    /// <summary>Within this many metres a target that lies behind is approached in reverse.</summary>
    public float reverseDistance = 15;

    public bool isTargetInVision;

    public void SetTarget(Transform target) => (AiMode, this.target) = (Ai_Mode.TargetFollow, target);

    private void FollowTarget()
    {
        if (target.IfAlive() is not { Position: var goal })
        {
            Log.Error("target is missing on vehicle.");
            Command(0, 0);
            return;
        }

        var position = vehicleTransform.Position;
        var distance = Vector3.Distance(position, goal);
        Classify(goal);
        useReverseIfStuck = distance > stoppingDistance;
        if (distance <= stoppingDistance)
        {
            Halt();
            return;
        }

        HeadForGoal(steerUntilRolling: steerInputAi);
        isTargetInVision = !Physics.Raycast(position, goal - position, out _, distance, ObstacleLayers);
        if ((RR || RL) && distance < reverseDistance)
        {
            Command(-1, steerToGoal);
        }

        pathAngle = Vector3.Angle(goal - position, vehicleTransform.Forward);
        if (pathAngle > EaseOffAngle)
        {
            accelerationInputAi = Maths.Lerp(accelerationInputAi, 0, EaseOffRate * Time.Delta);
        }

        BrakeToStopWithin(distance);
        if (obstacleInPath && !isTargetInVision)
        {
            SeekHiddenTarget(distance);
        }
    }

    private void SeekHiddenTarget(float distance)
    {
        if (RR || RL)
        {
            Command(1, steerToGoal);
        }

        if (distance > obstacleDistance && IsObstacleNear)
        {
            Swerve(HitNearestTo(vehicleTransform.Position));
        }

        BrakeForObstacle();
    }
}
