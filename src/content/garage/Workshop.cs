using Pelorix.Content.Maps;

namespace Pelorix.Content.Garage;

/// <summary>
/// The room around the showroom bike. The turntable is at the origin, and the camera looks along +Z at the back wall.
/// </summary>
internal static class Workshop
{
    /// <summary>The heading at which the bike first stands, in degrees: its right side and its face in view.</summary>
    private const float FirstHeading = 122;

    /// <summary>Bricks are sized for a street. Drawing the wall larger and scaling it back makes them finer.</summary>
    private const float Magnification = 1.6f;

    private static readonly Vector3 Sun = new(0.28f, 0.72f, -0.66f);

    // Meshes are drawn nearest first. Keeping these apart spares the shading of whatever the nearer ones hide.
    private static readonly Lazy<Mesh> Furnishings = new(() => MeshBuilder.Make(DrawFurnishings));
    private static readonly Lazy<Mesh> Walls = new(() => MeshBuilder.Make(DrawWalls));
    private static readonly Lazy<Mesh> Floor = new(() => MeshBuilder.Make(Room.DrawFloor));
    private static readonly Lazy<Mesh> Roof = new(() => MeshBuilder.Make(model => Room.DrawRoof(model, Sun)));
    private static readonly Lazy<Mesh> Platter = new(() => MeshBuilder.Make(Turntable.DrawPlatter));
    private static readonly Lazy<Mesh> Glows = new(() => MeshBuilder.Make(Lights.DrawGlows));

    /// <summary>Returns the top of the turntable, on which the bike stands.</summary>
    public static Transform Build(SceneObject scene)
    {
        var shop = scene.AddChild("Workshop");
        shop.Add(new Lighting
        {
            SunDirection = Sun,
            SunColor = new(1, 0.95f, 0.86f),
            SunIntensity = 2.1f,
            SkyAmbient = new(0.78f, 0.78f, 0.84f),
            GroundAmbient = new(0.78f, 0.71f, 0.66f),
            ShadowDistance = 20,
        });
        var walls = shop.AddChild("Walls").Add(new MeshRenderer { Mesh = Walls.Value, IsStatic = true });
        walls.Transform.LocalScale = new Vector3(1 / Magnification);
        shop.Add(new MeshRenderer { Mesh = Furnishings.Value, IsStatic = true });
        shop.Add(new MeshRenderer { Mesh = Floor.Value, IsStatic = true, Shadows = ShadowMode.Off });
        shop.Add(new MeshRenderer { Mesh = Roof.Value, IsStatic = true });
        shop.Add(new MeshRenderer { Mesh = Glows.Value, Shading = Shading.Additive });
        shop.AddChild(Site.Build("Street", seed: 4, LayStreet));
        Lights.Place(shop);
        Decor.HangPosters(shop);

        var top = shop.AddChild("Turntable");
        top.Transform.Pose = new Pose(Vector3.Up * Turntable.Height, FirstHeading);
        top.Add(new MeshRenderer { Mesh = Platter.Value, Shadows = ShadowMode.Off });
        shop.Add(new BoxCollider { Size = new(4, 2 * Turntable.Height, 4) });
        return top.Transform;
    }

    private static void DrawWalls(MeshBuilder model)
    {
        using var magnified = model.At(default, default, new Vector3(Magnification));
        Room.DrawWalls(model);
    }

    private static void DrawFurnishings(MeshBuilder model)
    {
        Turntable.DrawBase(model);
        Lights.DrawFittings(model);
        Decor.DrawFrames(model);

        AtWall(-6.9f, Stores.TyreRack);
        AtWall(-3.2f, Furniture.Workbench);
        AtWall(-3.2f, ToolWall.Draw);
        AtWall(-5.25f, Furniture.ToolChest);
        AtWall(2.35f, Furniture.TrophyShelves);
        AtWall(7.2f, Furniture.Lockers);
        Put(-3.75f, 2.1f, 0, m => Stores.TyreStack(m, 3));
        Put(-5.1f, 2.0f, 0, m => Stores.TyreStack(m, 4));
        Put(-2.9f, 2.8f, 0, Furniture.Stool);
        Put(5.9f, 2.3f, 0, m => Stores.Drum(m, Hues.Blue));
        Put(5.4f, 2.8f, 0, m => Stores.Drum(m, Hues.Red));
        Put(5.0f, 1.7f, 0, m => Stores.TyreStack(m, 2));
        Put(3.25f, 3.1f, 20, Stores.Cone);
        Put(4.5f, 3.3f, 50, Stores.Cone);
        Put(2.55f, 2.9f, -25, Stores.FuelCan);
        Put(-2.05f, 2.6f, -20, Stores.Toolbox);

        void AtWall(float x, Action<MeshBuilder> draw) => Put(x, Room.Back, 0, draw);

        void Put(float x, float z, float heading, Action<MeshBuilder> draw)
        {
            using var placed = model.At(new(x, 0, z), new(0, heading, 0));
            draw(model);
        }
    }

    /// <summary>As much of the town as is seen through the door.</summary>
    private static void LayStreet(Site site)
    {
        Strip(Room.Back, 12, Hues.Cream.With(Pattern.Concrete));
        Strip(12, 24, Hues.Slate.With(Pattern.Asphalt));
        Strip(24, 29, Hues.Stone.With(Pattern.Paving));
        Strip(29, 50, Hues.Sand.With(Pattern.Dirt));
        Strip(50, 900, Hues.Sea.With(Pattern.Water));
        site.Put(Vehicles.Cars[1], new(15.5f, 0, 22.5f), 90);
        site.Put(StreetFurniture.Parasols[0], new(17, 0, 38));
        site.Put(StreetFurniture.Parasols[2], new(27, 0, 42));
        site.Put(Plants.Flowers[3], new(12, 0, 26));
        foreach (var (x, z) in new[] { (12.5f, 28f), (20, 28), (26, 48), (34, 47) })
        {
            site.Plant(Plants.Palms, new(x, 0, z), scale: 0.55f);
        }

        void Strip(float near, float far, Paint paint) =>
            site.Ground.Quad(new(0, 0, near), new(0, 0, far), new(far + 10, 0, far), new(near + 10, 0, near), paint);
    }
}
