/*
 * Starts and stops the banner formats behind a single flag, ads.isShowingBN, which keeps a second
 * show or hide from doing anything. The public show calls start a routine that waits for
 * ads.canShowBanner and then picks the format from ads.Game.TypeBN. The two-banner type may leave
 * a second routine polling until the user qualifies for the right-hand banner, and hiding must
 * stop that routine. The height is a stored value, refreshed by SetBannerHeight and not by
 * showing.
 */
namespace KolvuSDK;

/// <summary>
/// Shows and hides the game's one banner, which stays up across scenes, and knows how much room it takes. A source that
/// is not configured, or not allowed for this user, falls back to the MAX banner.
/// </summary>
public sealed class AdsBanner(AdsControl ads) : Component
{
    private const float SegmentCheckSeconds = 1;

    private float bannerHeight;
    private Routine? corWaitRightBanner;

    private MaxBanner Max => ads.maxSDKManager.Banner;

    private AdmobBanner Admob => ads.admobManager.Banner;

    private NativeBanner Native => ads.nativeAdManager.Banner;

    public void CallShowBN() => StartRoutine(ShowWhenAllowed(lingerInLoadingScene: true));

    public void CallShowBNFirstGame() => StartRoutine(ShowWhenAllowed(lingerInLoadingScene: false));

    public void HiddenBanner()
    {
        if (!ads.isShowingBN)
        {
            return;
        }

        // Stopped before the banners are hidden, or the wait could later bring up a right banner
        // with no left one beside it.
        StopWaitRightBanner();
        Admob.HiddenBNAdmobAutoFloor();
        Max.HiddenBanner();
        Native.HideBanner();
        ads.isShowingBN = false;
        // Measured after the formats are hidden, so that the stored height reflects the new state.
        SetBannerHeight();
    }

    /// <summary>In pixels.</summary>
    public float GetHeightBanner() => bannerHeight;

    /// <summary>
    /// Takes the tallest format, not the sum: heights of 0, 168 and 0 give 168.
    /// </summary>
    public void SetBannerHeight() =>
        bannerHeight = new[] { Native.GetBannerHeightPx(), Max.GetBannerHeightPx(), Admob.GetBannerHeightPx() }.Max();

    public bool IsAdmobBNMissing() =>
        ads.Game.TypeBN == BannerType.Admob && ads.Config.DataAdmobID.DataAdmobAutoFloorBN is null;

    public bool IsMaxBannerCreated() => ads.maxSDKManager.IsBannerCreated;

    public void ShowMaxBannerFallback() => Max.ShowBanner();

    public void HideMaxBannerFallback() => Max.HiddenBanner();

    private IEnumerable<Wait> ShowWhenAllowed(bool lingerInLoadingScene)
    {
        while (!ads.canShowBanner)
        {
            yield return Wait.Frame;
        }

        // An if and not a loop: in scene 0 this adds a single frame, and the banner then shows
        // even if that scene is still current.
        if (lingerInLoadingScene && Scenes.CurrentIndex == 0)
        {
            yield return Wait.Frame;
        }

        ShowBanner();
    }

    private void ShowBanner()
    {
        if (ads.isShowingBN)
        {
            return;
        }

        // Set before a format is chosen, so that another pending show routine finds the banner
        // taken and returns.
        ads.isShowingBN = true;
        switch (ads.Game.TypeBN)
        {
            // The order of the cases matters. When the AdMob section is missing, this guard fails
            // and the next case catches the same type with the MAX banner.
            case BannerType.Admob when !IsAdmobBNMissing():
                Admob.ShowBNAdmobAutoFloor();
                break;
            case BannerType.Max or BannerType.Admob:
                Max.ShowBanner();
                break;
            case BannerType.Native:
                ShowNativeBanner();
                break;
            case BannerType.TwoMax:
                Max.ShowBanner();
                ShowRightBanner();
                break;
        }
    }

    private void ShowNativeBanner()
    {
        if (ads.Config.DataAdmobNAID.DataAdmobNABN is not { } section)
        {
            DebugManager.Log("[AdmobSDK] NativeBN: TypeBN = 2 nhưng thiếu DataAdmobNABN -> dùng banner MAX");
            Max.ShowBanner();
        }
        else if (ads.Scenario.CanShowMoreScenario())
        {
            Native.WaitBanner();
            Native.ShowBanner(0, section.BannerHeight, section.Layout);
        }
        else
        {
            Max.ShowBanner();
        }
    }

    private void ShowRightBanner()
    {
        if (!Max.HasRightBanner)
        {
            return;
        }

        if (ads.Scenario.CanShowMoreScenario())
        {
            Max.ShowRightBanner();
            return;
        }

        DebugManager.Log("[MaxSDK] BN: chưa qua segment -> ô phải để trống");
        // Keeps to one wait at a time: a routine already stored here is left to run.
        corWaitRightBanner ??= StartRoutine(WaitSegmentRightBanner());
    }

    /// <summary>
    /// The user's segment may only be settled after the banner is up. Hiding the banner stops this wait.
    /// </summary>
    private IEnumerable<Wait> WaitSegmentRightBanner()
    {
        while (!ads.Scenario.CanShowMoreScenario())
        {
            yield return Wait.RealSeconds(SegmentCheckSeconds);
        }

        // Cleared so that a later show can start a new wait; a finished routine left here would
        // block it.
        corWaitRightBanner = null;
        DebugManager.Log("[MaxSDK] BN: qua segment lúc banner đang hiện -> hiện banner phải");
        Max.ShowRightBanner();
    }

    private void StopWaitRightBanner()
    {
        corWaitRightBanner?.Stop();
        corWaitRightBanner = null;
    }
}
