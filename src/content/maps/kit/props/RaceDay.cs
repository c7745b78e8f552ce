/*
 * Provides the pieces of a race meeting in two ways. Bales, pennants, tents and lorries are props,
 * made once and drawn by level, for callers to place as often as they like. StartLine and Board
 * instead add shapes straight to the site, in whatever frame it has at the time of the call, so
 * the caller must place the site first.
 */
namespace Pelorix.Content.Maps;

/// <summary>What a race meeting in the country brings along. Each piece faces −Z.</summary>
public static class RaceDay
{
    public static readonly Paint Chalk = Hues.Cream.Darker(0.08f).With(Pattern.Dirt);

    private static readonly Color Straw = Color.Hex(0xD8B04E);

    /// <summary>
    /// The solid is 0.75 high while the drawn bale is 0.95, because the bale is sunk 0.2 into the
    /// ground.
    /// </summary>
    public static Prop Bale { get; } = new("Hay bale", DrawBale, 45, 220) { Solid = new(0.9f, 0.75f, 1.8f) };

    /// <summary>A pennant on a whip, which bends out of a bike's way.</summary>
    public static Prop[] Pennants { get; } =
        Array.ConvertAll(Hues.Bright, color => new Prop("Pennant", (model, _) => DrawPennant(model, color), 260));

    /// <summary>A team's tent, closed at the back and sides.</summary>
    public static Prop[] Tents { get; } = Array.ConvertAll(Hues.Bright, color =>
        new Prop("Tent", (model, level) => DrawTent(model, level, color), 70, 600) { Solid = new(6, 4, 6) });

    /// <summary>A team's lorry, lengthwise along X.</summary>
    public static Prop[] Lorries { get; } =
        [Lorry("GRIPPO", Hues.Teal), Lorry("FIZZ UP", Hues.Red), Lorry("PELORIX", Hues.Navy)];

    /// <summary>A chequered line along X, built where the site stands.</summary>
    public static void StartLine(Site site, float width)
    {
        // Only the chalk squares are laid, alternating between two rows at z 0 and 1, so the
        // ground shows through as the dark ones. A width of 6 gives centres from -2.5 to 2.5; a
        // fractional width rounds up to one more square.
        for (var square = 0; square < width; square++)
        {
            site.Markings.Patch(new(square + 0.5f - width / 2, 0.035f, square % 2), 1, 1, Chalk);
        }
    }

    /// <summary>A sponsor's low board along X that reads from both sides, built where the site stands.</summary>
    public static void Board(Site site, string text, Color color)
    {
        var size = new Vector3(7.6f, 1.3f, 0.2f);
        site.Trim.Stand(Vector3.Down * 0.1f, size, color);
        // Solid measures from the centre and Stand from the foot, so 0.55 is -0.1 plus half of
        // 1.3. Change the height and this must follow.
        site.Solid(Vector3.Up * 0.55f, size, Surface.Rail);
        foreach (var heading in (float[])[0, 180])
        {
            // The text sits just outside the half thickness of 0.1, and the half turn carries the
            // same offset to the other face.
            using var face = site.At(Vector3.Zero, heading);
            site.Fine.Write(text, new(0, 0.62f, -0.12f), 0.7f, Hues.White, 0.24f);
        }
    }

    private static void DrawBale(MeshBuilder model, int level)
    {
        var size = new Vector3(0.9f, 0.95f, 1.8f);
        if (level > 0)
        {
            model.Stand(Vector3.Down * 0.2f, size, Straw);
            return;
        }

        model.BevelledBlock(Vector3.Up * 0.275f, size, 0.1f, Straw.With(Pattern.Grass));
        foreach (var z in (float[])[-0.45f, 0.45f])
        {
            // The strings are slightly larger than the bale, so they show 0.005 outside its sides
            // and top instead of being buried.
            model.Stand(new(0, -0.2f, z), new(0.91f, 0.955f, 0.04f), Hues.Bark);
        }
    }

