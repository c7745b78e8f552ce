namespace KolvuSDK;

/// <summary>An overlay that a panel of the game asks for. The request stands until the panel goes.</summary>
public abstract class NativePanelOverlay : NativeOverlay
{
    private protected bool isRequested;
    private protected bool isShowing;

    private protected NativePanelOverlay(NativeAdManager core, OverlayFormat format)
        : base(core, format)
    {
    }

    /// <summary>The panel that asked last is still there to show an ad in.</summary>
    private protected abstract bool HasPanel { get; }

    private protected bool IsOwedAnAd => isRequested && !isShowing;

    public virtual void RetryPendingShow()
    {
        if (IsOwedAnAd && HasPanel)
        {
            Reshow();
        }
    }

    /// <summary>Shows in the panel that asked last.</summary>
    private protected abstract void ShowAgain();

    private protected sealed override void Reshow()
    {
        autoReshow = false;
        ShowAgain();
    }

    /// <summary>
    /// Lets the request stand, and says whether it can be served now. If not, it is served when it can.
    /// </summary>
    private protected bool Request()
    {
        isRequested = true;
        if (!core.IsInit)
        {
            return log.Refuse("chưa init -> chờ init xong sẽ show");
        }

        if (Ads.isShowingAds)
        {
            autoReshow = true;
            return log.Refuse("đang show ads khác -> hoãn show");
        }

        if (!IsReady)
        {
            log.Info(PoolEmpty);
            AwaitAd();
            return false;
        }

        return true;
    }

    private protected void TakeShowAnswer(bool? shown)
    {
        isShowing = shown == true;
        if (!isShowing)
        {
            WarnShowRefused();
            AwaitAd();
        }
    }

    /// <summary>Says whether an ad that has just arrived was waited for, and shows it if so.</summary>
    private protected bool ShowIfAwaited()
    {
        var isAwaited = HasPanel && (autoReshow || IsOwedAnAd);
        if (isAwaited)
        {
            Reshow();
        }

        return isAwaited;
    }

    /// <summary>An ad is not replaced behind a full-screen ad, where nobody would see it.</summary>
    private protected bool PostponeReload()
    {
        if (Ads.isShowingAds)
        {
            log.Info("Reload hoãn -> đang show ads khác");
            reloadTimer.Arm();
        }

        return Ads.isShowingAds;
    }

    private protected void EndRequest()
    {
        isRequested = isShowing = false;
        TakeDown();
        Load();
    }

    private protected override void Clear()
    {
        isShowing = false;
        base.Clear();
    }

    private protected bool IsGateOpen(AdLoadFormat gate) =>
        Ads.LoadGate.IsStarted(gate) || log.Refuse($"chưa StartLoad{gate} -> bỏ load");
}
