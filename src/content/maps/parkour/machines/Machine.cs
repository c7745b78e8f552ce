namespace Pelorix.Content.Maps;

/// <summary>What the moving parts of a course have in common.</summary>
internal static class Machine
{
    /// <summary>Puts a kinematic body on a site, drawn about its pivot and solid as some boxes.</summary>
    public static SceneObject Put(
        Site site, string name, Vector3 pivot, Action<MeshBuilder> draw, params (Vector3 Center, Vector3 Size)[] boxes)
    {
        var machine = site.Put(new SceneObject(name), pivot);
        machine.Add(new RigidBody { IsKinematic = true });
        machine.Add(new MeshRenderer { Mesh = MeshBuilder.Make(draw) });
        foreach (var (center, size) in boxes)
        {
            machine.Add(new BoxCollider { Center = center, Size = size });
        }

        return machine;
    }

    /// <summary>Sets a machine turning about its own axes, by degrees a second.</summary>
    public static SceneObject Turning(this SceneObject machine, Vector3 rate) => machine.Add(new RigidbodyRotator
    {
        rb = machine.Require<RigidBody>(),
        velocity = rate / RigidbodyRotator.Gearing,
    }).Object;

    /// <summary>A box in stripes of two colours, which follow one another along X.</summary>
    public static void Striped(this MeshBuilder model, Vector3 center, Vector3 size, Color first, Color second)
    {
        var stripes = (int)(size.X / 0.8f) | 1;
        var stripe = size with { X = size.X / stripes };
        for (var i = 0; i < stripes; i++)
        {
            var faces = Faces.All & ~(i > 0 ? Faces.Left : 0) & ~(i < stripes - 1 ? Faces.Right : 0);
            var place = center + Vector3.Right * ((i + 0.5f) * stripe.X - size.X / 2);
            model.Block(place, stripe, i % 2 == 0 ? first.NightGlow() : second, faces);
        }
    }
}
