/*
 * Serves the short, target and sequence requests, each of which maps to a fixed native
 * presentation. All of them need ads.Scenario.CanShowMoreScenario and a ready ad; Accept then runs
 * the show, at once or when the caller's BeforeShow calls it. A request that cannot be served
 * raises ads.isFinishFA instead, except when another ad is busy, where the caller's action is
 * neither stored nor run. Present is the common last step, which shows the ad and tells the
 * tracker.
 */
using static KolvuSDK.AdsShowTracker;

namespace KolvuSDK;

// The requests that walk no ladder but go straight to one presentation of native ads.
public sealed partial class AdsFA
{
    public bool CheckFAShort() => PickTargetNetwork() is not "" || Native.CheckNativeFAShortAvalable();

    /// <summary>The first wanted network that leads the pool and has an ad ready; empty when there is none.</summary>
    public string PickTargetNetwork() => CfgNAFA()?.Load.NamedTargets()
        .Select(target => target.Network!)
        .FirstOrDefault(network => Native.IsFATopNetwork(network) && Native.CheckNativeFATargetAvalable(network, 1))
        ?? "";

    public void CallShowFAShort(Action? action, string? adsPos)
    {
        var type = ads.Game.TypeFA;
        if (ads.IsFullScreenBusy)
        {
            RequestBlocked(API_FA_SHORT, adsPos, type, BUSY);
            return;
        }

        // Stored before isStartFA or isFinishFA is raised, so that the action is in place when the
        // request ends.
        ads.faAction = action;
        if (!ads.Scenario.CanShowMoreScenario())
        {
            RequestBlocked(API_FA_SHORT, adsPos, type, SEGMENT_BLOCKED);
            ads.isFinishFA = true;
        }
        else if (!CheckFAShort())
        {
            // The request is opened first, so that the missed ads are noted under it.
            ads.Tracker.BeginRequest(API_FA_SHORT, adsPos, type);
            NeedNative(ShortPlanned(), ready: false);
            ads.isFinishFA = true;
        }
        else
        {
            Accept(null, () => ShowShort(adsPos, type));
        }
    }

    public void CallShowFAMeta(BeforeShow? aBf, Action? aAt, string? adsPos) =>
        CallShowFATarget("meta", aBf, aAt, adsPos);

    public void CallShowFATarget(string network, BeforeShow? aBf, Action? aAt, string? adsPos) => Request(
        new Presentation(network, NativeFAMode.Target, network, TargetPlanned(network)),
        () => Native.CheckNativeFATargetAvalable(network, 0),
        aBf,
        aAt,
        adsPos);

    public void CallShowFASequence(BeforeShow? aBf, Action? aAt, string? adsPos) => Request(
        new Presentation("sequence", NativeFAMode.Sequence, null, 1),
        Native.CheckNativeFASequenceAvalable,
        aBf,
        aAt,
        adsPos);

    private void ShowShort(string? adsPos, int type)
    {
        StartShow(adsPos);
        ads.Tracker.BeginRequest(API_FA_SHORT, adsPos, type);
        var network = PickTargetNetwork();
        // A refused target falls through to the plain short ad. If that is refused too, its result
        // is dropped and nothing here ends the request, which leaves it to the watchdog clock
        // started by StartShow.
        if (network is "" || !TryShow(new Presentation("short_target", NativeFAMode.ShortTarget, network, 1)))
        {
            TryShow(new Presentation("short", NativeFAMode.Short, null, ShortPlanned()));
        }

        bool TryShow(Presentation presentation)
        {
            // Entered before the attempt, so that after a fallback the last step names the
            // presentation tried last.
            EnterStep(presentation.Step, type);
            return Present(presentation);
        }
    }

    /// <summary>Target and sequence requests report what they missed, but send no request row of their own.</summary>
    private void Request(Presentation presentation, Func<bool> isReady, BeforeShow? aBf, Action? aAt, string? adsPos)
    {
        if (ads.IsFullScreenBusy)
        {
            return;
        }

        ads.faAction = aAt;
        var allowed = ads.Scenario.CanShowMoreScenario();
        if (allowed && isReady())
        {
            Accept(aBf, Show);
            return;
        }

        // A network absent from the configuration has 0 planned ads and reports no miss. A
        // configured one has at least 1, since TargetPlanned clamps its rounds to between 1 and
        // 100.
        if (allowed && presentation.Planned > 0)
        {
            ads.Tracker.Begin(adsPos);
            NeedNative(presentation.Planned, ready: false);
        }

        ads.isFinishFA = true;

        // Sets the last step directly and not through EnterStep, which would also send the step to
        // the tracker as part of a request.
        void Show()
        {
            (lastFAStep, lastFATypeFA) = (presentation.Step, ads.Game.TypeFA);
            StartShow(adsPos);
            ads.Tracker.Begin(adsPos);
            Present(presentation);
        }
    }

    /// <summary>
    /// The ad is shown while the arguments are evaluated, so the tracker hears of the demand
    /// afterwards, with the outcome as its readiness.
    /// </summary>
    private bool Present(Presentation what) =>
        ShowNativeTracked(what.Planned, Native.ShowNativeFAAdmob(what.Mode, what.Network, 0, 0, null));

    private readonly record struct Presentation(string Step, NativeFAMode Mode, string? Network, int Planned);
}
