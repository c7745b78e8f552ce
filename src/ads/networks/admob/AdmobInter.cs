namespace KolvuSDK;

/// <summary>
/// AdMob interstitials. The operations without "AutoFloor" in their names concern the waterfall's ad.
/// </summary>
public sealed class AdmobInter(AdmobManager core)
    : AdmobTwoSlots(core, new InterstitialOutcome(core.Ads), ids => ids.DataAdmobAutoFloorFA)
{
    public double ValueFAAdmob => WaterfallValue;

    public IEnumerable<Wait> CalLoadInterAutoFloor() => RestartLadder();

    public void LoadInterstitalAdAdmobAutoFloor() => StepLadder();

    public bool CheckFAAutoFloorAvalable() => AutoFloor.IsReady;

    public void ShowInterstitialAdAutoFloor() => AutoFloor.Show();

    public void DestroyFAAdmobAutoFloor() => AutoFloor.Destroy();

    public IEnumerable<Wait> CalLoadInter() => RestartWaterfall();

    /// <summary>Loads a unit that outbids a revenue of <paramref name="v"/> dollars per impression.</summary>
    public void LoadInterstitialAdAdmob(double v, bool withBenchmark) => StepWaterfall(v, withBenchmark);

    public bool CheckFAAvalable() => Waterfall.IsReady;

    public void ShowInterstitialAd() => Waterfall.Show();

    public void DestroyFAAdmob() => Waterfall.Destroy();

    private protected override StructID? Pick(AdsIds ids, double revenue, bool withBenchmark) =>
        withBenchmark ? ids.GetIDFAWithBenchmark(revenue) : ids.GetIDFA(revenue);
}
