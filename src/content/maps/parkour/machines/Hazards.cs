/*
 * Builds five moving obstacles, each as fixed steelwork drawn into the site plus one kinematic
 * body made by Machine.Put. Put takes a pivot, a Draw function for the looks and plain boxes for
 * the collisions, so a change of size has to reach both. Motion is then added as a component:
 * HammerMover, PlatformMover, or the rotator behind Machine.Turning. Where a Side is passed, its
 * number serves as a sign that mirrors the start or the direction.
 */
namespace Pelorix.Content.Maps;

/// <summary>
/// The machines that knock a rider off. Each is built over the middle of the deck, and returns its body.
/// </summary>
internal static class Hazards
{
    /// <summary>How long a stamper takes to come down or go up.</summary>
    public const float StampSeconds = 0.6f;

    /// <summary>Metres from the middle of the way to the masts of a gantry.</summary>
    private const float HalfSpan = 11;

    public static SceneObject Hammer(Site site, float seconds, Side from, Color steel)
    {
        const float Arm = 8;
        const float Swing = 58;
        var head = new Vector3(4.2f, 2.4f, 2.4f);
        // The head clears the deck by 0.5: the pivot is at 8 + 1.2 + 0.5 = 9.7, and the head hangs
        // 8 below it and measures 1.2 from middle to underside.
        var pivot = Vector3.Up * (Arm + head.Y / 2 + 0.5f);
        Steelwork.Gantry(site, pivot + Vector3.Up * 0.9f, HalfSpan, steel);
        var hammer = Machine.Put(site, "Hammer", pivot, Draw, (Vector3.Down * Arm, head * 0.92f));
        // Tilts the hammer 58 degrees to one side before it starts; the mover's rotateZ has the
        // opposite sign, so the swing goes back across the way.
        hammer.Transform.LocalRotation *= Quaternion.Euler(0, 0, (int)from * Swing);
        return hammer.Add(new HammerMover { rotateZ = (int)from * -Swing, time = seconds }).Object;

        void Draw(MeshBuilder model)
        {
            using var smooth = model.Smooth(40);
            model.Cylinder(new(0, 0, -0.9f), new(0, 0, 0.9f), 0.6f, Hues.Iron, 10);
            model.Cylinder(Vector3.Zero, Vector3.Down * Arm, 0.22f, Hues.White.Gloss());
            // Lays the lathe's upright axis along X and scales it by 1.2, which turns the
            // profile's half length of 1.75 into 2.1 and its radius of 1 into 1.2, the halves of
            // the head's 4.2 and 2.4.
            using var lying = model.At(Vector3.Down * Arm, new(0, 0, 90), head.Y / 2 * Vector3.One);
            model.Lathe(
                [
                    (0, -1.75f), (0.85f, -1.75f), (1, -1.6f), (1, -1.05f), (0.88f, -1), (0.88f, -0.3f),
                    (0.88f, 0.3f), (0.88f, 1), (1, 1.05f), (1, 1.6f), (0.85f, 1.75f), (0, 1.75f),
                ],
                (band, _) => band is 4 or 6 ? Hues.White.NightGlow() : Hues.Red.Gloss(),
                14);
        }
    }

    public static SceneObject Shunter(Site site, float seconds, Side from, Color steel)
    {
        const float Throw = 6.5f;
        const float Girder = 8;
        var size = new Vector3(6, Industry.Container.Y, Industry.Container.X);
        var middle = Vector3.Up * (size.Y / 2 + 0.3f);
        var color = site.Dice.Pick([Hues.Red, Hues.Orange, Hues.Blue]);
        Steelwork.Gantry(site, Vector3.Up * Girder, HalfSpan, steel);
        var shunter = Machine.Put(site, "Shunter", Vector3.Right * (int)from * Throw, Draw, (middle, size));
        // The distance is turned by the site's rotation so that the push stays square to the way.
        // With a sign of +1 the container starts at 6.5 and moves by -13 to -6.5; being 6 wide, it
        // leaves 3.5 clear of the middle at either end.
        return shunter.Add(new PlatformMover
        {
            moveDistance = site.Placement.Rotation * Vector3.Right * (int)from * -2 * Throw,
            movingTime = seconds,
            isSmooth = true,
            ease = Ease.InOutSine,
        }).Object;

        void Draw(MeshBuilder model)
        {
            model.Striped(Vector3.Up * Girder, new(2.6f, 1.5f, 2), Hues.Yellow, Hues.Iron);
            model.BothSides(() => model.Strut(new(0.8f, Girder, 0), new(2.7f, size.Y, 0), 0.07f, Hues.Iron));
            using var across = model.At(middle, new(0, 90, 0));
            model.Container(Vector3.Zero, new(size.Z, size.Y, size.X), color);
        }
    }

