namespace KolvuSDK;

// TODO: unfinished. Only what the mediation core calls; nothing loads or shows yet.
/// <summary>The small native panel over an interstitial.</summary>
public sealed class NativeFASmall : Component
{
    public bool CheckNativeFASmallAvalable(int reserveChain) => false;

    public void ArmFASmall(int reserveChain)
    {
    }

    public void DisarmFASmall()
    {
    }
}
