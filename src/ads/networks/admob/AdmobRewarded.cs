namespace KolvuSDK;

/// <summary>AdMob rewarded ads. The operations without "AutoFloor" in their names concern the waterfall's ad.</summary>
public sealed class AdmobRewarded(AdmobManager core)
    : AdmobTwoSlots(core, new RewardedOutcome(core.Ads), ids => ids.DataAdmobAutoFloorRW)
{
    public double ValueRWAdmob => WaterfallValue;

    public IEnumerable<Wait> CallLoadRWAutoFloor() => RestartLadder();

    public void LoadRewardedAdmobAutoFloor() => StepLadder();

    public bool CheckRWAutoFloorAvalable() => AutoFloor.IsReady;

    public void ShowRewardedAutoFloor() => AutoFloor.Show();

    public void DestroyRWAdmobAutoFloor() => AutoFloor.Destroy();

    public IEnumerable<Wait> CalLoadRW() => RestartWaterfall();

    /// <summary>Loads a unit that outbids a revenue of <paramref name="v"/> dollars per impression.</summary>
    public void LoadRewardedAdAdmob(double v, bool withBenchmark) => StepWaterfall(v, withBenchmark);

    public bool CheckRWAvalable() => Waterfall.IsReady;

    public void ShowRewarded() => Waterfall.Show();

    public void DestroyRWAdmob() => Waterfall.Destroy();

    private protected override StructID? Pick(AdsIds ids, double revenue, bool withBenchmark) =>
        withBenchmark ? ids.GetIDRWWithBenchmark(revenue) : ids.GetIDRW(revenue);
}
