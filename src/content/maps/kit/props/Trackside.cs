/*
 * Gathers the pieces that line a country race track. Bales, pennants, tents and lorries are props,
 * made once and drawn by level, which callers place themselves. Fence, Board, WindPump and
 * WaterTower add their shapes to the site directly: Fence follows a course, and the others build
 * in the site's current frame. Both towers get their legs from Trestle, called with the height at
 * which they then add the rest. Frames opened with At last until the end of their block, so the
 * order of statements around them matters.
 */
namespace Pelorix.Content.Maps;

/// <summary>What a race meeting in the country brings along. Each piece faces −Z.</summary>
public static class Trackside
{
    private static readonly Color Straw = Color.Hex(0xD8B04E);

    /// <summary>
    /// The drawn bale is 0.95 high but sunk 0.2, which leaves the 0.75 that is solid.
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

    /// <summary>A fence of posts and two rails, to scrape along.</summary>
    public static void Fence(Site site, Course line)
    {
        var wood = Hues.Timber.Darker(0.25f);
        foreach (var leg in line.Legs)
        {
            // Takes the first two points as the ends, so a leg must be straight. With one post per
            // leg start, the far end of the course gets its own after the loop.
            var (from, to) = (leg.Points[0], leg.Points[1]);
            site.Trim.Stand(from + (Vector3.Down * 0.2f), new(0.2f, 1.6f, 0.2f), wood.Darker(0.2f));
            foreach (float y in (float[])[0.55f, 1.1f])
            {
                site.Trim.Beam(from + (Vector3.Up * y), to + (Vector3.Up * y), 0.08f, 0.18f, wood);
            }

            // Opened only after the posts and rails, whose points belong to the outer frame.
            // Inside it Z runs along the leg, so a single box as long as the leg makes it solid
            // from 0 to 1.2.
            using var placed = site.At(leg.At(leg.Length / 2));
            site.Solid(new(0, 0.6f, 0), new(0.2f, 1.2f, leg.Length), Surface.Rail);
        }

        site.Trim.Stand(line.Points[^1] + (Vector3.Down * 0.2f), new(0.2f, 1.6f, 0.2f), wood.Darker(0.2f));
    }

    /// <summary>A sponsor's low board along X that reads from both sides, built where the site stands.</summary>
    public static void Board(Site site, string text, Color color)
    {
        var size = new Vector3(7.6f, 1.3f, 0.2f);
        site.Trim.Stand(Vector3.Down * 0.1f, size, color);
        // The drawn board stands on its foot at -0.1, while the solid is given by its centre: -0.1
        // plus half of 1.3 is 0.55. Both must move together.
        site.Solid(Vector3.Up * 0.55f, size, Surface.Rail);
        foreach (float heading in (float[])[0, 180])
        {
            // Text at z -0.12 clears the face at -0.1; turned by 180 it does the same on the far
            // side.
            using var face = site.At(Vector3.Zero, heading);
            site.Fine.Write(text, new(0, 0.62f, -0.12f), 0.7f, Hues.White, 0.24f);
        }
    }

    /// <summary>A wind pump on a lattice tower, built where the site stands.</summary>
    public static void WindPump(Site site)
    {
        const float Height = 17;
        Trestle(site, Height, foot: 2.2f, top: 0.3f);
        site.Mass.Beam(new(0, Height, -1), new(0, Height, 4), 0.2f, 0.2f, Hues.Iron);
        site.Mass.Leaf(new(0, Height, 2), new(0, Height + 1.3f, 5.2f), new(0, Height - 1.3f, 5.2f), Hues.Red);
        // The wheel is an object of its own because the rest is merged into the site's mesh and
        // cannot turn. The child spins about its own Z while the parent keeps the place at the
        // front end of the beam.
        var wheel = site.Put(new SceneObject("Wind pump"), new(0, Height, -1)).AddChild("Wheel");
        wheel.Add(new RotateGameObject { rot_speed_z = 70 });
        wheel.Add(new MeshRenderer { Mesh = MeshBuilder.Make(DrawVanes), Shadows = ShadowMode.Off });
    }

