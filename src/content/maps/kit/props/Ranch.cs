/*
 * Builds fences, telegraph lines, wind pumps and water towers into a site. Fence and Telegraph
 * follow the points of a course, while the two towers rise from the site's current frame. Both
 * towers first call Trestle for their legs and then add what stands at the same height. Nearly
 * everything is merged into the site's own meshes; the telegraph pole is a prop, and the pump's
 * wheel is a separate object because it turns.
 */
namespace Pelorix.Content.Maps;

/// <summary>What people have put up in open country.</summary>
public static class Ranch
{
    /// <summary>
    /// Shared by the pole's solid, its drawing and the height of the wires, so that the three stay
    /// in step.
    /// </summary>
    private const float PoleHeight = 8.5f;

    private static readonly Prop Pole = new("Telegraph pole", DrawPole, 420) { Solid = new(0.3f, PoleHeight, 0.3f) };

    /// <summary>A fence of posts and two rails, to scrape along.</summary>
    public static void Fence(Site site, Course line)
    {
        var wood = Hues.Timber.Darker(0.25f);
        foreach (var leg in line.Legs)
        {
            // Only the first two points are read, so each leg must be a straight piece. A leg sets
            // the post at its start, and the last post follows after the loop.
            var (from, to) = (leg.Points[0], leg.Points[1]);
            site.Trim.Stand(from + Vector3.Down * 0.2f, new(0.2f, 1.6f, 0.2f), wood.Darker(0.2f));
            foreach (var y in (float[])[0.55f, 1.1f])
            {
                site.Trim.Beam(from + Vector3.Up * y, to + Vector3.Up * y, 0.08f, 0.18f, wood);
            }

            // The ends are given in the outer frame, so posts and rails must be added before this
            // turns the site along the leg. One box then closes the whole leg from the ground to
            // 1.2, gaps between rails included.
            using var placed = site.At(leg.At(leg.Length / 2));
            site.Solid(new(0, 0.6f, 0), new(0.2f, 1.2f, leg.Length), Surface.Rail);
        }

        site.Trim.Stand(line.Points[^1] + Vector3.Down * 0.2f, new(0.2f, 1.6f, 0.2f), wood.Darker(0.2f));
    }

    /// <summary>A pole at each corner of a line, and two wires that sag between them.</summary>
    public static void Telegraph(Site site, Course line)
    {
        var top = Vector3.Up * (PoleHeight - 0.4f);
        // Pairs each point with the next and the last with the first, so the line closes: A, B, C
        // gives AB, BC, CA. An empty course throws here.
        foreach (var (foot, next) in line.Points.Zip([.. line.Points[1..], line.Points[0]]))
        {
            // Level and at right angles to the span, with length 1. The pole is turned to the same
            // heading, so the wires rest 0.2 inside the ends of its 2.4 crossarm.
            var right = Vector3.Cross(Vector3.Up, next - foot).Normalized;
            site.Put(Pole, foot, Maths.Atan2(next.X - foot.X, next.Z - foot.Z));
            foreach (var arm in (Vector3[])[top + right, top - right])
            {
                // The sag is 1 whatever the length of the span.
                var lowest = (foot + next) / 2 + arm + Vector3.Down;
                site.Fine.Tube(Paths.Through([foot + arm, lowest, next + arm], steps: 2), 0.025f, Hues.Iron, 3);
            }
        }
    }

    /// <summary>A wind pump on a lattice tower, built where the site stands.</summary>
    public static void WindPump(Site site)
    {
        const float Height = 17;
        Trestle(site, Height, foot: 2.2f, top: 0.3f);
        site.Mass.Beam(new(0, Height, -1), new(0, Height, 4), 0.2f, 0.2f, Hues.Iron);
        site.Mass.Leaf(new(0, Height, 2), new(0, Height + 1.3f, 5.2f), new(0, Height - 1.3f, 5.2f), Hues.Red);
        // The parent holds the place and the child turns, so the spin leaves the position alone.
        var wheel = site.Put(new SceneObject("Wind pump"), new(0, Height, -1)).AddChild("Wheel");
        wheel.Add(new RotateGameObject { rot_speed_z = 70 });
        wheel.Add(new MeshRenderer { Mesh = MeshBuilder.Make(DrawVanes), Shadows = ShadowMode.Off });
    }

    /// <summary>A wooden tank on stilts, built where the site stands.</summary>
    public static void WaterTower(Site site, string name)
    {
        const float Height = 11;
        Trestle(site, Height, foot: 3.6f, top: 2.7f);
        using var placed = site.At(Vector3.Up * Height);
        // Heights now count from the tank's floor. Band 1 is the upright wall; floor, eaves and
        // roof share the other paint.
        site.Shape(site.Mass, model => model.Lathe(
            [(0, 0), (4.2f, 0), (4.2f, 6), (4.8f, 6), (0, 8.4f)],
            (band, _) => band == 1 ? Hues.Timber.With(Pattern.Ribs) : Hues.Terracotta));
        site.Mass.Block(new(0, 3, -4.2f), new(7, 2.2f, 0.2f), Hues.Cream);
        // Dividing by the width at size 1 makes any name about 6 wide on the board of 7, so short
        // names come out taller.
        site.Trim.Write(name, new(0, 3, -4.35f), 6 / Lettering.Width(name, 1), Hues.Red, 0.24f);
    }

    private static void Trestle(Site site, float height, float foot, float top) => site.Shape(site.Mass, model =>
    {
        const int Storeys = 4;
        // Gives a corner of one face, narrowing with height. Halfway up the wind pump it is 1.25
        // out at height 8.25. Feet start 0.5 below ground.
        Vector3 Leg(int storey, int side) =>
            new Vector3(side, 0, 1) * float.Lerp(foot, top, storey / (float)Storeys)
            + Vector3.Up * float.Lerp(-0.5f, height, storey / (float)Storeys);

        for (var face = 0; face < 4; face++)
        {
            using var turned = model.At(Vector3.Zero, new(0, 90 * face, 0));
            // Each face draws one upright only; its other corner belongs to the next face.
            model.Cylinder(Leg(0, 1), Leg(Storeys, 1), 0.2f, Hues.Bark, 4);
            for (var storey = 0; storey < Storeys; storey++)
            {
                // Swapping sides at each storey starts every brace where the last one ended, in
                // one zigzag.
                var side = storey % 2 == 0 ? 1 : -1;
                model.Cylinder(Leg(storey, side), Leg(storey + 1, -side), 0.11f, Hues.Bark, 3);
            }
        }
    });

    private static void DrawVanes(MeshBuilder model)
    {
        for (var vane = 0; vane < 14; vane++)
        {
            using var turned = model.At(Vector3.Zero, new(0, 0, vane * 360 / 14f));
            model.Leaf(Vector3.Zero, new(-0.6f, 3.6f, -0.2f), new(0.6f, 3.6f, 0.2f), Hues.White);
        }
    }

    private static void DrawPole(MeshBuilder model, int level)
    {
        model.Lathe([(0.19f, -0.5f), (0.13f, PoleHeight)], Hues.Bark, 5);
        model.Block(Vector3.Up * (PoleHeight - 0.5f), new(2.4f, 0.16f, 0.16f), Hues.Bark);
    }
}
