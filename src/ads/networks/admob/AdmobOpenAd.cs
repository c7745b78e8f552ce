/*
 * Wraps a FullScreenSlot for a single ad unit, so every retry asks for the same id instead of
 * moving down a ladder. The slot calls Reload after an ad closes or fails to open.
 */
namespace KolvuSDK;

/// <summary>Keeps one AdMob app-open ad loaded from its single ad unit.</summary>
public sealed class AdmobOpenAd : Component
{
    private readonly FullScreenSlot slot;

    public AdmobOpenAd(AdmobManager core) =>
        slot = new(core, FullScreenOutcome.AppOpen(core.Ads), AdPlatform.admob_sdk, Reload);

    public IEnumerable<Wait> CallLoadOpenAd() => slot.Restart(DestroyOAAdmob, LoadOpenAdAdmob);

    public void LoadOpenAdAdmob()
    {
        var ads = slot.Ads;
        // A null or empty id ends the attempt without scheduling a retry.
        if (!slot.CanLoad || ads.Config.DataAdmobID.IdOA is not { Length: > 0 } id)
        {
            return;
        }

        if (ads.ReloadLimiter.RestLeft(id) is > 0 and var rest)
        {
            slot.Log.Info($"{id} đang nghỉ do lỗi liên tục -> thử lại sau {rest}s");
            // Repeated calls during a rest replace the waiting retry, so they do not pile up.
            CancelCalls(LoadOpenAdAdmob);
            CallLater(LoadOpenAdAdmob, rest);
        }
        else
        {
            slot.Load(id, onNoFill: () => CallLater(LoadOpenAdAdmob, ads.Game.TimeDelayReload));
        }
    }

    public bool CheckOpenAdsAvalable() => slot.IsReady;

    public void ShowOpenAds() => slot.Show();

    public void DestroyOAAdmob() => slot.Destroy();

    private void Reload() => StartRoutine(CallLoadOpenAd());
}
