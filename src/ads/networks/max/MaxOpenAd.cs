namespace KolvuSDK;

/// <summary>MAX app-open ads.</summary>
public sealed class MaxOpenAd(MaxSDKManager core) : MaxFullScreen(core, FullScreenOutcome.AppOpen(core.Ads))
{
    private protected override string? UnitId => Ads.Config.DataMaxID.IdOA;

    public override void RegisterCallbacks()
    {
        Sdk.Loaded += (_, _) => OnLoadEnded("loaded");
        Sdk.LoadFailed += (_, _) => OnLoadEnded("load failed");
        Sdk.DisplayFailed += (_, _) => Log.Info("display failed");
        base.RegisterCallbacks();
    }

    public void LoadOpenAds() => Load();

    public bool CheckOpenAdsAvalable() => IsReady;

    public void ShowOpenAd() => Show();

    private void OnLoadEnded(string result)
    {
        Log.Info(result);
        Ads.isLoadOpenAdsDone = true;
    }
}
