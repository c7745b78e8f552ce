using static Pelorix.Outside.CardParts;

namespace Pelorix.Outside;

/// <summary>Draws a banner, rectangle or overlay test ad, and keeps it where it was last put.</summary>
internal sealed class InlineCard(InlineAd ad, UiRect rect) : Component
{
    public static SceneObject Spawn(InlineAd ad)
    {
        var canvas = Canvas($"Test{ad.Label.Kind}", InlineOrder);
        var rect = new UiRect { Size = new(ad.Size.Width, ad.Size.Height) };
        var paper = canvas.CardBox("Card", rect, ad.Style?.MainBackgroundColor ?? Color.White, 4);
        paper.Border = new UiOutline(Color.Hex(0xC8CEDA), 1);
        var card = paper.Object.Add(new UiBlocker()).Object;
        var creative = Creative.For(ad.Label.UnitId);
        if (ad.Label.Kind == AdKind.MediumRectangle)
        {
            DrawUpright(card, ad, creative);
        }
        else
        {
            DrawStrip(card, ad, creative);
        }

        canvas.Add(new InlineCard(ad, rect));
        return SpawnKept(canvas);
    }

    protected override void OnEnable() => OnCameraFrame();

    protected override void OnCameraFrame()
    {
        rect.AnchorMin = rect.AnchorMax = ad.Anchor;
        rect.Pivot = ad.Pivot;
        rect.Position = ad.Offset;
    }

    private static void DrawUpright(SceneObject card, InlineAd ad, Creative creative)
    {
        card.CardArt(creative, Place(8, 8, 284, 148), 6);
        card.TestMark(Place(14, 14, 60, 18));
        card.CardText(creative.Name, Place(12, 166, 170, 26), 19, Charcoal);
        card.CardText(creative.Slogan, Place(12, 192, 170, 18), 12, Grey);
        card.CardButton("Visit", creative.CallToAction, Place(190, 172, 100, 34), creative.Dark, ad.OnClicked);
        card.CardText(ad.Label.ToString(), Place(12, 224, 276, 18), 11, Grey).Weight = TextWeight.Medium;
    }

    private static void DrawStrip(SceneObject card, InlineAd ad, Creative creative)
    {
        const float pad = 5, buttonWidth = 100, narrowest = 400;
        var (width, height) = ad.Size;
        var hasButton = width > narrowest;
        var left = height + 3;
        var middle = height / 2f;
        var textWidth = width - left - pad - (hasButton ? buttonWidth + (2 * pad) : 0);
        card.CardArt(creative, Place(pad, pad, height - (2 * pad), height - (2 * pad)), 6);
        card.TestMark(Place(left, middle - 17, 50, 16));
        card.CardText(creative.Name, Place(left + 56, middle - 20, textWidth - 56, 22), 17, Charcoal);
        card.CardText(ad.Label.ToString(), Place(left, middle + 3, textWidth, 16), 11, Grey).Weight = TextWeight.Medium;
        if (hasButton)
        {
            var color = ad.Style?.CallToActionText.BackgroundColor.Darker(0.35f) ?? creative.Dark;
            var at = Place(width - buttonWidth - (2 * pad), middle - 17, buttonWidth, 34);
            card.CardButton("Visit", creative.CallToAction, at, color, ad.OnClicked);
        }
    }
}
