/*
 * Dresses the start, the checkpoints and the finish of a course, and the terrace and cup beyond
 * it. Start, Checkpoint and Finish share Arch, and the last two also get from Trigger the
 * ParkourCheckpoint that they return to the caller. Places are relative to where the site stands
 * at the call, with the way running along positive Z, so the caller moves the site first. A using
 * on site.At shifts that origin for the rest of its block.
 */
namespace Pelorix.Content.Maps;

/// <summary>The gates of a course and what dresses its two ends. Each is built where the site stands.</summary>
internal static class Gates
{
    private const float Clearance = 4.6f;

    // Metres above the deck at which the marker hovers, just clear of the board.
    private const float OverCheckpoint = 10;
    private const float OverFinish = 11.5f;

    /// <summary>
    /// The title must come before the shift: it stands 13 m along, while the arch and chequers both
    /// go 30 m along. For a width of 7 its middle is at -3.5 - 3.2 = -6.7.
    /// </summary>
    public static void Start(Site site, string number, string name, float width, Color color)
    {
        // On the left and turned inwards, since a standing bike is filmed from its right.
        site.With(new(-(width / 2) - 3.2f, 0, 13), -36, _ => Title(site, number, name, color));
        using var placed = site.At(Vector3.Forward * 30);
        Arch(site, "GO GO GO", width, color);
        Chequers(site, width);
    }

    public static ParkourCheckpoint Checkpoint(Site site, float width, Color color)
    {
        Arch(site, "CHECKPOINT", width, color);
        // The 0.9 is twice the 0.45 m kerb of a road deck, so the line ends at the kerbs.
        site.Markings.Patch(Vector3.Up * 0.03f, width - 0.9f, 1.2f, Hues.White.NightGlow());
        return Trigger(site, width, OverCheckpoint, Celebrations.Checkpoint);
    }

    public static ParkourCheckpoint Finish(Site site, float width, Color color)
    {
        Arch(site, "FINISH", width, color);
        Chequers(site, width);
        for (var i = 1; i <= 3; i++)
        {
            Bunting(site, width, z: 10 * i);
        }

        var finish = Trigger(site, width, OverFinish, Celebrations.Finish);
        // Trigger builds both sorts of gate alike, and this flag marks the one that ends the
        // course.
        finish.isFinish = true;
        return finish;
    }

    /// <summary>A tiled terrace with palms and parasols, which closes the end of the way.</summary>
    public static void Terminus(Site site, float width, Livery livery)
    {
        const float Length = 10;
        // Blocks are centred on the origin, so half a length forward makes the terrace begin at
        // the site's place and not overlap the deck.
        using var placed = site.At(new Vector3(0, 0, Length / 2));
        site.Block(Vector3.Down * 0.55f, new(width + 4, 1.5f, Length), Hues.Cream.With(Pattern.Tiles), Surface.Rail);
        // Wider and longer than the terrace by 0.1 m, so the band stands 0.05 m proud and its
        // faces do not flicker against the tiles.
        site.Mass.Block(Vector3.Up * 0.5f, new(width + 4.1f, 0.4f, Length + 0.1f), livery.Trim, Faces.Walls);
        Steelwork.Pylon(site, width / 2, livery.Steel);
        foreach (var side in (float[])[-1, 1])
        {
            site.Plant(Plants.Palms, new(side * width / 2, 0.9f, 2));
            site.Plant(Plants.Bushes, new(side * width / 2, 0.9f, -2));
            Islands.Parasol(site, new(side * width * 0.3f, 0.9f, -1));
        }
    }

