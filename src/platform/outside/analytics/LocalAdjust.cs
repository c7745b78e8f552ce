namespace Pelorix.Outside;

/// <summary>Answers as an organic install and writes revenue to the journal.</summary>
public sealed class LocalAdjust(AnalyticsJournal journal) : StandIn, IAdjust
{
    public const string Outlet = "adjust";

    public event Action<Attribution>? AttributionChanged;

    public Attribution Attribution { get; set; } = new("Organic", TrackerName: "Organic");

    /// <summary>Changes the attribution and announces it unasked.</summary>
    public void Announce(Attribution attribution)
    {
        Attribution = attribution;
        AttributionChanged?.Invoke(attribution);
    }

    public void GetAttribution(Action<Attribution?> done) => Answer(() => done(Failure is null ? Attribution : null));

    public void TrackAdRevenue(string source, double amount, string currency, string placement) => Record(
        "ad_revenue",
        new("source", source),
        new("revenue", amount),
        new("currency", currency),
        new("placement", placement));

    /// <summary>The token is a secret, so the journal is not told it.</summary>
    public void TrackEvent(string token, double amount, string currency) =>
        Record("custom_event", new("revenue", amount), new("currency", currency));

    private void Record(string name, params EventParameter[] parameters)
    {
        ThrowIfFailing();
        journal.Append(Outlet, name, parameters);
    }
}
