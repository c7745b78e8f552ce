using static Pelorix.Outside.CardParts;

namespace Pelorix.Outside;

/// <summary>Draws a full-screen test ad, with its countdown and its close control.</summary>
internal sealed class FullScreenCard : Component
{
    private const float Width = 820, Height = 500, Margin = 24, Inner = Width - (2 * Margin);

    private static readonly Color Green = Color.Hex(0x1DA85A);

    public required FullScreenAd ad;
    public required UiText status;
    public required UiImage progress;
    public required UiButton close;

    public static SceneObject Spawn(FullScreenAd ad)
    {
        var canvas = Canvas("TestAd", FullScreenOrder);
        canvas.CardBox("Backdrop", Fill(), Color.Hex(0x10141F)).Object.Add(new UiBlocker());
        var paper = new UiRect { Size = new(Width, Height), Position = new(0, 30) };
        var card = canvas.CardBox("Card", paper, Color.White, 20).Object;
        DrawAdvertisement(card, ad);
        canvas.Add(DrawControlsBelow(card, ad));
        return SpawnKept(canvas);
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        close.Object.Active = ad.CanClose;
        progress.Fill = ad.SecondsOpen / FullScreenAd.RewardSeconds;
        if (ad.HasEarnedReward)
        {
            status.Text = "Reward earned";
            close.Object.Require<UiImage>().Color = Green;
        }
        else if (ad.Label.Kind == AdKind.Rewarded)
        {
            var left = MathF.Ceiling(FullScreenAd.RewardSeconds - ad.SecondsOpen);
            status.Set($"Reward in {left:F0} s. Closing now forfeits it.");
        }
    }

    private static void DrawAdvertisement(SceneObject card, FullScreenAd ad)
    {
        var creative = Creative.For(ad.Label.UnitId);
        card.TestMark(Place(Margin, 20, 92, 26));
        card.CardText(ad.Label.ToString(), Place(130, 20, Inner - 106, 26), 17, Grey).Weight = TextWeight.Medium;
        card.CardArt(creative, Place(Margin, 64, Inner, 316), 14);
        card.CardText(creative.Name, Place(Margin, 400, 540, 44), 36, Charcoal);
        card.CardText(creative.Slogan, Place(Margin, 446, 540, 30), 22, Grey).Weight = TextWeight.Medium;
        card.CardButton("Visit", creative.CallToAction, Place(Width - 224, 412, 200, 56), creative.Dark, ad.OnClicked);
    }

    private static FullScreenCard DrawControlsBelow(SceneObject card, FullScreenAd ad)
    {
        const float top = Height + Margin;
        var trough = card.CardBox("Countdown", Place(0, top + 40, 560, 8), Color.Hex(0x2C3447), UiImage.Round).Object;
        trough.Active = ad.Label.Kind == AdKind.Rewarded;
        var close = card.CardButton("CloseAd", "Close (Esc)", Place(Width - 200, top, 200, 52), Grey, ad.Close);
        close.Object.Add(new UiKey(Key.Escape, Key.Enter));
        return new FullScreenCard
        {
            ad = ad,
            status = card.CardText("", Place(0, top, 560, 32), 22, Color.White),
            progress = trough.CardBox("Progress", Fill(), Green, UiImage.Round),
            close = close,
        };
    }
}
