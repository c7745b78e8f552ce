/*
 * Provides what stands or hangs along a street. Most pieces are props with fixed shapes, drawn by
 * level and placed by callers. Bunting, Lanterns and Signpost depend on distances or text, so they
 * build straight into the site at each call. The first two share Sagging for the curve of their
 * line. Because the road lies towards −X, lamp and signal arms reach that way, and backs of seats
 * and shelters stand at +X.
 */
namespace Pelorix.Content.Maps;

/// <summary>What stands on pavements. The road lies towards −X of each piece, and its traffic rides along +Z.</summary>
public static class StreetFurniture
{
    /// <summary>Where the light of a <see cref="LampPost"/> comes from.</summary>
    public static readonly Vector3 LampHead = new(-2.4f, 8.1f, 0);

    /// <summary>
    /// Read while LampPost and TrafficLight are built, so it must stay above them: static fields
    /// are set in written order.
    /// </summary>
    private static readonly Vector3 Post = new(0.3f, 6, 0.3f);

    public static readonly Prop LampPost = new("Lamp post", DrawLampPost, 60, 260) { Solid = Post };
    public static readonly Prop TrafficLight = new("Traffic light", DrawTrafficLight, 70, 200) { Solid = Post };
    public static readonly Prop Bench = new("Bench", DrawBench, 70) { Solid = new(0.6f, 0.9f, 1.9f) };
    public static readonly Prop Bin = new("Bin", DrawBin, 60) { Solid = new(0.55f, 0.95f, 0.55f) };
    public static readonly Prop Hydrant = new("Hydrant", DrawHydrant, 60) { Solid = new(0.3f, 0.8f, 0.3f) };
    public static readonly Prop Shelter = new("Shelter", DrawShelter, 140) { Solid = new(1.2f, 2.6f, 4) };
    public static readonly Prop[] Parasols = [Parasol(Hues.Red), Parasol(Hues.Teal), Parasol(Hues.Yellow)];

    /// <summary>A line of pennants that sags between two points.</summary>
    public static void Bunting(Site site, Vector3 from, Vector3 to)
    {
        // Rounds down, and the pennants then stretch to fill the span: 10 gives 11 of about 0.91
        // each. Under 0.9 nothing is hung.
        var count = (int)(Vector3.Distance(from, to) / 0.9f);
        for (var i = 0; i < count; i++)
        {
            // The end of one pennant is the start of the next, so the top edges form an unbroken
            // line without a wire.
            var (a, b) = (Sagging(from, to, i / (float)count), Sagging(from, to, (i + 1f) / count));
            site.Trim.Leaf(a, b, (a + b) / 2 + Vector3.Down * 0.8f, Hues.Bright[i % Hues.Bright.Length]);
        }
    }

    /// <summary>A line of paper lanterns that sags between two points.</summary>
    public static void Lanterns(Site site, Vector3 from, Vector3 to)
    {
        // Counts gaps, not lanterns. A distance of 14 gives 5 gaps, 6 wire points and 4 lanterns,
        // as the two ends stay bare; from 2.6 up to 5.2 there is only wire.
        var count = (int)(Vector3.Distance(from, to) / 2.6f);
        var wire = Enumerable.Range(0, count + 1).Select(i => Sagging(from, to, i / (float)count)).ToArray();
        site.Fine.Tube(wire, 0.025f, Hues.Iron, 3);
        for (var i = 1; i < count; i++)
        {
            var paper = i % 2 == 0 ? Color.Hex(0xFF5A3C) : Color.Hex(0xFFC04A);
            // The centre hangs 0.36 down with a radius of 0.38, so the paper just meets the wire.
            site.Trim.Ellipsoid(wire[i] + Vector3.Down * 0.36f, new Vector3(0.38f), paper.Glow(), 6);
        }
    }

    /// <summary>A board on a post that points the way, read by somebody who rides along +Z.</summary>
    public static void Signpost(Site site, Pose place, params string[] lines)
    {
        const float LineHeight = 0.95f;
        using var placed = site.At(place);
        site.Block(Vector3.Zero, new(0.18f, 3.6f + lines.Length * LineHeight, 0.18f), Hues.Slate);
        // All boards take the width of the longest line plus a margin. Max throws on an empty
        // array, so at least one line is needed.
        var width = lines.Max(line => Lettering.Width(line, 0.45f)) + 0.7f;
        for (var i = 0; i < lines.Length; i++)
        {
            // The first line goes on top: two lines sit at 5.1 and 4.15. Boards are 0.85 high at a
            // spacing of 0.95, which leaves a gap of 0.1. Negative z faces a rider who travels
            // along +Z.
            var center = new Vector3(0, 3.2f + (lines.Length - i) * LineHeight, -0.14f);
            site.Trim.Block(center, new(width, 0.85f, 0.08f), Hues.Blue);
            site.Trim.Write(lines[i], center - new Vector3(0, 0, 0.07f), 0.45f, Hues.White.NightGlow());
        }
    }

