namespace Pelorix.Game;

/// <summary>The native ads of the screen that is open, which make way while a popup covers it.</summary>
public static class MenuAds
{
    public static void Hide()
    {
        UiManager.instance?.HideAds();
        GaraManager.Instance?.HideAds();
    }

    public static void UnHide()
    {
        UiManager.instance?.UnHideAds();
        GaraManager.Instance?.UnHideAds();
    }
}
