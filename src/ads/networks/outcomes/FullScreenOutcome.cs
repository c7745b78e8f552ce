namespace KolvuSDK;

/// <summary>
/// What the show of one full-screen format means to the facade and the analytics, whichever network serves it. By
/// itself it is the app-open format, which has no events of its own and nothing to hand over.
/// </summary>
internal class FullScreenOutcome(AdsControl ads, AdKind kind, AdFormatAdjust format, string tag)
{
    public AdKind Kind => kind;

    public AdFormatAdjust Format => format;

    /// <summary>The format's name in the log.</summary>
    public string Tag => tag;

    /// <summary>How the show ended, as the analytics put it.</summary>
    public virtual string EndType => "";

    protected AdsControl Ads => ads;

    public static FullScreenOutcome AppOpen(AdsControl ads) => new(ads, AdKind.AppOpen, AdFormatAdjust.appopen, "OA");

    public virtual void OnShow(AdPlatform platform) => ads.isShowingAds = true;

    public virtual void OnPaid(double revenue, AdPlatform platform)
    {
    }

    public virtual void OnReward()
    {
    }

    public virtual void OnClosed() => ads.isShowingAds = false;

    public virtual void OnFailed() => ads.isShowingAds = false;
}
