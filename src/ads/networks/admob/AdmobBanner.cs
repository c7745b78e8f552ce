/*
 * Loads one banner unit at a time from the ladder's tiers, into a view that is hidden as soon as
 * it is created. Asking to show it before it has loaded only records the wish, and OnLoaded then
 * brings it up. A failed load moves the ladder on, and once the tiers are used up StartNextPass
 * rewinds it.
 */
namespace KolvuSDK;

/// <summary>The AdMob banner at the bottom of the screen. Its ladder backs off after every failed load.</summary>
public sealed class AdmobBanner(AdmobManager core)
    : AdmobView(core, "BNAutoFloor", AdFormatAdjust.banner, ids => ids.DataAdmobAutoFloorBN)
{
    private protected override string Placement => "";

    private bool IsWanted => Ads.isShowingBN && Ads.Game.TypeBN == BannerType.Admob;

    /// <summary>Starts loading, and runs <paramref name="action"/> once the first tier has been tried.</summary>
    public IEnumerable<Wait> CallLoadBannerAutoFloor(Action action) => slot.Restart(DestroyBNAdmobAutoFloor, () =>
    {
        LoadBannerAdAdmobAutoFloor();
        // Runs when the load call returns, not when an ad arrives; AdmobManager uses it to set
        // canShowBanner.
        action();
    });

    public void LoadBannerAdAdmobAutoFloor()
    {
        // StartNextPass is reached only when loading is possible and the tiers are used up, since
        // it rewinds the ladder.
        if (!slot.CanLoad || (ladder.IsPastLastTier && !StartNextPass()))
        {
            return;
        }

        isAvailable = false;
        if (ladder.NextUnit() is { } id)
        {
            DestroyBNAdmobAutoFloor();
            slot.Log.Info("Create");
            var created = CreateView(id, AdSize.Banner, AdPosition.Bottom);
            // Hidden before LoadAd so that the view does not come up unasked. This also clears
            // isShowing, which OnLoaded must find false to show a wanted banner.
            HiddenBNAdmobAutoFloor();
            slot.Log.Info("Load");
            created.LoadAd();
        }
    }

    public List<string> BNAutoFloorIds() => ladder.Units();

    public bool CheckBNAutoFloorAvalable() => isAvailable;

    /// <summary>Shows the banner now, or as soon as it has loaded.</summary>
    public void ShowBNAdmobAutoFloor()
    {
        Ads.isShowingBN = true;
        if (view is not null && isAvailable)
        {
            slot.Log.Info("Show BN AutoFloor");
            view.Show();
            isShowing = true;
            Ads.Banner.SetBannerHeight();
            FirebaseManager.instance?.LogEventShowBN(slot.Platform);
        }
    }

    /// <summary>
    /// Leaves Ads.isShowingBN as it is, so a banner that is still wanted comes back after the next
    /// load.
    /// </summary>
    public void HiddenBNAdmobAutoFloor()
    {
        if (view is not null)
        {
            slot.Log.Info("Hidden BN AutoFloor");
            isShowing = false;
            view.Hide();
            Ads.Banner.SetBannerHeight();
        }
    }

    public void DestroyBNAdmobAutoFloor()
    {
        DestroyView();
        Ads.Banner.SetBannerHeight();
    }

    /// <summary>
    /// Until the view reports a height above 0, the standard one is scaled by the density: 50 at a
    /// density of 3 gives 150.
    /// </summary>
    public float GetBannerHeightPx() => !isShowing ? 0
        : view?.GetHeightInPixels() is > 0 and float measured ? measured
        : AdsControl.ScreenDensity * AdSize.Banner.Height;

    private protected override void Step() => LoadBannerAdAdmobAutoFloor();

    private protected override void OnLoaded(bool isRefresh)
    {
        slot.Log.Info("loaded");
        if (IsWanted && !isShowing)
        {
            slot.Log.Info("show bù sau khi load xong");
            ShowBNAdmobAutoFloor();
        }
    }

    private protected override void OnLoadFailed(string id, AdError? error)
    {
        slot.Log.Info("load false");
        if (IsWanted)
        {
            slot.TrackMissedRefresh(id, error, Placement);
        }

        isAvailable = false;
        // The call inside the message is what moves the ladder on and sets the wait, so it must
        // stay even if the log line goes.
        slot.Log.Info($"Retry load after {ladder.DescendBackingOff()} seconds");
    }

    private protected override void OnPaid(IAdmobAd ad, AdValue value)
    {
        FirebaseManager.instance?.LogEventECPMBN(value.Amount, slot.Platform);
        base.OnPaid(ad, value);
    }

    /// <summary>Goes back to the first tier, and says whether any unit is worth asking now.</summary>
    private bool StartNextPass()
    {
        ladder.Rewind();
        if (BNAutoFloorIds() is [])
        {
            slot.Log.Info("không có id nào -> dừng load");
            return false;
        }

        return !ladder.WaitOutRest();
    }
}
