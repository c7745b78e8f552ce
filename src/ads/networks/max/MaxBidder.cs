namespace KolvuSDK;

/// <summary>
/// A MAX format whose every loaded ad is a bid, which the AdMob waterfall of that format tries to beat.
/// </summary>
public abstract class MaxBidder : MaxFullScreen
{
    private protected MaxBidder(MaxSDKManager core, FullScreenOutcome outcome)
        : base(core, outcome)
    {
    }

    /// <summary>The revenue, in dollars, that the ad last loaded will pay.</summary>
    private protected double LoadedRevenue { get; private set; }

    private protected abstract void LoadAdmobAbove(double revenue);

    private protected override void OnLoaded(string id, AdInfo info)
    {
        Log.Info($"loaded with rev: {info.Revenue}");
        base.OnLoaded(id, info);
        LoadedRevenue = info.Revenue;
        if (Ads.Game.IsUseAdmobWaterfall == 1)
        {
            Log.Info($"Call load {Tag} Admob");
            LoadAdmobAbove(info.Revenue);
        }
    }

    private protected override void OnLoadFailed(string id, AdError error)
    {
        base.OnLoadFailed(id, error);
        Log.Info($"failed to load with error code: {error.Message}");
    }

    private protected override void OnDisplayFailed(string id, AdError error)
    {
        Log.Info($"failed to display with error code: {error.Message}");
        base.OnDisplayFailed(id, error);
    }

    private protected override void OnHidden(string id, AdInfo info)
    {
        Log.Info("dismissed");
        base.OnHidden(id, info);
    }
}
