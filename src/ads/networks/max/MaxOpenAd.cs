namespace KolvuSDK;

/// <summary>MAX app-open ads.</summary>
public sealed class MaxOpenAd(MaxSDKManager core) : MaxFullScreen(core, FullScreenOutcome.AppOpen(core.Ads))
{
    private bool isRegistered;

    private protected override string? UnitId => Ads.Config.DataMaxID.IdOA;

    public void LoadOpenAds() => Load();

    public bool CheckOpenAdsAvalable() => IsReady;

    /// <summary>
    /// An ad shown before the manager has registered the callbacks would close unheard and leave the facade showing,
    /// so the show registers them itself.
    /// </summary>
    public void ShowOpenAd()
    {
        RegisterCallbacks();
        Show();
    }

    public override void RegisterCallbacks()
    {
        if (!isRegistered)
        {
            isRegistered = true;
            base.RegisterCallbacks();
        }
    }

    /// <summary>An app-open ad that the SDK holds may show even before this game lets MAX load.</summary>
    private protected override bool CanShow => Sdk.IsReady(UnitId ?? "");

    private protected override void OnLoaded(string id, AdInfo info)
    {
        Ads.isLoadOpenAdsDone = true;
        Log.Info("loaded");
        base.OnLoaded(id, info);
    }

    private protected override void OnLoadFailed(string id, AdError error)
    {
        Ads.isLoadOpenAdsDone = true;
        Log.Info("load failed");
        base.OnLoadFailed(id, error);
    }

    private protected override void OnDisplayFailed(string id, AdError error)
    {
        Log.Info("display failed");
        base.OnDisplayFailed(id, error);
    }
}
