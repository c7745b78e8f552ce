using Pelorix.Content.Maps;

namespace Pelorix.Content;

/// <summary>
/// A staged photo of a stunt. The bike rides towards −Z on a small set of its own, which takes a moment to build where
/// a whole map would take seconds.
/// </summary>
internal sealed record Postcard
{
    private const int Width = 1280;
    private const int Height = 720;

    public required Action<Site> Set { get; init; }

    public required Func<Lighting> Lighting { get; init; }

    /// <summary>An index in the bike table.</summary>
    public required int Bike { get; init; }

    /// <summary>An index in the cast.</summary>
    public required int Rider { get; init; }

    /// <summary>The stunt pose, 1 to 6, or 0 for none.</summary>
    public int Pose { get; init; }

    /// <summary>The degrees by which the nose is up, and by which the bike leans to its right.</summary>
    public (float Pitch, float Roll) Attitude { get; init; }

    /// <summary>The point beneath the rear tyre. The camera counts from here.</summary>
    public Vector3 Place { get; init; }

    public required Vector3 Camera { get; init; }

    public required Vector3 Aim { get; init; }

    /// <summary>The degrees by which the camera is tipped sideways, for drama.</summary>
    public float Cant { get; init; }

    /// <summary>A clear day, with the sun in this direction.</summary>
    public static Func<Lighting> Daylight(Vector3 sun) =>
        () => new Lighting { SunDirection = sun, FogHalfDistance = 1000, ShadowDistance = 50 };

    public Picture Take()
    {
        var level = Viewpoint.Looking(Place + Camera, Place + Aim, fieldOfView: 42);
        var view = level with { Rotation = level.Rotation * Quaternion.Euler(0, 0, Cant) };
        return new Picture(Width, Height, new Photo(Stage, view));
    }

    private SceneObject Stage()
    {
        var stage = Site.Build("Postcard", seed: Bike + 1, Set);
        stage.AddChild("Sky").Add(Lighting());

        var (bike, crew) = Bikes.Bot(Bike);
        var rider = crew.Riders[Rider];
        rider.Active = true;
        rider.Require<MotoAnimController>().Freeze(Pose, Attitude.Pitch);

        var hub = bike.Model.RearHub;
        var axle = stage.AddChild("Rear axle", Place + Vector3.Up * hub.Y);
        var (pitch, roll) = Attitude;
        axle.Transform.LocalRotation = Quaternion.Euler(0, 180, -roll) * Quaternion.Euler(-pitch, 0, 0);
        axle.AddChild(bike.Root).Transform.LocalPosition = -hub;
        return stage;
    }
}
