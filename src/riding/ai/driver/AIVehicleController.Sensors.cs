namespace Krelvo;

// The fan of rays that finds obstacles, and the swerve around them.
public sealed partial class AIVehicleController
{
    public Sensor[] frontSensors = [];
    public Sensor[] sideSensors = [];
    public LayerMask ObstacleLayers;

    /// <summary>In metres. The rays reach one second of travel farther.</summary>
    public float sensorLength;

    /// <summary>With an obstacle in the way, the vehicle brakes above this many m/s.</summary>
    public float ObstacleSlowDownSpeed = 30;

    /// <summary>An obstacle nearer than this, in metres, is steered around.</summary>
    public float ObstacleTurnDistance = 25;

    public bool obstacleInPath;
    public bool isFrontSensorDetected;
    public float obstacleDistance;
    public float SensorTurnAmount;
    public float ObstacleAngle;

    /// <summary>The side on which the obstacle lies: −1 left, +1 right, 0 when both are alike.</summary>
    public float turnmultiplyer;

    private bool IsObstacleNear => obstacleDistance < ObstacleTurnDistance && ForwardSpeed > 0;

    private void Sense()
    {
        obstacleDistance = float.MaxValue;
        isFrontSensorDetected = Cast(frontSensors);
        obstacleInPath = Cast(sideSensors) || isFrontSensorDetected;

        SensorTurnAmount = 0;
        Sensor? centre = null;
        foreach (var sensor in frontSensors)
        {
            SensorTurnAmount += sensor.weight * sensor.direction;
            centre = sensor is { direction: 0, weight: > 0 } ? sensor : centre;
        }

        if (SensorTurnAmount == 0 && centre is not null)
        {
            // Dead ahead: the way in which its face is turned decides.
            ObstacleAngle = Vector3.Dot(centre.hit.Normal, vehicleTransform.Right);
            SensorTurnAmount = ObstacleAngle > 0 ? -1 : 1;
        }

        turnmultiplyer = SensorTurnAmount == 0 && obstacleInPath ? 0 : SensorTurnAmount >= 0 ? 1 : -1;
    }

    /// <summary>Returns whether any of the sensors hit.</summary>
    private bool Cast(Sensor[] sensors)
    {
        var reach = sensorLength + LocalVehiclevelocity.Length();
        var anyHit = false;
        foreach (var sensor in sensors)
        {
            var point = sensor.sensorPoint;
            sensor.weight = 0;
            if (Physics.Raycast(point.Position, point.Forward, out var hit, reach, ObstacleLayers))
            {
                (sensor.weight, sensor.hit) = (1, hit);
                obstacleDistance = MathF.Min(obstacleDistance, hit.Distance);
                anyHit = true;
            }
        }

        return anyHit;
    }

    private Vector3 HitNearestTo(Vector3 reference)
    {
        var (nearest, least) = (Vector3.Zero, float.MaxValue);
        foreach (var sensors in (ReadOnlySpan<Sensor[]>)[frontSensors, sideSensors])
        {
            foreach (var sensor in sensors)
            {
                var distance = Vector3.Distance(sensor.hit.Point, reference);
                if (sensor.weight > 0 && distance < least)
                {
                    (nearest, least) = (sensor.hit.Point, distance);
                }
            }
        }

        return nearest;
    }

    /// <summary>Steers away from what is ahead, and does not turn into what is alongside on the goal's side.</summary>
    private void Swerve(Vector3 obstacle)
    {
        var isOnRight = Vector3.Dot(obstacle - vehicleTransform.Position, vehicleTransform.Right) >= 0;
        var isOnGoalsSide = isOnRight == (bearing.X >= 0);
        if (isFrontSensorDetected || (isOnGoalsSide && bearing.Z > 0))
        {
            steerInputAi = -turnmultiplyer;
        }
    }

    private void BrakeForObstacle()
    {
        if (ForwardSpeed > ObstacleSlowDownSpeed)
        {
            accelerationInputAi = -1;
        }
    }

    /// <summary>One ray, along the forward axis of its point.</summary>
    public sealed class Sensor
    {
        public required Transform sensorPoint;

        /// <summary>1 when the ray hit in this frame, else 0.</summary>
        public float weight;

        /// <summary>The side of the vehicle that it sits on: −1 left, 0 in the centre, +1 right.</summary>
        public float direction;

        public RayHit hit;
    }
}
