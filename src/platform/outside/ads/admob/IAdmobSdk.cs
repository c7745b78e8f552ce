namespace Pelorix.Outside;

/// <summary>The AdMob SDK. Its callbacks, and the events of its ads, come on a thread of its own.</summary>
public interface IAdmobSdk
{
    /// <summary>The status is null when the SDK could not start.</summary>
    void Initialize(Action<InitializationStatus?> onDone);

    /// <summary>Queues an action for a later frame of the main thread, in order. Any thread may call.</summary>
    void ExecuteInUpdate(Action action);

    /// <summary>Loads an interstitial, rewarded or app-open ad.</summary>
    void Load(AdKind kind, string unitId, Action<IAdmobFullScreenAd?, AdError?> onDone);

    void LoadNativeOverlay(string unitId, NativeAdOptions options, Action<IAdmobNativeOverlayAd?, AdError?> onDone);

    IAdmobBannerView CreateBannerView(string unitId, AdSize size, AdPosition position);
}

/// <summary>What every AdMob ad tells and can be told.</summary>
public interface IAdmobAd
{
    event Action<AdValue>? OnAdPaid;

    event Action? OnAdImpressionRecorded;

    event Action? OnAdClicked;

    event Action? OnAdFullScreenContentOpened;

    event Action? OnAdFullScreenContentClosed;

    string UnitId { get; }

    ResponseInfo? ResponseInfo { get; }

    void Destroy();
}

/// <summary>An ad that can be shown once. A show either opens and later closes, or fails.</summary>
public interface IAdmobFullScreenAd : IAdmobAd
{
    event Action<AdError>? OnAdFullScreenContentFailed;

    bool CanShowAd();

    /// <summary>Only a rewarded ad ever calls <paramref name="onReward"/>, and it does so before it closes.</summary>
    void Show(Action onReward);
}

/// <summary>A view that, once loaded, refreshes itself and reports each refresh as a load.</summary>
public interface IAdmobBannerView : IAdmobAd
{
    event Action? OnBannerAdLoaded;

    event Action<AdError?>? OnBannerAdLoadFailed;

    void LoadAd();

    void Show();

    void Hide();

    /// <summary>Puts the view's top left corner so many density-independent pixels from the screen's.</summary>
    void SetPosition(int x, int y);

    /// <summary>0 until the size is known.</summary>
    float GetHeightInPixels();
}

/// <summary>A native ad that the SDK draws with one of its own templates.</summary>
public interface IAdmobNativeOverlayAd : IAdmobAd
{
    void RenderTemplate(NativeTemplateStyle style, AdPosition position);

    void Show();

    void Hide();
}
