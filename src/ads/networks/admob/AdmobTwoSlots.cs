namespace KolvuSDK;

/// <summary>
/// The design of the interstitial and rewarded controllers. Each holds two independent ads: one from the price-floor
/// ladder, which keeps itself filled, and one from the value waterfall, which is loaded to outbid what MAX has loaded.
/// </summary>
public abstract class AdmobTwoSlots : Component
{
    /// <summary>The waterfall only loads a unit worth at least this many times its current one.</summary>
    private const float LeastRaise = 1.1f;

    private const double NoValue = -1;

    private readonly PriceFloorLadder ladder;

    private protected AdmobTwoSlots(
        AdmobManager core, FullScreenOutcome outcome, Func<DataAdmobID, DataAdmobAutoFloor?> section)
    {
        AutoFloor = new(core, outcome, AdPlatform.admob_sdk_autofloor, () => StartRoutine(RestartLadder()));
        Waterfall = new(core, outcome, AdPlatform.admob_sdk_waterfall, () => StartRoutine(RestartWaterfall()));
        ladder = new(this, AutoFloor, section, StepLadder);
    }

    private protected FullScreenSlot AutoFloor { get; }

    private protected FullScreenSlot Waterfall { get; }

    /// <summary>The price of the unit that the waterfall last chose: 0 at first, -1 after it chose none.</summary>
    private protected double WaterfallValue { get; private set; }

    private protected abstract StructID? Pick(AdsIds ids, double revenue, bool withBenchmark);

    private protected IEnumerable<Wait> RestartLadder() => AutoFloor.Restart(AutoFloor.Destroy, StepLadder);

    private protected void StepLadder()
    {
        if (AutoFloor.CanLoad && ladder.NextUnit() is { } id)
        {
            AutoFloor.Load(id, ladder.OnFill, ladder.Descend);
        }
    }

    /// <summary>After its own ad was used, the waterfall tries to outbid that ad.</summary>
    private protected IEnumerable<Wait> RestartWaterfall() => Waterfall.Restart(
        Waterfall.Destroy, () => StepWaterfall(WaterfallValue / AdsIds.ImpressionsPerPrice, withBenchmark: true));

    private protected void StepWaterfall(double revenue, bool withBenchmark)
    {
        if (!Waterfall.CanLoad)
        {
            return;
        }

        var pick = Pick(Waterfall.Ads.Ids, revenue, withBenchmark);
        if (Waterfall.Ads.ReloadLimiter.IsResting(pick?.Id))
        {
            Waterfall.Log.Info($"{pick?.Id} đang nghỉ do lỗi liên tục -> bỏ lượt waterfall này");
        }
        else if (pick is { Id: { Length: > 0 } id } && Math.Abs(pick.Value / WaterfallValue) >= LeastRaise)
        {
            WaterfallValue = pick.Value;
            Waterfall.Log.Info($"Get ID with value {WaterfallValue} {id}");
            Waterfall.Load(id);
        }
        else
        {
            Waterfall.Log.Info($"Not ID with value {(pick is null && !Waterfall.IsReady ? NoValue : WaterfallValue)}");
            WaterfallValue = NoValue;
        }
    }
}
