namespace Pelorix.Content.Maps;

/// <summary>Parked cars, vans and buses, all facing +Z.</summary>
public static class Vehicles
{
    private static readonly Shape Saloon = new(4.6f, 1.85f, 0.92f, 1.45f, 1.3f, 0.75f);
    private static readonly Shape Hatchback = new(3.9f, 1.75f, 0.92f, 1.52f, 1, 0.05f);
    private static readonly Shape Van = new(5.1f, 2, 1.2f, 2.05f, 0.8f, 0.02f);

    public static readonly Prop[] Cars =
    [
        Car(Saloon, Hues.Red),
        Car(Saloon, Hues.White),
        Car(Saloon, Hues.Navy),
        Car(Saloon, Hues.Yellow, model => model.Stand(new(0, 1.45f, -0.2f), new(0.7f, 0.17f, 0.25f), Hues.White.NightGlow())),
        Car(Hatchback, Hues.Teal),
        Car(Hatchback, Hues.Orange),
        Car(Hatchback, Hues.Steel),
        Car(Hatchback, Hues.Blue),
        Car(Van, Hues.Cream),
        Car(Van, Hues.Green),
    ];

    public static readonly Prop PatrolCar = Car(Saloon, Hues.White, model =>
    {
        model.Stand(new(-0.3f, 1.45f, -0.2f), new(0.55f, 0.15f, 0.3f), Hues.Red.Glow());
        model.Stand(new(0.3f, 1.45f, -0.2f), new(0.55f, 0.15f, 0.3f), Hues.Blue.Glow());
        model.Block(new(0, 0.62f, 0), new(1.88f, 0.36f, 1.9f), Hues.Navy.Gloss());
        foreach (float side in (float[])[-1, 1])
        {
            using var flank = model.At(new(side * 0.95f, 0.62f, 0), new(0, side * -90, 0));
            model.Write("POLICE", Vector3.Zero, 0.22f, Hues.White);
        }
    });

    public static readonly Prop Bus = new("Bus", DrawBus, 70, 320) { Solid = new(2.5f, 2.9f, 10) };

    private static Prop Car(Shape shape, Color color, Action<MeshBuilder>? livery = null) => new(
        "Car",
        (model, level) =>
        {
            DrawCar(model, shape, color.Gloss(), level);
            livery?.Invoke(model);
        },
        45,
        190)
    { Solid = new(shape.Width, shape.Roof, shape.Length) };

    private static void DrawCar(MeshBuilder model, Shape shape, Paint body, int level)
    {
        var (nose, side, waist) = (shape.Length / 2, shape.Width / 2, shape.Waist);
        var glass = Hues.Window.Glass();
        var (screen, rear) = (nose - shape.Bonnet, shape.Boot - nose);
        var (roofFront, roofRear) = (screen - 0.75f, rear + (shape.Boot > 0.5f ? 0.65f : 0.35f));
        Vector3[] Deck(float y, float x, float from, float to) => [new(-x, y, to), new(x, y, to), new(x, y, from), new(-x, y, from)];

        var sill = Deck(waist - 0.04f, side - 0.09f, rear, screen);
        var roof = Deck(shape.Roof - 0.05f, side - 0.27f, roofRear, roofFront);
        model.Loft([sill, roof, Deck(shape.Roof, side - 0.36f, roofRear + 0.1f, roofFront - 0.15f)], (band, _) => band == 0 ? glass : body);
        if (level == 1)
        {
            model.Stand(new(0, 0.28f, 0), new(shape.Width, waist - 0.3f, shape.Length), body);
            model.Block(new(0, 0.15f, 0), new(shape.Width, 0.3f, shape.Length - 1), Hues.Iron, Faces.Walls);
            return;
        }

        model.Extrude(
            [(-nose, 0.26f), (-nose, waist - 0.12f), (0.2f - nose, waist), (screen, waist), (nose - 0.2f, waist - 0.14f), (nose, waist - 0.3f), (nose, 0.26f)],
            shape.Width,
            body,
            bevel: 0.08f);
        model.Block(new(0, 0.34f, 0), new(shape.Width - 0.06f, 0.18f, shape.Length + 0.14f), Hues.Iron.Satin());
        model.Block(new(0, 0.53f, 0), new(0.5f, 0.13f, shape.Length + 0.03f), Hues.White, Faces.Back | Faces.Front);
        model.BothSides(() =>
        {
            model.Beam(sill[1], roof[1], 0.08f, 0.08f, body);
            model.Beam(sill[2], roof[2], 0.08f, 0.16f, body);
            model.Beam((sill[1] + sill[2]) / 2, (roof[1] + roof[2]) / 2, 0.12f, 0.04f, body);
            model.Block(new(side + 0.06f, waist + 0.07f, screen - 0.3f), new(0.18f, 0.11f, 0.08f), body);
            model.Block(new(side - 0.32f, waist - 0.3f, nose - 0.06f), new(0.38f, 0.14f, 0.15f), Hues.White.Gloss());
            model.Block(new(side - 0.3f, waist - 0.22f, 0.05f - nose), new(0.4f, 0.14f, 0.14f), Hues.Red.Gloss());
            Wheel(model, new(side, 0.33f, nose - 0.85f));
            Wheel(model, new(side, 0.33f, 0.85f - nose));
        });
    }

    private static void DrawBus(MeshBuilder model, int level)
    {
        model.BevelledBlock(new(0, 1.65f, 0), new(2.5f, 2.5f, 10), 0.2f, Hues.Yellow.Gloss());
        model.Block(new(0, 2.1f, 0), new(2, 0.9f, 10.04f), Hues.Window.Glass(), Faces.Back | Faces.Front);
        model.Block(new(0, 1.2f, 0), new(2.53f, 0.14f, 9.5f), Hues.Iron, Faces.Left | Faces.Right);
        for (int i = -3; i <= 3; i++)
        {
            model.Block(new(0, 2.1f, i * 1.3f), new(2.53f, 0.8f, 1.12f), Hues.Window.Glass(), Faces.Left | Faces.Right);
        }

        model.BothSides(() =>
        {
            Wheel(model, new(1.25f, 0.5f, 3.2f), 10 - (4 * level));
            Wheel(model, new(1.25f, 0.5f, -2.8f), 10 - (4 * level));
            model.Block(new(0.8f, 0.9f, 0), new(0.35f, 0.2f, 10.05f), Hues.Orange.Gloss(), Faces.Back | Faces.Front);
        });
    }

    private static void Wheel(MeshBuilder model, Vector3 hub, int sides = 10)
    {
        using var placed = model.At(hub, new(0, 0, -90), new(hub.Y, 1, hub.Y));
        model.Lathe(
            [(1, -0.25f), (1, 0.03f), (0.6f, 0.04f), (0, 0.05f)],
            (band, _) => band == 2 ? Hues.Steel.Metal() : Hues.Iron.Darker(0.3f),
            sides);
    }

    /// <summary>A car's measures in metres; the waist is where its windows begin.</summary>
    private readonly record struct Shape(float Length, float Width, float Waist, float Roof, float Bonnet, float Boot);
}
