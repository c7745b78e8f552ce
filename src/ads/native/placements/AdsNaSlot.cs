/*
 * Keeps the state of one slot (open or not, format on show, last known rectangle, holder) and
 * changes it as placements and ad callbacks report in. NativeAdAdmob sets the holder, sends a
 * rectangle if it has one, and then opens the slot. Native events arrive through the OnNaSlot
 * methods, while every attempt to show the rectangle ad goes through TryShowMrecInNaSlot. A watch
 * is started on opening or reload and stopped by a fill or by closing, and it decides which misses
 * are reported.
 */
namespace KolvuSDK;

/// <summary>
/// Decides whether the native ad or the medium rectangle fills a panel's slot, and reports the chances that either
/// missed. It also passes on the show and hide of the AdMob native overlay.
/// </summary>
public sealed class AdsNaSlot(AdsControl ads) : Component
{
    private readonly FillWatch watch = new();
    private NaSlotFormat naSlotFormat;
    private PixelRect? naSlotRect;

    public enum NaSlotFormat
    {
        None,
        Native,
        Mrec,
    }

    public bool IsNaSlotOpen { get; private set; }

    public bool IsNaSlotMrec => naSlotFormat == NaSlotFormat.Mrec;

    /// <summary>The placement that opened the slot, until it is closed.</summary>
    internal NativeAdAdmob? Holder { get; set; }

    private NativeSlot Native => ads.nativeAdManager.Slot;

    private AdmobMrec Mrec => ads.admobManager.Mrec;

    private bool MrecGoesFirst => ads.Game.TypeNA == 1;

    private bool NaSlotMrecConfigured => ads.Config.DataAdmobID.DataAdmobAutoFloorMR is not null;

    private bool NaSlotNativeConfigured => Native.IsConfigured;

    private bool IsEitherConfigured => NaSlotMrecConfigured || NaSlotNativeConfigured;

    /// <summary>
    /// True also when the native ad is not configured, whatever TypeNA says. With TypeNA 1 but no
    /// DataAdmobAutoFloorMR, a configured native ad is preferred.
    /// </summary>
    private bool NaSlotPreferMrec => (MrecGoesFirst && NaSlotMrecConfigured) || !NaSlotNativeConfigured;

    /// <summary>Opens the slot.</summary>
    public void CallShowNativeAdmob(string? json, string? placement)
    {
        ads.nativePlacement = placement ?? "";
        if (!IsNaSlotOpen && IsEitherConfigured)
        {
            ads.Tracker.OpenSlot(AdsShowTracker.API_NATIVE, placement, ads.Game.TypeNA);
        }

        IsNaSlotOpen = true;
        naSlotFormat = NaSlotFormat.None;
        WaitNaSlot(ads.isShowingAds);

        // A rectangle ad that does not know its place yet is shown by the placement's first report of it.
        if (!IsMrecsTurn(Native.CheckNativeAdmobAvalable()) || (!TryShowMrecInNaSlot() && naSlotRect is not null))
        {
            Native.ShowNative(json);
        }
    }

    /// <summary>Closes the slot.</summary>
    public void DestroyNativeAdmob()
    {
        // The tracker and the miss report both read the watch, so they come before it is stopped.
        ads.Tracker.CloseSlot(AdsShowTracker.API_NATIVE, watch.IsBlocked, watch.FailType);
        if (watch.IsMissing)
        {
            MissUnfilledSlot();
        }

        // Taken before the format is reset, or CloseMrec would never run.
        var wasMrec = IsNaSlotMrec;
        watch.Stop();
        (IsNaSlotOpen, naSlotFormat, naSlotRect, Holder) = (false, NaSlotFormat.None, null, null);
        Native.HideNative();
        if (wasMrec)
        {
            Mrec.CloseMrec();
        }
    }

    public void UpdateNaSlotRect(PixelRect rect)
    {
        // Stored even before the slot opens: NativeAdAdmob reports its place first, and
        // CallShowNativeAdmob then relies on it.
        naSlotRect = rect;
        if (IsNaSlotMrec)
        {
            Mrec.MoveMrec(rect.X, rect.Y, rect.W, rect.H);
        }
        else
        {
            TryShowMrecInNaSlot();
        }
    }

    public void OnNaSlotNativeShown()
    {
        if (IsNaSlotOpen)
        {
            naSlotFormat = NaSlotFormat.Native;
        }
    }

    public void OnNaSlotNativeFilled() => FillNaSlot(isMrec: false);

    public void OnNaSlotReload() => WaitNaSlot(blocked: false);

    public void OnNaSlotShowFailed(string? reason) => watch.NoteFailure(reason);

    public void OnMrecLoaded() => TryShowMrecInNaSlot();