    /// <summary>
    /// The drop is zero at both ends and greatest at t 0.5, where it is 0.055 of the distance: 0.55
    /// for a span of 10.
    /// </summary>
    private static Vector3 Sagging(Vector3 from, Vector3 to, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.Down * Vector3.Distance(from, to) * 0.22f * t * (1 - t);

    private static void DrawLampPost(MeshBuilder model, int level)
    {
        var iron = Hues.Iron.Satin();
        if (level == 0)
        {
            model.Lathe([(0.2f, 0), (0.17f, 1), (0.1f, 1.25f), (0.07f, 7.3f)], iron, 6);
            model.Tube([new(0, 7.2f, 0), new(-0.3f, 7.9f, 0), new(-1, 8.25f, 0), new(-2, 8.3f, 0)], 0.06f, iron, 4);
            model.Block(LampHead + new Vector3(0, 0.2f, 0), new(1.1f, 0.14f, 0.42f), iron);
        }
        else
        {
            // One thicker tube replaces both post and arm, so the outline survives with few sides.
            model.Tube([Vector3.Zero, new(0, 7.8f, 0), new(-2, 8.3f, 0)], 0.11f, iron, 3);
        }

        // Drawn at each level, so the glow remains when the housing is left out. It spans 8.11 to
        // 8.25, showing below the housing and just above LampHead.
        model.Block(LampHead + new Vector3(0, 0.08f, 0), new(0.85f, 0.14f, 0.32f), Hues.Lamplight.NightGlow());
    }

    private static void DrawTrafficLight(MeshBuilder model, int level)
    {
        Vector3[] mast = [Vector3.Zero, new(0, 6.2f, 0), new(-0.8f, 7, 0), new(-6.5f, 7.1f, 0)];
        model.Tube(mast, 0.11f, Hues.Slate.Satin(), level == 0 ? 6 : 3);
        // One head hangs over the road and one sits low on the mast. Their colours are fixed in
        // the mesh: green glows, while the middle is dark and the red is dimmed.
        foreach (var head in (Vector3[])[new(-6, 6.8f, -0.15f), new(0, 3.2f, -0.25f)])
        {
            model.Block(head, new(0.5f, 1.35f, 0.3f), Hues.Yellow.Satin());
            model.Panel(head + new Vector3(0, -0.4f, -0.17f), 0.3f, 0.3f, Color.Hex(0x3CF07A).Glow());
            model.Panel(head + new Vector3(0, 0, -0.17f), 0.3f, 0.3f, Hues.Iron);
            model.Panel(head + new Vector3(0, 0.4f, -0.17f), 0.3f, 0.3f, Hues.Red.Darker(0.5f));
        }
    }

    private static void DrawBench(MeshBuilder model, int level)
    {
        model.Block(new(0, 0.45f, 0), new(0.55f, 0.07f, 1.9f), Hues.Timber);
        model.Block(new(0.27f, 0.76f, 0), new(0.06f, 0.32f, 1.9f), Hues.Timber);
        foreach (var z in (float[])[-0.75f, 0.75f])
        {
            model.Stand(new(0, 0, z), new(0.5f, 0.42f, 0.07f), Hues.Iron);
            model.Stand(new(0.32f, 0, z), new(0.06f, 0.9f, 0.07f), Hues.Iron);
        }
    }

    private static void DrawBin(MeshBuilder model, int level) => model.Lathe(
        [(0.24f, 0), (0.29f, 0.8f), (0.32f, 0.82f), (0.2f, 0.98f), (0, 0.98f)],
        (band, _) => band == 0 ? Hues.Green.Satin() : Hues.Iron.Satin(),
        8);

    private static void DrawHydrant(MeshBuilder model, int level)
    {
        model.Lathe([(0.18f, 0), (0.12f, 0.1f), (0.12f, 0.58f), (0.17f, 0.62f), (0, 0.82f)], Hues.Red.Gloss(), 6);
        model.Cylinder(new(0, 0.45f, -0.23f), new(0, 0.45f, 0.23f), 0.07f, Hues.Steel.Metal(), 5);
    }

    private static void DrawShelter(MeshBuilder model, int level)
    {
        model.Block(new(-0.2f, 2.6f, 0), new(1.9f, 0.14f, 4.3f), Hues.Teal.Satin());
        model.Block(new(0.55f, 1.4f, 0), new(0.05f, 2.2f, 3.9f), Color.Hex(0x86B4C8).Glass());
        model.Block(new(0.2f, 0.5f, 0), new(0.45f, 0.07f, 3.9f), Hues.Timber);
        foreach (var z in (float[])[-1.95f, 1.95f])
        {
            model.Stand(new(0, 0, z), new(1.2f, 2.55f, 0.12f), Hues.Iron);
            // Both panels are 0.15 thick against the wall's 0.12, so they show on each side of it.
            // They meet at height 1.2.
            model.Block(new(0, 1.75f, z), new(0.95f, 1.1f, 0.15f), Hues.Orange.NightGlow());
            model.Block(new(0, 0.85f, z), new(0.95f, 0.7f, 0.15f), Hues.White.NightGlow());
        }
    }

    private static Prop Parasol(Color color) => new(
        "Parasol",
        (model, _) =>
        {
            model.Lathe([(0.04f, 0), (0.04f, 2.6f)], Hues.White, 3);
            // The even number of sides lets the two colours alternate all the way round without a
            // repeat.
            model.Lathe([(0, 2.55f), (1.6f, 2.3f), (0, 2.95f)], (_, side) => side % 2 == 0 ? color : Hues.White, 8);
            model.Lathe([(0, 0.68f), (0.55f, 0.76f), (0, 0.76f)], Hues.White, 8);
        },
        150)
    { Solid = new(0.8f, 2.3f, 0.8f) };
}
