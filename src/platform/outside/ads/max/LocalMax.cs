/*
 * Plays the MAX SDK on top of one AdMarket, which the banners and the three full-screen formats
 * share. Starting it sets a flag and raises the initialized event; loads and shows go straight to
 * the format objects and do not check that flag.
 */
namespace Pelorix.Outside;

/// <summary>Stands in for the MAX SDK with test ads. The settings it inherits concern its start.</summary>
public sealed class LocalMax(AdMarket market) : StandIn, IMaxSdk
{
    private readonly Dictionary<AdKind, IMaxFullScreenAds> fullScreen = new()
    {
        [AdKind.Interstitial] = new LocalMaxFullScreenAds(market, AdKind.Interstitial, "INTER"),
        [AdKind.Rewarded] = new LocalMaxFullScreenAds(market, AdKind.Rewarded, "REWARDED"),
        [AdKind.AppOpen] = new LocalMaxFullScreenAds(market, AdKind.AppOpen, "APPOPEN"),
    };

    private bool isInitialized;

    public event Action<MaxConfiguration>? OnSdkInitializedEvent;

    public bool InvokeEventsOnMainThread { get; set; }

    public IMaxBanners Banners { get; } = new LocalMaxBanners(market);

    public string? CountryCode { get; set; }

    public ConsentGeography Geography { get; set; } = ConsentGeography.Other;

    public Dictionary<string, string> ExtraParameters { get; } = [];

    public int ConsentFlowsShown { get; private set; }

    /// <summary>
    /// Throws KeyNotFoundException for a kind without an entry above, such as Banner.
    /// </summary>
    public IMaxFullScreenAds FullScreen(AdKind kind) => fullScreen[kind];

    public void SetExtraParameter(string key, string value) => ExtraParameters[key] = value;

    public void InitializeSdk() => Answer(() =>
    {
        // Set before the event is raised, so that handlers and the configuration they receive
        // agree. A failed start raises the event too, with IsSuccessfullyInitialized false.
        isInitialized = Failure is null;
        OnSdkInitializedEvent?.Invoke(GetSdkConfiguration());
    });

    public bool IsInitialized() => isInitialized;

    public MaxConfiguration GetSdkConfiguration() => new(isInitialized, CountryCode, Geography);

    public void ShowCmpForExistingUser() => ConsentFlowsShown++;
}
