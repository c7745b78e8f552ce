using Krelvo;
using Pelorix.Content.Maps;

namespace Pelorix.Content;

/// <summary>A row of the bike table, its cruising speed in m/s, and its line in metres left of the route.</summary>
public readonly record struct BotKind(int Bike, float Speed, float Line);

/// <summary>The bots that share a map's roads with the player.</summary>
public static class Traffic
{
    /// <summary>Metres beyond which a rider is a speck.</summary>
    private const float RiderDrawDistance = 220;

    /// <summary>So few that a cruising bike stays in the last.</summary>
    private const int Gears = 3;

    /// <summary>
    /// Scales a bike's inertia in pitch, yaw and roll. Its driver steers gently and does not see a bend coming, so it
    /// must turn readily and be down from a wheelie soon.
    /// </summary>
    private static readonly Vector3 Lightness = new(0.6f, 0.45f, 1);

    /// <summary>The quicker keep farther left, so that they can pass.</summary>
    private static readonly BotKind[] Fleet =
    [
        new(1, 13, -1.5f),
        new(2, 13, -1.5f),
        new(6, 13, -1.5f),
        new(0, 14.5f, -0.3f),
        new(3, 14.5f, -0.3f),
        new(7, 14.5f, -0.3f),
        new(4, 16, 0.9f),
        new(5, 16, 0.9f),
        new(8, 16, 0.9f),
    ];

    /// <summary>Adds the spawner and its routes to a scene, unless the map has no routes.</summary>
    public static BikeBotControl? Build(SceneObject scene, MapPlan plan)
    {
        if (plan.Routes.Count == 0)
        {
            return null;
        }

        Template[] bikes = [.. Fleet.Select<BotKind, Template>(kind => () => Bot(kind))];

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

    /// <summary>A bike with its riders and its driver. It takes a route from the spawner unless given one.</summary>
    public static SceneObject Bot(BotKind kind)
    {
        var (bike, crew) = Bikes.Bot(kind.Bike);
        var root = bike.Root;
        bike.Controller.engineSettings.topSpeed = kind.Speed;
        bike.Controller.engineSettings.numOfGears = Gears;
        bike.Frame.Inertia *= Lightness;
        foreach (var part in root.AllInChildren<SkinnedMeshRenderer>())
        {
            part.DrawDistance = RiderDrawDistance;
        }

        var tracker = root.Add(new PathProgressTracker { offset_A = 8 });
        var driver = tracker.aiVehicleController = root.Add(Driver(bike, kind.Line));
        root.Add(new AiInputMoto { demoVehicleController = bike.Controller, aiVehicleController = driver });
        root.Add(new AiVisual { riders = crew.Riders, ridersRagdoll = crew.RiderRagdolls });
        return root;
    }

    private static SplineContainer Route(SceneObject traffic, Vector3[] points) =>
        traffic.AddChild("Route").Add(new SplineContainer { Spline = new Spline(points, isClosed: true) });

    /// <summary>The routes are clear of scenery, so it only looks out for others on the road.</summary>
    private static AIVehicleController Driver(BikeAssembly bike, float line)
    {
        float[] sides = [-0.7f, -0.35f, 0, 0.35f, 0.7f];

        // Kept level about the rear axle, or the driver would see only sky in a wheelie.
        var mount = bike.Root.AddChild("Sensors", bike.Model.RearHub).Add(new LevelMount()).Object;
        var nose = bike.Box.Center + Vector3.Forward * (bike.Box.Size.Z / 2 + 0.05f) - bike.Model.RearHub;
        return new AIVehicleController
        {
            AiMode = AIVehicleController.Ai_Mode.PathFollow,
            vehicleRigidbody = bike.Frame,
            vehicleTransform = bike.Root.Transform,
            frontSensors = [.. sides.Select(side => Sensor(mount, nose with { X = side }))],
            ObstacleLayers = LayerMask.Of(Layers.Player, Layers.Ai),
            sensorLength = 5,
            ObstacleSlowDownSpeed = 6,
            ObstacleTurnDistance = 11,
            turnSlowDownAngle = 6,
            bufferAngle = 1,
            turnSlowDownSpeed = 12,
            bufferSpeed = 0.5f,
            TurnRadius = 2,
            roadWidth = 9,
            contextSteeringFactor = line,
        };
    }
}
