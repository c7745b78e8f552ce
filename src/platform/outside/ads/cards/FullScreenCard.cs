/*
 * Builds the screen of a FullScreenAd and keeps it in step with that ad. Spawn lays a sheet on a
 * backdrop, hangs the controls below it and adds the component, which then reads the ad's state on
 * each frame. The state flows one way, from ad to card; clicks and closing go back through the
 * ad's own callbacks. DrawSheet and DrawControl hold no state, and PageCard uses them as well.
 */
using static Pelorix.Outside.CardParts;

namespace Pelorix.Outside;

/// <summary>Draws a full-screen test ad, with its countdown and its close control.</summary>
internal sealed class FullScreenCard : Component
{
    private const float Width = 820, Height = 500, Margin = 24;

    private static readonly Color Green = Color.Hex(0x1DA85A);

    /// <summary>
    /// OnFrame reads the ad and writes to the three parts below, so they must all be set before the
    /// component is enabled.
    /// </summary>
    public required FullScreenAd ad;
    public required UiText status;
    public required UiImage progress;
    public required UiButton close;

    public static SceneObject Spawn(FullScreenAd ad)
    {
        var canvas = Backdrop("TestAd", FullScreenOrder);
        // The sheet sits 30 units higher because its controls reach 76 units below its foot.
        var paper = new UiRect { Size = new(Width, Height), Position = new(0, 30) };
        var card = DrawSheet(canvas, paper, ad.Label, ad.OnClicked);
        canvas.Add(DrawControlsBelow(card, ad));
        return SpawnKept(canvas);
    }

    /// <summary>One large ad on white paper. Its picture takes the height that its words leave.</summary>
    public static SceneObject DrawSheet(SceneObject parent, UiRect at, AdLabel label, Action onClicked)
    {
        var creative = label.Creative;
        // On a sheet of 820 by 500, inner is 772 and foot is 400, which leaves a picture 316 high,
        // a button 200 wide and 556 for the words. On a column 492 wide the button shrinks to 148.
        var (inner, foot) = (at.Size.X - 2 * Margin, at.Size.Y - 100);
        var buttonWidth = MathF.Min(200, inner / 3);
        var words = inner - buttonWidth - 16;
        var card = parent.CardBox("Card", at, Color.White, 20).Object;
        card.TestMark(Place(Margin, 20, 92, 26));
        card.CardText(label.ToString(), Place(130, 20, inner - 106, 26), 17, Grey).Weight = TextWeight.Medium;
        card.CardArt(creative, Place(Margin, 64, inner, foot - 84), 14);
        card.CardText(creative.Name, Place(Margin, foot, words, 44), 36, Charcoal);
        card.CardText(creative.Slogan, Place(Margin, foot + 46, words, 30), 22, Grey).Weight = TextWeight.Medium;
        var button = Place(Margin + inner - buttonWidth, foot + 12, buttonWidth, 56);
        card.CardButton("Visit", creative.CallToAction, button, creative.Dark, onClicked);
        return card;
    }

    /// <summary>The way out, below the right-hand corner of the ad. Esc and Enter press it.</summary>
    public static UiButton DrawControl(SceneObject card, string name, string text, Action onClick)
    {
        // The sheet needs an explicit Size, since the control is placed from it: 500 high puts the
        // control at 524, outside the sheet but still its child.
        var size = card.Require<UiRect>().Size;
        var control = card.CardButton(name, text, Place(size.X - 200, size.Y + Margin, 200, 52), Grey, onClick);
        control.Object.Add(new UiKey(Key.Escape, Key.Enter));
        return control;
    }

    /// <summary>
    /// Sets the close control and the countdown at once, without waiting for the first frame.
    /// </summary>
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        close.Object.Active = ad.CanClose;
        progress.Fill = ad.SecondsOpen / FullScreenAd.RewardSeconds;
        // Tested before the kind, or a rewarded ad would go on counting after its reward was
        // earned. For other kinds without a reward the status stays empty.
        if (ad.HasEarnedReward)
        {
            status.Text = "Reward earned";
            close.Object.Require<UiImage>().Color = Green;
        }
        else if (ad.Label.Kind == AdKind.Rewarded)
        {
            // Rounded up, so 4.2 seconds left reads as 5 and 0 does not appear while time remains.
            var left = MathF.Ceiling(FullScreenAd.RewardSeconds - ad.SecondsOpen);
            // A warning about closing waits for the control that closes.
            if (ad.CanClose)
            {
                status.Set($"Reward in {left:F0} s. Closing now forfeits it.");
            }
            else
            {
                status.Set($"Reward in {left:F0} s.");
            }
        }
    }

    private static FullScreenCard DrawControlsBelow(SceneObject card, FullScreenAd ad)
    {
        const float top = Height + Margin;
        var trough = card.CardBox("Countdown", Place(0, top + 40, 560, 8), Color.Hex(0x2C3447), UiImage.Round).Object;
        // The trough holds the progress bar, so hiding it hides both; OnFrame can then go on
        // setting the fill for every kind.
        trough.Active = ad.Label.Kind == AdKind.Rewarded;
        return new FullScreenCard
        {
            ad = ad,
            status = card.CardText("", Place(0, top, 560, 32), 22, Color.White),
            progress = trough.CardBox("Progress", Fill(), Green, UiImage.Round),
            close = DrawControl(card, "CloseAd", "Close (Esc)", ad.Close),
        };
    }
}
