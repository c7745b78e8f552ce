namespace Pelorix.Ads;

/// <summary>
/// Starts the in-game advertising SDK, which fills the billboards of the maps by itself. The game listens to its events
/// but neither counts nor reports these ads.
/// </summary>
public sealed class GadsmeManager : Component
{
    public static GadsmeManager? Instance => Singleton<GadsmeManager>.Current;

    public void Init()
    {
        var sdk = OutsideServices.Current.InGameAds;
        sdk.EventRaised += Ignore;
        sdk.Init();
        Log.Info("Gadsme init done");
    }

    protected override void OnCreate() => Singleton<GadsmeManager>.Current = this;

    protected override void OnFirstFrame() => Init();

    private static void Ignore(InGameAdEvent what, string subject)
    {
    }
}
