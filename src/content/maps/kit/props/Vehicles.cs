/*
 * Builds parked vehicles from simple solids, as props that carry a drawing callback taking a level
 * of detail. A car is a Shape, a colour and perhaps a livery, which Car binds together: the cabin
 * is drawn first, then a full or a simplified body, then the livery. The bus has a drawing method
 * of its own and shares just the glass and the wheel with the cars. Models stand on Y = 0 with
 * their middle over the origin. Static fields are set in the order written, so the shapes must
 * stay above the props made from them.
 */
namespace Pelorix.Content.Maps;

/// <summary>Parked cars, vans and buses, all facing +Z.</summary>
public static class Vehicles
{
    private static readonly Shape Saloon = new(new(1.85f, 1.45f, 4.6f), Waist: 0.92f, Bonnet: 1.3f, Boot: 0.75f);
    private static readonly Shape Hatchback = new(new(1.75f, 1.52f, 3.9f), Waist: 0.92f, Bonnet: 1, Boot: 0.2f);
    private static readonly Shape Van = new(new(2, 2.05f, 5.1f), Waist: 1.2f, Bonnet: 0.8f, Boot: 0.2f);
    private static readonly Paint Glass = Hues.Window.Glass();

    public static readonly Prop[] Cars =
    [
        Car(Saloon, Hues.Red),
        Car(Saloon, Hues.White),
        Car(Saloon, Hues.Navy),
        Car(Saloon, Hues.Yellow, TaxiSign),
        Car(Hatchback, Hues.Teal),
        Car(Hatchback, Hues.Orange),
        Car(Hatchback, Hues.Steel),
        Car(Hatchback, Hues.Blue),
        Car(Van, Hues.Cream),
        Car(Van, Hues.Green),
    ];

    public static readonly Prop PatrolCar = Car(Saloon, Hues.White, PoliceLivery);
    public static readonly Prop Bus = new("Bus", DrawBus, 70, 320) { Solid = new(2.5f, 2.9f, 10) };

    private static Prop Car(Shape shape, Color color, Action<MeshBuilder>? livery = null)
    {
        void Draw(MeshBuilder model, int level)
        {
            DrawCabin(model, shape, color.Gloss(), withPillars: level == 0);
            // Level 0 gets wheels, lamps, mirrors and pillars; at other levels the body is two
            // plain boxes.
            Action<MeshBuilder, Shape, Paint> drawBody = level == 0 ? DrawBody : DrawFarBody;
            drawBody(model, shape, color.Gloss());
            livery?.Invoke(model);
        }

        // Solid is the bare size, so the mirrors and bumpers stick out of it.
        return new Prop("Car", Draw, 45, 190) { Solid = shape.Size };
    }

    /// <summary>
    /// It is placed by the saloon's roof, and would sink into the higher roof of a hatchback or
    /// van.
    /// </summary>
    private static void TaxiSign(MeshBuilder model) =>
        model.Stand(new(0, Saloon.Size.Y, -0.2f), new(0.7f, 0.17f, 0.25f), Hues.White.NightGlow());

    private static void PoliceLivery(MeshBuilder model)
    {
        // At 1.88 m on a body 1.85 m wide, the panel stands 1.5 cm proud of each flank. The
        // lettering, at 0.95 from the middle, lies 1 cm beyond it.
        model.Block(new(0, 0.62f, 0), new(1.88f, 0.36f, 1.9f), Hues.Navy.Gloss());
        foreach (var (side, light) in new[] { (-1, Hues.Red), (1, Hues.Blue) })
        {
            model.Stand(new(side * 0.3f, Saloon.Size.Y, -0.2f), new(0.55f, 0.15f, 0.3f), light.Glow());
            // Turns the lettering outwards on either flank. The frame is dropped at the end of
            // each pass, or the next roof light would be placed relative to this door.
            using var door = model.At(new(side * 0.95f, 0.62f, 0), new(0, side * -90, 0));
            model.Write("POLICE", Vector3.Zero, 0.22f, Hues.White);
        }
    }

    private static void DrawCabin(MeshBuilder model, Shape shape, Paint body, bool withPillars)
    {
        // Returns one ring of the cabin, whose corners 1 and 2 are the front and rear ones at +X:
        // the pillars below rely on that order. On a saloon the sill runs from Z = 1 back to
        // -1.55, and the gutter from 0.25 to -0.9.
        Vector3[] Deck(float y, float inset, float front, float rear)
        {
            var (x, ahead, behind) = (shape.Side - inset, shape.Screen - front, shape.Boot - shape.Nose + rear);
            return [new(-x, y, ahead), new(x, y, ahead), new(x, y, behind), new(-x, y, behind)];
        }

        // A long boot goes with a sloping rear window; the hatchback and van, at 0.2, get a
        // steeper one.
        var rake = shape.Boot > 0.5f ? 0.65f : 0.3f;
        var sill = Deck(shape.Waist - 0.04f, 0.09f, 0, 0);
        var gutter = Deck(shape.Size.Y - 0.05f, 0.27f, 0.75f, rake);
        // Band 0, from sill to gutter, is the glass; the rest is painted as roof.
        model.Loft([sill, gutter, Deck(shape.Size.Y, 0.36f, 0.9f, rake + 0.1f)], (band, _) => band == 0 ? Glass : body);
        if (withPillars)
        {
            model.BothSides(() =>
            {
                model.Beam(sill[1], gutter[1], 0.08f, 0.08f, body);
                model.Beam(sill[2], gutter[2], 0.08f, 0.16f, body);
                model.Beam((sill[1] + sill[2]) / 2, (gutter[1] + gutter[2]) / 2, 0.12f, 0.04f, body);
            });
        }
    }

