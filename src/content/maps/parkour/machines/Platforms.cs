/*
 * Builds the platforms that take a bike across a gap. Each builder first places the site at the
 * gap's pose with a using, so the supports and the body made after it are positioned relative to
 * the gap until the method returns. Column or Girders draws the fixed support, Machine.Put makes
 * the moving body, and the motion is added last. The riding surface lies at the body's pivot, with
 * the thickness hanging below it.
 */
namespace Pelorix.Content.Maps;

/// <summary>
/// The machines that carry a bike. Each is built in the middle of a gap; a size is a width and a length.
/// </summary>
internal static class Platforms
{
    private const float Thickness = 0.7f;

    /// <summary>Metres by which a turning platform rides over the deck.</summary>
    private const float Proud = 0.04f;

    private static readonly Paint Plating = Hues.Steel.Darker(0.25f).With(Pattern.Tiles);

    /// <summary>A platform on a ram if it moves upwards, and on a pair of girders if it moves sideways.</summary>
    public static SceneObject Shuttle(Site site, Pose gap, Vector2 size, PlatformMover mover, Color steel)
    {
        using var placed = site.At(gap);
        var travel = gap.Rotation.Inverted * mover.moveDistance;
        // Travel is measured in the gap's own axes here. A rise of more than 1 makes a lift;
        // sideways travel, or a rise of 1 or less, runs on girders.
        var isLift = travel.Y > 1;
        if (isLift)
        {
            Column(site, radius: 1.6f, steel);
        }
        else
        {
            // The girders cover the platform at both ends of its travel: for a travel of 8 and a
            // width of 4 they are centred at 4 and 12 long, from -2 to 10.
            Girders(site, travel / 2, MathF.Abs(travel.X) + size.X, size.Y, steel);
        }

        var platform = Machine.Put(site, isLift ? "Lift" : "Shuttle", Vector3.Zero, Draw, Box(size));
        return platform.Add(mover).Object;

        void Draw(MeshBuilder model)
        {
            Slab(model, size);
            if (isLift)
            {
                // The ram is 2 longer than the travel, so with the lift at the top its foot is
                // still at -2, inside the column, whose top is at -1.6.
                model.Cylinder(Vector3.Down * Thickness, Vector3.Down * (travel.Y + 2), 1, Hues.Steel.Metal(), 10);
            }
        }
    }

    public static void Disc(Site site, Pose gap, float radius, float degreesPerSecond, Livery livery)
    {
        // Keep this a multiple of 4: the inner ring changes colour after every second side, so its
        // pattern repeats only after four.
        const int Sides = 24;
        using var placed = site.At(gap);
        Column(site, radius: 2.2f, livery.Steel);
        var disc = Machine.Put(site, "Turntable", Vector3.Up * Proud, model => model.Lathe(
            [(0, 0), (1.5f, 0), (radius - 0.6f, 0), (radius, 0), (radius, -Thickness), (2, -2)],
            (band, side) => band switch
            {
                0 => Hues.Yellow.NightGlow(),
                1 => side / 2 % 2 == 0 ? Hues.White : livery.Trim,
                2 or 3 => side % 2 == 0 ? Hues.Yellow.NightGlow() : Hues.Iron,
                _ => Hues.Slate,
            },
            Sides));
        // Put was given no boxes, so this flat disc is what the bike rides on; a box would have
        // corners sticking out beyond the round rim.
        var solid = MeshBuilder.Make(model => model.Disc(Vector3.Zero, radius, default, Sides));
        disc.Add(new MeshCollider { Mesh = solid.ToCollisionMesh() });
        disc.Turning(Vector3.Up * degreesPerSecond);
    }

    public static SceneObject Cross(Site site, Pose gap, Vector2 bar, float degreesPerSecond, Color steel)
    {
        using var placed = site.At(gap);
        Column(site, radius: 2.2f, steel);
        return Machine.Put(site, "Cross", Vector3.Up * Proud, Draw, Box(bar), Box(new(bar.Y, bar.X)))
            .Turning(Vector3.Up * degreesPerSecond);

        void Draw(MeshBuilder model)
        {
            // With a bar of 4 by 20 each arm is 4 wide and 8 long and is centred 6 out, so it runs
            // from 2 to 10 and meets the middle square without overlapping it.
            var arm = new Vector2(bar.X, (bar.Y - bar.X) / 2);
            model.Block(Vector3.Down * Thickness / 2, new(bar.X, Thickness, bar.X), Hues.Yellow.With(Pattern.Tiles));
            model.Cylinder(Vector3.Down * Thickness, Vector3.Down * 2, 1.8f, Hues.Iron, 10);
            for (var i = 0; i < 4; i++)
            {
                using var turned = model.At(Vector3.Zero, new(0, 90 * i, 0));
                using var outwards = model.At(Vector3.Forward * (bar.X + arm.Y) / 2);
                Slab(model, arm);
            }
        }
    }

    private static (Vector3, Vector3) Box(Vector2 size) =>
        (Vector3.Down * Thickness / 2, new(size.X, Thickness, size.Y));

    /// <summary>
    /// Steel plates between striped edges, with a pennant at each corner by which it is seen from afar.
    /// </summary>
    private static void Slab(MeshBuilder model, Vector2 size)
    {
        const float Edge = 0.45f;
        model.Block(Vector3.Down * Thickness / 2, new(size.X - 2 * Edge, Thickness, size.Y), Plating);
        model.BothSides(() =>
        {
            foreach (var z in (float[])[-0.42f * size.Y, 0.42f * size.Y])
            {
                var top = new Vector3((size.X - Edge) / 2, 1.7f, z);
                model.Strut(top with { Y = 0 }, top, 0.06f, Hues.White);
                var tip = top + new Vector3(0.9f, -0.3f, 0);
                model.Leaf(top, tip, top + Vector3.Down * 0.6f, Hues.Yellow.NightGlow());
            }

            // Striped lays its stripes along X, so the edge is given a quarter turn and the
            // platform's length is passed as X.
            using var along = model.At(new((size.X - Edge) / 2, -Thickness / 2, 0), new(0, 90, 0));
            model.Striped(Vector3.Zero, new(size.Y, Thickness, Edge), Hues.Yellow, Hues.Iron);
        });
    }

    private static void Column(Site site, float radius, Color steel)
    {
        site.Mass.Cylinder(Vector3.Down * 1.6f, Vector3.Down * site.Depth, radius, steel.Satin(), 10);
        Steelwork.Footing(site, Vector3.Down * site.Depth, radius + 1.2f);
    }

    private static void Girders(Site site, Vector3 middle, float span, float length, Color steel)
    {
        foreach (var z in (float[])[-0.3f * length, 0.3f * length])
        {
            using var placed = site.At(middle + new Vector3(0, -0.15f, z));
            Steelwork.Pylon(site, span / 2, steel);
        }
    }
}
