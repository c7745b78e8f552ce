namespace Pelorix.Outside;

/// <summary>
/// The native-ad library, which pools native ads and draws them over the game. It answers with <see cref="Messages"/>
/// to the receiver named at load; a message's fields, like the ids of a set, are joined by "|". Lists of ids are joined
/// by commas, times are in seconds unless named otherwise, and rectangles are in pixels from the top left.
/// </summary>
public interface INativeAdBridge : INativeFullScreenBridge, INativeOverlayBridge
{
    void setDebugLogging(bool enabled);

    void markSdkReady();

    /// <summary>An ad unit that fails so many times in a row rests before it is asked again.</summary>
    void setReloadFailLimit(int fails, float restSeconds);

    void resetReloadFails();

    void destroy();
}

/// <summary>The layouts of a round of the full-screen pool.</summary>
public static class NativeLayouts
{
    /// <summary>Layout 2 shows two ads a round; layout 3 shows one, above a strip of further ads.</summary>
    public const int SingleLayout = 1, PairLayout = 2, StripLayout = 3;

    /// <summary>The ads that one round of a layout takes, leaving aside the strip.</summary>
    public static int AdsPerRound(int layout) => layout == PairLayout ? 2 : 1;
}

/// <summary>
/// The full-screen pool. Layouts 1 and 3 take one ad a round and layout 2 takes two; a negative round count means all
/// that the pool holds. A show that answers true is followed by "opened", and then by "closed" or "failed".
/// </summary>
public interface INativeFullScreenBridge
{
    void setFAActiveIds(string ids);

    /// <param name="pairs">Each as id:floor.</param>
    void setFAManualIds(string pairs);

    void loadFATriple(string hi, string me, string all, string receiver);

    void startFARetry();

    void setFAConfig(string networks, int maxAdsPerId, int timePreload);

    /// <param name="pairs">Each as network:cap.</param>
    void setFATargetCaps(string pairs);

    void setFAStripConfig(int minAds, int autoNext);

    int getFACount();

    int getFACommonCount();

    int getFATargetCount();

    int getFANetworkCount(string network);

    int getFALayoutFor(int rounds);

    bool isFATopNetwork(string network);

    bool isFAReadyFor(int layout, int rounds);

    bool isFAReadyForPlan(string plan);

    bool showInterstitial(int showClose, int delayNext, int rounds, int layout);

    bool showInterstitialSequence(int autoNext, int maxAds, int showClose);

    bool showInterstitialTarget(string network, int showClose, int delayNext, int rounds);

    bool showInterstitialPlan(int showClose, int delayNext, string plan);

    void hideInterstitial();

    /// <summary>Hides the game between an interstitial and the native page that follows it.</summary>
    void armChainCover();

    /// <summary>Hides the game between the open native page and the interstitial that follows it.</summary>
    void armCoverOnClose();

    void disarmChainCover();

    /// <summary>
    /// Shows small panels over the coming interstitial, leaving <paramref name="reserve"/> ads pooled.
    /// </summary>
    void armFASmall(int cooldown, int delayNext, int heightDp, int reserve);

    void disarmFASmall();
}

/// <summary>
/// The pools of the panel slot, the banner and immersive ads. Hiding keeps a pool; clearing empties it.
/// </summary>
public interface INativeOverlayBridge
{
    void setNativeActiveIds(string ids);
    void loadNativeManual(string pairs, int maxAgeMs, string receiver);
    void loadNativeTriple(string hi, string me, string all, int maxAgeMs, string receiver);
    void startNativeRetry();
    bool isNativeReady();
    bool showNative(string layoutJson);
    void moveNative(int x, int y, int w, int h);
    void hideNative();
    void clearNative();

    void setBannerActiveIds(string ids);
    void loadBannerManual(string pairs, int maxAgeMs, string receiver);
    void loadBannerTriple(string hi, string me, string all, int maxAgeMs, string receiver);
    void startBannerRetry();
    bool isBannerReady();
    bool showBanner(int bottomMargin, int height, int layout);
    int getBannerHeightPx();
    void hideBanner();
    void clearBanner();

    void setImmersiveActiveIds(string ids);
    void loadImmersiveManual(string pairs, int maxAgeMs, string receiver);
    void loadImmersiveTriple(string hi, string me, string all, int maxAgeMs, string receiver);
    void startImmersiveRetry();
    bool isImmersiveReady();
    bool showImmersive(string layoutJson);
    void moveImmersive(int x, int y, int w, int h);
    void hideImmersive();
    void clearImmersive();
}
