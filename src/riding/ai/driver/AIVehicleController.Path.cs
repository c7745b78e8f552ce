namespace Krelvo;

// Following a route.
public sealed partial class AIVehicleController
{
    /// <summary>A sharp bend is braked for when it is fewer seconds away than this.</summary>
    private const float BendWarning = 1.5f;

    // A bend of more degrees than the angle slows a vehicle that does more m/s than the speed: within the buffers
    // it coasts, beyond them it brakes.
    public float turnSlowDownSpeed = 10;
    public float bufferSpeed = 5;
    public float turnSlowDownAngle = 15;
    public float bufferAngle = 5;

    /// <summary>In metres.</summary>
    public float roadWidth;

    /// <summary>The vehicle keeps this many metres to the left of the route.</summary>
    public float contextSteeringFactor;

    // The look-ahead points on that line, nearest first.
    public Vector3 A;
    public Vector3 B;
    public Vector3 C;
    public Vector3 D;

    public PathProgressTracker? pathProgressTracker { get; set; }

    /// <summary>Where on the route the vehicle has got to.</summary>
    public Transform progressTransform { get; private set; } = null!;

    /// <summary>What it steers for.</summary>
    public Transform pathTarget { get; private set; } = null!;

    public void SetPath(SplineContainer splineContainer)
    {
        AiMode = Ai_Mode.PathFollow;
        pathProgressTracker?.splineContainer = splineContainer;
        pathProgressTracker?.ResetProgress();
    }

    /// <summary>Takes the shortest way over the waypoints. When there is none, all goes on as it was.</summary>
    public void DriveToDestination(Vector3 destination)
    {
        if (Object.Get<PathFinding>() is not { } finder)
        {
            Log.Error("pathfinding component is missing on vehicle");
        }
        else if (finder.FindPath(destination))
        {
            AiMode = Ai_Mode.PathFollow;
            pathProgressTracker?.ResetProgress();
            StartVehicleMovement();
        }
    }

    private void FollowPath()
    {
        if (pathProgressTracker is not { } tracker)
        {
            Log.Error("pathProgressTracker component is missing on vehicle");
            Command(0, 0);
            return;
        }

        var position = vehicleTransform.Position;
        var goal = LookAhead(tracker);
        Classify(goal);
        if (goal == position)
        {
            Halt();
            return;
        }

        HeadForGoal(steerUntilRolling: 0);
        SlowForBends();
        BrakeToStopWithin(Vector3.Distance(position, D));
        if (obstacleInPath)
        {
            BrakeForObstacle();
            if (IsObstacleNear)
            {
                PassObstacle(tracker);
            }
        }
    }

    /// <summary>Places the look-ahead points, and returns the one to steer for.</summary>
    private Vector3 LookAhead(PathProgressTracker tracker)
    {
        var tangent = tracker.GetSplineTangent(tracker.progressDistance + tracker.offset_A);
        var up = Vector3.ProjectOnPlane(Vector3.Up, tangent).Normalized;
        var shift = Vector3.Cross(tangent, up) * contextSteeringFactor;
        (A, B, C, D) = (tracker.A + shift, tracker.B + shift, tracker.C + shift, tracker.D + shift);

        var goal = A - tangent * contextSteeringFactor;
        pathTarget.Pose = new Pose(goal, Quaternion.LookRotation(tangent, up));
        progressTransform.Pose = new Pose(tracker.progressPoint, Quaternion.LookRotation(tracker.progressTangent));
        return goal;
    }

    private void SlowForBends()
    {
        var (position, speed) = (vehicleTransform.Position, ForwardSpeed);
        var toA = Vector3.Angle(vehicleTransform.Forward, A - position);
        var (atB, atC) = (Vector3.Angle(B - A, C - B), Vector3.Angle(C - B, D - C));
        pathAngle = MathF.Max(toA, MathF.Max(atB, atC));
        if (!(FR || FL) || speed <= turnSlowDownSpeed)
        {
            return;
        }

        var (sharp, fast) = (turnSlowDownAngle + bufferAngle, turnSlowDownSpeed + bufferSpeed);
        if (speed > fast && (IsSharpAndNear(atB, B) || IsSharpAndNear(atC, C)))
        {
            accelerationInputAi = -1;
        }
        else if (speed < fast && (IsGentle(atB) || IsGentle(atC)))
        {
            accelerationInputAi = 0;
        }

        if (toA > turnSlowDownAngle)
        {
            handBrakeInputAi = 1;
        }

        bool IsSharpAndNear(float angle, Vector3 bend) =>
            angle > sharp && Vector3.Distance(position, bend) < speed * BendWarning;

        bool IsGentle(float angle) => angle > turnSlowDownAngle && angle < sharp;
    }

    /// <summary>
    /// An obstacle is swerved around if it is on the road or in line, or the vehicle is off the road.
    /// </summary>
    private void PassObstacle(PathProgressTracker tracker)
    {
        var (middle, across, half) = (tracker.progressPoint, tracker.progressRight, roadWidth / 2);
        var obstacle = HitNearestTo(middle);
        var vehicleOff = MathF.Abs(Vector3.Dot(middle - vehicleTransform.Position, across));
        var obstacleOff = MathF.Abs(Vector3.Dot(obstacle - middle, across));
        var besideGoal = MathF.Abs(Vector3.Dot(obstacle - pathTarget.Position, pathTarget.Right));
        if (vehicleOff > half)
        {
            pathTarget.Position = middle;
        }

        if (obstacleOff < half || besideGoal < half || MathF.Abs(vehicleOff - obstacleOff) < half || vehicleOff > half)
        {
            Swerve(obstacle);
        }
    }
}
