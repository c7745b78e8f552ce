namespace KolvuSDK;

// TODO: unfinished. Only what the mediation core calls; nothing loads or shows yet.
/// <summary>The native ad in a panel's slot.</summary>
public sealed class NativeSlot : Component
{
    public bool CheckNativeAdmobAvalable() => false;
}
