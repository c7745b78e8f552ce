namespace KolvuSDK;

// TODO: unfinished. Only what the mediation core calls; nothing loads or shows yet.
/// <summary>A place for an immersive ad on a screen.</summary>
public sealed class ImmersiveAdNativeAdmob : Component
{
}
