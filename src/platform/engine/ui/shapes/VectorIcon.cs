namespace Pelorix.Engine;

/// <summary>A drawing in flat colours that is sharp at any size. Immutable; baked when it is first drawn.</summary>
public sealed class VectorIcon
{
    private const float SpreadTexels = 10;

    private readonly Lazy<(DistanceField Field, Color Color)[]> baked;

    public VectorIcon(params IconLayer[] layers) =>
        baked = new(() => Array.ConvertAll(layers, layer => (Bake(layer), layer.Color)));

    /// <summary>The size of the grid on which the layers are drawn.</summary>
    public Vector2 Grid { get; init; } = new(24);

    /// <summary>Texels per grid unit. Raise it for an icon that is drawn very large.</summary>
    public float Detail { get; init; } = 4;

    internal void BakeNow() => _ = baked.Value;

    /// <summary>Paints the icon as large as fits in <paramref name="area"/>.</summary>
    internal void Paint(IUiSurface surface, in UiPlacement place, Area area, Color color, Ink ink, bool silhouette)
    {
        var scale = MathF.Min(area.Size.X / Grid.X, area.Size.Y / Grid.Y);
        var toLocal = Matrix3x2.CreateTranslation(-Grid / 2)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(area.Centre);
        foreach (var (field, own) in baked.Value)
        {
            var shade = place.Shade(silhouette ? color : own * color);
            surface.Field(field, toLocal * place.ToScreen, place.Clip, shade, shade, ink.Per(scale));
        }
    }

    private DistanceField Bake(IconLayer layer)
    {
        var baker = new FieldBaker(new Area(Vector2.Zero, Grid), Detail, SpreadTexels / Detail);
        var fill = Outline.Parse(layer.Fill);
        baker.Add(baker.Fill(fill));
        if (layer.Round > 0)
        {
            baker.Add(baker.Stroke(fill, 2 * layer.Round));
        }

        baker.Add(baker.Stroke(Outline.Parse(layer.Stroke), layer.Width));
        baker.Cut(baker.Fill(Outline.Parse(layer.Cut)));
        baker.Cut(baker.Stroke(Outline.Parse(layer.CutStroke), layer.Width));
        return baker.Bake();
    }
}
