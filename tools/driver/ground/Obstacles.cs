/*
 * Builds things for a ride to meet, each with a collider to hit and a concrete mesh to see. The
 * box-shaped ones all go through Solid, while the ramp makes its own sloping collider.
 */
namespace Pelorix.Driver;

/// <summary>Things to ride over and into on the <see cref="ProvingGround"/>. Distances are metres along +Z.</summary>
public static class Obstacles
{
    private static readonly Paint Concrete = Color.Hex(0xB5A999).With(Pattern.Concrete);

    public static SceneObject Ramp(float foot, float degrees, float length)
    {
        // The length runs along the slope: 10 m at 30 degrees rises 5 m and covers about 8.66 m of
        // road.
        var top = new Vector3(0, length * Maths.Sin(degrees), length * Maths.Cos(degrees));
        var side = new Vector3(6, 0, 0);
        var ramp = new SceneObject("Ramp") { Tag = Tags.Jump };
        ramp.Transform.Position = new Vector3(0, 0, foot);
        ramp.Add(new MeshCollider { Mesh = new([-side, side, top + side, top - side], [0, 1, 2, 0, 2, 3]) });
        ramp.Add(new MeshRenderer { Mesh = MeshBuilder.Make(model => model.Ramp(default, top + 2 * side, Concrete)) });
        return ramp;
    }

    /// <summary>
    /// The centre lies half the thickness further on, so the near face stands at the given
    /// distance.
    /// </summary>
    public static SceneObject Wall(float at) => Solid(new(0, 3, at + 0.1f), new(60, 6, 0.2f));

    public static SceneObject Pavement(float from, float to, float height) =>
        Solid(new(0, height / 2, (from + to) / 2), new(60, height, to - from));

    /// <summary>A guard rail on the right, in pieces, all the way to a distance.</summary>
    public static SceneObject Rail(float to)
    {
        const float piece = 10;
        var rail = new SceneObject("Rail");
        // Pieces stay whole, so the rail can overshoot: 25 m takes three and ends at 30.
        for (var at = 0f; at < to; at += piece)
        {
            rail.AddChild(Solid(new(2, 0.45f, at + piece / 2), new(0.3f, 0.9f, piece))).Layer = Layers.Scrape;
        }

        return rail;
    }

    private static SceneObject Solid(Vector3 centre, Vector3 size)
    {
        var block = ProvingGround.Block(centre, size);
        // Built around the origin, because the block's transform already holds the centre.
        block.Add(new MeshRenderer { Mesh = MeshBuilder.Make(model => model.Block(default, size, Concrete)) });
        return block;
    }
}
