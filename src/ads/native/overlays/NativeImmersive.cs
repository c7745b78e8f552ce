/*
 * Shows the immersive ad in the placement that asked last. ShowImmersive records the placement,
 * goes through Request and hands the exported layout to the bridge; if the show can't be served
 * yet, OnLoaded or RetryPendingShow repeats it through ShowAgain. WaitImmersive opens a watch on
 * the chance, OnShown closes it, and EndImmersiveWait reports it if it went unused, so the wait
 * has to start before the show.
 */
namespace KolvuSDK;

/// <summary>
/// The native ad inside a placement of the game's screens, whose layout is exported anew for each ad.
/// </summary>
public sealed class NativeImmersive(NativeAdManager manager) : NativePanelOverlay(manager, OverlayFormat.Immersive)
{
    private readonly FillWatch watch = new();
    private ImmersiveAdNativeAdmob? immersiveAdNativeAdmob;

    public bool IsImmersiveConfigured => IsConfigured;

    public bool IsWaitBlocked => watch.IsBlocked;

    public string? WaitFailType => watch.FailType;

    public string ImmersivePlacement => immersiveAdNativeAdmob?.AdPositon ?? "";

    private protected override bool HasPanel => immersiveAdNativeAdmob?.IsEnable == true;

    public IEnumerable<Wait> CallLoadImmersiveAdmob() => CallLoad();

    public void LoadImmersiveAdmob() => Load();

    public bool IsImmersiveReady() => IsReady;

    public bool CheckImmersiveAdmobAvalable() => IsReady;

    public bool IsShowingIn(ImmersiveAdNativeAdmob placement) => isShowing && placement == immersiveAdNativeAdmob;

    public void ShowImmersive(ImmersiveAdNativeAdmob? placement)
    {
        if (placement is null)
        {
            return;
        }

        // Set before Request, so that a postponed show is repeated for this placement and not for
        // the one before it.
        immersiveAdNativeAdmob = placement;
        if (!Request())
        {
            return;
        }

        if (placement.GetJson() is { Length: > 0 } json)
        {
            TakeShowAnswer(core.Bridge?.showImmersive(json));
        }
        else
        {
            log.Error("Export immersive layout lỗi");
        }
    }

    public void MoveImmersive(PixelRect to)
    {
        if (isShowing)
        {
            core.Bridge?.moveImmersive(to.X, to.Y, to.W, to.H);
        }
    }

    public void HideImmersive() => EndRequest();

    public void ClearImmersive() => Clear();

    public void WaitImmersive(bool blocked)
    {
        if (IsConfigured)
        {
            watch.Start(blocked);
        }
    }

    public void EndImmersiveWait()
    {
        if (watch.IsMissing)
        {
            core.TrackMiss(AdFormatAdjust.immersive, ImmersivePlacement, watch.FailType);
        }

        watch.Stop();
    }

    /// <summary>
    /// Lifts the block first, so that if this show comes to nothing too, EndImmersiveWait counts
    /// the chance as missed.
    /// </summary>
    public override void RetryPendingShow()
    {
        watch.IsBlocked = false;
        base.RetryPendingShow();
    }

    private protected override bool MayLoad() => IsGateOpen(AdLoadFormat.Immersive);

    private protected override void ShowAgain() => ShowImmersive(immersiveAdNativeAdmob);

    private protected override void ReloadAndShow()
    {
        // isShowing is tested first because PostponeReload may arm the timer again, which is of no
        // use with no ad up. isShowing stays true while a replacement loads, so it is autoReshow
        // that makes OnLoaded show it.
        if (isShowing && !PostponeReload())
        {
            WaitImmersive(blocked: false);
            ReshowWhenReady();
        }
    }

    private protected override void OnLoaded() => ShowIfAwaited();

    private protected override void OnShown()
    {
        watch.Stop();
        reloadTimer.Arm();
    }

    private protected override void OnShowFailed(string reason)
    {
        watch.NoteFailure(reason);
        isShowing = false;
        // A placement that is still enabled gets a repeat when the next ad arrives; one disabled
        // meanwhile does not.
        autoReshow = HasPanel;
    }

    private protected override void CountImpression(FirebaseManager firebase, double revenue) =>
        firebase.LogIMADsCount();
}
