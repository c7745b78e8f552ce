/*
 * Keeps loaded test ads sorted by revenue and asks the market for more. Feeding, setting manual
 * units and the retry routine all end in TopUp, which asks each unit that has room and is not
 * resting. Every answer goes through Receive, which notes it with the failure limit, stores an ad
 * on success and messages the receiver. Loads under way count as held, so overlapping top-ups do
 * not ask beyond a unit's room.
 */
namespace Pelorix.Outside;

/// <summary>
/// One of the bridge's pools. It loads from the units that it is fed, and once told to retry it tops itself up from
/// them for good.
/// </summary>
/// <param name="name">Its name in the messages.</param>
internal class NativePool(AdMarket market, FailLimit failLimit, string name)
{
    private const double ImpressionsPerFloor = 1000;

    private readonly List<NativeAd> ads = [];
    private readonly List<string> loading = [];
    private readonly List<string> fedUnits = [];
    private string[] retriedUnits = [];
    private string[] activeUnits = [];
    private Dictionary<string, double> floors = [];
    private Routine? retries;
    private int fills;

    /// <summary>The best-paying first.</summary>
    public IReadOnlyList<NativeAd> Ads
    {
        get
        {
            // Ads expire only when this is read, so code that needs fresh ones must go through
            // here and not through the field.
            ads.RemoveAll(ad => MaxAgeMs > 0 && (Time.RealNow - ad.LoadedAt) * 1000 > MaxAgeMs);
            return ads;
        }
    }

    public string? Receiver { get; set; }

    /// <summary>How long an ad keeps; 0 for ever.</summary>
    public int MaxAgeMs { get; set; }

    public int AdsPerUnit { get; set; } = 1;

    public int RetrySeconds { get; set; } = 5;

    protected AdMarket Market => market;

    protected string Name => name;

    protected virtual string LoadedMessage => $"On{name}Loaded";

    protected virtual string FailedMessage => $"On{name}Failed";

    /// <summary>The entries of a list that is joined by commas.</summary>
    public static string[] Entries(string list) =>
        list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The entries of a list of key:number. A key may hold colons itself.</summary>
    public static Dictionary<string, double> Pairs(string list)
    {
        Dictionary<string, double> pairs = [];
        foreach (var entry in Entries(list))
        {
            // The last colon splits the entry: "a:b:2.5" gives "a:b" and 2.5. An entry with no key
            // or no readable number is skipped, and a repeated key keeps its last number.
            if (entry.LastIndexOf(':') is > 0 and var colon && double.TryParse(entry.AsSpan(colon + 1), out var number))
            {
                pairs[entry[..colon]] = number;
            }
        }

        return pairs;
    }

    /// <summary>Only these of the fed units are asked from now on; none means all.</summary>
    public void SetActiveIds(string ids) => activeUnits = Entries(ids);

    /// <summary>Units with a price floor, which are asked along with every set.</summary>
    public void SetManualIds(string pairs)
    {
        floors = Pairs(pairs);
        TopUp([], null);
    }

    public void Feed(string hi, string me, string all)
    {
        string[] units = [hi.Trim(), me.Trim(), all.Trim()];
        // Except also drops repeats within the set. A blank tier may get in, but IsActive keeps it
        // from being asked.
        fedUnits.AddRange(units.Except(fedUnits));
        TopUp(units, () => Send($"On{name}TierDone", $"{hi}|{me}|{all}"));
    }

    /// <summary>
    /// Takes over the units fed since the last call in place of the earlier ones. The running
    /// routine reads the field each round, so one routine is enough.
    /// </summary>
    public void StartRetry()
    {
        retriedUnits = [.. fedUnits];
        fedUnits.Clear();
        retries ??= Courier.Run(Retry());
    }

    public void Remove(NativeAd ad) => ads.Remove(ad);

    public void Clear() => ads.Clear();

    public void Shut()
    {
        retries?.Stop();
        // A load still under way may answer after this; without a receiver its messages are
        // dropped.
        Receiver = null;
        Clear();
    }

    public void Send(string message, string text = "")
    {
        if (Receiver is not null)
        {
            Messages.Send(Receiver, message, text);
        }
    }

    public void ReportImpression(NativeAd ad, string impressionMessage, string paidMessage)
    {
        Send(impressionMessage);
        Send($"On{name}IdImpression", ad.UnitId);
        Send(paidMessage, ad.PaidText(isFullScreen: this is FullScreenPool));
    }

    /// <summary>
    /// Before StartRetry there are no retried units, so this asks only the manual ones.
    /// </summary>
    protected void Refill() => TopUp(retriedUnits, null);

    protected virtual string? NetworkOf(string unit) => null;

    protected virtual bool HasRoomFor(string unit, IEnumerable<string> held) => held.Count(unit.Equals) < AdsPerUnit;

    private IEnumerable<Wait> Retry()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RetrySeconds);
            Refill();
        }
    }

    private void TopUp(IEnumerable<string> units, Action? onAnswered)
    {
        var unanswered = 0;
        // The active list narrows only the units passed in; manual units skip it. A unit in both
        // groups gets no second share, as its loads already fill its room.
        foreach (var unit in units.Where(IsActive).Concat(floors.Keys).Where(unit => !failLimit.IsResting(unit)))
        {
            while (HasRoomFor(unit, Ads.Select(ad => ad.UnitId).Concat(loading)))
            {
                unanswered++;
                // Noted before the market is asked, because the loop's condition counts it; with
                // room for two and one ad held, the loop asks once.
                loading.Add(unit);
                market.Load(unit, failure =>
                {
                    Receive(unit, failure);
                    if (--unanswered == 0)
                    {
                        onAnswered?.Invoke();
                    }
                });
            }
        }

        // With nothing to ask, no answer would come to report the set as done, so it is reported
        // here.
        if (unanswered == 0)
        {
            onAnswered?.Invoke();
        }
    }

    private bool IsActive(string unit) => unit is not "" && (activeUnits is [] || activeUnits.Contains(unit));

    private void Receive(string unit, AdFailure? failure)
    {
        loading.Remove(unit);
        failLimit.Note(unit, failure is not null);
        Send($"On{name}Request", $"{unit}||{(failure is null ? 1 : 0)}|{(int?)failure}||");
        if (failure is null)
        {
            // A floor is a price per thousand impressions: 2.5 makes an impression pay at least
            // 0.0025. A unit without a floor counts as 0.
            var revenue = Math.Max(market[unit].Revenue, floors.GetValueOrDefault(unit) / ImpressionsPerFloor);
            var creative = Creative.For(name, fills++);
            // Counting the ads that pay as much or more keeps the order: a new 2 among 3, 2, 1
            // goes to index 2, behind its equal.
            var rank = ads.Count(ad => ad.Revenue >= revenue);
            ads.Insert(rank, new NativeAd(unit, NetworkOf(unit), revenue, Time.RealNow, creative));
            Send(LoadedMessage, unit);
        }
        else if (Ads.Count == 0 && loading.Count == 0)
        {
            // Sent only once no ad is held and no load is pending, so three loads that fail
            // together give one message.
            Send(FailedMessage, $"{failure}");
        }
    }
}
