namespace KolvuSDK;

// TODO: unfinished. Only what the mediation core calls; nothing loads or shows yet.
/// <summary>Owns the native-ad bridge and its formats.</summary>
public sealed class NativeAdManager : Component
{
    public bool IsInit { get; private set; }

    public NativeFA FA { get; internal set; } = null!;

    public NativeFASmall FASmall { get; internal set; } = null!;

    public NativeSlot Slot { get; internal set; } = null!;

    public NativeBanner Banner { get; internal set; } = null!;

    public NativeImmersive Immersive { get; internal set; } = null!;

    public void Init()
    {
    }

    public void OnSdkReady()
    {
    }

    public void RefreshDebugLogging()
    {
    }

    public void ApplyReloadFailLimit()
    {
    }

    public void ResetReloadFails()
    {
    }

    public void StartFormat(AdLoadFormat format)
    {
    }
}
