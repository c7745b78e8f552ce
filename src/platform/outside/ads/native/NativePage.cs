namespace Pelorix.Outside;

/// <summary>How a presentation moves on, in real seconds.</summary>
/// <param name="ShowClose">Until the close control shows.</param>
/// <param name="DelayNext">Until a round can be left for the next.</param>
/// <param name="IsSequence">The rounds follow each other by themselves, and the close control waits for none.</param>
internal readonly record struct PageTiming(int ShowClose, int DelayNext, bool IsSequence = false);

/// <summary>One full-screen presentation of native test ads, round after round. Tests play its viewer.</summary>
public sealed class NativePage
{
    /// <summary>No configuration keeps the player waiting longer for a control.</summary>
    private const int LongestWaitSeconds = 30;

    private readonly AdMarket market;
    private readonly FullScreenPool pool;
    private readonly PageTiming timing;
    private readonly HashSet<NativeAd> seen = new(ReferenceEqualityComparer.Instance);
    private double openedAt;
    private double roundAt;
    private SceneObject? card;

    internal NativePage(AdMarket market, FullScreenPool pool, List<NativeRound> rounds, PageTiming timing)
    {
        (this.market, this.pool, this.timing, Rounds) = (market, pool, timing, rounds);
        Courier.Deliver(market[rounds[0].Ads[0].UnitId].EventSeconds, Open);
    }

    public IReadOnlyList<NativeRound> Rounds { get; }

    public int RoundIndex { get; private set; }

    public bool IsOpen { get; private set; }

    public bool IsOver { get; private set; }

    public float SecondsInRound => (float)(Time.RealNow - roundAt);

    /// <summary>Whether the page's one control closes it, rather than leading to the next round.</summary>
    public bool ControlCloses => timing.IsSequence || IsLastRound;

    public float SecondsToControl =>
        timing.IsSequence ? Bounded(timing.ShowClose) - SecondsOpen
        : Bounded(IsLastRound ? timing.ShowClose : timing.DelayNext) - SecondsInRound;

    public bool CanProceed => IsOpen && SecondsToControl <= 0;

    internal int StripSeconds => pool.StripSeconds;

    private bool IsLastRound => RoundIndex == Rounds.Count - 1;

    private float SecondsOpen => (float)(Time.RealNow - openedAt);

    /// <summary>Does what the page's control does.</summary>
    public void Proceed()
    {
        if (ControlCloses)
        {
            Close("user");
        }
        else if (IsOpen)
        {
            ShowRound(RoundIndex + 1);
        }
    }

    public void Click() => pool.Send("OnAdClicked");

    internal void Close(string closedBy)
    {
        if (IsOver)
        {
            return;
        }

        (IsOpen, IsOver) = (false, true);
        card?.Destroy();
        if (timing.IsSequence)
        {
            pool.Send("OnSequenceDone", $"{seen.Count}|{Rounds.Count}|{(int)SecondsOpen}|{closedBy}");
        }

        pool.Send("OnAdClosed");
        pool.Send("OnAdFullScreenContentClosed");
    }

    private static int Bounded(int seconds) => Math.Clamp(seconds, 0, LongestWaitSeconds);

    private void Open()
    {
        if (IsOver)
        {
            return;
        }

        var first = Rounds[0].Ads[0];
        if (market[first.UnitId].FailsToShow || market.FullScreen is not null)
        {
            IsOver = true;
            pool.Remove(first);
            pool.Send("OnAdFullScreenContentFailed", $"{AdFailure.InternalError}");
            return;
        }

        (IsOpen, openedAt) = (true, Time.RealNow);
        pool.Send("OnAdFullScreenContentOpened");
        ShowRound(0);
    }

    /// <summary>An ad leaves the pool when it is seen, so a sequence that is cut short wastes none.</summary>
    private void ShowRound(int index)
    {
        (RoundIndex, roundAt) = (index, Time.RealNow);
        foreach (var ad in Rounds[index].Ads.Concat(Rounds[index].Strip).Where(seen.Add))
        {
            pool.Remove(ad);
            pool.ReportImpression(ad, "OnAdImpressionRecorded", "OnAdPaid");
        }

        card?.Destroy();
        card = market.DrawsCards ? PageCard.Spawn(this) : null;
        if (timing.IsSequence)
        {
            Courier.Deliver(Math.Max(1, Bounded(timing.DelayNext)), MoveOnByItself);
        }
    }

    private void MoveOnByItself()
    {
        if (IsOpen && !IsLastRound)
        {
            ShowRound(RoundIndex + 1);
        }
        else
        {
            Close("auto");
        }
    }
}
