namespace KolvuSDK;

// TODO: unfinished. Only what the mediation core calls; nothing loads or shows yet.
/// <summary>Keeps the immersive placements.</summary>
public sealed class AdsImmersive : Component
{
    public void CallShowImmersive(string name)
    {
    }

    public void CallHideImmersive(string name)
    {
    }

    public void CallHideImmersive()
    {
    }

    public void CallShowImmersiveNativeAdmob(ImmersiveAdNativeAdmob? placement)
    {
    }
}
