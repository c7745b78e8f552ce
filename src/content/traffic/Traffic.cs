using Krelvo;

namespace Pelorix.Content;

/// <summary>The bots that share a map's roads with the player.</summary>
public static class Traffic
{
    /// <summary>Metres beyond which a rider is a speck.</summary>
    private const float RiderDrawDistance = 220;

    /// <summary>So few that a cruising bike stays in the last.</summary>
    private const int Gears = 3;

    /// <summary>
    /// A row of the bike table, its cruising speed in m/s, and its line in metres left of the route. The quicker
    /// keep farther left, so that they can pass.
    /// </summary>
    private static readonly (int Bike, float Speed, float Line)[] Fleet =
    [
        (1, 13, -1.5f),
        (2, 13, -1.5f),
        (6, 13, -1.5f),
        (0, 15, 0),
        (3, 15, 0),
        (7, 15, 0),
        (4, 17, 1.5f),
        (5, 17, 1.5f),
        (8, 17, 1.5f),
    ];

    /// <summary>Adds the spawner and its routes to a scene, unless the map has no routes.</summary>
    public static BikeBotControl? Build(SceneObject scene, MapPlan plan)
    {
        if (plan.Routes.Count == 0)
        {
            return null;
        }

        Template[] bikes = [.. Fleet.Select<(int, float, float), Template>(row => () => Bot(row))];

        // Each is built once now, in the background, so that no spawn has to wait for meshes to be made.
        Array.ForEach(bikes, bike => bike());

        var traffic = scene.AddChild("Traffic");
        var start = traffic.AddChild("Start").Transform;
        start.Pose = plan.BotSpawn;
        return traffic.Add(new BikeBotControl
        {
            prefabMotos = bikes,
            posSpawn = start,
            spline = Route(traffic, plan.Routes[0]),
            spline2 = Route(traffic, plan.Routes[^1]),
        });
    }

    /// <summary>A ray for a driver, from a point of the vehicle and turned some degrees to the right.</summary>
    public static AIVehicleController.Sensor Sensor(SceneObject vehicle, Vector3 point, float turn = 0)
    {
        var sensor = vehicle.AddChild("Sensor", point).Transform;
        sensor.LocalRotation = Quaternion.Euler(0, turn, 0);
        return new() { sensorPoint = sensor };
    }

    private static SplineContainer Route(SceneObject traffic, Vector3[] points) =>
        traffic.AddChild("Route").Add(new SplineContainer { Spline = new Spline(points, isClosed: true) });

    private static SceneObject Bot((int Bike, float Speed, float Line) row)
    {
        var (bike, crew) = Bikes.Bot(row.Bike);
        var root = bike.Root;
        bike.Controller.engineSettings.topSpeed = row.Speed;
        bike.Controller.engineSettings.numOfGears = Gears;
        foreach (var part in root.AllInChildren<SkinnedMeshRenderer>())
        {
            part.DrawDistance = RiderDrawDistance;
        }

        var tracker = root.Add(new PathProgressTracker { offset_A = 9 });
        var driver = tracker.aiVehicleController = root.Add(Driver(bike, row.Line));
        root.Add(new AiInputMoto { demoVehicleController = bike.Controller, aiVehicleController = driver });
        root.Add(new AiVisual { riders = crew.Riders, ridersRagdoll = crew.RiderRagdolls });
        return root;
    }

    /// <summary>The routes are clear of scenery, so it only looks out for others on the road.</summary>
    private static AIVehicleController Driver(BikeAssembly bike, float line)
    {
        float[] sides = [-0.7f, -0.35f, 0, 0.35f, 0.7f];
        var nose = bike.Box.Center + Vector3.Forward * (bike.Box.Size.Z / 2 + 0.05f);
        return new AIVehicleController
        {
            AiMode = AIVehicleController.Ai_Mode.PathFollow,
            vehicleRigidbody = bike.Frame,
            vehicleTransform = bike.Root.Transform,
            frontSensors = [.. sides.Select(side => Sensor(bike.Root, nose with { X = side }))],
            ObstacleLayers = LayerMask.Of(Layers.Player, Layers.Ai),
            sensorLength = 3,
            ObstacleSlowDownSpeed = 6,
            ObstacleTurnDistance = 9,
            TurnRadius = 2,
            roadWidth = 9,
            contextSteeringFactor = line,
        };
    }
}
