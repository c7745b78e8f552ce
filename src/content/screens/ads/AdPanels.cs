namespace Pelorix.Content;

/// <summary>
/// What the game itself shows around ads: the ad-break overlay, and the no-ad and no-internet panels.
/// </summary>
public static class AdPanels
{
    /// <summary>
    /// Over the loading overlay and any banner, since an ad break can begin there; under the ad itself.
    /// </summary>
    private const int Order = ScreenOrder.Outside - 10;

    /// <summary>Adds the panels to <paramref name="root"/>, together with the manager that switches them.</summary>
    public static AdsManager Build(SceneObject root, AdsControl ads)
    {
        var canvas = root.Canvas("AdPanels", Order);
        var noAd = Notice(canvas, "NoAd", "no_ad", Icons.PlayAd, Tone.Secondary);
        noAd.Card.Button("Ok", At.Bottom(0, 30, 240, 64), Tone.Primary, "no_ad_ok")
            .WithKeys(Key.Enter, Key.Escape)
            .OnClick(() => Dismiss(noAd));

        var noInternet = Notice(canvas, "NoInternet", "no_internet", Icons.Wifi, Tone.Danger);
        noInternet.Card.Button("OpenWifi", At.Bottom(0, 30, 340, 64), Tone.Primary, "no_internet_wifi")
            .WithKeys(Key.Enter)
            .OnClick(() => AdsManager.instance?.OnOpenWifiPressed());

        var (overlay, countdown) = AdBreak(canvas);
        return root.Add(new AdsManager
        {
            adsControl = ads,
            noAdPanel = noAd.Root,
            noInternet = noInternet.Root,
            BlockAds = overlay,
            breakAdsTxt = countdown,
        });
    }

    private static Popup Notice(SceneObject canvas, string name, string textId, VectorIcon icon, Tone tone)
    {
        var popup = new Popup(canvas, name, 540, 370, $"{textId}_title", tone);
        popup.Card.Icon(At.Top(0, 66, 92, 92), icon, Theme.Mist);
        popup.Card.Label($"{textId}_text", At.TopStrip(170, 84, 36), TextStyle.Body);
        return popup;
    }

    private static void Dismiss(Popup popup)
    {
        AudioControl.Instance?.PlayButton();
        popup.Root.Active = false;
    }

    private static (SceneObject Overlay, UiText Countdown) AdBreak(SceneObject canvas)
    {
        var overlay = Popup.Dimmer(canvas, "BlockAds", darkness: 0.96f);
        overlay.Glow(At.Centre(0, 60, 360, 360), Theme.Green.WithAlpha(0.22f));
        var badge = overlay.Slab("Badge", At.Centre(0, 60, 150, 116), Tone.Reward).Object.Pulses();
        badge.Icon(At.Centre(0, 0, 76, 76), Icons.PlayAd);
        // The line that says why comes first: a reward's short pause has no countdown, and leaves no gap for one.
        overlay.Label("ad_break_text", At.Centre(0, -58, 800, 36), TextStyle.Body with { Color = Theme.Mist });
        var countdown = overlay.Text("Countdown", At.Centre(0, -118, 800, 60), TextStyle.Number with { Size = 46 });

        // Nor does that pause show the last countdown.
        overlay.Add(new EventBlockAds { actEnable = () => countdown.Text = "" });
        return (overlay, countdown);
    }
}
