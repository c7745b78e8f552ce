using Krelvo;

namespace Pelorix.Content;

/// <summary>The police car as a vehicle: its body, its wheels and its lights.</summary>
public static class PatrolCar
{
    /// <summary>At full lock, in metres.</summary>
    public const float TurnRadius = 4.6f;

    /// <summary>In degrees.</summary>
    private const float FullLock = 36;

    /// <summary>In kg.</summary>
    private const float Mass = 1500;

    // The rear grips better, so that the car runs wide where it would spin.
    private const float FrontGrip = 2.3f;
    private const float RearGrip = 2.7f;

    /// <summary>Metres beyond which its small parts cannot be made out.</summary>
    private const float DetailDistance = 45;

    private static readonly Color Red = Color.Hex(0xFF2418);
    private static readonly Color Blue = Color.Hex(0x2A66FF);
    private static readonly Color Headlight = Color.Hex(0xFFF0D0);

    private static readonly Lazy<Mesh> FarBody = new(() => PatrolCarModel.Body.Simplified(0.12f));

    /// <summary>The car, standing on the origin and facing +Z, with nobody to drive it.</summary>
    public static DemoVehicleController Build()
    {
        var car = new SceneObject("Police car") { Layer = Layers.Ai };
        car.Add(new MeshRenderer { Mesh = PatrolCarModel.Body, Details = [new(DetailDistance, FarBody.Value)] });

        // Weighted low, it does not tip in a bend; and it slides along whatever it brushes.
        var slippery = PhysicsMaterial.WithFriction(0.1f);
        var body = car.Add(new RigidBody { Mass = Mass, CenterOfMass = new(0, 0.18f, 0), AngularDrag = 0.6f });
        car.Add(new SelfRighting { body = body });
        car.Add(new BoxCollider { Center = new(0, 0.64f, 0), Size = new(1.9f, 0.64f, 4.7f), Material = slippery });
        car.Add(new BoxCollider { Center = new(0, 1.25f, -0.35f), Size = new(1.4f, 0.6f, 2), Material = slippery });

        var locked = car.AddChild("Locked wheels").Hidden();
        var (frontLeft, frontRight) = (Wheel(car, locked, -1, 1), Wheel(car, locked, 1, 1));
        var (rearLeft, rearRight) = (Wheel(car, locked, -1, -1), Wheel(car, locked, 1, -1));
        return car.Add(new DemoVehicleController
        {
            frontLeftWheel = frontLeft.Collider,
            frontRightWheel = frontRight.Collider,
            rearLeftWheel = rearLeft.Collider,
            rearRightWheel = rearRight.Collider,
            frontLeftTransform = frontLeft.Seen,
            frontRightTransform = frontRight.Seen,
            rearLeftTransform = rearLeft.Seen,
            rearRightTransform = rearRight.Seen,
            lockedWheels = locked,
            maxSteeringAngle = FullLock,
        });
    }

    /// <summary>The beacons and the headlights' beam, in the car's space.</summary>
    public static SceneObject Lights()
    {
        var lights = new SceneObject("Lights") { Layer = Layers.Ai };
        lights.Add(new SwitchLight { light1 = Beacon(lights, -1, Red), light2 = Beacon(lights, 1, Blue) });
        var beam = lights.AddChild("Beam", PatrolCarModel.Headlamp with { X = 0, Y = 1.1f });
        beam.Add(new Lamp { Color = Headlight, Range = 30, Cone = 55, Intensity = 4 });
        foreach (var side in (float[])[-1, 1])
        {
            var lamp = lights.AddChild("Headlight", PatrolCarModel.Headlamp * new Vector3(side, 1, 1));
            lamp.Add(new Lamp { Color = Headlight, Range = 0, Halo = 1 });
        }

        return lights;
    }

    private static SceneObject Beacon(SceneObject lights, float side, Color color)
    {
        var beacon = lights.AddChild("Beacon", PatrolCarModel.Beacon * new Vector3(side, 1, 1));
        beacon.Add(new MeshRenderer { Mesh = PatrolCarModel.LitLens, Tint = color.Lighter(0.25f) });
        beacon.Add(new Lamp { Color = color, Range = 0, Halo = 2.6f });

        // High and well ahead, so that it reaches the road around the rider whom the car is after.
        beacon.AddChild("Flood", new(0, 2, 3.5f)).Add(new Lamp { Color = color, Range = 22, Intensity = 4 });
        return beacon;
    }

    private static (WheelCollider Collider, Transform Seen) Wheel(
        SceneObject car, SceneObject locked, int side, int end)
    {
        const float Radius = PatrolCarModel.WheelRadius;
        var hub = PatrolCarModel.Hub * new Vector3(side, 1, end);
        locked.Add(new SphereCollider { Center = hub, Radius = Radius, Material = PhysicsMaterial.WithFriction(1.4f) });

        var seen = car.AddChild("Wheel", hub);
        var face = seen.AddChild("Mesh").Add(new MeshRenderer { Mesh = PatrolCarModel.Wheel });
        face.Transform.LocalRotation = Quaternion.Euler(0, side > 0 ? 0 : 180, 0);
        var collider = car.AddChild("Suspension", hub).Add(new WheelCollider
        {
            Radius = Radius, Load = Mass / 4, Grip = end > 0 ? FrontGrip : RearGrip, Ground = Layers.Scenery,
        });
        return (collider, seen.Transform);
    }
}
