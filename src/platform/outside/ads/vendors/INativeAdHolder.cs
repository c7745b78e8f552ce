namespace Pelorix.Outside;

/// <summary>A holder of the PubScale SDK, which shows a native ad on a menu panel by itself.</summary>
public interface INativeAdHolder
{
    void FetchAd();

    /// <summary>Hides the ad while a popup covers its screen.</summary>
    void HideAd();

    void UnHideAd();
}
