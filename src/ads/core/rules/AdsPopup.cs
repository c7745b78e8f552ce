namespace Pelorix.Ads;

/// <summary>Fetches a fresh ad into a menu panel's holder each time the panel opens.</summary>
public sealed class AdsPopup : Component
{
    public required INativeAdHolder adHolder;

    protected override void OnEnable() => adHolder.FetchAd();
}
