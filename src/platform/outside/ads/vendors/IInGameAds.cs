namespace Pelorix.Outside;

/// <summary>The Gadsme SDK, which fills the billboards of the game's world by itself once it is started.</summary>
public interface IInGameAds
{
    /// <summary>Tells what happened, and names the placement, content or audio ad that it happened to.</summary>
    event Action<InGameAdEvent, string>? EventRaised;

    void Init();
}

/// <summary>What the in-game ad service reports.</summary>
public enum InGameAdEvent
{
    OnPlacementLoaded,
    OnPlacementVisible,
    OnPlacementViewable,
    OnPlacementClicked,
    OnPlacementFailed,
    OnAdContentLoaded,
    OnAdContentVisible,
    OnAdContentViewable,
    OnAdContentClicked,
    OnAdContentFailed,
    OnLoadAudioAd,
    OnCancelAudioAd,
    OnAudioAdReadyToPlay,
    OnPlayAudioAd,
    OnAudioAdIncompletePlaythrough,
    OnFinishAudioAd,
}
