/*
 * Supplies the workshop's light in three separate passes. Place adds lamp objects to the scene,
 * DrawFittings models the solid sign and pendants, and DrawGlows paints soft ovals of light where
 * the sign, bike, bench and doorstep are. Bulbs and fittings are both placed from Pendants, and
 * the sign and its glow from Sign, so moving an entry moves both.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Content.Garage;

/// <summary>
/// All that shines in the workshop: the neon sign, the hanging lamps, and the daylight from the door.
/// </summary>
internal static class Lights
{
    private static readonly Vector3 Sign = new(0, 2.98f, Room.Back - 0.12f);
    private static readonly Color Neon = Color.Hex(0xFFA51F);
    private static readonly Vector3[] Pendants = [new(-3.3f, 2.6f, 3.1f), new(-6.4f, 2.85f, 2.9f), new(7, 2.7f, 3.1f)];

    /// <summary>Halos only: a lamp that really shone would slow a software renderer by an eighth.</summary>
    public static void Place(SceneObject shop)
    {
        foreach (var pendant in Pendants)
        {
            shop.AddChild("Bulb", pendant + new Vector3(0, -0.04f, -0.1f))
                .Add(new Lamp { Color = Hues.Lamplight.Darker(0.3f), Range = 0, Halo = 0.9f });
        }
    }

    public static void DrawFittings(MeshBuilder model)
    {
        NeonSign(model);
        foreach (var pendant in Pendants)
        {
            using var hung = model.At(pendant);
            using var smooth = model.Smooth();
            // The cord starts inside the shade, whose top is at 0.27, so no gap shows.
            model.Cylinder(new(0, 0.2f, 0), new(0, 2.5f, 0), 0.008f, Hues.Iron, 4);
            model.Lathe([(0.24f, 0), (0.2f, 0.09f), (0.06f, 0.17f), (0.04f, 0.27f), (0, 0.27f)], Hues.Teal.Gloss(), 14);
            // A flattened bulb that nearly fills the shade's mouth, 0.22 against 0.24.
            model.Ellipsoid(Vector3.Zero, new(0.22f, 0.035f, 0.22f), Hues.Lamplight.Glow(), 14);
        }
    }

    /// <summary>Light that is painted on, and added to what lies behind it.</summary>
    public static void DrawGlows(MeshBuilder model)
    {
        // Falls between the sign's board and the middle of its tubes, so the light seems to spill
        // onto the board.
        Halo(model, Sign + new Vector3(0, 0, -0.01f), Vector3.Right * 2.1f, Vector3.Up * 0.8f, Neon.Darker(0.5f));
        var behindBike = new Vector3(0, 1.1f, Room.Back - 0.12f);
        Halo(model, behindBike, Vector3.Right * 1.9f, Vector3.Up * 1.7f, Color.Hex(0x1A5090));
        var overBench = new Vector3(-3.3f, 2, Room.Back - 0.11f);
        Halo(model, overBench, Vector3.Right * 1.5f, Vector3.Up * 1.05f, Color.Hex(0x5E4018));
        // Lies flat, 1 cm above the floor to keep the two surfaces apart.
        var doorstep = new Vector3((Room.DoorLeft + Room.DoorRight) / 2 - 0.3f, 0.01f, Room.Back - 0.7f);
        Halo(model, doorstep, Vector3.Right * 2.1f, Vector3.Forward * 2.6f, Color.Hex(0x8C8068));
    }

    /// <summary>An oval that fades from its middle to nothing.</summary>
    private static void Halo(MeshBuilder model, Vector3 centre, Vector3 across, Vector3 along, Color color)
    {
        const int Segments = 24;
        // One vertex in the middle and 25 round the edge, as the arc repeats its first point at
        // 360°. Only the alpha falls to 0 at the edge, and blending across the triangles makes the
        // fade.
        Vertex[] vertices =
        [
            new(centre, Vector3.Up, color, default),
            .. Paths.Arc(centre, across, along, 0, 360, Segments)
                .Select(point => new Vertex(point, Vector3.Up, color.WithAlpha(0), default)),
        ];
        // A fan of 24 triangles round vertex 0. The last uses vertices 24 and 25, and the repeated
        // point closes the oval without wrapping the index.
        model.Add(new Mesh(vertices, [.. Enumerable.Range(1, Segments).SelectMany(i => new[] { 0, i, i + 1 })]));
    }

    private static void NeonSign(MeshBuilder model)
    {
        using var placed = model.At(Sign, default, new Vector3(0.86f));
        model.BevelledBlock(new(0, 0, 0.04f), new(3.3f, 0.82f, 0.06f), 0.02f, Theme.Ink.Satin());
        Vector3[] corners = [new(-1.6f, -0.34f, 0), new(-1.5f, 0.34f, 0), new(1.6f, 0.34f, 0), new(1.5f, -0.34f, 0)];
        var border = Paths.Rounded(corners, 0.1f, closed: true).Moved(new(0, 0, -0.03f));
        // Repeats the first point because the tube only follows the points it is given, and would
        // otherwise leave the border open.
        model.Tube([.. border, border[0]], 0.014f, Theme.Cyan.Glow());

        // A shear that moves points sideways in proportion to their height, which slants the
        // letters. It comes after the board and border so that they keep their own shape.
        using var leaning = model.Transformed(Matrix4x4.Identity with { M21 = Theme.Lean });
        model.Write("PELORIX", new(0, 0, -0.03f), 0.44f, Theme.Orange.Darker(0.1f).Glow(), weight: 0.2f);
        // Thin pale strokes 1 cm in front of the broad orange ones look like the hot core of a
        // neon tube.
        model.Write("PELORIX", new(0, 0, -0.04f), 0.44f, Color.Hex(0xFFF0B0).Glow(), weight: 0.09f);
    }
}
