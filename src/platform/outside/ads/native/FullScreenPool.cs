using static Pelorix.Outside.NativeLayouts;

namespace Pelorix.Outside;

/// <summary>What one screen of a full-screen presentation shows.</summary>
/// <param name="Ads">Two in layout 2, otherwise one.</param>
/// <param name="Strip">The further ads of layout 3.</param>
public sealed record NativeRound(int Layout, NativeAd[] Ads, NativeAd[] Strip);

/// <summary>
/// The pool of the full-screen pages and the small panel. A unit serves a wanted network when its id holds that
/// network's name; all other ads are common.
/// </summary>
internal sealed class FullScreenPool(AdMarket market, FailLimit failLimit) : NativePool(market, failLimit, "FA")
{
    public string[] Networks { get; set; } = [];

    /// <summary>The most ads kept of a network.</summary>
    public Dictionary<string, double> Caps { get; set; } = [];

    public int StripAds { get; set; } = 4;

    public int StripSeconds { get; set; } = 4;

    public IEnumerable<NativeAd> Common => Ads.Where(ad => ad.Network is null);

    protected override string LoadedMessage => "OnAdLoaded";

    protected override string FailedMessage => "OnAdFailed";

    public IEnumerable<NativeAd> Of(string network) =>
        Ads.Where(ad => network.Trim().Equals(ad.Network, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Deals ads to so many rounds of one layout, or to as many as they fill when the count is negative.
    /// </summary>
    public List<NativeRound>? Deal(IEnumerable<NativeAd> ads, int layout, int rounds)
    {
        var filled = Fill(ads, Enumerable.Repeat(layout, rounds < 0 ? int.MaxValue : rounds));
        return filled.Count >= Math.Max(1, rounds) ? filled : null;
    }

    /// <summary>Deals ads to a plan of one layout a round. Null when they do not suffice.</summary>
    public List<NativeRound>? Deal(string plan)
    {
        int[] layouts = [.. Entries(plan).Select(entry => int.TryParse(entry, out var layout) ? layout : SingleLayout)];
        var filled = Fill(Ads, layouts);
        return filled.Count >= Math.Max(1, layouts.Length) ? filled : null;
    }

    protected override string? NetworkOf(string unit) =>
        Networks.FirstOrDefault(network => unit.Contains(network, StringComparison.OrdinalIgnoreCase));

    protected override bool HasRoomFor(string unit, IEnumerable<string> held) =>
        base.HasRoomFor(unit, held)
        && !(NetworkOf(unit) is { } network && Caps.TryGetValue(network, out var cap)
            && held.Count(other => NetworkOf(other) == network) >= cap);

    /// <summary>All rounds of layout 3 share one strip.</summary>
    private List<NativeRound> Fill(IEnumerable<NativeAd> ads, IEnumerable<int> layouts)
    {
        var left = new Queue<NativeAd>(ads);
        List<NativeRound> rounds = [];
        NativeAd[] strip = [];
        foreach (var layout in layouts)
        {
            var (own, inStrip) = (AdsPerRound(layout), layout == StripLayout && strip is [] ? StripAds : 0);
            if (left.Count - own < inStrip)
            {
                break;
            }

            var main = Take(own);
            strip = inStrip > 0 ? Take(inStrip) : strip;
            rounds.Add(new NativeRound(layout, main, layout == StripLayout ? strip : []));
        }

        return rounds;

        NativeAd[] Take(int count) => [.. Enumerable.Range(0, count).Select(_ => left.Dequeue())];
    }
}
