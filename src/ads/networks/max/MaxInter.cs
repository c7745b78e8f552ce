/*
 * Connects the interstitial unit to the shared load and show cycle. A loaded ad's revenue becomes
 * FaValueMax and, when the AdMob waterfall is on, the figure handed to the AdMob interstitial
 * loader.
 */
namespace KolvuSDK;

/// <summary>MAX interstitials.</summary>
public sealed class MaxInter(MaxSDKManager core) : MaxBidder(core, new InterstitialOutcome(core.Ads))
{
    public double FaValueMax => LoadedRevenue;

    private protected override string? UnitId => Ads.Config.DataMaxID.IdFA;

    public void LoadInterstitial() => Load();

    public bool CheckFAAvalable() => IsReady;

    public void ShowInterstitialAds() => Show();

    private protected override void LoadAdmobAbove(double revenue) =>
        Ads.admobManager.Inter.LoadInterstitialAdAdmob(revenue, withBenchmark: false);
}
