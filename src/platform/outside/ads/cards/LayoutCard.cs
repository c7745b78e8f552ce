/*
 * Turns a NativeLayout into a test ad. Draw walks the elements in order, gives each a child placed
 * as a share of the card, and lets the element's type decide what goes on it. The words, colours
 * and logo come from the label's advertiser, while the layout supplies rectangles, text styles and
 * image paths. Missing images and unreadable colours fall back to plain ones, so the ad is still
 * drawn.
 */
using System.Globalization;
using static Pelorix.Outside.CardParts;

namespace Pelorix.Outside;

/// <summary>Draws a native test ad after the game's layout, from its rectangles, text styles and image files.</summary>
internal static class LayoutCard
{
    private const int StarCount = 5;

    /// <summary>
    /// Used for a text element without a style. Its null colour makes Write choose charcoal.
    /// </summary>
    private static readonly LayoutStyle PlainText = new(16, null, TextAlign.Left);
    private static readonly VectorIcon Star = new(new IconLayer
    {
        Fill = "M 12 1 15.4 8.2 23 9.2 17.4 14.6 18.9 22.4 12 18.6 5.1 22.4 6.6 14.6 1 9.2 8.6 8.2 Z",
    });

    /// <summary>
    /// A ring, a stem and a stroke only 0.2 long, which serves as the dot of an "i".
    /// </summary>
    private static readonly VectorIcon Choices = new(new IconLayer
    {
        Stroke = "O 12 12 10 M 12 11 12 17 M 12 7 12 7.2",
        Width = 2.2f,
    });

    public static void Draw(SceneObject card, NativeLayout layout, AdLabel label, Action onClicked)
    {
        var creative = label.Creative;
        // OfType drops null entries, so the loop body can read each element without a check.
        foreach (var element in layout.Elements.OfType<LayoutElement>())
        {
            var (x, y, w, h) = element.Rect;
            // The child is made before the type is looked at, so a type that the switch doesn't
            // list leaves an empty one and the rest is still drawn.
            var part = card.AddChild(element.Type).Add(Share(x, y, w, h)).Object;
            switch (element.Type)
            {
                case "bg":
                    part.Add(Image(element.BackgroundImage, Color.White));
                    break;
                case "media":
                    Media(part, element, creative, label);
                    break;
                case "cta":
                    // The button takes its clicks on this part; its words come from a separate
                    // ctaText element. The dark colour is used only when no image can be read.
                    part.Add(Image(element.BackgroundImage, creative.Dark));
                    part.Add(new UiButton()).Clicked += onClicked;
                    break;
                case "ctaText":
                    Write(part, creative.CallToAction, element.Style);
                    break;
                case "headline":
                    Write(part, creative.Name, element.Style);
                    break;
                case "body":
                    Write(part, creative.Slogan, element.Style).Weight = TextWeight.Medium;
                    break;
                case "icon":
                    // The shares centre the logo: 0.16 on each side and 0.68 between make 1.
                    Paint(part, new UiImage { Radius = 8 }, creative, Share(0.16f, 0.16f, 0.68f, 0.68f));
                    break;
                case "stars":
                    Stars(part);
                    break;
                case "divider":
                    part.Add(new UiImage { Color = Grey.WithAlpha(0.5f) });
                    break;
                case "adBadge":
                    part.Add(Image(element.BackgroundImage, Yellow));
                    part.CardText(TestWords, Fill(), 11, Charcoal, TextAlign.Center);
                    break;
                case "adChoices":
                    part.Add(new UiIcon { Icon = Choices });
                    break;
            }
        }
    }

    /// <summary>
    /// Layouts measure down from the top and anchors up from the bottom, so y is flipped. A share
    /// of (0.1, 0.2, 0.5, 0.3) spans the anchors (0.1, 0.5) to (0.6, 0.8).
    /// </summary>
    private static UiRect Share(float x, float y, float w, float h) =>
        new() { AnchorMin = new(x, 1 - y - h), AnchorMax = new(x + w, 1 - y) };

    /// <summary>The advertiser's colours show through the mask, with the ad's origin written along the foot.</summary>
    private static void Media(SceneObject part, LayoutElement element, Creative creative, AdLabel label)
    {
        // Paint replaces the colour given here, so the white never shows, even when the mask can't
        // be read and a plain box takes its place.
        Paint(part, Image(element.MaskImage, Color.White), creative, Share(0, 0.2f, 1, 0.52f));
        part.CardText(label.ToString(), Share(0.03f, 0.84f, 0.94f, 0.14f), 11, Color.White, TextAlign.Center).Weight =
            TextWeight.Medium;
    }

    private static void Paint(SceneObject part, UiImage ground, Creative creative, UiRect logoAt)
    {
        (ground.Color, ground.Gradient) = (creative.Light, creative.Dark);
        part.Add(ground);
        part.AddChild("Logo").Add(logoAt).Object.Add(new UiIcon { Icon = creative.Logo });
    }

    private static void Stars(SceneObject part)
    {
        // The counter is a float so that the division keeps its fraction: the third star starts at
        // 2 / 5 = 0.4 and is 0.2 wide.
        for (var i = 0f; i < StarCount; i++)
        {
            var at = Share(i / StarCount, 0, 1f / StarCount, 1);
            part.AddChild("Star").Add(at).Object.Add(new UiIcon { Icon = Star, Color = Yellow });
        }
    }

    private static UiText Write(SceneObject part, string text, LayoutStyle? style)
    {
        var (size, hex, align) = style ?? PlainText;
        // The text must hold eight hex digits with alpha last: "#FF800080" gives the colour FF8000
        // at 128 / 255, about half opaque. A null or unparsable text gives charcoal.
        var color = uint.TryParse(hex?.TrimStart('#'), NumberStyles.HexNumber, null, out var rgba)
            ? Color.Hex(rgba >> 8, (rgba & 255) / 255f)
            : Charcoal;
        // A font size of zero or less is raised to 1.
        return part.Add(new UiText { Text = text, FontSize = Math.Max(1, size), Color = color, Align = align });
    }

    /// <summary>The picture in a file, or a plain box when there is none to be read.</summary>
    private static UiImage Image(string? path, Color plain)
    {
        try
        {
            // File.Exists is false for a null path, so an element without an image takes the plain
            // box. The file can still vanish or prove unreadable after this test, which is why the
            // read sits inside the try.
            return File.Exists(path) ? new UiImage { Picture = Picture.FromPng(File.ReadAllBytes(path)) } : Box();
        }
        catch (Exception exception) when (exception is InvalidOperationException || exception.IsDiskFault())
        {
            return Box();
        }

        UiImage Box() => new() { Color = plain, Radius = 4 };
    }
}
