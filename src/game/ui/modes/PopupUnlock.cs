namespace Pelorix.Game;

/// <summary>Tells how far a locked mode still is, and offers it at once for a rewarded ad.</summary>
public sealed class PopupUnlock : Component
{
    public required UiImage fillBallPopup;
    public required UiText fillBallPopupTxt;
    public required UiText guideUnlockTxt;
    public required GameMode gameMode;

    /// <summary>The width of the full bar, in canvas units.</summary>
    public float maxFillX = 366;

    /// <summary>The seconds of wheelie that the mode needs.</summary>
    public float timeUnlock;

    public void ClosePopupBall()
    {
        AudioControl.Instance?.PlayButton();
        FirebaseAnalyticsControl.Instance?.LogEventByName($"close_popup_unlock_{gameMode}");
        Object.Active = false;
    }

    public void RWUnlockBall()
    {
        AudioControl.Instance?.PlayButton();
        AdsManager.instance?.ShowRewaredAds(Unlock, AdsPos.rwUnlockMap);
    }

    protected override void OnEnable()
    {
        timeUnlock = gameMode.SecondsToUnlock;
        gameMode.ShowUnlockProgress(fillBallPopup, maxFillX, fillBallPopupTxt);
        guideUnlockTxt.Text = LocalizationManager.Translate("unlock_goal_short", $"{timeUnlock:F0}");
    }

    private void Unlock()
    {
        // A slow ad may reward after the offer was closed: the mode is had, but the chooser does not open by itself.
        var isOffered = Object.IsLive;
        Prefs.SetInt(gameMode.UnlockKey, 1);
        FirebaseAnalyticsControl.Instance?.LogEventByName($"unlock_{gameMode}_rw");
        UiManager.instance?.OnUnlockMap(gameMode, isOffered);
        GaraManager.Instance?.OnUnlockMap(gameMode, isOffered);
    }
}
