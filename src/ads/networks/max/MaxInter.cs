namespace KolvuSDK;

/// <summary>MAX interstitials.</summary>
public sealed class MaxInter(MaxSDKManager core) : MaxFullScreen(core, new InterstitialOutcome(core.Ads))
{
    public double FaValueMax => LoadedRevenue;

    private protected override string? UnitId => Ads.Config.DataMaxID.IdFA;

    public override void RegisterCallbacks()
    {
        RegisterBidder(revenue => Ads.admobManager.Inter.LoadInterstitialAdAdmob(revenue, withBenchmark: false));
        base.RegisterCallbacks();
    }

    public void LoadInterstitial() => Load();

    public bool CheckFAAvalable() => IsReady;

    public void ShowInterstitialAds() => Show();
}
