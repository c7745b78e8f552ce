/*
 * Shows an app-open ad from whichever of the two networks is ready, in an order set by the
 * configured type. A call made on resume first waits two frames and may then be dropped by
 * ads.ConsumeResumeOpenAdBlock; other calls go straight to ShowOpenAdsNow. isWaitingResumeOA marks
 * that wait, and a second resume call during it is reported as busy.
 */
using static KolvuSDK.AdsShowTracker;

namespace KolvuSDK;

// App-open ads. They have no after-show action, so they raise none of the request flags.
public sealed partial class AdsFA
{
    internal bool isWaitingResumeOA;

    public int TypeOpenAds() => ads.Game.TypeOpenAds;

    public bool CheckOpenAdsAvalable() => ads.Sources.MaxOpenAd.IsReady() || ads.Sources.AdmobOpenAd.IsReady();

    public void CallShowOpenAds(string? adsPos)
    {
        if (!ads.IsResumeCall)
        {
            ShowOpenAdsNow(adsPos);
        }
        else if (!isWaitingResumeOA)
        {
            StartRoutine(ShowOpenAdsAfterResume(adsPos));
        }
        else
        {
            RequestBlocked(API_OA, adsPos, TypeOpenAds(), BUSY);
        }
    }

    /// <summary>Two frames let the SDK callbacks that queued up in the background say why the app was left.</summary>
    private IEnumerable<Wait> ShowOpenAdsAfterResume(string? adsPos)
    {
        isWaitingResumeOA = true;
        yield return Wait.Frame;
        yield return Wait.Frame;
        isWaitingResumeOA = false;
        if (ads.ConsumeResumeOpenAdBlock())
        {
            DebugManager.Log("[AdsControl] OA resume: bỏ qua vì vừa quay lại từ ad hoặc luồng rời app");
            RequestBlocked(API_OA, adsPos, TypeOpenAds(), RESUME_BLOCKED);
        }
        else
        {
            ShowOpenAdsNow(adsPos);
        }
    }

    private void ShowOpenAdsNow(string? adsPos)
    {
        // Checked here, after the wait, because another full-screen ad may have started during
        // those two frames.
        if (ads.IsFullScreenBusy)
        {
            RequestBlocked(API_OA, adsPos, TypeOpenAds(), BUSY);
            return;
        }

        ads.SetFullscreenPlacement(adsPos);
        ads.Tracker.StartRequest(API_OA, adsPos, TypeOpenAds(), waitClose: true);
        var (max, admob) = (ads.Sources.MaxOpenAd, ads.Sources.AdmobOpenAd);
        // Type 0 tries MAX first, and other values try AdMob first.
        List<AdSource> order = TypeOpenAds() == 0 ? [max, admob] : [admob, max];
        if (order.Find(source => source.IsReady()) is { } ready)
        {
            ready.Show();
            FirebaseManager.instance?.LogOAADsCount();
            return;
        }

        ads.Tracker.SettleRequest();
        // Reports one miss at most, for the first source in order that has a unit. With type 0, no
        // MAX unit and an AdMob unit set, the miss goes to AdMob.
        if (order.Find(source => !string.IsNullOrEmpty(source.Unit)) is { } wanted)
        {
            ads.Tracker.MissNotReady(wanted.Format, wanted.Platform, adsPos, wanted.Unit, 1);
        }
    }
}
