/*
 * Shows one ad of the pool at a time, as a strip at the bottom or as a panel laid out by JSON.
 * Both ways go through Show, which takes the best-paying ad, orders a replacement, removes the old
 * view and places the new one. The layout's screen pixels are divided by the canvas scale on the
 * way in, and the height is multiplied by it on the way out.
 */
namespace Pelorix.Outside;

/// <summary>The pool of the slot, the banner or immersive ads, and the one ad of it that is on screen.</summary>
internal sealed class OverlayPool(AdMarket market, FailLimit failLimit, string name, AdKind kind)
    : NativePool(market, failLimit, name)
{
    private InlineAd? view;

    public int HeightInPixels => (int)MathF.Round((view?.Size.Height ?? 0) * UiCanvas.Scale);

    public OverlayPool For(string receiver, int maxAgeMs)
    {
        (Receiver, MaxAgeMs) = (receiver, maxAgeMs);
        return this;
    }

    public bool ShowStrip(AdSize size, int bottomMargin) => Show(null, strip =>
    {
        strip.Size = size;
        strip.Anchor = strip.Pivot = new Vector2(0.5f, 0);
        strip.Offset = new Vector2(0, bottomMargin);
    });

    /// <summary>
    /// A container without area, or missing elements, is turned down before an ad is taken.
    /// </summary>
    public bool ShowLayout(string json) =>
        Json.Read<NativeLayout>(json) is { Container: { W: > 0, H: > 0 } container, Elements: not null } layout
        && Show(layout, panel => Place(panel, container));

    public void Move(LayoutRect container)
    {
        if (view is not null)
        {
            Place(view, container);
        }
    }

    public void Hide()
    {
        if (view is not null)
        {
            // Show calls TakeDown directly, so an ad that is replaced sends no Closed message.
            TakeDown();
            Send($"On{Name}Closed");
        }
    }

    public void HideAndClear()
    {
        Hide();
        Clear();
    }

    private static void Place(InlineAd panel, LayoutRect pixels)
    {
        var scale = UiCanvas.Scale;
        panel.Anchor = panel.Pivot = Vector2.UnitY;
        // Y is negated because the layout counts down from the top. At scale 2, pixels (100, 40,
        // 600, 300) give offset (50, -20) and size 300 by 150.
        panel.Offset = new Vector2(pixels.X, -pixels.Y) / scale;
        panel.Size = new AdSize((int)MathF.Round(pixels.W / scale), (int)MathF.Round(pixels.H / scale));
    }

    private bool Show(NativeLayout? layout, Action<InlineAd> place)
    {
        if (Ads is not [var ad, ..])
        {
            return false;
        }

        // Removed before the refill, so that its unit has room to be asked again.
        Remove(ad);
        Refill();
        TakeDown();
        if (Market[ad.UnitId].FailsToShow)
        {
            Send($"On{Name}ShowFailed", $"{AdFailure.InternalError}");
            return true;
        }

        view = new InlineAd
        {
            Market = Market,
            Label = ad.LabelAs(kind),
            Size = AdSize.Banner,
            Layout = layout,
            OnImpression = () => ReportImpression(ad, $"On{Name}Impression", $"On{Name}Paid"),
            OnClicked = () => Send($"On{Name}Clicked"),
        };
        place(view);
        Send($"On{Name}Shown");
        view.Fill();
        view.SetShown(true);
        return true;
    }

    private void TakeDown()
    {
        view?.Destroy();
        view = null;
    }
}
