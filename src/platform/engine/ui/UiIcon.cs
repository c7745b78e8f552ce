/*
 * Paints a vector icon in up to three layers, back to front: the shadow, which UiGraphic asks for
 * first, then the outline, then the icon itself.
 */
namespace Pelorix.Engine;

/// <summary>Shows a <see cref="VectorIcon"/>, as large as fits.</summary>
public sealed class UiIcon : UiGraphic
{
    public required VectorIcon Icon { get; set; }

    public UiOutline Outline { get; set; }

    private protected override void PaintShadow(IUiSurface surface, in UiPlacement place, UiShadow shadow)
    {
        // Grown by the outline's width, so that the shadow matches the outlined shape.
        var ink = new Ink(Outline.Width, shadow.Blur);
        Icon.Paint(surface, Leaning(place), place.Local, shadow.Color, ink, silhouette: true);
    }

    private protected override void PaintBody(IUiSurface surface, in UiPlacement place)
    {
        var leaning = Leaning(place);
        if (Outline.Width > 0)
        {
            Icon.Paint(surface, leaning, place.Local, Outline.Color, new Ink(Outline.Width), silhouette: true);
        }

        Icon.Paint(surface, leaning, place.Local, Color, default, silhouette: false);
    }

    /// <summary>
    /// Lean comes first in the product, so it acts in the icon's own units before placement: a skew
    /// of 0.2 moves a point 10 units up by 2 to the right.
    /// </summary>
    private UiPlacement Leaning(in UiPlacement place) => place with { ToScreen = Lean * place.ToScreen };
}
