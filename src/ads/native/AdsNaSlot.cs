namespace KolvuSDK;

// TODO: unfinished. Only what the mediation core calls; nothing loads or shows yet.
/// <summary>Decides which ad fills a panel's slot.</summary>
public sealed class AdsNaSlot : Component
{
    public void PauseNaSlotMrec()
    {
    }

    public void ResumeOverlayShows()
    {
    }

    public void OnMrecLoaded()
    {
    }

    public void CallShowAdmobNativeOverlay(string? placement)
    {
    }

    public void CallHiddenAdmobNativeOverlay()
    {
    }

    public void CallShowNativeAdmob(string json, string? placement)
    {
    }

    public void DestroyNativeAdmob()
    {
    }
}