    /// <summary>A wooden tank on stilts, built where the site stands.</summary>
    public static void WaterTower(Site site, string name)
    {
        const float Height = 11;
        Trestle(site, Height, foot: 3.6f, top: 2.7f);
        // From here heights count from the top of the legs, so the tank's floor is 0.
        using var placed = site.At(Vector3.Up * Height);
        // The outline has four bands: floor, wall, eaves and roof. Only the wall, band 1, is
        // ribbed timber.
        site.Shape(site.Mass, model => model.Lathe(
            [(0, 0), (4.2f, 0), (4.2f, 6), (4.8f, 6), (0, 8.4f)],
            (band, _) => band == 1 ? Hues.Timber.With(Pattern.Ribs) : Hues.Terracotta));
        site.Mass.Block(new(0, 3, -4.2f), new(7, 2.2f, 0.2f), Hues.Cream);
        // Scales the name to a width of about 6 on the board of 7: a name 3 wide at size 1 is
        // written at size 2.
        site.Trim.Write(name, new(0, 3, -4.35f), 6 / Lettering.Width(name, 1), Hues.Red, 0.24f);
    }

    private static void Trestle(Site site, float height, float foot, float top) => site.Shape(site.Mass, model =>
    {
        const int Storeys = 4;
        // Distance from the axis and height both run evenly from storey 0 to 4. For the water
        // tower, storey 2 lies 3.15 out at height 5.25. Starting at -0.5 sinks the feet into the
        // ground.
        Vector3 Leg(int storey, int side) =>
            new Vector3(side, 0, 1) * float.Lerp(foot, top, storey / (float)Storeys)
            + (Vector3.Up * float.Lerp(-0.5f, height, storey / (float)Storeys));

        for (int face = 0; face < 4; face++)
        {
            using var turned = model.At(Vector3.Zero, new(0, 90 * face, 0));
            // One upright per face is enough, as the quarter turns supply the other three corners.
            model.Cylinder(Leg(0, 1), Leg(Storeys, 1), 0.2f, Hues.Bark, 4);
            for (int storey = 0; storey < Storeys; storey++)
            {
                // Even storeys lean one way and odd ones the other, so each brace begins at the
                // corner where the one below it ended.
                int side = storey % 2 == 0 ? 1 : -1;
                model.Cylinder(Leg(storey, side), Leg(storey + 1, -side), 0.11f, Hues.Bark, 3);
            }
        }
    });

    private static void DrawVanes(MeshBuilder model)
    {
        for (int vane = 0; vane < 14; vane++)
        {
            // The float divisor keeps the step at about 25.7 degrees, so 14 vanes close the circle
            // evenly. Each vane's outer edge runs from z -0.2 to 0.2, which gives it a pitch.
            using var turned = model.At(Vector3.Zero, new(0, 0, vane * 360 / 14f));
            model.Leaf(Vector3.Zero, new(-0.6f, 3.6f, -0.2f), new(0.6f, 3.6f, 0.2f), Hues.White);
        }
    }

    private static void DrawBale(MeshBuilder model, int level)
    {
        var size = new Vector3(0.9f, 0.95f, 1.8f);
        if (level > 0)
        {
            // Same size and depth as the detailed bale, so the outline holds between levels; only
            // bevel, pattern and strings go.
            model.Stand(Vector3.Down * 0.2f, size, Straw);
            return;
        }

        model.BevelledBlock(Vector3.Up * 0.275f, size, 0.1f, Straw.With(Pattern.Grass));
        foreach (float z in (float[])[-0.45f, 0.45f])
        {
            // Slightly larger than the bale in width and height, so the strings lie 0.005 outside
            // the straw.
            model.Stand(new(0, -0.2f, z), new(0.91f, 0.955f, 0.04f), Hues.Bark);
        }
    }

