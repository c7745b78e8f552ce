/*
 * Creates a banner view and turns its SDK events into slot reports, ladder moves and calls to the
 * subclass. CreateView subscribes to the events, marks the slot busy and stores the view; the
 * caller then starts the load. Load and payment handlers are queued and run only if their view is
 * still the current one. Subclasses choose the unit in Step, which the ladder also calls after its
 * waits.
 */
namespace KolvuSDK;

/// <summary>
/// What the banner and the medium rectangle share: a view that is created hidden for one tier of a ladder, and that the
/// SDK then refreshes by itself. Events of a view that has since been replaced are ignored.
/// </summary>
public abstract class AdmobView : Component
{
    private protected readonly AdmobSlot slot;
    private protected readonly PriceFloorLadder ladder;
    private protected IAdmobBannerView? view;
    private protected bool isAvailable;
    private protected bool isShowing;

    private protected AdmobView(
        AdmobManager core, string tag, AdFormatAdjust format, Func<DataAdmobID, DataAdmobAutoFloor?> section)
    {
        slot = new(core, tag, format, AdPlatform.admob_sdk_autofloor);
        // Step is only stored here, not called, so the subclass does not run before its
        // construction ends.
        ladder = new(this, slot, section, Step);
    }

    private protected AdsControl Ads => slot.Ads;

    private protected abstract string Placement { get; }

    private protected abstract void Step();

    private protected abstract void OnLoaded(bool isRefresh);

    private protected abstract void OnLoadFailed(string id, AdError? error);

    private protected virtual void OnPaid(IAdmobAd ad, AdValue value) => slot.TrackPaid(ad, value, Placement);

    private protected IAdmobBannerView CreateView(string id, AdSize size, AdPosition position)
    {
        var created = slot.Core.Sdk.CreateBannerView(id, size, position);
        created.OnBannerAdLoaded += () => IfCurrent(() =>
        {
            // Read before isAvailable is set: the view's first load gives false, and each later
            // one gives true.
            var isRefresh = isAvailable;
            slot.TrackLoaded(id, created.ResponseInfo);
            isAvailable = true;
            ladder.OnFill();
            OnLoaded(isRefresh);
        });
        created.OnBannerAdLoadFailed += error => IfCurrent(() =>
        {
            slot.TrackLoadFailed(id, error);
            OnLoadFailed(id, error);
        });
        created.OnAdPaid += value => IfCurrent(() => OnPaid(created, value));
        // Clicks bypass IfCurrent, so one on a replaced view is still tracked.
        slot.WatchClicks(created, () => Placement);
        // The slot is busy from here on, so the caller must go on to LoadAd; only an answer frees
        // it.
        slot.BeginLoad();
        return view = created;

        void IfCurrent(Action handler) => slot.Core.CallExceptinUpdate(() =>
        {
            // Compared when the queued handler runs, not when the event fires, because the view
            // can be replaced in between.
            if (view == created)
            {
                handler();
            }
        });
    }

    /// <summary>
    /// Leaves the slot's loading flag alone; LoadMrec calls this only after CanLoad has held.
    /// </summary>
    private protected void DestroyView()
    {
        view?.Destroy();
        view = null;
        isAvailable = false;
        isShowing = false;
    }
}
