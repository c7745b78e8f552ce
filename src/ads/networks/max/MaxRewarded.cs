/*
 * Connects the rewarded unit to the shared load and show cycle, with a load gate in front. A
 * loaded ad's revenue becomes RwValueMax and, when the AdMob waterfall is on, the figure handed to
 * the AdMob rewarded loader.
 */
namespace KolvuSDK;

/// <summary>MAX rewarded ads.</summary>
public sealed class MaxRewarded(MaxSDKManager core) : MaxBidder(core, new RewardedOutcome(core.Ads))
{
    public double RwValueMax => LoadedRevenue;

    private protected override string? UnitId => Ads.Config.DataMaxID.IdRW;

    public override void RegisterCallbacks()
    {
        Sdk.Displayed += (_, _) => Log.Info("displayed");
        Sdk.Clicked += (_, _) => Log.Info("clicked");
        base.RegisterCallbacks();
    }

    public void LoadRewardedAd() => Load();

    public bool CheckRewardAvalable() => IsReady;

    public void ShowRewarded() => Show();

    private protected override void LoadAdmobAbove(double revenue) =>
        Ads.admobManager.Rewarded.LoadRewardedAdAdmob(revenue, withBenchmark: false);

    /// <summary>The rewarded orchestrator asks for reloads too, so the gate is tested here.</summary>
    private protected override void Load()
    {
        // Retries and the reloads after a show arrive here too, so a closed gate ends that chain
        // until Load is called again.
        if (Ads.LoadGate.IsStarted(AdLoadFormat.RW))
        {
            base.Load();
        }
        else
        {
            Log.Info("chưa StartLoadRW -> bỏ load");
        }
    }
}
