/*
 * Keeps play state and segment switches as plain mutable fields on one component, which other code
 * reaches through the static instance property. That property can be null, so callers have to
 * check it.
 */
namespace Pelorix.Ads;

// TODO: unfinished
public sealed partial class AdsManager : Component
{
    public float timeWheelie;
    public int countbackHome;
    public bool isDoneTut;
    public bool isParkourChallenge;
    public GameMode previousMode;
    public SegmentSriptConfig? segmentSriptConfig;

    public static AdsManager? instance => Singleton<AdsManager>.Current;

    public void ShowForceAds(AdsPos pos) { }

    public void ShowRewaredAds(Action reward, AdsPos pos) { }
}

public sealed class SegmentSriptConfig
{
    public bool isHideRWStart;
}

public interface INativeAdHolder
{
    void HideAd();

    void UnHideAd();
}

public enum GameMode
{
    Career,
    Dirt,
    Police,
    Parkour,
}
