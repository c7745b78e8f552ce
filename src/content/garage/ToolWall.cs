/*
 * Builds the tool board, its tools and the clock above, with the wall at z = 0 and the room on the
 * negative side. Draw lays the board, then hands each position and drawing method to its local
 * Hang, which moves the origin there for that one call. The tools are modelled about their own
 * hanging point and need not know where the board is.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Content.Garage;

/// <summary>The board over the workbench, with every tool in its place, under a clock.</summary>
internal static class ToolWall
{
    private static readonly Paint Steel = Color.Hex(0xE4E9F0).Satin();

    public static void Draw(MeshBuilder model)
    {
        model.Block(new(0, 1.78f, -0.02f), new(2.76f, 1.16f, 0.04f), Hues.Timber);
        model.Panel(-1.33f, 1.25f, 1.33f, 2.31f, 0.045f, Color.Hex(0x0F5C70));
        for (var i = 0; i < 8; i++)
        {
            // The lambdas read the loop's own i, not a copy. That works because Hang runs them at
            // once; run after the loop, they would all see 8.
            Hang(0.2f + i * 0.14f, 2.2f, () => Spanner(model, 0.42f - i * 0.03f));
            Hang(0.28f + i * 0.13f, 1.66f, () => Screwdriver(model, Hues.Bright[i % 3], 0.22f + i % 4 * 0.035f));
        }

        Hang(-0.08f, 2.18f, () => Hammer(model, Hues.Timber));
        Hang(-0.36f, 2.18f, () => Hammer(model, Hues.Red));
        Hang(-0.06f, 1.56f, () => Pliers(model, Hues.Yellow));
        Hang(-0.28f, 1.56f, () => Pliers(model, Hues.Red));
        Hang(-0.72f, 2.03f, () => Sprocket(model, 0.17f));
        Hang(-1.1f, 2.08f, () => Sprocket(model, 0.12f));
        Hang(-0.62f, 1.55f, () => Coil(model, Hues.Orange));
        Hang(-1.04f, 1.57f, () => Coil(model, Hues.Green));
        Hang(0.2f, 3.08f, () => Clock(model));

        void Hang(float x, float y, Action draw)
        {
            using var hung = model.At(new(x, y, -0.07f));
            draw();
        }
    }

    private static void Spanner(MeshBuilder model, float length)
    {
        var jaw = length * 0.085f;
        // The shaft stops one jaw short of each end, where the rings take over.
        model.Block(new(0, -length / 2, 0), new(jaw, length - 2 * jaw, 0.012f), Steel);
        // Angles start at the right, with 90 at the top. From 130 to 410 is 280 degrees, which
        // leaves a mouth of 80 degrees facing up.
        model.Tube(Circle(jaw, 130, 410, 6), jaw * 0.42f, Steel, 4);
        model.Tube(Circle(jaw * 0.8f, 0, 360, 8).Moved(Vector3.Up * -length), jaw * 0.32f, Steel, 4);
    }

    private static void Screwdriver(MeshBuilder model, Color handle, float length)
    {
        model.Cylinder(Vector3.Zero, new(0, -0.12f, 0), 0.022f, handle.Gloss(), 6);
        model.Cylinder(new(0, -0.12f, 0), new(0, -length, 0), 0.007f, Steel, 4);
    }

    private static void Hammer(MeshBuilder model, Color handle)
    {
        model.Cylinder(Vector3.Zero, new(0, -0.42f, 0), 0.016f, handle.Satin(), 6, endRadius: 0.022f);
        model.BevelledBlock(Vector3.Zero, new(0.18f, 0.07f, 0.05f), 0.012f, Steel);
    }

    private static void Pliers(MeshBuilder model, Color handles) => model.BothSides(() =>
    {
        // Each jaw crosses the middle and ends at x = -0.015, where the other side's handle
        // begins, so the mirrored halves cross at the pivot.
        model.Tube([new(0.004f, 0.09f, 0), new(0.02f, 0.03f, 0), new(-0.015f, -0.03f, 0)], 0.012f, Steel, 4);
        model.Tube([new(0.015f, -0.03f, 0), new(0.045f, -0.11f, 0), new(0.04f, -0.22f, 0)], 0.014f, handles.Gloss(), 4);
    });

    private static void Sprocket(MeshBuilder model, float radius)
    {
        model.Tube(Circle(radius * 0.85f, 0, 360, 16), radius * 0.13f, Steel, 4);
        model.Tube(Circle(radius * 0.28f, 0, 360, 8), radius * 0.1f, Steel, 4);
        // The points at 0 and 360 degrees coincide, so one is skipped.
        foreach (var (index, tip) in Circle(radius * 1.14f, 0, 360, 20).Skip(1).Index())
        {
            // Every fourth of the 20 tips starts near the hub ring and makes one of five spokes;
            // the others start near the rim and are only teeth.
            model.Cylinder(tip * (index % 4 == 0 ? 0.25f : 0.75f), tip, radius * 0.11f, Steel, 4, radius * 0.04f);
        }
    }

    private static void Coil(MeshBuilder model, Color color)
    {
        for (var turn = 0; turn < 3; turn++)
        {
            // Each loop is 2 cm larger and 2 cm lower, so the tops stay together at 0.12 m, as on
            // one peg, while the bottoms spread.
            var loop = Circle(0.12f + turn * 0.02f, 0, 360, 14).Moved(new(0, -turn * 0.02f, 0));
            model.Tube(loop, 0.01f, color.Satin(), 4);
        }
    }

    private static void Clock(MeshBuilder model)
    {
        model.Cylinder(Vector3.Zero, new(0, 0, 0.05f), 0.21f, Hues.White, 20);
        model.Tube(Circle(0.22f, 0, 360, 20), 0.025f, Hues.Red.Gloss());
        foreach (var hour in Circle(0.18f, 0, 360, 12))
        {
            model.Cylinder(hour * 0.82f, hour, 0.008f, Hues.Iron, 4);
        }

        // One bent tube makes both hands, with its corner at the clock's centre.
        model.Tube([new(-0.09f, 0.06f, -0.01f), new(0, 0, -0.01f), new(0.13f, 0.08f, -0.01f)], 0.011f, Hues.Iron, 4);
    }

    private static Vector3[] Circle(float radius, float from, float to, int steps) =>
        Paths.Arc(Vector3.Zero, Vector3.Right * radius, Vector3.Up * radius, from, to, steps);
}
