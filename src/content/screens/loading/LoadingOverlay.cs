/*
 * Builds the cover shown while scenes change and hands its parts to a LoadingUi, which runs it.
 * One hidden sheet holds a backdrop, a progress page and, above that, a tips page that starts
 * hidden too. The sheet blocks input to what lies beneath it. Buttons are wired last, because
 * their handlers belong to the LoadingUi that is built from the finished parts.
 */
namespace Pelorix.Content;

/// <summary>The overlay that covers every change of scene: a progress page and a tips page over a picture.</summary>
public static class LoadingOverlay
{
    public static LoadingUi Build(SceneObject scene)
    {
        var canvas = scene.Canvas("LoadingOverlay", ScreenOrder.Loading);
        // Only the sheet is hidden, not the canvas, so the LoadingUi added to the canvas does not
        // sit on a hidden object.
        var sheet = canvas.Node("Sheet").Hidden();
        sheet.Add(new UiBlocker());
        sheet.Add(new UiTransition { FadesIn = false });
        var backdrop = LoadingParts.Backdrop(sheet, Postcards.Title);

        var progress = sheet.Node("Progress");
        Logo.Build(progress, At.TopLeft(60, 44, 340, 100));
        var bar = LoadingParts.Bar(progress);
        progress.NativeSlot("loading", At.BottomRight(90, 190, 320, 270));
        var caption = TextStyle.Heading with { Size = 24, Align = TextAlign.Left };
        var figure = TextStyle.Number with { Color = Theme.Gold, Align = TextAlign.Right };

        var tips = sheet.Box("Tips", At.Fill(), Theme.Ink.WithAlpha(0.72f)).Object.Hidden();
        var card = tips.Panel("Card", At.Centre(0, 0, 1040, 430)).Object.PopsIn(0.9f);
        Popup.Ribbon(card, At.Top(0, -32, 420, 64), "tips_title");
        var picture = card.Picture("Picture", At.Left(30, -14, 560, 340), null, 16);
        picture.Border = new UiOutline(Theme.Steel, 2);
        // The slot has the picture's own size, 560 by 340, so whatever fills it covers the picture
        // exactly.
        picture.Object.NativeSlot("tips", At.Centre(0, 0, 560, 340));
        // The left inset of 620 clears the picture, which ends at 30 + 560 = 590, by 30 units.
        var words = card.Node("Words", At.Fill(620, 58, 30, 34));
        words.Icon(At.Top(0, 4, 56, 56), Icons.Bulb, Theme.Gold);
        var go = words.Button("Continue", At.Bottom(0, 12, 320, 68), Tone.Primary, "btn_continue", Icons.Play);

        var overlay = canvas.Add(new LoadingUi
        {
            uiLoading = sheet,
            loadingPanel = progress,
            slider = bar,
            progressTxt = progress.Text("Percent", At.BottomRight(92, 54, 140, 38), figure),
            loadingTipsText = progress.Text("Message", At.BottomLeft(92, 54, 700, 38), caption),
            loadingMessages = LoadingParts.Steps,
            bgTargetImage = backdrop,
            bgSprites = Postcards.All,
            tipsObj = tips,
            tipsImage = picture,
            tipSprs = Postcards.All,
            tipsMessages = LoadingParts.Tips,
            tipsText = words.Text("Tip", At.TopStrip(68, 176), TextStyle.Body with { Size = 26 }),
            tipsCountTxt = words.Text("Countdown", At.BottomStrip(12, 68), TextStyle.Heading with { Size = 26 }),
            btnContinue = go.Object.PopsIn(),
        });
        go.WithKeys(Key.Enter).OnClick(overlay.BtnContinue);
        canvas.Add(new PicturePreload { Pictures = [.. Postcards.All, .. GarageScene.Thumbnails] });
        return overlay;
    }
}
