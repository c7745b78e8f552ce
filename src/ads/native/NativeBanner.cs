namespace KolvuSDK;

// TODO: unfinished. Only what the mediation core calls; nothing loads or shows yet.
/// <summary>The native banner.</summary>
public sealed class NativeBanner : Component
{
    public float GetBannerHeightPx() => 0;

    public void WaitBanner()
    {
    }

    public void ShowBanner(int bottomMargin, int height, int layout)
    {
    }

    public void HideBanner()
    {
    }
}
