/*
 * Turns what the market answers into the MAX events that banners and full-screen ads have in
 * common. Derived classes raise them through the protected methods, since C# lets an event be
 * invoked only inside the class that declares it.
 */
namespace Pelorix.Outside;

/// <summary>The events that the stand-in raises for every MAX format.</summary>
internal abstract class LocalMaxAds(AdMarket market, AdKind kind, string formatName) : IMaxAds
{
    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? Clicked;

    public event Action<string, AdInfo>? RevenuePaid;

    protected AdMarket Market => market;

    protected AdLabel LabelOf(string id) => new("MAX", kind, id);

    /// <summary>
    /// Revenue is read from the market at each call, so a unit changed between two events reports
    /// different amounts.
    /// </summary>
    protected AdInfo InfoOf(string id) => new(market[id].Revenue, "Test Network", id, "", "test_ads", formatName);

    protected void RaiseLoad(string id, AdFailure? failure)
    {
        if (failure is null)
        {
            Loaded?.Invoke(id, InfoOf(id));
            return;
        }

        // InternalError has no case of its own and falls to -1.
        LoadFailed?.Invoke(id, failure switch
        {
            AdFailure.NoFill => new(204, "NoFill"),
            AdFailure.NetworkError => new(-1009, "NoNetwork"),
            AdFailure.InvalidRequest => new(-5603, "InvalidAdUnitId"),
            _ => new(-1, "Unspecified"),
        });
    }

    protected void RaiseClicked(string id) => Clicked?.Invoke(id, InfoOf(id));

    protected void RaisePaid(string id) => RevenuePaid?.Invoke(id, InfoOf(id));
}
