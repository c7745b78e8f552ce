/*
 * Walks a ladder of steps until one shows an ad, and reports the walk to the tracker. Try steps
 * show one source if it is ready; Compare steps need both a rewarded ad and an interstitial ready,
 * and show the one worth more. ads.Game decides whether the waterfall steps take part and, with
 * the scenario, whether the auto-floor steps go first. countDestroyRWLessFA carries over between
 * requests and limits how often a cheap rewarded ad is exchanged.
 */
using static KolvuSDK.AdsShowTracker;

namespace KolvuSDK;

/// <summary>
/// Shows the ad behind every reward button: a rewarded ad, or an interstitial in its place when none is ready or the
/// interstitial pays more. The controllers report the reward, and the facade hands it to the game.
/// </summary>
public sealed class AdsRW(AdsControl ads) : Component
{
    /// <summary>A rewarded ad worth less than this share of the interstitial is exchanged for a new one...</summary>
    private const float CheapShare = 0.9f;

    /// <summary>...but only so many times in a row.</summary>
    private const int MostExchanges = 4;

    /// <summary>Interstitials that have stood in since the last rewarded ad.</summary>
    private int countDestroyRWLessFA;

    private AdSources Sources => ads.Sources;

    public bool CheckRW() => Sources.HasRewarded || Sources.HasInterstitial;

    /// <summary>Runs <paramref name="a"/> when the reward has been earned, and never otherwise.</summary>
    public void CallShowRW(Action? a, string? adsPos)
    {
        var type = ads.Game.TypeRW;
        if (ads.IsFullScreenBusy)
        {
            RequestBlocked(API_RW, adsPos, type, BUSY);
            return;
        }

        // The ladder is walked even when nothing is ready, so that the demand is reported.
        if (CheckRW())
        {
            ads.rwAction = a;
            ads.SetFullscreenPlacement(adsPos);
        }

        ads.Tracker.Begin(adsPos);
        ads.Tracker.StartRequest(API_RW, adsPos, type, waitClose: true);
        foreach (var tryShow in Ladder())
        {
            if (tryShow())
            {
                break;
            }
        }

        // Both calls run whether a step showed an ad or the ladder ran out.
        ads.Tracker.EndNow();
        ads.Tracker.SettleRequest();
    }

    /// <summary>
    /// Builds eight steps with the waterfall and five without. With the waterfall on, type 1 and a
    /// user allowed the extra formats, the two auto-floor steps come before the six bidders.
    /// </summary>
    private Func<bool>[] Ladder()
    {
        var useWaterfall = ads.Game.IsUseAdmobWaterfall != 0;
        Func<bool>[] bidders = useWaterfall
            ? [W_AdmobRwVsFa, W_AdmobRw, W_AdmobFaAsRw, W_MaxRwVsFa, W_MaxRw, W_MaxFaAsRw]
            : [MaxRwVsFa, MaxRw, MaxFaAsRw];
        Func<bool>[] floors = useWaterfall ? [W_AutoFloorRw, W_AutoFloorFaAsRw] : [AutoFloorRw, AutoFloorFaAsRw];
        var floorsFirst = ads.Game.TypeRW == 1 && ads.Scenario.CanShowMoreScenario();
        return floorsFirst ? [.. floors, .. bidders] : [.. bidders, .. floors];
    }

    private bool MaxRwVsFa() => Compare(Sources.MaxRewarded, Sources.MaxInter, ShortFAvsRWMax);

    private bool MaxRw() => Try(Sources.MaxRewarded);

    /// <summary>
    /// An interstitial stands in here, so a rewarded ad is requested afterwards for the next time.
    /// </summary>
    private bool MaxFaAsRw() => Try(Sources.MaxInter, after: ReloadMax);

    private bool AutoFloorRw() => Try(Sources.AutoFloorRewarded);

    private bool AutoFloorFaAsRw() => Try(Sources.AutoFloorInter);

    private bool W_AdmobRwVsFa() => Compare(Sources.WaterfallRewarded, Sources.WaterfallInter, ShortFAvsRWAdmob);

    private bool W_AdmobRw() => Try(Sources.WaterfallRewarded);

