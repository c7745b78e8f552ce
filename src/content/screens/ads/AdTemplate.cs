/*
 * Builds the layout of a native ad inside a place's rectangle and leaves a LayoutExporter on its
 * root. Build reads the size of the place, draws the ground, and picks a card or a low tile by
 * height alone. Both layouts use the same helpers for pictures, words and the button, and the
 * printed shapes go into one cache that all templates share. The node names are what the exporter
 * searches for, so a name changed here alone would no longer be found.
 */
using System.Collections.Concurrent;

namespace Pelorix.Content;

/// <summary>
/// The design that native ads follow, in the game's colours. It is never seen itself: the exporter finds its nodes by
/// their names and hands their places, text styles and pictures to the bridge.
/// </summary>
internal static class AdTemplate
{
    private const float LeastCardHeight = 200;

    /// <summary>
    /// A record compares by value, so two templates of one size share a single picture of the
    /// ground. If two threads ask at once the shape may be printed twice, but both get the picture
    /// that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(Shape, Vector2), Picture> Pictures = [];
    private static readonly Shape Ground = new(Theme.Dusk, Theme.Night, 14, new UiOutline(Theme.Steel, 2));
    private static readonly Shape Mask = new(Color.White, Color.White, 9);
    private static readonly Shape Badge = new(Theme.Gold, Theme.Gold, 4);
    private static readonly Shape Button = new(Tone.Secondary.Top, Tone.Secondary.Bottom, UiImage.Round);

    public static LayoutExporter Build(SceneObject place, string filePrefix)
    {
        var size = place.Require<UiRect>().Size;
        var root = place.Node("Template");
        Image(root, "BG", At.Centre(0, 0, size.X, size.Y), Ground);
        if (size.Y >= LeastCardHeight)
        {
            Card(root, size);
        }
        else
        {
            Tile(root, size);
        }

        return root.Add(new LayoutExporter { filePrefix = filePrefix });
    }

    private static void Card(SceneObject root, Vector2 size)
    {
        // Of the 116 taken from the height, 8 lie above the picture and 108 below. In a place of
        // 300 by 250 the mask is 284 by 134, and ends 7 above the headline, whose top is 76 + 25 =
        // 101 from the bottom.
        Image(root, "Mask", At.Top(0, 8, size.X - 16, size.Y - 116), Mask);
        Image(root, "AdBadge", At.TopLeft(15, 15, 60, 18), Badge);
        // A bare node draws nothing and only marks a place, as do Icon, Divider and Star.
        root.Node("AdChoices", At.TopRight(15, 15, 18, 18));
        root.Node("Icon", At.BottomLeft(12, 57, 43, 43));
        Words(root, "Headline", At.BottomLeft(64, 76, size.X - 76, 25), 20, Color.White);
        Words(root, "Body", At.BottomLeft(64, 56, size.X - 76, 20), 15, Theme.Mist);
        root.Node("Divider", At.BottomStrip(49, 1, 12));
        root.Node("Star", At.BottomLeft(12, 17, 95, 17));
        CallToAction(root, At.BottomRight(12, 10, 140, 32));
    }

    private static void Tile(SceneObject root, Vector2 size)
    {
        root.Node("Icon", At.TopLeft(9, 9, 38, 38));
        Words(root, "Headline", At.TopLeft(54, 8, size.X - 62, 22), 16, Color.White);
        Words(root, "Body", At.TopLeft(54, 30, size.X - 62, 16), 12, Theme.Mist);
        Image(root, "AdBadge", At.BottomLeft(9, 11, 60, 18), Badge);
        CallToAction(root, At.BottomRight(9, 8, 104, 24));
    }

    private static void CallToAction(SceneObject root, UiRect at)
    {
        var button = Image(root, "ButtonCTA", at, Button);
        // The letters follow the button's height: 32 gives a size of 16.64 on a card, 24 gives
        // 12.48 on a tile.
        button.Text("TextCTA", At.Fill(8, 2), new TextStyle(at.Size.Y * 0.52f));
    }

    private static void Words(SceneObject root, string name, UiRect at, float size, Color color) =>
        root.Text(name, at, new TextStyle(size) { Color = color, Align = TextAlign.Left });

    /// <summary>Only a picture can be exported, so each shape is printed, once for each size.</summary>
    private static SceneObject Image(SceneObject root, string name, UiRect at, Shape shape) =>
        root.Picture(name, at, Pictures.GetOrAdd((shape, at.Size), _ => shape.Print(at.Size))).Object;

    private sealed record Shape(Color Top, Color Bottom, float Radius, UiOutline Border = default)
    {
        public Picture Print(Vector2 size)
        {
            var box = new UiImage { Color = Top, Gradient = Bottom, Radius = Radius, Border = Border };
            return Ui.Print(new SceneObject("Shape").Add(box).Object, (int)size.X, (int)size.Y);
        }
    }
}
