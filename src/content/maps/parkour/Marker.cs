namespace Pelorix.Content.Maps;

/// <summary>A drone that flies to the next gate, and unrolls a banner of arrows over it.</summary>
public static class Marker
{
    private static readonly Color Signal = Color.Hex(0xFFC928);

    /// <summary>Where it sets out from: over the start, in the rider's view.</summary>
    public static Pose Start { get; } = new(Lagoon.Start.TransformPoint(new(-7, 5, 30)));

    public static SceneObject Build()
    {
        var marker = new SceneObject("Marker");
        marker.Transform.Pose = Start;
        var drone = marker.AddChild("Drone");
        drone.Add(new FaceCamera());
        drone.AddChild("Banner").Add(Drawn(Banner));
        drone.Add(Drawn(Body));
        foreach (var corner in Ring.Level(Vector3.Up * 2.3f, 3.4f, 3.4f, 4))
        {
            var rotor = drone.AddChild("Rotor", corner);
            rotor.Add(new RotateGameObject { rot_speed_y = 1100, local = true });
            rotor.Add(Drawn(model => model.Block(Vector3.Zero, new(1.7f, 0.05f, 0.2f), Hues.Iron)));
        }

        return marker;
    }

    private static MeshRenderer Drawn(Action<MeshBuilder> draw) =>
        new() { Mesh = MeshBuilder.Make(draw), Shadows = ShadowMode.Off };

    private static void Body(MeshBuilder model)
    {
        var middle = Vector3.Up * 1.8f;
        model.Ellipsoid(middle, new(0.9f, 0.45f, 0.9f), (band, _) => band == 2 ? Signal.Glow() : Hues.White.Gloss());
        model.Cylinder(middle, Vector3.Up, 0.08f, Hues.Iron, 4);
        foreach (var corner in Ring.Level(Vector3.Up * 2.1f, 3.4f, 3.4f, 4))
        {
            model.Strut(middle, corner, 0.13f, Hues.White);
            model.Cylinder(corner + Vector3.Down * 0.2f, corner + Vector3.Up * 0.2f, 0.2f, Hues.Red, 6);
        }
    }

    /// <summary>It is a metre wide as drawn, and stretched to its full width when it is unrolled.</summary>
    private static void Banner(MeshBuilder model)
    {
        model.Block(Vector3.Up, new(1.06f, 0.16f, 0.16f), Hues.White);
        model.Polygon(
            [new(-0.5f, 1, 0), new(0.5f, 1, 0), new(0.5f, -1.2f, 0), new(0, -2.6f, 0), new(-0.5f, -1.2f, 0)],
            Signal.Darker(0.1f).Glow());
        foreach (var y in (float[])[0.6f, -0.5f])
        {
            using var placed = model.At(new(0, y, -0.05f));
            model.BothSides(() => model.Quad(
                new(0, -1.5f, 0), new(0, -0.95f, 0), new(0.36f, 0, 0), new(0.36f, -0.55f, 0), Hues.Navy));
        }
    }

    /// <summary>The marker is only ever moved, and gates face every way.</summary>
    private sealed class FaceCamera : Component
    {
        protected override void OnLateFrame()
        {
            if (Camera.Main is { } camera)
            {
                Transform.Rotation = Quaternion.LookRotation((Transform.Position - camera.Transform.Position).Flat);
            }
        }
    }
}
