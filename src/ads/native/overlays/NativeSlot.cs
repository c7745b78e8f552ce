/*
 * Shows a native ad in the panel's slot unless the medium rectangle holds it, and throws unused
 * ads away after a time. ShowNative keeps the layout and asks the bridge for a show; a request
 * that can't be served stands until OnLoaded or RetryPendingShow repeats it with lastNativeJson.
 * isRequested says that a panel wants an ad, isShowing that the bridge accepted one. reloadTimer
 * replaces the ad on screen, while discardTimer runs for ads that no panel is asking for.
 */
namespace KolvuSDK;

/// <summary>The native ad over a panel's slot, which it shares with the medium rectangle.</summary>
public sealed class NativeSlot : NativePanelOverlay
{
    /// <summary>Throws away ads that have waited too long for a panel.</summary>
    private readonly RealTimer discardTimer;
    private string lastNativeJson = "";

    public NativeSlot(NativeAdManager core)
        : base(core, OverlayFormat.Slot) =>
        discardTimer = new RealTimer(this, () => Config?.TimeToDestroy ?? 0, DestroyNativeIfNotShown);

    public bool IsShowingNative => isShowing;

    /// <summary>Counts the shows, so that a placement can tell a new ad, which it must put in place again.</summary>
    public int NativeShowEpoch { get; private set; }

    /// <summary>
    /// The layout is not emptied again once ShowNative has stored one, so from then on it is
    /// isRequested that tells whether a panel still wants an ad.
    /// </summary>
    private protected override bool HasPanel => lastNativeJson is not "";

    public IEnumerable<Wait> CallLoadNativeAdmob() => CallLoad();

    public void LoadNativeAdmob() => Load();

    public bool IsNativeReady() => IsReady;

    public bool CheckNativeAdmobAvalable() => IsReady;

    /// <param name="json">The slot's layout, from a <see cref="LayoutExporter"/>.</param>
    public void ShowNative(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            log.Error("Export native layout lỗi");
            return;
        }

        if (Ads.NaSlot.IsNaSlotMrec)
        {
            log.Info("ô đang hiện MREC -> bỏ show native");
            // Dropping the request keeps the next loaded ad from being shown over the rectangle.
            autoReshow = isRequested = false;
            return;
        }

        lastNativeJson = json;
        discardTimer.Stop();
        if (!Request())
        {
            return;
        }

        // Raised before the bridge answers, so a refused show counts as well.
        NativeShowEpoch++;
        TakeShowAnswer(core.Bridge?.showNative(json));
        if (isShowing)
        {
            Ads.NaSlot.OnNaSlotNativeShown();
        }
    }

    public void MoveNative(PixelRect to)
    {
        if (isShowing)
        {
            core.Bridge?.moveNative(to.X, to.Y, to.W, to.H);
        }
    }

    public void HideNative()
    {
        EndRequest();
        discardTimer.Arm();
    }

    public void ClearNative() => Clear();

    public void CancelNativeRequest()
    {
        ForgetShows();
        isRequested = false;
    }

    private protected override bool MayLoad() => IsGateOpen(AdLoadFormat.Native);

    private protected override void ShowAgain() => ShowNative(lastNativeJson);

    private protected override void Clear()
    {
        discardTimer.Stop();
        base.Clear();
    }

    private protected override void ReloadAndShow()
    {
        if (!isRequested)
        {
            log.Info("Reload bỏ qua -> panel đã đóng");
        }
        else if (!PostponeReload())
        {
            Ads.NaSlot.OnNaSlotReload();
            // If the rectangle takes the slot, the native ad is not shown again here.
            if (!Ads.NaSlot.TrySwitchNaSlotToMrec(IsReady))
            {
                ReshowWhenReady();
            }
        }
    }

    private protected override void OnLoaded()
    {
        if (!ShowIfAwaited())
        {
            // Arming restarts the timer, so the time runs from the latest arrival: with
            // TimeToDestroy at 30, ads arriving at 0 s and 20 s are discarded at 50 s.
            discardTimer.Arm();
        }
    }

    private protected override void OnShown()
    {
        if (isRequested)
        {
            Ads.NaSlot.OnNaSlotNativeFilled();
            reloadTimer.Arm();
        }
    }

    private protected override void OnShowFailed(string reason)
    {
        Ads.NaSlot.OnNaSlotShowFailed(reason);
        isShowing = false;
        autoReshow = isRequested;
    }

    private protected override void OnClosed()
    {
        if (!isRequested)
        {
            reloadTimer.Stop();
            isShowing = false;
        }
    }

    private protected override void CountImpression(FirebaseManager firebase, double revenue) =>
        firebase.LogNAADsCount();

    private void DestroyNativeIfNotShown()
    {
        if (!isShowing)
        {
            log.Info("quá hạn chưa show -> huỷ pool & nạp lại");
            // Clear also ends a running feed, so that Load begins a new pass instead of leaving
            // the old one to go on.
            Clear();
            Load();
        }
    }
}