    /// <summary>A golden cup, turning on a plinth on the terrace.</summary>
    public static void Trophy(Site site)
    {
        // The plinth rises from 0.9, the height at which Terminus sets its plants, to 2.3. The cup
        // is an object of its own because it turns, while the plinth is part of the fixed mass.
        var foot = new Vector3(0, 2.3f, 4);
        site.Mass.Cylinder(foot with { Y = 0.9f }, foot, 1.7f, Hues.Navy.Gloss(), 12);
        var gold = Hues.Yellow.Gloss();
        var cup = site.Put(new SceneObject("Trophy"), foot);
        cup.Add(new Rotate());
        cup.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Make(model =>
            {
                using var smooth = model.Smooth();
                // Pairs of radius and height. The last point lies 0.5 below the rim at 4.4, which
                // hollows the bowl.
                model.Lathe(
                    [(1.2f, 0), (1, 0.3f), (0.25f, 0.7f), (0.3f, 1.6f), (1.3f, 2.4f), (1.7f, 4.4f), (0, 3.9f)], gold);
                // The 195 degrees carry the handle past its lowest point and back to the bowl: it
                // ends near x = 1.5 - 0.21 = 1.29 and y = 3.2 - 0.77 = 2.43, by the profile's
                // point (1.3, 2.4).
                var handle = Paths.Arc(new(1.5f, 3.2f, 0), Vector3.Up * 0.8f, Vector3.Right, 0, 195, 7);
                model.BothSides(() => model.Tube(handle, 0.15f, gold));
            }),
        });
    }

    private static void Title(Site site, string number, string name, Color color)
    {
        var (middle, size) = (Vector3.Up * 3, new Vector3(7.4f, 2.7f, 0.3f));
        site.Mass.BevelledBlock(middle, size + new Vector3(0.4f, 0.4f, 0), 0.1f, color.Gloss());
        // Riders come from negative Z. The board's face is at -0.15, so the panel at -0.17 and the
        // letters at -0.2 each clear what lies behind them.
        site.Trim.Panel(middle with { Z = -0.17f }, size.X, size.Y, Hues.Navy.Glow());
        site.Trim.Write(number, new(0, 3.5f, -0.2f), 0.95f, Hues.Yellow.Glow());
        site.Trim.Write(name, new(0, 2.3f, -0.2f), 0.55f, Hues.White.Glow());
        Steelwork.Mast(site, middle with { Z = 0.6f }, Hues.White, half: 0.45f);
    }

    private static void Arch(Site site, string text, float width, Color color)
    {
        var span = width + 2.4f;
        Zones.Portal(site, text, span, Clearance, color);
        // The sill's top is at -0.42 + 0.4 = -0.02, just under the deck, so that it does not show
        // through.
        site.Mass.Block(Vector3.Down * 0.42f, new(span + 1.4f, 0.8f, 1.3f), Hues.Slate);
    }

    /// <summary>So wide and tall that nobody gets past it, even in the air.</summary>
    private static ParkourCheckpoint Trigger(Site site, float width, float markerHeight, Template effect)
    {
        var gate = site.Put(new SceneObject("Gate") { Tag = Tags.Ignore });
        // Reaches from the deck to 8 m up and half a metre past each edge. As a trigger it notices
        // the bike without stopping it.
        gate.Add(new BoxCollider { Center = Vector3.Up * 4, Size = new(width + 1, 8, 1.5f), IsTrigger = true });
        var markerPlace = gate.AddChild("Marker place", Vector3.Up * markerHeight).Transform;
        return gate.Add(new ParkourCheckpoint { visualPos = markerPlace, passEffect = effect });
    }

    private static void Chequers(Site site, float width)
    {
        // Whole tiles of 1 m, centred: a width of 7.5 gives 6 columns, at -2.5 to 2.5. Below a
        // width of 2 there are none, and the loop ends before it could divide by zero.
        var across = (int)width - 1;
        for (var i = 0; i < 3 * across; i++)
        {
            var (row, column) = int.DivRem(i, across);
            var color = (row + column) % 2 == 0 ? Hues.White : Hues.Iron;
            site.Markings.Patch(new(column - (across - 1) / 2f, 0.03f, row - 1), 1, 1, color);
        }
    }

    private static void Bunting(Site site, float width, float z)
    {
        const int Flags = 16;
        // The line sags by a sine, from 6 m at the poles to 5 m at flag 8. Sixteen flags need
        // points 0 to 16, and the cast to float keeps the division from rounding down to 0.
        Vector3 Line(int i) => new(width * (i / (float)Flags - 0.5f), 6 - float.SinPi(i / (float)Flags), z);
        site.Trim.BothSides(() => site.Trim.Strut(Line(0) with { Y = -0.3f }, Line(0), 0.08f, Hues.White));
        for (var i = 0; i < Flags; i++)
        {
            var tip = (Line(i) + Line(i + 1)) / 2 + Vector3.Down * 0.9f;
            site.Trim.Leaf(Line(i), Line(i + 1), tip, Hues.Bright[i % Hues.Bright.Length].NightGlow());
        }
    }
}
