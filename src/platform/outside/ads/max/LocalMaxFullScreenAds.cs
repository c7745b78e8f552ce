/*
 * Tracks each unit of one format through two sets, from loading to ready, and hands a ready ad to
 * a new FullScreenAd, whose callbacks become MAX events. Load must have been answered with a fill
 * before Show can succeed, and each show needs a fresh load.
 */
namespace Pelorix.Outside;

/// <summary>One stand-in MAX full-screen format, which keeps at most one ad for each unit.</summary>
internal sealed class LocalMaxFullScreenAds(AdMarket market, AdKind kind, string formatName)
    : LocalMaxAds(market, kind, formatName), IMaxFullScreenAds
{
    private readonly HashSet<string> loading = [];
    private readonly HashSet<string> ready = [];

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError>? DisplayFailed;

    public event Action<string, AdInfo>? ReceivedReward;

    public event Action<string, AdInfo>? Hidden;

    public void Load(string unitId)
    {
        // A second request while one is pending is dropped, so both callers share one Loaded or
        // LoadFailed.
        if (!loading.Add(unitId))
        {
            return;
        }

        Market.Load(unitId, failure =>
        {
            // Both sets are updated before the event, so a handler may call Show or Load for the
            // same unit at once.
            loading.Remove(unitId);
            if (failure is null)
            {
                ready.Add(unitId);
            }

            RaiseLoad(unitId, failure);
        });
    }

    public bool IsReady(string unitId) => ready.Contains(unitId);

    public void Show(string unitId)
    {
        // The ad is spent here, even if it then fails to open.
        if (!ready.Remove(unitId))
        {
            Courier.Deliver(0, () => DisplayFailed?.Invoke(unitId, new(-24, "FullscreenAdNotReady")));
            return;
        }

        // Taken once, so that Displayed, ReceivedReward and Hidden carry the same revenue even if
        // the unit changes meanwhile.
        var info = InfoOf(unitId);
        new FullScreenAd
        {
            Market = Market,
            Label = LabelOf(unitId),
            OnOpened = () =>
            {
                Displayed?.Invoke(unitId, info);
                RaisePaid(unitId);
            },
            OnFailed = () => DisplayFailed?.Invoke(unitId, new(-4205, "AdDisplayFailed")),
            OnClicked = () => RaiseClicked(unitId),
            OnReward = () => ReceivedReward?.Invoke(unitId, info),
            OnClosed = () => Hidden?.Invoke(unitId, info),
        }.Show();
    }
}
