namespace KolvuSDK;

// TODO: unfinished. Only what the mediation core calls; nothing loads or shows yet.
/// <summary>Immersive native ads.</summary>
public sealed class NativeImmersive : Component
{
}
