namespace KolvuSDK;

/// <summary>Knows the immersive placements by name, and gives the one immersive ad to one that is enabled.</summary>
public sealed class AdsImmersive(AdsControl ads) : Component
{
    private readonly OrderedDictionary<string, ImmersiveAdScript> dicImmersiveAd = [];
    private readonly OrderedDictionary<string, ImmersiveAdNativeAdmob> dicNativeImmersive = [];

    private NativeImmersive Native => ads.nativeAdManager.Immersive;

    public void RegisterImmersive(ImmersiveAdScript? placement) =>
        Register(dicImmersiveAd, placement?.AdPosition, placement);

    public void RegisterNativeImmersive(ImmersiveAdNativeAdmob? placement) =>
        Register(dicNativeImmersive, placement?.AdPositon, placement);

    /// <summary>No network serves a placement by its name alone.</summary>
    public void CallShowImmersive(string name)
    {
    }

    /// <inheritdoc cref="CallShowImmersive"/>
    public void CallHideImmersive(string name)
    {
    }

    public void CallShowImmersiveNativeAdmob(ImmersiveAdNativeAdmob? placement)
    {
        CloseRequest();
        if (placement is null || !dicNativeImmersive.ContainsKey(placement.AdPositon))
        {
            return;
        }

        if (Native.IsImmersiveConfigured)
        {
            ads.Tracker.OpenSlot(AdsShowTracker.API_IMMERSIVE, placement.AdPositon, 0);
        }

        Native.WaitImmersive(ads.isShowingAds);
        Native.ShowImmersive(placement);
    }

    /// <summary>Takes the ad down, and moves it to the first placement that is still enabled.</summary>
    public void CallHideImmersive()
    {
        CloseRequest();
        if (dicNativeImmersive.Values.FirstOrDefault(placement => placement.IsEnable && placement.IsAlive) is { } next)
        {
            CallShowImmersiveNativeAdmob(next);
            return;
        }

        Native.EndImmersiveWait();
        Native.ClearImmersive();
        Native.LoadImmersiveAdmob();
    }

    /// <summary>
    /// The first placement of a name keeps it for as long as it lives, which is until its scene is left.
    /// </summary>
    private static void Register<T>(OrderedDictionary<string, T> registry, string? name, T? placement)
        where T : Component
    {
        if (name is not null && placement is not null && registry.GetValueOrDefault(name)?.IsAlive != true)
        {
            registry[name] = placement;
        }
    }

    private void CloseRequest()
    {
        ads.Tracker.CloseSlot(AdsShowTracker.API_IMMERSIVE, Native.IsWaitBlocked, Native.WaitFailType);
        Native.HideImmersive();
    }
}
