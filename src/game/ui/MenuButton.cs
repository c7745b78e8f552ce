namespace Pelorix.Game;

/// <summary>What nearly every button of a menu does first.</summary>
public static class MenuButton
{
    /// <summary>
    /// Clicks, and lets the placement's interstitial show if the rules want it. Nothing waits for the ad.
    /// </summary>
    public static void Press(AdsPos placement)
    {
        AudioControl.Instance?.PlayButton();
        AdsManager.instance?.ShowForceAds(placement);
    }
}
