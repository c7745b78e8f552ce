using static Pelorix.Outside.CardParts;

namespace Pelorix.Outside;

// What accompanies another network's interstitial: the cover between two chained ads, and the small panel.
public sealed partial class LocalNativeBridge
{
    /// <summary>A cover lifts by itself when no ad has come for so long, so that nobody is left in the dark.</summary>
    private const float CoverSeconds = 5;

    private Routine? cover;
    private Routine? smallPanels;

    public bool IsCovering => cover?.IsRunning == true;

    public void armChainCover() => Cover(until: () => Page is not null);

    public void armCoverOnClose()
    {
        ThrowIfOutdated();
        Cover(until: () => market.FullScreen is not null);
    }

    public void disarmChainCover() => cover?.Stop();

    public void armFASmall(int cooldown, int delayNext, int heightDp, int reserve)
    {
        disarmFASmall();
        smallPanels = Courier.Run(ShowSmallPanels(Math.Max(1, cooldown), delayNext, StripSize(heightDp), reserve));
    }

    public void disarmFASmall() => smallPanels?.Stop();

    private void Cover(Func<bool> until)
    {
        disarmChainCover();
        cover = Courier.Run(KeepCovered(until));
    }

    private IEnumerable<Wait> KeepCovered(Func<bool> until)
    {
        var canvas = SpawnKept(Backdrop("ChainCover", FullScreenOrder - 1));
        try
        {
            for (var bareSeconds = 0f; bareSeconds < CoverSeconds && !until();)
            {
                yield return Wait.Frame;
                bareSeconds = market.FullScreen is null && Page is null ? bareSeconds + Time.RealDelta : 0;
            }
        }
        finally
        {
            canvas.Destroy();
        }
    }

    /// <summary>
    /// Each panel stays for the cooldown, and the next follows after a gap, while there are ads to spare.
    /// </summary>
    private IEnumerable<Wait> ShowSmallPanels(int cooldown, int gap, AdSize size, int reserve)
    {
        while (true)
        {
            yield return Wait.Until(() => market.FullScreen is not null && getFACount() > reserve && pool.Common.Any());
            var panel = ShowSmallPanel(pool.Common.First(), size);
            try
            {
                var goneAt = Time.RealNow + cooldown;
                yield return Wait.Until(() => market.FullScreen is null || Time.RealNow >= goneAt);
            }
            finally
            {
                panel.Destroy();
            }

            yield return Wait.RealSeconds(gap);
        }
    }

    private InlineAd ShowSmallPanel(NativeAd ad, AdSize size)
    {
        var topCentre = new Vector2(0.5f, 1);
        var panel = new InlineAd
        {
            Market = market,
            Label = ad.LabelAs(AdKind.SmallPanel),
            Size = size,
            Anchor = topCentre,
            Pivot = topCentre,
            OnImpression = () => pool.ReportImpression(ad, "OnFASmallImpression", "OnFASmallPaid"),
            OnClicked = () => pool.Send("OnFASmallClicked"),
        };
        pool.Remove(ad);
        pool.Send("OnFASmallShown");
        panel.Fill();
        panel.SetShown(true);
        return panel;
    }
}
