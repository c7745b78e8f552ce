namespace Pelorix.Outside;

/// <summary>One loaded native test ad.</summary>
/// <param name="Network">The wanted network that served it; null for a common ad.</param>
/// <param name="Revenue">What its impression pays, in US dollars.</param>
public sealed record NativeAd(string UnitId, string? Network, double Revenue, double LoadedAt, Creative Creative)
{
    public AdLabel LabelAs(AdKind kind) => new(Network ?? "AdMob", kind, UnitId) { Creative = Creative };

    /// <summary>
    /// The full-screen pool's paid messages have three more fields before the source, which nobody reads.
    /// </summary>
    internal string PaidText(bool isFullScreen)
    {
        var (micros, currency, precision) = AdValue.Estimated(Revenue);
        var unread = isFullScreen ? "|||" : "";
        return $"{micros}|{currency}|{precision}|{unread}{UnitId}|{Network ?? LocalAdmobAd.Source}||||||";
    }
}
