using static KolvuSDK.AdsShowTracker;

namespace KolvuSDK;

/// <summary>
/// What a caller does before its ad, such as a countdown. It must run <paramref name="show"/> in the end.
/// </summary>
public delegate void BeforeShow(Action show);

/// <summary>
/// The full-screen orchestrator. It serves one request at a time, and ends each through the facade's hand-over: when
/// its ad closes or fails, at once when nothing is ready, or by the watchdog when no ad opens.
/// </summary>
public sealed partial class AdsFA(AdsControl ads) : Component
{
    private int lastFATypeFA = -1;
    private string lastFAStep = "";

    /// <summary>The scenario type of the last request, for the analytics of the ad that served it.</summary>
    public int LastFATypeFA => lastFATypeFA >= 0 ? lastFATypeFA : ads.Game.TypeFA;

    public string LastFAStep => lastFAStep is "" ? "none" : lastFAStep;

    private NativeFA Native => ads.nativeAdManager.FA;

    public bool CheckFA(int typeCustom, string? adsPos) =>
        ads.Sources.HasInterstitial
        || (ads.Scenario.CanShowMoreScenario()
            && (Native.CheckNativeFAAvalable(GetNativeFAMainRounds(), 0)
                || HasNativeFloorStep(ads.Scenario.ResolveTypeFA(typeCustom, adsPos))));

    public void CallShowFA(int typeCustom, string? adsPos) => CallShowFA(null, null, typeCustom, adsPos);

    /// <summary>Asks for an interstitial. When the request is refused as busy, neither action runs.</summary>
    public void CallShowFA(BeforeShow? aBf, Action? aAt, int typeCustom, string? adsPos)
    {
        if (ads.IsFullScreenBusy)
        {
            RequestBlocked(API_FA, adsPos, ads.Scenario.ResolveTypeFA(typeCustom, adsPos), BUSY);
            return;
        }

        ads.faAction = aAt;
        if (CheckFA(typeCustom, adsPos))
        {
            Accept(aBf, () => ShowFA(typeCustom, adsPos));
        }
        else
        {
            RecordDemand(typeCustom, adsPos);
            ads.isFinishFA = true;
        }
    }

    /// <summary>Shows a native full-screen ad outside any request, untracked.</summary>
    public void ShowAdmobNativeFA() => Native.ShowNativeFAAdmob(NativeFAMode.Main, null, 0, 0, null);

    private void Accept(BeforeShow? beforeShow, Action show)
    {
        ads.isStartFA = true;
        if (beforeShow is null)
        {
            show();
        }
        else
        {
            beforeShow(show);
        }
    }

    private void ShowFA(int typeCustom, string? adsPos)
    {
        ForgetChain();
        StartShow(adsPos);
        var type = ads.Scenario.ResolveTypeFA(typeCustom, adsPos);
        ads.Tracker.BeginRequest(API_FA, adsPos, type);
        foreach (var step in new FullScreenLadder(ads, type, dryRun: false).Steps())
        {
            EnterStep(step.Name, type);
            if (step.TryShow())
            {
                ads.Scenario.AdvanceTypeScenario(adsPos);
                return;
            }
        }
    }

    /// <summary>Walks the whole ladder without showing anything, so that the tracker learns what was wanted.</summary>
    private void RecordDemand(int typeCustom, string? adsPos)
    {
        var type = ads.Scenario.ResolveTypeFA(typeCustom, adsPos);
        ads.Tracker.BeginRequest(API_FA, adsPos, type);
        foreach (var step in new FullScreenLadder(ads, type, dryRun: true).Steps())
        {
            step.TryShow();
        }
    }

    /// <summary>Counts the show and starts the watchdog's clock.</summary>
    private void StartShow(string? adsPos)
    {
        ads.SetFullscreenPlacement(adsPos);
        FirebaseManager.instance?.LogFAADsCount();
        ads.faShowStamp = Time.RealNow;
    }

    private void EnterStep(string name, int type)
    {
        (lastFAStep, lastFATypeFA) = (name, type);
        ads.Tracker.RequestStep(name);
    }
}
