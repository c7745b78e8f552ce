namespace KolvuSDK;

// A chain is an interstitial and a native full-screen ad, one straight after the other. The controller of the first
// asks here, as its ad closes, whether a second takes over; if not, it ends the request itself.
public sealed partial class AdsFA
{
    internal bool pendingChainNativeFA;
    internal Func<bool>? pendingInterAfterNative;

    /// <summary>Whether a native ad has taken over from the interstitial that just closed.</summary>
    public bool TryConsumeChainNativeFA()
    {
        if (!pendingChainNativeFA)
        {
            return false;
        }

        pendingChainNativeFA = false;
        if (Native.CheckNativeFAChainAvalable())
        {
            return HandOverTo(() => Native.ShowNativeFAAdmob(NativeFAMode.Chain, null, 0, 0, null));
        }

        Native.DisarmChainCover();
        return false;
    }

    /// <summary>Whether an interstitial has taken over from the native ad that just closed.</summary>
    public bool TryConsumeInterAfterNative()
    {
        var showInterstitial = pendingInterAfterNative;
        pendingInterAfterNative = null;
        return showInterstitial is not null && HandOverTo(showInterstitial);
    }

    public void CancelChainNativeFA()
    {
        ForgetChain();
        Native.DisarmChainCover();
    }

    public void CancelFASmallOverlay() => ads.nativeAdManager.FASmall.DisarmFASmall();

    private void ForgetChain()
    {
        pendingChainNativeFA = false;
        pendingInterAfterNative = null;
    }

    private bool HandOverTo(Func<bool> showNext)
    {
        ads.SetIsShowingAdsRaw(false);
        if (showNext())
        {
            return true;
        }

        Native.DisarmChainCover();
        ads.NaSlot.ResumeOverlayShows();
        return false;
    }
}
