/*
 * Draws the garage's fixed shell into a MeshBuilder: a tiled floor, a ceiling sheet, and a back
 * wall split into brick stretches, a slatted backdrop and a doorway. Workshop turns DrawFloor,
 * DrawRoof and DrawWalls into separate meshes. DrawWalls moves the origin to the wall plane, so
 * its helpers work with x along the wall, y up and negative z towards the camera. The constants
 * tie the pieces together, so a change to one moves the edges that meet there.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Content.Garage;

/// <summary>The workshop's shell: floor, brick wall, steel frame and the half-open roller door.</summary>
internal static class Room
{
    // Metres from the turntable.
    public const float Back = 4;
    /// <summary>
    /// The walls, shutter, posts and floor stripes all measure from these two edges, which must
    /// stay between BackdropSide and Side.
    /// </summary>
    public const float DoorLeft = 3.3f;
    public const float DoorRight = 6.3f;

    /// <summary>The height to which the shutter is raised.</summary>
    private const float DoorGap = 2.15f;

    private const float Side = 13;
    /// <summary>
    /// Half the backdrop's width. The walls leave out exactly this span, and the slats fill it.
    /// </summary>
    private const float BackdropSide = 1.62f;
    private const float Height = 5.2f;
    private const float DoorHeight = 3.3f;
    private const float DadoHeight = 1.05f;

    private static readonly Paint Brick = Color.Hex(0x7E4436).With(Pattern.Brick);
    private static readonly Paint Dado = Color.Hex(0x1F3558).Satin();
    private static readonly Paint Girder = Color.Hex(0x232B3B).Satin();

    public static void DrawFloor(MeshBuilder model)
    {
        AroundHole(model, Vector3.Zero, Turntable.Radius, Color.Hex(0x444C60).With(Pattern.Tiles));
        // The paint lies 4 mm above the tiles, as two faces at one height would flicker.
        Patch(-Side, 2.85f, DoorLeft - 0.75f, 2.93f, 0.004f, Hues.Yellow);
        for (var stripe = 0; stripe < 12; stripe++)
        {
            // A twelfth of the 3 m doorway is 0.25 m, the width added below, so the stripes touch
            // without overlapping. Another door width needs another number there.
            var x = float.Lerp(DoorLeft, DoorRight, stripe / 12f);
            Patch(x, Back - 0.4f, x + 0.25f, Back, 0.004f, stripe % 2 == 0 ? Hues.Yellow : Hues.Iron);
        }

        void Patch(float left, float near, float right, float far, float y, Paint paint) =>
            model.Quad(new(left, y, near), new(left, y, far), new(right, y, far), new(right, y, near), paint);
    }

    /// <summary>
    /// The sun falls through a round skylight on the turntable alone, like a spotlight. Its underside is the ceiling,
    /// which a tall window sees above the wall.
    /// </summary>
    public static void DrawRoof(MeshBuilder model, Vector3 sun)
    {
        const float PoolRadius = 2.15f;
        // Follows the sun's direction up from the floor until y equals Height, so sun.Y must be
        // above zero. For (0.28, 0.72, -0.66) the factor is 7.22, which gives (2.02, 5.2, -4.77),
        // and the shift brings z to -4.22. The pool of light then centres 0.55 m beyond the
        // turntable's middle, and its 2.15 m radius still covers the 1.36 m platter.
        var skylight = sun * (Height / sun.Y) + Vector3.Forward * 0.55f;
        AroundHole(model, skylight, PoolRadius, Girder, facingDown: true);
    }

    public static void DrawWalls(MeshBuilder model)
    {
        using var atWall = model.At(new(0, 0, Back));
        Wall(model, -Side, -BackdropSide);
        Wall(model, BackdropSide, DoorLeft);
        Wall(model, DoorRight, Side);
        model.Panel(DoorLeft, DoorHeight, DoorRight, Height, 0, Brick);
        Backdrop(model);
        Door(model);
        Pipework(model);
        model.BothSides(() => Column(model, 8.2f));
    }

    /// <summary>An upright rectangle that faces the camera, some metres before the wall.</summary>
    public static void Panel(
        this MeshBuilder model, float left, float bottom, float right, float top, float proud, Paint paint)
    {
        var z = -proud;
        model.Quad(new(left, bottom, z), new(left, top, z), new(right, top, z), new(right, bottom, z), paint);
    }

    /// <summary>A level sheet as large as the room, with a round hole, seen from above unless it faces down.</summary>
    private static void AroundHole(
        MeshBuilder model, Vector3 centre, float radius, Paint paint, bool facingDown = false)
    {
        const int Segments = 64;
        for (var segment = 0; segment < Segments; segment++)
        {
            // Segment 64 turns by 360 degrees, back to segment 0, which closes the ring.
            var (from, to) = (Outwards(segment), Outwards(segment + 1));
            // Swapping the spokes reverses the order of the corners, and so the side from which
            // the sheet is seen.
            if (facingDown)
            {
                (from, to) = (to, from);
            }

            // Edge divides the distance to the wall by the spoke's forward part: on the floor,
            // straight ahead gives 4 m and 60 degrees aside gives 8 m. Spokes that run sideways or
            // backwards would not meet the wall, so the divisor is held at 0.01 or more and their
            // length at 26 m. The centre must lie in front of the wall.
            model.Quad(centre + from * radius, Edge(from), Edge(to), centre + to * radius, paint);
        }

        static Vector3 Outwards(int segment) => Quaternion.Euler(0, 360f * segment / Segments, 0) * Vector3.Forward;

        // Each spoke ends where it meets the back wall.
        Vector3 Edge(Vector3 way) => centre + way * MathF.Min(2 * Side, (Back - centre.Z) / MathF.Max(way.Z, 0.01f));
    }

    private static void Wall(MeshBuilder model, float left, float right)
    {
        model.Panel(left, 0, right, DadoHeight, 0, Dado);
        model.Panel(left, DadoHeight, right, Height, 0, Brick);
        model.Panel(left, 0, right, 0.12f, 0.01f, Girder);

        // A chequered band crowns the dado.
        var count = (int)MathF.Round((right - left) / 0.11f);
        // Fitting a whole number of squares makes the band end flush at both sides. The 1.68 m
        // between backdrop and door gets 15 squares of 0.112 m.
        var square = (right - left) / count;
        for (var i = 0; i < 2 * count; i++)
        {
            var (column, row) = (i / 2, i % 2);
            // Row 0 hangs below the dado's top edge and row 1 stands on it, so the band hides the
            // seam with the brick.
            var (x, y) = (left + column * square, DadoHeight + (row - 1) * square);
            model.Panel(x, y, x + square, y + square, 0.01f, (column + row) % 2 == 0 ? Hues.White : Hues.Iron);
        }
    }

    /// <summary>Dark slats between two bars of light: a calm ground for the bike to stand out against.</summary>
    private static void Backdrop(MeshBuilder model)
    {
        const int Slats = 22;
        const float Pitch = 2 * BackdropSide / Slats;
        for (var slat = 0; slat < Slats; slat++)
        {
            var left = slat * Pitch - BackdropSide;
            var groove = left + Pitch * 0.86f;
            model.Panel(left, 0, groove, Height, 0, Color.Hex(0x1B2C58));
            model.Panel(groove, 0, left + Pitch, Height, 0, Theme.Ink);
        }

        model.BothSides(() =>
        {
            // The post covers the joint between backdrop and wall. Its front is at -0.1, so the
            // tube centred at -0.11 stays visible.
            model.Block(new(BackdropSide, Height / 2, -0.05f), new(0.14f, Height, 0.1f), Girder);
            model.Cylinder(new(BackdropSide, 0.2f, -0.11f), new(BackdropSide, 3.4f, -0.11f), 0.018f, Theme.Cyan.Glow());
        });
    }

    private static void Door(MeshBuilder model)
    {
        const float Slat = 0.115f;
        var (middle, width) = ((DoorLeft + DoorRight) / 2, DoorRight - DoorLeft);
        // Slats are placed by their centres. Ten of 0.115 m fill the gap from 2.15 m to 3.3 m
        // exactly; other heights can leave the top one above or below the door's edge.
        for (var y = DoorGap + Slat / 2; y < DoorHeight; y += Slat)
        {
            model.BevelledBlock(new(middle, y, 0.04f), new(width, Slat, 0.06f), 0.022f, Color.Hex(0x8F9CB0).Satin());
        }

        model.Block(new(middle, DoorGap, 0.02f), new(width, 0.09f, 0.1f), Hues.Yellow.Satin());
        var roll = new Vector3(DoorLeft - 0.1f, DoorHeight + 0.1f, -0.2f);
        model.Cylinder(roll, roll with { X = DoorRight + 0.1f }, 0.24f, Girder, 12);
        foreach (var x in new[] { DoorLeft, DoorRight })
        {
            model.Block(new(x, DoorHeight / 2, 0.05f), new(0.16f, DoorHeight, 0.3f), Girder);
            for (var band = 0; band < 6; band++)
            {
                // Slightly wider and deeper than the post, so that the yellow shows on its faces.
                model.Block(new(x, 0.1f + band * 0.2f, 0.05f), new(0.17f, 0.1f, 0.31f), Hues.Yellow);
            }
        }
    }

    private static void Column(MeshBuilder model, float x)
    {
        model.Block(new(x, Height / 2, -0.1f), new(0.06f, Height, 0.2f), Girder);
        model.Block(new(x, Height / 2, -0.2f), new(0.24f, Height, 0.03f), Girder);
    }

    private static void Pipework(MeshBuilder model)
    {
        model.Block(new(0, 4.05f, -0.15f), new(2 * Side, 0.3f, 0.3f), Girder);
        // The air line ends at 1.55 m, inside the yellow box, whose top is at 1.58 m.
        Vector3[] air = [new(-Side, 3.55f, -0.08f), new(3.1f, 3.55f, -0.08f), new(3.1f, 1.55f, -0.08f)];
        model.Tube(Paths.Rounded(air, 0.15f), 0.025f, Color.Hex(0xC9814A).Metal());
        model.Cylinder(new(-Side, 3.72f, -0.1f), new(Side, 3.72f, -0.1f), 0.055f, Hues.Red.Satin());
        model.BevelledBlock(new(3.1f, 1.45f, -0.06f), new(0.16f, 0.26f, 0.12f), 0.015f, Hues.Yellow.Satin());
        model.Ellipsoid(new(3.1f, 1.5f, -0.12f), new(0.028f), Theme.Green.Glow(), 8);
        model.Ellipsoid(new(3.1f, 1.4f, -0.12f), new(0.028f), Hues.Red.Gloss(), 8);
    }
}
