namespace KolvuSDK;

/// <summary>The ad that a report is about.</summary>
/// <param name="Network">The ad source that filled the load, once that is known.</param>
public sealed record ServedAd(AdFormatAdjust Format, AdPlatform Platform, string? Network, string? UnitId)
{
    /// <summary>The same as the analytics write it.</summary>
    public (string Format, string Platform, string Network, string Unit) Names =>
        ($"{Format}", $"{Platform}", AdsShowTracker.OrNull(Network), AdsShowTracker.OrNull(UnitId));
}
