/*
 * Answers with fixed values and keeps no state: the availability checks and ShowNativeFAAdmob
 * return false, and the arm and disarm calls do nothing.
 */
namespace KolvuSDK;

// TODO: unfinished. Only what the mediation core calls; nothing loads or shows yet.
/// <summary>Native full-screen ads.</summary>
public sealed class NativeFA : Component
{
    public bool CheckNativeFAAvalable(int count, int layout) => false;

    public bool CheckNativeFAPlanAvalable(string plan) => false;

    public bool CheckNativeFAChainAvalable() => false;

    public bool CheckNativeFAShortAvalable() => false;

    public bool CheckNativeFASequenceAvalable() => false;

    public bool CheckNativeFATargetAvalable(string network, int minAds) => false;

    public bool IsFATopNetwork(string network) => false;

    /// <summary>
    /// FullScreenLadder takes this as the number of layouts to step through, so 1 yields just the
    /// SingleLayout step; a negative number would make Enumerable.Range throw.
    /// </summary>
    public int GetNativeFALayout() => 1;

    public string GetNativeFALayoutPlan() => "";

    public int GetNativeFAChainReserve() => 0;

    public bool ShowNativeFAAdmob(NativeFAMode mode, string? network, int rounds, int layout, string? plan) => false;

    public void ArmChainCover()
    {
    }

    public void ArmCoverOnClose()
    {
    }

    public void DisarmChainCover()
    {
    }
}
