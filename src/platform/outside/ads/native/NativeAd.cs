namespace Pelorix.Outside;

/// <summary>One loaded native test ad.</summary>
/// <param name="Network">The wanted network that served it; null for a common ad.</param>
/// <param name="Revenue">What its impression pays, in US dollars.</param>
public sealed record NativeAd(string UnitId, string? Network, double Revenue, double LoadedAt, Creative Creative)
{
    private const string Currency = "USD";
    private const int EstimatedPrecision = 1;

    public AdLabel LabelAs(AdKind kind) => new(Network ?? "AdMob", kind, UnitId) { Creative = Creative };

    /// <summary>
    /// The full-screen pool's paid messages have three more fields before the source, which nobody reads.
    /// </summary>
    internal string PaidText(bool isFullScreen) =>
        $"{(long)Math.Round(Revenue * 1_000_000)}|{Currency}|{EstimatedPrecision}|{(isFullScreen ? "|||" : "")}"
        + $"{UnitId}|{Network ?? LocalAdmobAd.Source}||||||";
}
