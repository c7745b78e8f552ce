namespace Pelorix.Game;

/// <summary>What nearly every button of a menu does first.</summary>
public static class MenuButton
{
    /// <summary>
    /// Clicks, and lets the placement's interstitial show if the rules want it. Only <paramref name="then"/> waits
    /// for the ad to be over; it runs at once when none shows.
    /// </summary>
    public static void Press(AdsPos placement, Action? then = null)
    {
        AudioControl.Instance?.PlayButton();
        if (AdsManager.instance is { } ads)
        {
            ads.ShowForceAds(placement, then);
        }
        else
        {
            then?.Invoke();
        }
    }
}
