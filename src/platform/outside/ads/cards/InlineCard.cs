/*
 * Shows an InlineAd on a canvas of its own. Spawn draws the content once, either through
 * LayoutCard when the ad carries a layout or through Draw, which chooses between an upright and a
 * strip shape. After that the component only copies anchor, pivot, offset and size from the ad on
 * every camera frame, so moving the ad is a matter of changing those values.
 */
using static Pelorix.Outside.CardParts;

namespace Pelorix.Outside;

/// <summary>Draws a banner, rectangle or overlay test ad, and keeps it where it was last put.</summary>
internal sealed class InlineCard(InlineAd ad, UiRect rect) : Component
{
    public static SceneObject Spawn(InlineAd ad)
    {
        var canvas = Canvas($"Test{ad.Label.Kind}", OrderOf(ad.Label.Kind));
        // This one rectangle is both the card's and the component's, which is how OnCameraFrame
        // moves the card. It is left unset here because OnEnable fills it in.
        var rect = new UiRect();
        var card = canvas.AddChild("Card").Add(rect).Object.Add(new UiBlocker()).Object;
        if (ad.Layout is { } layout)
        {
            LayoutCard.Draw(card, layout, ad.Label, ad.OnClicked);
        }
        else
        {
            Draw(card, ad.Label, ad.Size, ad.OnClicked, ad.Style);
        }

        canvas.Add(new InlineCard(ad, rect));
        return SpawnKept(canvas);
    }

    /// <summary>Fills a rectangle of the given size with an ad in the shape that suits it.</summary>
    public static void Draw(
        SceneObject parent, AdLabel label, AdSize size, Action onClicked, NativeTemplateStyle? style = null)
    {
        // The paper stretches to its parent, while the parts inside are placed from the size
        // argument, so the parent must really have that size.
        var paper = parent.CardBox("Paper", Fill(), style?.MainBackgroundColor ?? Color.White, 4);
        paper.Border = new UiOutline(Color.Hex(0xC8CEDA), 1);
        var creative = label.Creative;
        // Compared by value: exactly 300 by 250 is drawn upright, and everything else becomes a
        // strip.
        if (size == AdSize.MediumRectangle)
        {
            DrawUpright(paper.Object, label, creative, onClicked);
        }
        else
        {
            // Without a style the whole chain yields null and the advertiser's dark colour is
            // used. The template's colour is darkened because CardButton writes in white.
            var buttonColor = style?.CallToActionText.BackgroundColor.Darker(0.35f) ?? creative.Dark;
            DrawStrip(paper.Object, label, size, buttonColor, onClicked);
        }
    }

    protected override void OnEnable() => OnCameraFrame();

    protected override void OnCameraFrame()
    {
        rect.AnchorMin = rect.AnchorMax = ad.Anchor;
        rect.Pivot = ad.Pivot;
        rect.Position = ad.Offset;
        rect.Size = new(ad.Size.Width, ad.Size.Height);
    }

    /// <summary>
    /// A small panel gets 301, one above the full-screen ads at 300, while an immersive ad at 10
    /// stays below the inline ads at 140.
    /// </summary>
    private static int OrderOf(AdKind kind) => kind switch
    {
        AdKind.Immersive => ImmersiveOrder,
        AdKind.SmallPanel => FullScreenOrder + 1,
        _ => InlineOrder,
    };

    /// <summary>
    /// The coordinates are fixed for a card of 300 by 250; for instance, the picture's 284 plus 8
    /// on either side makes 300.
    /// </summary>
    private static void DrawUpright(SceneObject card, AdLabel label, Creative creative, Action onClicked)
    {
        card.CardArt(creative, Place(8, 8, 284, 148), 6);
        card.TestMark(Place(14, 14, 60, 18));
        card.CardText(creative.Name, Place(12, 166, 170, 26), 19, Charcoal);
        card.CardText(creative.Slogan, Place(12, 192, 170, 18), 12, Grey);
        card.CardButton("Visit", creative.CallToAction, Place(190, 172, 100, 34), creative.Dark, onClicked);
        card.CardText(label.ToString(), Place(12, 224, 276, 18), 11, Grey).Weight = TextWeight.Medium;
    }

    private static void DrawStrip(SceneObject card, AdLabel label, AdSize size, Color buttonColor, Action onClicked)
    {
        // The button needs a width above 400, so 400 itself gets none. At 320 by 50 the text
        // starts at 53 and is 262 wide. At 460 by 132 it starts at 135 and is 210 wide, ending 5
        // short of the button at 350.
        const float pad = 5, buttonWidth = 100, narrowest = 400;
        var creative = label.Creative;
        var (width, height) = size;
        var hasButton = width > narrowest;
        var left = height + 3;
        var middle = height / 2f;
        var textWidth = width - left - pad - (hasButton ? buttonWidth + 2 * pad : 0);
        card.CardArt(creative, Place(pad, pad, height - 2 * pad, height - 2 * pad), 6);
        card.TestMark(Place(left, middle - 17, 50, 16));
        card.CardText(creative.Name, Place(left + 56, middle - 20, textWidth - 56, 22), 17, Charcoal);
        card.CardText(label.ToString(), Place(left, middle + 3, textWidth, 16), 11, Grey).Weight = TextWeight.Medium;
        if (hasButton)
        {
            var at = Place(width - buttonWidth - 2 * pad, middle - 17, buttonWidth, 34);
            card.CardButton("Visit", creative.CallToAction, at, buttonColor, onClicked);
        }
    }
}
