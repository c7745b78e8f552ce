/*
 * Supplies the man-made sights as Sight records, each a radius to keep clear and a function that
 * builds it on a site. Yacht, Freighter and Balloon hand the work to Harbour and Monuments, while
 * the others are put together here. Crane and Turbine are split into a fixed tower drawn into the
 * site and separate scene objects that RotateGameObject turns, with meshes made by Drawn.
 */
namespace Pelorix.Content.Maps;

/// <summary>What people have put in the lagoon. Each is built on the waterline.</summary>
internal static class Offshore
{
    public static Sight Yacht { get; } = new(9, site => Harbour.Yacht(site, site.Dice.Pick(Hues.Bright)));

    public static Sight Freighter { get; } = new(62, Harbour.Freighter);

    public static Sight Balloon { get; } = new(42, site =>
        Monuments.Balloon(site, Vector3.Up * site.Dice.Range(18, 60), site.Dice.Pick([.. Hues.Bright, Hues.Pink])));

    /// <summary>A quay with a crane and piles of containers.</summary>
    public static Sight Terminal { get; } = new(52, site =>
    {
        const float Quay = 2.5f;
        // Stands from 1 below the waterline and is 3.5 high, so its top comes to 2.5, the height
        // at which the crane and the containers are then placed.
        site.Ground.Stand(Vector3.Down, new(60, Quay + 1, 34), Hues.Cream.With(Pattern.Concrete));
        using var onTop = site.At(Vector3.Up * Quay);
        Harbour.Crane(site, site.Dice.Pick([Hues.Red, Hues.Yellow, Hues.Blue]));
        Industry.Containers(site, new(-19, 0, 0), 0, rows: 6, highest: 4);
        Industry.Containers(site, new(20, 0, 0), 90, rows: 8, highest: 4);
    });

    /// <summary>A tower crane that slews round and round with a container.</summary>
    public static Sight Crane { get; } = new(24, site =>
    {
        const float Jib = 24;
        var top = Vector3.Up * site.Dice.Range(32, 44);
        Steelwork.Mast(site, top, Hues.Yellow, half: 1.2f);
        var jib = site.Put(new SceneObject("Jib"), top);
        jib.Add(new RotateGameObject { rot_speed_y = site.Dice.Range(4, 9) });
        jib.Add(Drawn(model =>
        {
            // Runs from -8 to 24: the long end just matches the sight's radius, and the short tail
            // carries the concrete block.
            model.Striped(new(Jib / 2 - 4, 0.5f, 0), new(Jib + 8, 1, 1), Hues.Yellow, Hues.Yellow.Darker(0.2f));
            model.Block(new(-6.5f, -0.6f, 0), new(3, 2.4f, 2), Hues.Concrete);
            model.Block(new(1.2f, -0.6f, 1.6f), new(2.2f, 2, 1.6f), Hues.Window.Gloss());
            model.Strut(Vector3.Zero, Vector3.Up * 6, 0.5f, Hues.Yellow);
            model.Strut(Vector3.Up * 6, new(Jib - 5, 1, 0), 0.12f, Hues.Iron);
            model.Strut(Vector3.Up * 6, new(-7, 1, 0), 0.12f, Hues.Iron);
        }));
        // Being a child of the jib, the load is carried round with it, 20 out from the mast.
        var load = jib.AddChild("Load", Vector3.Right * (Jib - 4));
        load.Add(new Norotate());
        load.Add(Drawn(model =>
        {
            model.Strut(Vector3.Zero, Vector3.Down * 11, 0.1f, Hues.Iron);
            var paint = site.Dice.Pick(Hues.Bright).With(Pattern.Ribs);
            model.Block(Vector3.Down * 12, Industry.Container with { Z = 6 }, paint);
        }));
    });

    public static Sight Turbine { get; } = new(22, site =>
    {
        // The rotor sits at -2.6, just ahead of the housing, whose front is at -2.4. Its blades
        // are 21 long, which keeps them within the sight's radius of 22 and at least 23 above the
        // water.
        var hub = new Vector3(0, 44, -2.6f);
        Steelwork.Footing(site, Vector3.Zero, 3);
        site.Mass.Lathe([(1.7f, 0), (1.6f, 6), (0.9f, hub.Y)], (band, _) => band == 0 ? Hues.Yellow : Hues.White, 8);
        site.Mass.BevelledBlock(hub with { Z = 0.6f }, new(2.4f, 2.4f, 6), 0.5f, Hues.White);
        var rotor = site.Put(new SceneObject("Rotor"), hub);
        rotor.Add(new RotateGameObject { rot_speed_z = site.Dice.Range(35, 55), local = true });
        rotor.Add(Drawn(model =>
        {
            for (var blade = 0; blade < 3; blade++)
            {
                // Flattens the blade to 35 percent of its depth, so that a four-sided lathe comes
                // out as a thin vane.
                using var turned = model.At(Vector3.Zero, new(0, 0, 120 * blade), new(1, 1, 0.35f));
                model.Lathe(
                    [(0.6f, 0), (1.3f, 4), (0.6f, 17), (0, 21)], (band, _) => band == 2 ? Hues.Red : Hues.White, 4);
            }
        }));
    });

    /// <summary>
    /// Gives the jib, the load and the rotor a mesh to show and nothing more: no body or collider
    /// is added with it, and it casts no shadow.
    /// </summary>
    private static MeshRenderer Drawn(Action<MeshBuilder> draw) =>
        new() { Mesh = MeshBuilder.Make(draw), Shadows = ShadowMode.Off };
}
