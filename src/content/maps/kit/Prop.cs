namespace Pelorix.Content.Maps;

/// <summary>A thing that stands in many places: its meshes are made once and shared.</summary>
public sealed class Prop
{
    private readonly string name;
    private readonly Lazy<Detail[]> levels;
    private readonly float drawDistance;

    /// <param name="draw">Draws one level of detail; 0 is the nearest.</param>
    /// <param name="distances">Metres at which each level of detail ends. Beyond the last it is not seen.</param>
    public Prop(string name, Action<MeshBuilder, int> draw, params float[] distances)
    {
        this.name = name;
        drawDistance = distances[^1];
        levels = new(() => [.. distances.Select((_, level) =>
            new Detail(level == 0 ? 0 : distances[level - 1], MeshBuilder.Make(model => draw(model, level))))]);
    }

    /// <summary>The size of the solid box that stands on its foot, unless it can be ridden through.</summary>
    public Vector3? Solid { get; init; }

    public SceneObject Build()
    {
        var prop = new SceneObject(name);
        prop.Add(new MeshRenderer
        {
            Mesh = levels.Value[0].Mesh,
            Details = levels.Value,
            DrawDistance = drawDistance,
            IsStatic = true,
        });
        if (Solid is { } size)
        {
            prop.Add(new BoxCollider { Size = size, Center = Vector3.Up * size / 2 });
        }

        return prop;
    }
}
