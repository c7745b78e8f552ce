/*
 * Wraps one InlineAd, which holds the placement, style and visibility, and turns its callbacks
 * into AdMob events. A banner is placed and set to show when it is created, then filled through
 * LoadAd. An overlay gets its place and its filling from RenderTemplate, and its visibility from
 * Show.
 */
namespace Pelorix.Outside;

/// <summary>A stand-in AdMob banner, medium rectangle or native overlay.</summary>
internal sealed class LocalAdmobView : LocalAdmobAd, IAdmobBannerView, IAdmobNativeOverlayAd
{
    private static readonly AdSize OverlaySize = new(460, 132);

    private readonly InlineAd ad;

    private LocalAdmobView(LocalAdmob sdk, AdKind kind, string unitId, AdSize size)
        : base(sdk, kind, unitId) => ad = new InlineAd
        {
            Market = sdk.Market,
            Label = Label,
            Size = size,
            OnImpression = RaiseImpression,
            OnClicked = RaiseClicked,
        };

    public event Action? OnBannerAdLoaded;

    public event Action<AdError?>? OnBannerAdLoadFailed;

    /// <summary>A banner shows as soon as it has loaded, unless it is hidden first.</summary>
    public static IAdmobBannerView Banner(LocalAdmob sdk, string unitId, AdSize size, AdPosition position)
    {
        // Sizes compare by value, so a new 320 by 50 size is a banner too. Any other size, even
        // 320 by 100, is labelled a medium rectangle.
        var kind = size == AdSize.Banner ? AdKind.Banner : AdKind.MediumRectangle;
        var view = new LocalAdmobView(sdk, kind, unitId, size);
        view.MoveTo(position);
        view.Show();
        return view;
    }

    public static IAdmobNativeOverlayAd Overlay(LocalAdmob sdk, string unitId) =>
        new LocalAdmobView(sdk, AdKind.NativeOverlay, unitId, OverlaySize);

    public void LoadAd() => ad.KeepLoading(failure => Sdk.Raise(() => Report(failure)), retriesFirstLoad: false);

    public void RenderTemplate(NativeTemplateStyle style, AdPosition position)
    {
        // The style goes in before Fill because InlineCard reads it while drawing. The position is
        // read on every camera frame, so a later call can move an ad that is already filled.
        ad.Style = style;
        MoveTo(position);
        if (!ad.IsFilled)
        {
            ad.Fill();
        }
    }

    public void Show() => ad.SetShown(true);

    public void Hide() => ad.SetShown(false);

    public override void Destroy() => ad.Destroy();

    public void SetPosition(int x, int y)
    {
        // Y grows upwards here, so the top left corner is (0, 1) and a distance down turns
        // negative: (10, 80) gives an offset of (10, -80).
        ad.Anchor = ad.Pivot = Vector2.UnitY;
        ad.Offset = new Vector2(x, -y);
    }

    /// <summary>
    /// At a canvas scale of 3, a filled banner 50 high measures 150 pixels.
    /// </summary>
    public float GetHeightInPixels() => ad.IsFilled ? ad.Size.Height * UiCanvas.Scale : 0;

    private void MoveTo(AdPosition position) =>
        ad.Anchor = ad.Pivot = new Vector2(0.5f, position == AdPosition.Center ? 0.5f : 0);

    private void Report(AdFailure? failure)
    {
        if (failure is { } reason)
        {
            OnBannerAdLoadFailed?.Invoke(LocalAdmob.ErrorOf(reason));
        }
        else
        {
            OnBannerAdLoaded?.Invoke();
        }
    }
}