    public static SceneObject Stamper(Site site, float rest, float width, Color steel)
    {
        const float Stroke = 4.4f;
        var size = new Vector3(width, 2, 4.4f);
        var middle = Vector3.Up * size.Y / 2;
        Steelwork.Gantry(site, Vector3.Up * 8, width / 2 + 2.5f, steel);
        // Raised, the block hangs 4.5 above the deck; the stroke of 4.4 brings it down to 0.1,
        // just short of the surface.
        var stamper = Machine.Put(site, "Stamper", Vector3.Up * (Stroke + 0.1f), Draw, (middle, size));
        return stamper.Add(new PlatformMover
        {
            moveDistance = Vector3.Down * Stroke, movingTime = StampSeconds, delayTime = rest,
        }).Object;

        void Draw(MeshBuilder model)
        {
            model.BevelledBlock(middle, size - new Vector3(0.1f), 0.25f, Hues.Red.Gloss());
            model.Striped(Vector3.Up * 0.35f, size with { Y = 0.7f }, Hues.Yellow, Hues.Iron);
            var ram = new Vector3(width / 4, size.Y / 2, 0);
            // The rams reach 8.6 above the pivot, so even at the bottom of the stroke their tops,
            // at 8.7, are above the gantry's height of 8.
            model.BothSides(() => model.Cylinder(ram, ram with { Y = 8.6f }, 0.3f, Hues.Steel.Metal()));
        }
    }

    /// <summary>Its hub is over the way, so that the tip of each sail skims the deck.</summary>
    public static SceneObject Windmill(Site site, float seconds, Side from, Color steel)
    {
        const float Sail = 8.6f;
        const float Breadth = 2.6f;
        var hub = Vector3.Up * (Sail + 0.3f);
        Steelwork.Gantry(site, hub with { Z = 1.5f }, HalfSpan, steel);
        // Two crossed boxes make the four sails, so a quarter turn in the given time brings one
        // sail past the deck each time: 2 seconds means 45 degrees a second.
        return Machine.Put(
                site,
                "Windmill",
                hub,
                Draw,
                (Vector3.Zero, new(2 * Sail, Breadth, 0.3f)),
                (Vector3.Zero, new(Breadth, 2 * Sail, 0.3f)))
            .Turning(Vector3.Forward * (int)from * -90 / seconds);

        static void Draw(MeshBuilder model)
        {
            model.Cylinder(new(0, 0, 1), new(0, 0, -1.2f), 1.2f, Hues.Yellow.Gloss(), 10, endRadius: 0.4f);
            for (var sail = 0; sail < 4; sail++)
            {
                using var turned = model.At(Vector3.Zero, new(0, 0, 90 * sail));
                model.Block(Vector3.Right * Sail / 2, new(Sail - 0.1f, 0.35f, 0.35f), Hues.Iron);
                model.Striped(Vector3.Right * (Sail - 3), new(6, Breadth, 0.16f), Hues.Red, Hues.White);
            }
        }
    }

    /// <summary>Its arms sweep the way the rider goes, at chest height: the way through is to follow one.</summary>
    public static SceneObject Sweeper(Site site, float seconds, Side side, float width)
    {
        var hub = new Vector3((int)side * (width / 2 + 1), 1.4f, 0);
        // Half the bar is width + 1 long, so from a hub 1 outside the deck it just reaches the far
        // edge: for a width of 5 the hub is at 3.5 and the tip gets to -2.5.
        var bar = new Vector3(2 * (width + 1), 0.7f, 0.7f);
        site.Mass.Cylinder(hub with { Y = -site.Depth }, hub, 0.6f, Hues.White);
        Steelwork.Footing(site, hub with { Y = -site.Depth }, 1.6f);
        // The bar has two arms, so half a turn in the given seconds brings an arm across the deck
        // once in that time.
        return Machine.Put(site, "Sweeper", hub, Draw, (Vector3.Zero, bar))
            .Turning(Vector3.Up * (int)side * 180 / seconds);

        void Draw(MeshBuilder model)
        {
            model.Striped(Vector3.Zero, bar, Hues.Red, Hues.White);
            model.Lathe([(0, -0.7f), (1, -0.6f), (1, 0.6f), (0.3f, 1.2f), (0, 2.6f)], Hues.Yellow.Gloss(), 10);
            model.BothSides(() => model.Strut(Vector3.Up * 2.3f, Vector3.Right * bar.X * 0.35f, 0.04f, Hues.Iron));
        }
    }
}
