namespace Pelorix.Outside;

/// <summary>The MAX SDK. It keeps its ads itself, and every call and event names an ad by its unit id.</summary>
public interface IMaxSdk
{
    event Action<MaxConfiguration>? OnSdkInitializedEvent;

    bool InvokeEventsOnMainThread { get; set; }

    IMaxBanners Banners { get; }

    /// <summary>The interstitials, the rewarded ads or the app-open ads.</summary>
    IMaxFullScreenAds FullScreen(AdKind kind);

    void SetExtraParameter(string key, string value);

    void InitializeSdk();

    bool IsInitialized();

    MaxConfiguration GetSdkConfiguration();

    /// <summary>Shows the consent flow again to a user who has answered it before.</summary>
    void ShowCmpForExistingUser();
}

/// <summary>The events of every MAX format.</summary>
public interface IMaxAds
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string, AdInfo>? Clicked;

    event Action<string, AdInfo>? RevenuePaid;
}

/// <summary>One full-screen format. A show is either displayed and later hidden, or fails.</summary>
public interface IMaxFullScreenAds : IMaxAds
{
    event Action<string, AdInfo>? Displayed;

    event Action<string, AdError>? DisplayFailed;

    /// <summary>Only rewarded ads raise it, and they do so before they are hidden.</summary>
    event Action<string, AdInfo>? ReceivedReward;

    event Action<string, AdInfo>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}

/// <summary>Banners, which refresh themselves once loaded. Sizes are in density-independent pixels.</summary>
public interface IMaxBanners : IMaxAds
{
    void CreateBanner(string unitId, MaxBannerPosition position);

    void SetBannerExtraParameter(string unitId, string key, string value);

    void LoadBanner(string unitId);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    /// <summary>0 until the size is known.</summary>
    float GetBannerHeight(string unitId);

    /// <summary>A width of -1 stands for the screen's.</summary>
    float GetAdaptiveBannerHeight(float width);

    bool IsTablet();
}

/// <summary>What the SDK has found out while it started.</summary>
public sealed record MaxConfiguration(
    bool IsSuccessfullyInitialized, string? CountryCode, ConsentGeography ConsentFlowUserGeography);

/// <summary>Which consent rules hold where the player is.</summary>
public enum ConsentGeography
{
    Unknown,
    Gdpr,
    Other,
}

/// <summary>Where on the screen a banner lies.</summary>
public enum MaxBannerPosition
{
    BottomLeft,
    BottomCenter,
    BottomRight,
}
