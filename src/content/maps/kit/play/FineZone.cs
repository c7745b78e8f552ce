namespace Pelorix.Content.Maps;

/// <summary>A police cordon, painted red, with a patrol car on its right. A rider who lingers in it is fined.</summary>
public sealed record FineZone(Pose Place, float Width = 8, float Length = 18)
{
    /// <summary>Seconds that a rider may stay: enough to dash through for a coin, not to stop.</summary>
    private const float Grace = 1.5f;

    private const float Border = 0.6f;
    private const float SignHeight = 3.2f;

    private static readonly Mesh CameraModel = MeshBuilder.Make(model =>
    {
        model.Block(new(0, 0.1f, 0), new(0.1f, 0.3f, 0.1f), Hues.Steel);
        model.BevelledBlock(new(0, 0.4f, 0.1f), new(0.42f, 0.36f, 0.8f), 0.05f, Hues.White);
        model.Block(new(0, 0.6f, 0.22f), new(0.5f, 0.05f, 1), Hues.Steel);
        model.Cylinder(new(0, 0.4f, 0.5f), new(0, 0.4f, 0.58f), 0.13f, Hues.Red.Glow(), 8);
    });

    /// <summary>A place for a coin that dares the rider in.</summary>
    public Vector3 CoinPlace => Place.TransformPoint(Coins.Over(-Width / 5, 0));

    /// <summary>The line along which it is dashed through.</summary>
    public Course Approach => new([Place.TransformPoint(new(0, 0, -30)), Place.TransformPoint(new(0, 0, 30))]);

    public void Build(Site site)
    {
        using var placed = site.At(Place);
        var floor = Vector3.Up * 2 * SceneryShapes.Lift;
        site.Markings.Patch(floor, Width, Length, Hues.Red.Darker(0.12f).With(Pattern.Asphalt));
        var rim = new Course(Ring.Level(floor, Width - Border, Length - Border, 4, 1), closed: true);
        foreach (var dash in rim.Legs.SelectMany(leg => leg.Every(2)))
        {
            using var along = site.At(dash);
            site.Markings.Patch(Vector3.Up * SceneryShapes.Lift, Border, 1, Hues.White);
        }

        site.Put(Vehicles.PatrolCar, new(Width / 2 - 1.6f, 0, 0));
        foreach (var heading in (float[])[0, 180])
        {
            using var end = site.At(Vector3.Zero, heading);
            site.Markings.WriteOnGround("POLICE", new(0, 3 * SceneryShapes.Lift, -Length / 3), Width / 8, Hues.White);
            NoEntrySign(site, new(heading == 0 ? Width / 2 : -Width / 2, 0, -Length / 2));
        }

        Zones.Volume(site, "Fine zone", Width, Length, Hues.Red).Add(new DetectFined { TimeFined = Grace });
    }

    private static void NoEntrySign(Site site, Vector3 foot)
    {
        site.Block(foot, new(0.14f, 3.4f, 0.14f), Hues.Steel);
        var center = foot + new Vector3(0, SignHeight, -0.1f);
        site.Trim.Cylinder(center, center with { Z = center.Z - 0.05f }, 0.8f, Hues.Red.NightGlow(), 14);
        site.Trim.Panel(center with { Z = center.Z - 0.08f }, 1.15f, 0.3f, Hues.White.NightGlow());

        // A camera on the sign keeps its eye on the rider.
        var camera = site.Put(new SceneObject("Police camera"), center + Vector3.Up * 0.8f);
        camera.Add(new MeshRenderer { Mesh = CameraModel, DrawDistance = 90, Shadows = ShadowMode.Off });
        camera.Add(new LookAtPlayer());
    }
}
