using Pelorix.Content.Maps;

namespace Pelorix.Driver;

/// <summary>
/// An endless flat road along +Z with whatever a test puts on it, for rides that are not about a map.
/// </summary>
public static class ProvingGround
{
    private const float Side = 6000;

    private static readonly Lazy<Mesh> Surface = new(() => MeshBuilder.Make(model =>
        model.Block(Vector3.Down / 2, new Vector3(Side, 1, Side), Color.Hex(0x50565F).With(Pattern.Asphalt))));

    public static MapPlan With(params Template[] things) => new()
    {
        Lighting = () => new Lighting(),
        Spawn = Pose.Identity,
        Parts = [new("ground", Ground), .. things.Select((thing, index) => new MapPart($"thing{index}", thing))],
    };

    /// <summary>A solid box.</summary>
    public static SceneObject Block(Vector3 centre, Vector3 size)
    {
        var block = new SceneObject("Block");
        block.Transform.Position = centre;
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>A trigger across the road, between two distances from the start.</summary>
    public static SceneObject Zone(float from, float to, Component rule)
    {
        var zone = new SceneObject("Zone");
        zone.Transform.Position = new Vector3(0, 0, (from + to) / 2);
        zone.Add(new BoxCollider { Size = new Vector3(40, 10, to - from), IsTrigger = true });
        return zone.Add(rule).Object;
    }

    /// <summary>Gives a ride a police car that is called out to a place, and stays there.</summary>
    public static void ParkPolice(GameManager ride, Vector3 place)
    {
        var station = new SceneObject("Police station");
        var yard = Block(place + Vector3.Down * 2, new Vector3(20, 4, 20));
        ride.police = Police.Build(station, yard, With() with { PoliceStart = new Pose(place) })!;
        ride.police.Object.Require<RigidBody>().Frozen = Freeze.All;
        ride.posPolice = station.AddChild("PoliceStart", place).Transform;
        ride.Object.AddChild(station);
    }

    private static SceneObject Ground()
    {
        var ground = new SceneObject("Ground");
        ground.AddChild(Block(Vector3.Down * 2, new Vector3(Side, 4, Side)));
        ground.Add(new MeshRenderer { Mesh = Surface.Value, IsStatic = true, Shadows = ShadowMode.Off });
        return ground;
    }
}
