/*
 * Models the workshop's bench, tool chest, shelves, lockers and stool from blocks, lathed shapes
 * and tubes. The public methods draw whole pieces into the builder they are given, and lean on
 * private helpers for drawers and for the objects on top. Helpers take a foot, the point the
 * object stands on, and move the builder there until they return. Sizes are in metres and many are
 * fitted to their neighbours, so changing one often means changing the next.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Content.Garage;

/// <summary>The workshop's furniture. What stands against a wall has that wall at the origin, and faces −Z.</summary>
internal static class Furniture
{
    private const float BenchHeight = 0.92f;

    private static readonly Paint Frame = Hues.Iron.Satin();
    private static readonly Paint Handle = Hues.White.Satin();

    public static void Workbench(MeshBuilder model)
    {
        // The slab's top comes out at BenchHeight and its underside at 0.85, exactly where the
        // drawer units end (0.04 + 0.81). Its back edge touches the wall.
        model.BevelledBlock(new(0, BenchHeight - 0.035f, -0.36f), new(2.8f, 0.07f, 0.72f), 0.012f, Hues.Timber.Satin());
        model.BothSides(() => Drawers(model, new(0.98f, 0.04f, -0.34f), new(0.72f, 0.81f, 0.62f), 4, Hues.Blue));
        // Fills the space between the drawer units, whose inner sides are at x = ±0.62. Its upper
        // face is at 0.22, where the cartons stand.
        model.Block(new(0, 0.2f, -0.34f), new(1.24f, 0.04f, 0.6f), Frame);
        Stores.Carton(model, new(-0.28f, 0.22f, -0.4f), new(0.5f, 0.36f, 0.4f));
        Stores.Carton(model, new(0.28f, 0.22f, -0.42f), new(0.42f, 0.26f, 0.36f));

        // Lasts to the end of the method, so what stands on the floor has to be drawn before it.
        // Below, a height of 0 is the bench top.
        using var top = model.At(new(0, BenchHeight, -0.4f));
        Vice(model, new(1.1f, 0, -0.2f));
        Engine(model, new(0.3f, 0, 0));
        Radio(model, new(-0.5f, 0, 0.1f));
        Stores.Tins(model, new(-1.25f, 0, 0.05f), 4);
    }

    public static void ToolChest(MeshBuilder model)
    {
        Drawers(model, new(0, 0.12f, -0.34f), new(1, 0.8f, 0.52f), 5, Hues.Red);
        Drawers(model, new(0, 0.93f, -0.3f), new(0.9f, 0.3f, 0.42f), 3, Hues.Red);
        // The wheels touch the floor and reach 0.12, where the lower chest begins.
        model.BothSides(() => model.Cylinder(new(0.37f, 0.06f, -0.52f), new(0.43f, 0.06f, -0.52f), 0.06f, Frame));
    }

    public static void TrophyShelves(MeshBuilder model)
    {
        // Heights of the boards' upper faces, so that they serve directly as the feet of what
        // stands there; the boards are drawn 2 cm lower for their 4 cm thickness.
        float[] levels = [0.15f, 0.75f, 1.35f, 1.9f];
        model.BothSides(() => model.Block(new(0.62f, 0.96f, -0.42f), new(0.04f, 1.92f, 0.04f), Frame));
        model.BothSides(() => model.Block(new(0.62f, 0.96f, -0.04f), new(0.04f, 1.92f, 0.04f), Frame));
        foreach (var y in levels)
        {
            model.Block(new(0, y - 0.02f, -0.23f), new(1.28f, 0.04f, 0.44f), Hues.Orange.Satin());
        }

        Stores.Carton(model, new(-0.28f, levels[0], -0.24f), new(0.52f, 0.4f, 0.38f));
        Stores.Carton(model, new(0.3f, levels[0], -0.24f), new(0.46f, 0.3f, 0.38f));
        Stores.Tins(model, new(-0.48f, levels[1], -0.3f), 8);
        for (var i = 0; i < 3; i++)
        {
            Helmet(model, new((i - 1) * 0.39f, levels[2], -0.26f), Hues.Bright[i]);
            // The middle trophy is the tall one.
            Trophy(model, new((i - 1) * 0.38f, levels[3], -0.26f), i == 1 ? 0.46f : 0.33f);
        }
    }

    public static void Lockers(MeshBuilder model)
    {
        // Gives three lockers, at -0.46, 0 and 0.46. The limit lies well past the last, so
        // rounding in the sum can't drop it. A width of 0.45 leaves 1 cm between them.
        for (var x = -0.46f; x < 0.5f; x += 0.46f)
        {
            model.BevelledBlock(new(x, 0.95f, -0.25f), new(0.45f, 1.9f, 0.5f), 0.02f, Hues.Teal.Darker(0.2f).Satin());
            model.Block(new(x + 0.14f, 1, -0.51f), new(0.03f, 0.16f, 0.03f), Handle);
            // Five vents, from 1.5 to 1.74, set 5 mm in front of the door so that the surfaces
            // don't coincide.
            for (var y = 1.5f; y < 1.75f; y += 0.06f)
            {
                model.Panel(x - 0.13f, y, x + 0.13f, y + 0.02f, 0.505f, Frame);
            }
        }
    }

    public static void Stool(MeshBuilder model)
    {
        using var smooth = model.Smooth();
        model.Lathe([(0, 0.56f), (0.19f, 0.56f), (0.2f, 0.61f), (0.17f, 0.65f), (0, 0.66f)], Hues.Red.Satin(), 14);
        // Three steps from 45° to 315° give four feet, 90° apart; a full circle would put the last
        // on top of the first.
        foreach (var foot in Paths.Arc(Vector3.Zero, Vector3.Right * 0.24f, Vector3.Forward * 0.24f, 45, 315, 3))
        {
            // Halving the foot's offset leans the leg inwards, and its top ends 1 cm inside the
            // seat, which starts at 0.56.
            model.Cylinder(foot, foot / 2 + Vector3.Up * 0.57f, 0.014f, Hues.Steel.Chrome(), 6);
        }
    }

    /// <summary>
    /// The foot is the middle of the underside, and the fronts face −Z.
    /// </summary>
    private static void Drawers(MeshBuilder model, Vector3 foot, Vector3 size, int count, Color color)
    {
        using var placed = model.At(foot);
        model.BevelledBlock(Vector3.Up * size.Y / 2, size, 0.015f, color.Darker(0.45f).Satin());
        // Shares the height out after 2 cm at top and bottom. The bench's 0.81 with 4 drawers
        // gives a pitch of 0.1925, and fronts 18 mm shorter than that show the dark case between
        // them.
        var pitch = (size.Y - 0.04f) / count;
        for (var i = 0; i < count; i++)
        {
            var front = new Vector3(0, 0.02f + (i + 0.5f) * pitch, -size.Z / 2);
            model.Block(front, new(size.X - 0.06f, pitch - 0.018f, 0.03f), color.Gloss());
            model.Block(front + new Vector3(0, pitch * 0.18f, -0.025f), new(size.X * 0.66f, 0.018f, 0.02f), Handle);
        }
    }

    private static void Vice(MeshBuilder model, Vector3 foot)
    {
        using var placed = model.At(foot);
        model.BevelledBlock(new(0, 0.06f, 0), new(0.3f, 0.12f, 0.12f), 0.02f, Hues.Green.Satin());
        // The mirrored jaws leave a 5 cm opening between them.
        model.BothSides(() => model.Block(new(0.055f, 0.16f, 0), new(0.06f, 0.1f, 0.14f), Hues.Green.Satin()));
        model.Cylinder(new(0.19f, -0.02f, -0.05f), new(0.19f, 0.18f, 0.05f), 0.01f, Handle, 4);
        model.Cylinder(new(0, 0.08f, 0), new(0.2f, 0.08f, 0), 0.016f, Handle, 6);
    }

    private static void Engine(MeshBuilder model, Vector3 foot)
    {
        using var placed = model.At(foot);
        model.BevelledBlock(new(0, 0.1f, 0), new(0.42f, 0.2f, 0.26f), 0.05f, Hues.Steel.Satin());
        model.Cylinder(new(0.05f, 0.1f, -0.16f), new(0.05f, 0.1f, 0), 0.085f, Hues.Yellow.Metal(), 12);
        // Stacks on the move above, so the block and its fins lean together by 18° from the
        // crankcase.
        using var barrel = model.At(new(-0.03f, 0.18f, 0), new(0, 0, 18));
        model.Block(new(0, 0.1f, 0), new(0.13f, 0.22f, 0.13f), Frame);
        // Five fins, from 0.04 to 0.2, standing 35 mm out from the block.
        for (var y = 0.04f; y < 0.22f; y += 0.04f)
        {
            model.Block(new(0, y, 0), new(0.2f, 0.014f, 0.2f), Hues.Steel.Satin());
        }
    }

    private static void Radio(MeshBuilder model, Vector3 foot)
    {
        using var placed = model.At(foot);
        model.BevelledBlock(new(0, 0.11f, 0), new(0.46f, 0.22f, 0.14f), 0.025f, Hues.Yellow.Satin());
        model.BothSides(() => model.Cylinder(new(0.14f, 0.11f, -0.08f), new(0.14f, 0.11f, 0), 0.068f, Frame, 12));
        model.Panel(-0.05f, 0.13f, 0.05f, 0.17f, 0.075f, Theme.Cyan.Glow());
    }

    private static void Helmet(MeshBuilder model, Vector3 foot, Color color)
    {
        // The helmet is modelled facing +Z; 180° turns it to the room and the other 25° gives it a
        // three-quarter view.
        using var placed = model.At(foot + Vector3.Up * 0.13f, new(0, 205, 0));
        using var smooth = model.Smooth();
        model.Ellipsoid(Vector3.Zero, new(0.14f, 0.15f, 0.16f), color.Gloss(), 14);
        model.Ellipsoid(new(0, -0.075f, 0.05f), new(0.12f, 0.06f, 0.14f), color.Gloss());
        // Narrower than the shell but set forward, so it only breaks the surface at the front, by
        // about 2 cm.
        model.Ellipsoid(new(0, 0.015f, 0.05f), new(0.128f, 0.07f, 0.13f), Theme.Ink.Gloss(), 12);
    }

    private static void Trophy(MeshBuilder model, Vector3 foot, float height)
    {
        var gold = Theme.Gold.Gloss();
        // The cup is modelled 1 unit tall, so scaling by the height makes that its size in metres.
        using var placed = model.At(foot, default, new Vector3(height));
        using var smooth = model.Smooth();
        model.Block(new(0, 0.08f, 0), new(0.36f, 0.16f, 0.36f), Frame);
        model.Lathe([(0.14f, 0.16f), (0.04f, 0.26f), (0.04f, 0.48f), (0.2f, 0.64f), (0.26f, 1), (0, 0.96f)], gold);
        var ear = Paths.Arc(new(0.24f, 0.76f, 0), Vector3.Right * 0.16f, Vector3.Up * 0.16f, -110, 90, 5);
        model.BothSides(() => model.Tube(ear, 0.025f, gold, 4));
    }
}