    /// <summary>When the native ad is due to be replaced, the rectangle ad may take its place.</summary>
    public bool TrySwitchNaSlotToMrec(bool nativeReady)
    {
        if (naSlotFormat != NaSlotFormat.Native || naSlotRect is null || ads.isShowingAds || !IsMrecsTurn(nativeReady))
        {
            return false;
        }

        DebugManager.Log("[AdsControl] NA slot: tới hạn reload -> đổi native sang MREC");
        Native.HideNative();
        // TryShowMrecInNaSlot refuses while the format is Native, so it is cleared first. If the
        // rectangle ad then fails to show, the slot stays open at None and OnMrecLoaded can try
        // again.
        naSlotFormat = NaSlotFormat.None;
        return TryShowMrecInNaSlot();
    }

    public void PauseNaSlotMrec()
    {
        if (IsNaSlotMrec)
        {
            // The format stays Mrec, which lets TryShowMrecInNaSlot show the ad again on resume.
            Mrec.HideMrec();
        }
    }

    /// <summary>Brings back what made way for a full-screen ad, the preferred format first.</summary>
    public void ResumeOverlayShows()
    {
        watch.IsBlocked = false;
        if (MrecGoesFirst)
        {
            TryShowMrecInNaSlot();
        }

        ads.nativeAdManager.RetryPendingOverlayShows();
        TryShowMrecInNaSlot();
    }

    public void CallShowAdmobNativeOverlay(string? placement)
    {
        ads.nativeOverlayPlacement = placement ?? "";
        var overlay = ads.admobManager.NativeOverlay;
        if (overlay.CheckNativeOverlayAvalable())
        {
            overlay.RenderNativeOverlayAd();
            overlay.ShowNativeOverlayAd();
        }
        else if (ads.Config.DataAdmobID.DataAdmobAutoFloorNO is not null)
        {
            ads.Tracker.MissNotReady(AdFormatAdjust.native, AdPlatform.admob_sdk_autofloor, placement, null, 1);
        }
    }

    public void CallHiddenAdmobNativeOverlay() => ads.admobManager.NativeOverlay.HiddenNativeOverlayAd();

    /// <summary>
    /// Without a loaded rectangle ad the answer is false. With TypeNA 0 the rectangle gets its turn
    /// only when no native ad is ready; with TypeNA 1 a ready native ad does not matter.
    /// </summary>
    private bool IsMrecsTurn(bool nativeReady) => Mrec.CheckMrecAvalable() && (MrecGoesFirst || !nativeReady);

    private bool TryShowMrecInNaSlot()
    {
        // ShowMrec comes last because it acts: it is asked only once the other checks have passed.
        // A format of Mrec passes too, so a paused ad can be shown again.
        if (!IsNaSlotOpen || naSlotFormat == NaSlotFormat.Native || ads.isShowingAds
            || naSlotRect is not var (x, y, w, h) || !Mrec.ShowMrec(x, y, w, h))
        {
            return false;
        }

        if (naSlotFormat == NaSlotFormat.None)
        {
            Native.CancelNativeRequest();
        }

        naSlotFormat = NaSlotFormat.Mrec;
        FillNaSlot(isMrec: true);
        return true;
    }

    private void WaitNaSlot(bool blocked)
    {
        if (IsEitherConfigured)
        {
            watch.Start(blocked);
        }
    }

    private void FillNaSlot(bool isMrec)
    {
        // A fill by the other format during the wait is a miss for the preferred one. With both
        // configured and TypeNA 1, a native fill reports an MREC miss, and an MREC fill reports
        // none.
        if (watch.IsWaiting && isMrec != NaSlotPreferMrec)
        {
            MissNaSlot(NaSlotPreferMrec);
        }

        watch.Stop();
    }

    /// <summary>The preferred format has missed the slot, and so has the other if it could not have stood in.</summary>
    private void MissUnfilledSlot()
    {
        MissNaSlot(NaSlotPreferMrec);
        // With MREC preferred and native configured but not ready, both formats are reported; with
        // a native ad ready, only MREC is.
        var otherIsLacking = NaSlotPreferMrec
            ? NaSlotNativeConfigured && !Native.CheckNativeAdmobAvalable()
            : NaSlotMrecConfigured && !Mrec.CheckMrecAvalable();
        if (otherIsLacking)
        {
            MissNaSlot(!NaSlotPreferMrec);
        }
    }

    private void MissNaSlot(bool isMrec)
    {
        if (isMrec)
        {
            ads.Tracker.MissNotReady(AdFormatAdjust.mrec, AdPlatform.admob_sdk_autofloor, ads.nativePlacement, null, 1);
        }
        else
        {
            ads.nativeAdManager.TrackMiss(AdFormatAdjust.native, ads.nativePlacement, watch.FailType);
        }
    }
}
