namespace Pelorix.Ads;

// What the game's screens call to show an ad.
public sealed partial class AdsManager
{
    private const int CountdownSeconds = 3;
    private const float RewardedPauseSeconds = 1;

    /// <summary>Game time at which the last interstitial placement ended.</summary>
    private double lastTimeShowAds;
    private Tween? delayHide;

    /// <summary>
    /// Shows an interstitial if the placement's rule allows one, and returns at once. <paramref name="onDone"/> runs
    /// after the ad, or now if there is none; it does not run when another full-screen request is still under way.
    /// </summary>
    public void ShowForceAds(AdsPos adPos, Action? onDone = null)
    {
        if (RequestOrRefuse($"{adPos}", onDone) is { } refusal)
        {
            Log.Info($"[FA] {adPos}: skip — {refusal}");
            onDone?.Invoke();
        }
    }

    /// <summary>
    /// Shows a rewarded ad. <paramref name="ac"/> runs when the reward is earned, and never otherwise.
    /// </summary>
    public void ShowRewaredAds(Action ac, AdsPos adpos)
    {
        if (!adsControl.CheckRW())
        {
            noAdPanel.Active = true;
            return;
        }

        BlockAds.Active = true;
        Tween.Delay(Object, RewardedPauseSeconds, Request);

        void Request()
        {
            delayHide = Tween.Delay(Object, RewardedPauseSeconds, () => BlockAds.Active = false);
            adsControl.CallShowRW(Reward, $"{adpos}");
        }

        void Reward()
        {
            delayHide?.Kill();
            BlockAds.Active = false;
            ac();
        }
    }

    public void ShowFirstBanner()
    {
        if (GetActiveStructAds()?.ConfigBanner?.IsShow == true)
        {
            adsControl.CallShowBN();
        }
    }

    public void ShowOpenAds()
    {
        if (FirebaseManager.instance?.isShowOA == 1)
        {
            adsControl.CallShowOpenAds("");
        }
    }

    /// <summary>Hands the request to the facade, or says why not.</summary>
    private string? RequestOrRefuse(string placement, Action? onDone)
    {
        if (GetActiveStructAds()?.StructAds is not { } rules)
        {
            return "activeAdsConfig null";
        }

        if (rules.GetValueOrDefault(placement) is not { } rule)
        {
            return $"button not in config (session={currentSession})";
        }

        var elapsed = Time.Now - lastTimeShowAds;
        Log.Info(
            $"[FA] {placement}: check — isShow={rule.IsShow} elapsed={elapsed:F1}s timeShow={rule.TimeShow}s "
            + $"lastTimeShowAds={lastTimeShowAds:F1} Time.time={Time.Now:F1}");
        return rule switch
        {
            { IsShow: false } => "isShow=false",
            _ when elapsed < rule.TimeShow => $"cooldown ({elapsed:F1}s < {rule.TimeShow}s)",
            { IsShort: true } => RequestShort(onDone),
            _ => RequestInterstitial(rule.TypeCustom, placement, onDone),
        };
    }

    private string? RequestShort(Action? onDone)
    {
        if (!adsControl.CheckFAShort() || !adsControl.Scenario.CanShowMoreScenario())
        {
            return "FAShort not ready (CheckFAShort=false)";
        }

        adsControl.CallShowFAShort(() => EndPlacement(onDone), "");
        return null;
    }

    private string? RequestInterstitial(int typeCustom, string placement, Action? onDone)
    {
        if (!adsControl.CheckFA(AdsScenario.NoCustomType, ""))
        {
            return "FA not ready (CheckFA=false)";
        }

        adsControl.CallShowFA(CountDown, AfterShow, typeCustom, placement);
        return null;

        void AfterShow()
        {
            BlockAds.Active = false;
            EndPlacement(onDone);
        }
    }

    private void CountDown(Action show)
    {
        BlockAds.Active = true;
        Tween.Value(Object, 0, CountdownSeconds, CountdownSeconds, ShowCount).InRealTime().OnComplete(() =>
        {
            show();
            countFA++;
        });

        void ShowCount(float counted) =>
            breakAdsTxt.Set($"Ads break in {CountdownSeconds + 1 - (int)MathF.Round(counted)}");
    }

    private void EndPlacement(Action? onDone)
    {
        lastTimeShowAds = Time.Now;
        onDone?.Invoke();
    }
}