    private bool W_AdmobFaAsRw() => Try(Sources.WaterfallInter, before: () =>
    {
        DropWaterfallAd();
        ReloadMax();
    });

    private bool W_MaxRwVsFa() =>
        Compare(Sources.MaxRewarded, Sources.MaxInter, ShortFAvsRWMax, before: DropWaterfallAd);

    private bool W_MaxRw() => Try(Sources.MaxRewarded, before: DropWaterfallAd);

    private bool W_MaxFaAsRw() => Try(Sources.MaxInter, before: DropWaterfallAd, after: ReloadMax);

    private bool W_AutoFloorRw() => Try(Sources.AutoFloorRewarded, before: DropWaterfallAd);

    private bool W_AutoFloorFaAsRw() => Try(Sources.AutoFloorInter, before: DropWaterfallAd);

    private void ReloadMax() => ads.maxSDKManager.Rewarded.LoadRewardedAd();

    private void DropWaterfallAd() => ads.admobManager.Rewarded.DestroyRWAdmob();

    /// <summary>
    /// The before action runs once the source is known to be ready, so a step that fails drops no
    /// waterfall ad.
    /// </summary>
    private bool Try(AdSource source, Action? before = null, Action? after = null)
    {
        if (!source.Need())
        {
            return false;
        }

        if (source.Format == AdFormatAdjust.interstitial)
        {
            countDestroyRWLessFA++;
        }

        before?.Invoke();
        Show(source);
        after?.Invoke();
        return true;
    }

    private static bool Compare(AdSource rewarded, AdSource interstitial, Action showBetter, Action? before = null)
    {
        // Returns before Need is called. The single-source steps further down report these sources
        // themselves, so the demand is not noted twice.
        if (!rewarded.IsReady() || !interstitial.IsReady())
        {
            return false;
        }

        // The results are ignored because both are known to be ready; the calls are there to note
        // the demand.
        rewarded.Need();
        interstitial.Need();
        before?.Invoke();
        showBetter();
        return true;
    }

    private void ShortFAvsRWMax()
    {
        var max = ads.maxSDKManager;
        var interPaysMore = InterstitialWins(max.Inter.FaValueMax, max.Rewarded.RwValueMax, ReloadMax);
        Show(interPaysMore ? Sources.MaxInter : Sources.MaxRewarded);
    }

    private void ShortFAvsRWAdmob()
    {
        var admob = ads.admobManager;
        var interPaysMore = InterstitialWins(admob.Inter.ValueFAAdmob, admob.Rewarded.ValueRWAdmob, DropWaterfallAd);
        Show(interPaysMore ? Sources.WaterfallInter : Sources.WaterfallRewarded);
        // Runs whichever ad won, so that MAX has a rewarded ad requested too.
        ReloadMax();
    }

    /// <summary>
    /// With fa 0.010 and rw 0.008 the share is 0.8, below 0.9, so the interstitial wins and the
    /// rewarded ad is exchanged. With rw 0.0095 the share is 0.95: the interstitial still wins, but
    /// the rewarded ad is kept. Equal values go to the rewarded ad.
    /// </summary>
    private bool InterstitialWins(double fa, double rw, Action exchangeRewarded)
    {
        // Testing fa > rw first means that, for values of zero or more, fa is above zero when it
        // divides.
        if (fa > rw && rw / fa < CheapShare && countDestroyRWLessFA < MostExchanges)
        {
            // Counted here because Compare steps bypass the count in Try. At four the exchange
            // stops, yet the interstitial can still win.
            countDestroyRWLessFA++;
            exchangeRewarded();
        }

        return fa > rw;
    }

    private void Show(AdSource source)
    {
        if (source.Format == AdFormatAdjust.rewarded)
        {
            countDestroyRWLessFA = 0;
            source.Show();
            FirebaseManager.instance?.LogRwADsCount();
        }
        else
        {
            // Set before the ad is shown, so that callbacks from the interstitial can already tell
            // that it stands for a reward.
            ads.isShowingFALikeRW = true;
            source.Show();
            FirebaseManager.instance?.LogRwFAADsCount();
        }
    }
}