    private static void DrawPennant(MeshBuilder model, Color color)
    {
        var top = Vector3.Up * 3.4f;
        model.Lathe([(0.04f, -0.3f), (0.025f, top.Y)], Hues.White, 3);
        model.Leaf(top, top + new Vector3(1.4f, -0.5f, 0.3f), top + Vector3.Down * 0.95f, color);
    }

    private static void DrawTent(MeshBuilder model, int level, Color color)
    {
        static Vector3[] Square(float y, float side) => Ring.Level(Vector3.Up * y, side, side, 4, squareness: 1);

        // Band 0 is the upright white edge from 2.5 to 3; the two bands above it form the roof,
        // which closes to a point because the last ring has side 0.
        model.Loft(
            [Square(2.5f, 6.3f), Square(3, 6.3f), Square(3.8f, 2.6f), Square(5.1f, 0)],
            (band, _) => band == 0 ? Hues.White : color);
        // Poles and back wall reach 2.6, just inside the roof edge that starts at 2.5. The side
        // walls stop at 1.1.
        model.Stand(new(0, -0.2f, 2.9f), new(6, 2.8f, 0.1f), color.Darker(0.15f));
        model.BothSides(() =>
        {
            model.Stand(new(2.95f, -0.2f, 0), new(0.1f, 1.3f, 6), color);
            model.Stand(new(2.95f, -0.2f, -2.95f), new(0.12f, 2.8f, 0.12f), Hues.Steel);
        });
        model.Stand(new(0, -0.2f, -2.6f), new(3.6f, 1.2f, 0.8f), Hues.White);
        if (level == 0)
        {
            // The counter's front face lies at z -3, so the lettering floats 0.02 before it.
            model.Write("PIT CREW", new(0, 0.55f, -3.02f), 0.42f, color, 0.24f);
            model.Stand(new(-1.7f, 0, 2.3f), new(1.6f, 1.4f, 0.7f), Hues.Red.Gloss());
            model.Cylinder(new(1.8f, 0, 1.9f), new(1.8f, 1.1f, 1.9f), 0.42f, Hues.Blue.Satin());
        }
    }

    /// <summary>
    /// The solid spans the drawn length: the box body starts at x -6.5 and the cab ends at 6.5.
    /// </summary>
    private static Prop Lorry(string team, Color color) =>
        new("Lorry", (model, level) => DrawLorry(model, level, team, color), 140, 600) { Solid = new(13, 4, 2.6f) };

    private static void DrawLorry(MeshBuilder model, int level, string team, Color color)
    {
        model.Stand(new(-1.4f, 1, 0), new(10.2f, 3.1f, 2.6f), Hues.White.Satin());
        // The coloured band is 0.04 larger than the white body both ways, which keeps it 0.02
        // clear of the surface it covers. The window does the same on the cab.
        model.Stand(new(-1.4f, 1.7f, 0), new(10.24f, 1.8f, 2.64f), color.Satin());
        model.BevelledBlock(new(5.2f, 2, 0), new(2.6f, 2.9f, 2.5f), 0.25f, color.Gloss());
        model.Stand(new(5.6f, 2.1f, 0), new(1.84f, 0.9f, 2.54f), Hues.Window.Glass());
        model.Stand(new(0, 0.5f, 0), new(12.6f, 0.5f, 2.2f), Hues.Iron);
        foreach (var x in (float[])[-5.2f, -3.9f, 2.4f, 5.2f])
        {
            model.Cylinder(new(x, 0.52f, -1.3f), new(x, 0.52f, 1.3f), 0.56f, Hues.Iron, level == 0 ? 10 : 5);
        }

        // Higher levels loop over an empty array and so carry no name. The text lies at z -1.35,
        // beyond the band's face at 1.32.
        foreach (var heading in level == 0 ? (float[])[0, 180] : [])
        {
            using var face = model.At(new(-1.4f, 2.6f, 0), new(0, heading, 0));
            model.Write(team, new(0, 0, -1.35f), 1.15f, Hues.White, 0.24f);
        }
    }
}
