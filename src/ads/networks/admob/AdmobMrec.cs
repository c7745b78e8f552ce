/*
 * Loads one AdMob rectangle through the view and ladder of the base class and centres it on a
 * given area. LoadMrec is both the public entry and the ladder's step, so a failed first load
 * comes back to it after a delay. The new view stays hidden until the base marks it available and
 * ShowMrec places and reveals it.
 */
namespace KolvuSDK;

/// <summary>
/// The medium rectangle that can fill a panel's native-ad slot. The slot's rectangle is given in pixels from the top
/// left of the screen, and the ad is centred on it.
/// </summary>
public sealed class AdmobMrec(AdmobManager core)
    : AdmobView(core, "MREC", AdFormatAdjust.mrec, ids => ids.DataAdmobAutoFloorMR)
{
    private protected override string Placement => Ads.nativePlacement;

    public IEnumerable<Wait> CallLoadMrec()
    {
        yield return Wait.RealSeconds(AdmobSlot.SettleSeconds);
        LoadMrec();
    }

    public void LoadMrec()
    {
        if (!slot.CanLoad)
        {
            return;
        }

        if (!Ads.LoadGate.IsStarted(AdLoadFormat.Native))
        {
            slot.Log.Info("chưa StartLoadNative -> bỏ load");
            return;
        }

        // Drops waiting calls, such as a retry set by DescendBackingOff, so that they do not start
        // another load after this one.
        CancelCalls();
        if (ladder.NextUnitAround() is { } id)
        {
            slot.Log.Info($"Load {id}");
            // The old view goes only once a unit is found. Clearing isAvailable here makes the new
            // view's first answer count as a load, not a refresh.
            DestroyView();
            var created = CreateView(id, AdSize.MediumRectangle, AdPosition.Center);
            created.Hide();
            created.LoadAd();
        }
        else if (!ladder.WaitOutRest())
        {
            slot.Log.Info("Not ID");
        }
    }

    public bool CheckMrecAvalable() => isAvailable;

    public bool ShowMrec(int x, int y, int w, int h)
    {
        if (view is null || !isAvailable)
        {
            return false;
        }

        // Positioned before it is revealed. While the ad is already showing, a call only moves it
        // and still returns true.
        Place(x, y, w, h);
        if (!isShowing)
        {
            view.Show();
            isShowing = true;
            slot.Log.Info("Show");
        }

        return true;
    }

    public void MoveMrec(int x, int y, int w, int h)
    {
        if (isShowing)
        {
            Place(x, y, w, h);
        }
    }

    public void HideMrec()
    {
        if (isShowing)
        {
            view?.Hide();
            isShowing = false;
            slot.Log.Info("Hide");
        }
    }

    /// <summary>Hides the ad and loads a fresh one for the next panel.</summary>
    public void CloseMrec()
    {
        // Hidden first, because LoadMrec can return without replacing the view.
        HideMrec();
        LoadMrec();
    }

    private protected override void Step() => LoadMrec();

    private protected override void OnLoaded(bool isRefresh)
    {
        slot.Log.Info(isRefresh ? "loaded (refresh)" : "loaded");
        if (!isRefresh)
        {
            Ads.NaSlot.OnMrecLoaded();
        }
    }

    private protected override void OnLoadFailed(string id, AdError? error)
    {
        // With no ad held, the next tier is tried after a growing wait; otherwise only a refresh
        // failed and the view stays.
        if (!isAvailable)
        {
            slot.Log.Info($"load lỗi -> thử id kế sau {ladder.DescendBackingOff()}s");
            return;
        }

        slot.Log.Info("refresh lỗi -> giữ ad đang có");
        if (isShowing)
        {
            slot.TrackMissedRefresh(id, error, Placement);
        }
    }

    /// <summary>
    /// Converts pixels to density-independent units, then subtracts half the ad. With start 100,
    /// length 1000, density 2 and ad length 300, the result is 600 / 2 - 150 = 150.
    /// </summary>
    private static int Centred(int start, int length, int adLength) =>
        (int)MathF.Round((start + length * 0.5f) / AdsControl.ScreenDensity - adLength * 0.5f);

    private void Place(int x, int y, int w, int h) =>
        view?.SetPosition(Centred(x, w, AdSize.MediumRectangle.Width), Centred(y, h, AdSize.MediumRectangle.Height));
}