    private static void DrawPennant(MeshBuilder model, Color color)
    {
        var top = Vector3.Up * 3.4f;
        // The whip starts 0.3 below ground, so no gap shows on uneven ground.
        model.Lathe([(0.04f, -0.3f), (0.025f, top.Y)], Hues.White, 3);
        model.Leaf(top, top + new Vector3(1.4f, -0.5f, 0.3f), top + (Vector3.Down * 0.95f), color);
    }

    private static void DrawTent(MeshBuilder model, int level, Color color)
    {
        static Vector3[] Square(float y, float side) => Ring.Level(Vector3.Up * y, side, side, 4, squareness: 1);

        // The rings go up from the roof's edge: a white upright band, then two coloured slopes
        // that end in a point at 5.1.
        model.Loft(
            [Square(2.5f, 6.3f), Square(3, 6.3f), Square(3.8f, 2.6f), Square(5.1f, 0)],
            (band, _) => band == 0 ? Hues.White : color);
        model.Stand(new(0, -0.2f, 2.9f), new(6, 2.8f, 0.1f), color.Darker(0.15f));
        // Given for +X only; BothSides supplies the matching wall and pole at -X.
        model.BothSides(() =>
        {
            model.Stand(new(2.95f, -0.2f, 0), new(0.1f, 1.3f, 6), color);
            model.Stand(new(2.95f, -0.2f, -2.95f), new(0.12f, 2.8f, 0.12f), Hues.Steel);
        });
        model.Stand(new(0, -0.2f, -2.6f), new(3.6f, 1.2f, 0.8f), Hues.White);
        // Lettering, chest-high box and drum are left out beyond level 0. The text lies 0.02
        // before the counter's front at z -3.
        if (level == 0)
        {
            model.Write("PIT CREW", new(0, 0.55f, -3.02f), 0.42f, color, 0.24f);
            model.Stand(new(-1.7f, 0, 2.3f), new(1.6f, 1.4f, 0.7f), Hues.Red.Gloss());
            model.Cylinder(new(1.8f, 0, 1.9f), new(1.8f, 1.1f, 1.9f), 0.42f, Hues.Blue.Satin());
        }
    }

    private static Prop Lorry(string team, Color color) =>
        new("Lorry", (model, level) => DrawLorry(model, level, team, color), 140, 600) { Solid = new(13, 4, 2.6f) };

    private static void DrawLorry(MeshBuilder model, int level, string team, Color color)
    {
        model.Stand(new(-1.4f, 1, 0), new(10.2f, 3.1f, 2.6f), Hues.White.Satin());
        // Wider and longer than the white body by 0.04, so the stripe stands 0.02 proud of it on
        // each side.
        model.Stand(new(-1.4f, 1.7f, 0), new(10.24f, 1.8f, 2.64f), color.Satin());
        model.BevelledBlock(new(5.2f, 2, 0), new(2.6f, 2.9f, 2.5f), 0.25f, color.Gloss());
        model.Stand(new(5.6f, 2.1f, 0), new(1.84f, 0.9f, 2.54f), Hues.Window.Glass());
        model.Stand(new(0, 0.5f, 0), new(12.6f, 0.5f, 2.2f), Hues.Iron);
        foreach (float x in (float[])[-5.2f, -3.9f, 2.4f, 5.2f])
        {
            model.Cylinder(new(x, 0.52f, -1.3f), new(x, 0.52f, 1.3f), 0.56f, Hues.Iron, level == 0 ? 10 : 5);
        }

        // Level 0 writes the name on both long sides; other levels get an empty array. The frame
        // is centred on the stripe at height 2.6, and -1.35 clears its face at 1.32.
        foreach (float heading in level == 0 ? (float[])[0, 180] : [])
        {
            using var face = model.At(new(-1.4f, 2.6f, 0), new(0, heading, 0));
            model.Write(team, new(0, 0, -1.35f), 1.15f, Hues.White, 0.24f);
        }
    }
}
