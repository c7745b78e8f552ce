/*
 * Paints a text as distance fields, working in ems round the rectangle's centre with Y running up.
 * Each pass brings the layout up to date, then walks its lines from the top and places the icon
 * and the letters. A pass with a silhouette colour uses it for everything; the body pass passes
 * null, so tags, gradient and icon keep their own colours.
 */
namespace Pelorix.Engine;

// Shadow, outline and letters are three passes, so that no letter's outline covers its neighbour.
public sealed partial class UiText
{
    private protected override void PaintShadow(IUiSurface surface, in UiPlacement place, UiShadow shadow) =>
        PaintPass(surface, place, new Ink(Outline.Width, shadow.Blur), shadow.Color);

    private protected override void PaintBody(IUiSurface surface, in UiPlacement place)
    {
        if (Outline.Width > 0)
        {
            PaintPass(surface, place, new Ink(Outline.Width), Outline.Color);
        }

        PaintPass(surface, place, default, null);
    }

    private void PaintPass(IUiSurface surface, in UiPlacement place, Ink ink, Color? silhouette)
    {
        // Must come first: it sets shownSize and the lines that the rest of the pass reads.
        LayOut(place.Size);
        var room = place.Size / shownSize;
        // Divided by FontSize, not shownSize, so the growth shrinks with the letters: 2 units at
        // size 40 are 0.05 em, or 1.5 units when shown at 30.
        var letterInk = ink.Per(FontSize) with { Grow = ink.Grow / FontSize + Growth };
        var inEms = place with { ToScreen = Matrix3x2.CreateScale(shownSize) * place.ToScreen };
        // The middle of the first line's capitals. Two lines stand at 0.625 and -0.625, which
        // centres the block.
        var y = (layout.Size.Y - Typeface.CapHeight) / 2;
        foreach (var line in layout.Lines)
        {
            var slack = room.X - line.Width - IconRoom;
            var x = -room.X / 2 + Align switch { TextAlign.Left => 0, TextAlign.Right => slack, _ => slack / 2 };
            var iconArea = new Area(new Vector2(x, y - IconEms / 2), new Vector2(x + IconEms, y + IconEms / 2));
            Icon?.Paint(surface, inEms, iconArea, silhouette ?? IconColor, ink.Per(FontSize), silhouette is not null);

            var letters = layout.Letters[line.Start..line.End];
            foreach (var letter in letters)
            {
                // Pens run on through the whole text, so the line's first pen is taken off. The
                // last term centres a digit in its evened width.
                var pen = x + IconRoom + letter.Pen - letters[0].Pen + (letter.Advance - letter.Glyph.Advance) / 2;
                PaintLetter(surface, inEms, letter, new Vector2(pen, y), letterInk, silhouette ?? letter.Color);
            }

            y -= TextLayout.LineHeight;
        }
    }

    private void PaintLetter(
        IUiSurface surface, in UiPlacement inEms, in TextLayout.Letter letter, Vector2 at, Ink ink, Color? color)
    {
        if (letter.Glyph.Shape.Value is not { } shape)
        {
            return;
        }

        // Lowered by half the capitals' height first, so that Lean works about their middle and
        // not the baseline.
        var toScreen = Matrix3x2.CreateTranslation(0, -Typeface.CapHeight / 2)
            * Lean
            * Matrix3x2.CreateTranslation(at)
            * inEms.ToScreen;
        var low = inEms.Shade(color ?? ColorAt(shape.Bounds.Min.Y));
        var high = inEms.Shade(color ?? ColorAt(shape.Bounds.Max.Y));
        surface.Field(shape, toScreen, inEms.Clip, low, high, ink);
    }

    /// <summary>
    /// Feet at or below the baseline get the gradient colour, and tops at or above the capitals'
    /// height get Color.
    /// </summary>
    private Color ColorAt(float height) =>
        Gradient is { } foot ? Color.Lerp(foot, Color, Math.Clamp(height / Typeface.CapHeight, 0, 1)) : Color;
}
