/*
 * Builds what the car demos share: ground, car with AI driver, flag, cameras and buttons. Scene
 * comes first, because the other helpers hang their objects on the scene or canvas a demo passes
 * in. Car returns the vehicle and its driver as a pair, so that a demo can give the driver its own
 * target or path. Behind only makes a virtual camera; Film adds the real one and hands it the
 * views.
 */
using Krelvo;
using Pelorix.Content.Maps;

namespace Pelorix.Devkit;

/// <summary>What both demos of the vehicle driver are made of.</summary>
internal static class DemoGround
{
    /// <summary>A square of asphalt in a meadow, with whatever a demo builds on it.</summary>
    public static SceneObject Scene(string name, float side, Action<Site> furnish)
    {
        var scene = Site.Build(name, seed: 1, site =>
        {
            site.Solid(Vector3.Down * 2, new(2000, 4, 2000));
            // The meadow also runs under the asphalt, so it lies 0.1 lower to keep the two
            // surfaces out of one plane.
            site.Ground.Patch(Vector3.Down * 0.1f, 2000, 2000, Hues.Grass.With(Pattern.Grass));
            site.Ground.Patch(Vector3.Zero, side, side, Roads.Asphalt);
            // The ring is 16 wider than the asphalt, which puts the plants 8 outside its edge: for
            // a side of 220 they stand 118 from the middle, not 110.
            foreach (var place in new Course(Ring.Level(default, side + 16, side + 16, 4, 1), closed: true).Every(16))
            {
                site.Plant(Plants.Green, place.Position);
            }

            furnish(site);
        });
        scene.AddChild("Lighting").Add(new Lighting());
        return scene;
    }

    /// <summary>The patrol car, and a driver for it who looks out for walls.</summary>
    public static (DemoVehicleController Car, AIVehicleController Driver) Car(SceneObject scene, Vector3 place)
    {
        var car = PatrolCar.Build();
        var body = scene.AddChild(car.Object);
        body.Transform.Position = place;
        car.maxMotorTorque = 900;
        // The body must be in the scene and complete by now, since the driver takes its rigid
        // body, transform and sensors from it. Range(-1, 3) yields -1, 0 and 1, which makes three
        // front sensors abreast.
        return (car, body.Add(new AIVehicleController
        {
            vehicleRigidbody = body.Require<RigidBody>(),
            vehicleTransform = body.Transform,
            frontSensors = [.. Enumerable.Range(-1, 3).Select(side => Traffic.Sensor(body, new(side, 0.7f, 2.4f)))],
            sideSensors = [Traffic.Sensor(body, new(-1, 0.7f, 2), -20), Traffic.Sensor(body, new(1, 0.7f, 2), 20)],
            ObstacleLayers = Layers.Scenery,
            sensorLength = 2,
            ObstacleSlowDownSpeed = 12,
            ObstacleTurnDistance = 8,
            TurnRadius = PatrolCar.TurnRadius,
            decelerationRate = 5,
        }));
    }

    public static Transform Flag(SceneObject scene, Vector3 place) => scene.AddChild("Flag", place).Add(new MeshRenderer
    {
        Mesh = MeshBuilder.Make(model =>
        {
            model.Disc(Vector3.Up * 0.05f, 3, Hues.Yellow, 24);
            model.Cylinder(Vector3.Zero, Vector3.Up * 5, 0.07f, Hues.White);
            model.Leaf(new(0, 5, 0), new(2.2f, 4.3f, 0), new(0, 3.6f, 0), Hues.Red);
        }),
    }).Transform;

    /// <summary>
    /// The camera follows a child 1.2 above the vehicle's origin, so the point it circles moves
    /// along with the vehicle.
    /// </summary>
    public static OrbitalCamera Behind(Transform vehicle) => new()
    {
        Follow = vehicle.Object.AddChild("Middle", Vector3.Up * 1.2f).Transform,
        Orbit = new(10, 3.5f),
        Obstacles = Layers.Scenery,
    };

    public static void Film(SceneObject scene, params VirtualCamera[] views)
    {
        var camera = scene.AddChild("Camera").Add(new Camera { Near = 1 });
        camera.Object.Add(new CameraBrain { Camera = camera, Cameras = views });
    }

    public static UiButton Button(SceneObject canvas, string name, string text, UiRect at)
    {
        var (button, label) = canvas.BlankButton(name, at, Tone.Primary);
        label.Text = text;
        return button;
    }

    public static void Hint(SceneObject canvas, string text) => canvas.Plate("Hint", At.Top(0, 20, 860, 44)).Object
        .Text("Text", At.Fill(20, 4), TextStyle.Heading with { Size = 20 }, text);
}
