namespace Pelorix.Outside;

/// <summary>Starts for any app, answers from a thread of its own and writes revenue to the journal.</summary>
public sealed class LocalTikTok(AnalyticsJournal journal) : StandIn, ITikTok
{
    public const string Outlet = "tiktok";

    private const int FailureCode = -1;

    public void Initialize(TikTokApp ios, TikTokApp android, Action<TikTokStart> done) =>
        AnswerFromOwnThread(() => done(Failure is null ? new(true, 0, "") : new(false, FailureCode, Failure)));

    public void TrackAdRevenue(EventParameter[] properties)
    {
        ThrowIfFailing();
        journal.Append(Outlet, "ad_revenue", properties);
    }
}