    private static void DrawBody(MeshBuilder model, Shape shape, Paint body)
    {
        const float Floor = 0.26f;
        var (nose, side, waist) = (shape.Nose, shape.Side, shape.Waist);
        // The outline is in (Z, Y), from the foot of the tail over the top to the nose. A saloon's
        // is level at 0.92 as far as Z = 1, then falls to 0.78 at 2.1 and 0.62 at 2.3.
        model.Extrude(
            [
                (-nose, Floor), (-nose, waist - 0.12f), (0.2f - nose, waist), (shape.Screen, waist),
                (nose - 0.2f, waist - 0.14f), (nose, waist - 0.3f), (nose, Floor),
            ],
            shape.Size.X,
            body,
            bevel: 0.08f);

        // One box through the car shows as both bumpers, and another as both number plates.
        model.Block(new(0, 0.34f, 0), new(shape.Size.X - 0.06f, 0.18f, shape.Size.Z + 0.14f), Hues.Iron.Satin());
        // The plates stick out less than the bumpers, 1.5 cm against 7, so they must stay above
        // the bumpers' top at 0.43 to be seen.
        model.Block(new(0, 0.53f, 0), new(0.5f, 0.13f, shape.Size.Z + 0.03f), Hues.White, Faces.Back | Faces.Front);
        model.BothSides(() =>
        {
            model.Block(new(side + 0.06f, waist + 0.07f, shape.Screen - 0.3f), new(0.18f, 0.11f, 0.08f), body);
            model.Block(new(side - 0.32f, waist - 0.3f, nose - 0.06f), new(0.38f, 0.14f, 0.15f), Hues.White.Gloss());
            model.Block(new(side - 0.3f, waist - 0.22f, 0.05f - nose), new(0.4f, 0.14f, 0.14f), Hues.Red.Gloss());
            DrawWheel(model, new(side, 0.33f, nose - 0.85f));
            DrawWheel(model, new(side, 0.33f, 0.85f - nose));
        });
    }

    private static void DrawFarBody(MeshBuilder model, Shape shape, Paint body)
    {
        // The top comes to 2 cm below the waist, and the cabin's sill is 4 cm below it, so the two
        // overlap without a gap.
        model.Stand(new(0, 0.28f, 0), shape.Size with { Y = shape.Waist - 0.3f }, body);
        model.Block(new(0, 0.15f, 0), new(shape.Size.X, 0.3f, shape.Size.Z - 1), Hues.Iron, Faces.Walls);
    }

    private static void DrawBus(MeshBuilder model, int level)
    {
        const Faces Ends = Faces.Back | Faces.Front;
        const Faces Flanks = Faces.Left | Faces.Right;
        model.BevelledBlock(new(0, 1.65f, 0), new(2.5f, 2.5f, 10), 0.2f, Hues.Yellow.Gloss());
        model.Block(new(0, 2.1f, 0), new(2, 0.9f, 10.04f), Glass, Ends);
        model.Block(new(0, 1.2f, 0), new(2.53f, 0.14f, 9.5f), Hues.Iron, Flanks);
        for (var i = -3; i <= 3; i++)
        {
            // Panes 1.12 m long at every 1.3 m leave 0.18 m of yellow between them.
            model.Block(new(0, 2.1f, i * 1.3f), new(2.53f, 0.8f, 1.12f), Glass, Flanks);
        }

        var sides = level == 0 ? 10 : 6;
        model.BothSides(() =>
        {
            DrawWheel(model, new(1.25f, 0.5f, 3.2f), sides);
            DrawWheel(model, new(1.25f, 0.5f, -2.8f), sides);
            // Each box runs the whole length and shows at both ends, so the mirrored pair makes
            // four lamps.
            model.Block(new(0.8f, 0.9f, 0), new(0.35f, 0.2f, 10.05f), Hues.Orange.Gloss(), Ends);
        });
    }

    private static void DrawWheel(MeshBuilder model, Vector3 hub, int sides = 10)
    {
        // The hub's height doubles as the radius, so a wheel always touches the ground. The
        // lathe's axis is laid along X and not scaled, which keeps the profile's widths in metres.
        using var placed = model.At(hub, new(0, 0, -90), new(hub.Y, 1, hub.Y));
        model.Lathe(
            [(1, -0.25f), (1, 0.03f), (0.6f, 0.04f), (0, 0.05f)],
            (band, _) => band == 2 ? Hues.Steel.Metal() : Hues.Iron.Darker(0.3f),
            sides);
    }

    /// <summary>A car's measures in metres; the waist is the height at which its windows begin.</summary>
    private readonly record struct Shape(Vector3 Size, float Waist, float Bonnet, float Boot)
    {
        /// <summary>
        /// The tail is at minus this. A saloon 4.6 m long spans -2.3 to 2.3, and its bonnet of 1.3
        /// puts Screen at 1.
        /// </summary>
        public float Nose => Size.Z / 2;

        public float Side => Size.X / 2;

        /// <summary>The Z of the windscreen's foot.</summary>
        public float Screen => Nose - Bonnet;
    }
}
