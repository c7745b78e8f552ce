namespace KolvuSDK;

/// <summary>
/// The native banner at the bottom of the screen. The MAX banner stands in while there is no native ad.
/// </summary>
public sealed class NativeBanner(NativeAdManager manager) : NativeOverlay(manager, OverlayFormat.Banner)
{
    private readonly FillWatch watch = new();
    private int bnBottomMargin;
    private int bnHeight;
    private int bnLayout = 1;
    private bool pendingShowBN;
    private bool bnMaxFallbackActive;

    /// <summary>
    /// The stand-in stays up until the native banner has really appeared, so the space is never empty.
    /// </summary>
    private bool bnPendingHideMaxFallback;

    /// <summary>The game's banner was asked of this one, and not hidden since.</summary>
    private bool isAskedFor;

    private bool IsBannerSource => Ads.Game.TypeBN == BannerType.Native;

    public IEnumerable<Wait> CallLoadBannerAdmob() => CallLoad();

    public void LoadBannerAdmob() => Load();

    public bool IsBannerReady() => IsReady;

    public bool CheckBannerAvalable() => IsReady;

    public float GetBannerHeightPx() =>
        core.Guarded(log, "getBannerHeightPx lỗi", bridge => bridge.getBannerHeightPx());

    public void WaitBanner()
    {
        if (IsConfigured)
        {
            watch.Start(blocked: false);
        }
    }

    public void ShowBanner(int bottomMargin, int height, int layout)
    {
        (bnBottomMargin, bnHeight, bnLayout) = (bottomMargin, height, layout);
        isAskedFor = true;
        if (!IsReady)
        {
            TryActivateMaxFallback();
            if (!bnMaxFallbackActive)
            {
                pendingShowBN = true;
                log.Info(PoolEmpty);
            }
        }
        else if (core.Bridge!.showBanner(bottomMargin, height, layout))
        {
            return;
        }
        else
        {
            WarnShowRefused();
            pendingShowBN = Ads.isShowingBN;
        }

        bnPendingHideMaxFallback = false;
        Load();
    }

    public void HideBanner()
    {
        // A wait still open here means that no OnShown has come since WaitBanner. The miss is
        // tracked before Stop, which wipes FailType.
        if (watch.IsWaiting)
        {
            core.TrackMiss(AdFormatAdjust.native_bn, "", watch.FailType);
            watch.Stop();
        }

        isAskedFor = false;
        TakeDown();
        EndMaxFallback();
        Load();
    }

    public void ClearBanner() => Clear();

    private protected override bool MayLoad() =>
        IsBannerSource
        && (Ads.Scenario.CanPreloadMoreScenario() || log.Refuse("user đã xác định là segment -> bỏ load"));

    private protected override void OnLoadsStarted()
    {
        Ads.canShowBanner = true;

        // The load routine began by clearing away whatever stood for a banner that the game asked for meanwhile.
        if (isAskedFor && Ads.isShowingBN)
        {
            Reshow();
        }
    }

    private protected override void Reshow() => ShowBanner(bnBottomMargin, bnHeight, bnLayout);

    private protected override void ForgetShows()
    {
        base.ForgetShows();
        pendingShowBN = false;
    }

    private protected override void Clear()
    {
        base.Clear();
        EndMaxFallback();
    }

    private protected override void ReloadAndShow()
    {
        if (!Ads.isShowingBN)
        {
            log.Info("Reload bỏ qua -> game đã ẩn banner");
        }
        else if (bnMaxFallbackActive)
        {
            log.Info("Reload bỏ qua -> đang dùng Max fallback");
        }
        else
        {
            WaitBanner();
            ReshowWhenReady();
        }
    }

    private protected override void OnLoaded()
    {
        if (bnMaxFallbackActive ? !bnPendingHideMaxFallback : autoReshow || pendingShowBN)
        {
            bnPendingHideMaxFallback = bnMaxFallbackActive;
            autoReshow = pendingShowBN = false;
            Reshow();
        }
    }

    private protected override void OnFailed() => TryActivateMaxFallback();

    /// <summary>
    /// Ends the wait, so that a later HideBanner tracks no miss, and starts the reload time afresh
    /// for the new ad if the banner is still wanted.
    /// </summary>
    private protected override void OnShown()
    {
        watch.Stop();
        reloadTimer.Stop();
        if (bnPendingHideMaxFallback)
        {
            EndMaxFallback();
        }

        Ads.Banner.SetBannerHeight();
        if (Ads.isShowingBN)
        {
            reloadTimer.Arm();
        }
    }

    private protected override void OnShowFailed(string reason)
    {
        watch.NoteFailure(reason);
        bnPendingHideMaxFallback = false;
        pendingShowBN |= Ads.isShowingBN;
    }

    private protected override void OnClosed()
    {
        if (!Ads.isShowingBN)
        {
            reloadTimer.Stop();
        }
    }

    private protected override void CountImpression(FirebaseManager firebase, double revenue)
    {
        firebase.LogEventECPMBN(revenue, NativeAdManager.Platform);
        firebase.LogBNADsCount();
    }

    private void TryActivateMaxFallback()
    {
        if (IsBannerSource && Ads.isShowingBN && !bnMaxFallbackActive && Ads.Banner.IsMaxBannerCreated())
        {
            bnMaxFallbackActive = true;
            // Taking the native overlay down also clears autoReshow and pendingShowBN through
            // ForgetShows, so from here on it is bnMaxFallbackActive that makes OnLoaded show the
            // next ad.
            HideBannerOverlay();
            Ads.Banner.ShowMaxBannerFallback();
            log.Info("chưa có ad native -> fallback Max banner");
        }
    }

    private void HideBannerOverlay()
    {
        TakeDown();
        Ads.Banner.SetBannerHeight();
    }

    private void EndMaxFallback()
    {
        if (bnMaxFallbackActive)
        {
            Ads.Banner.HideMaxBannerFallback();
        }

        bnMaxFallbackActive = bnPendingHideMaxFallback = false;
        Ads.Banner.SetBannerHeight();
    }
}
