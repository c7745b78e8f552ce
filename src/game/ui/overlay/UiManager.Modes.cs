namespace Pelorix.Game;

// The two modes that are unlocked by the wheelie time of one launch.
public sealed partial class UiManager
{
    public required SceneObject icUnlockPolice;
    public required UiImage fillPolice;
    public required UiText fillPoliceTxt;
    public required SceneObject noticeUnlockPolice;
    public required SceneObject popupUnlockPolice;

    public required SceneObject icUnlockParkour;
    public required UiImage fillParkour;
    public required UiText fillParkourTxt;
    public required SceneObject noticeUnlockParkour;
    public required SceneObject popupUnlockParkour;

    public required ChooseModePopup chooseModePopup;

    /// <summary>Whether the police mode was unlocked when the ride began, or by its bar since.</summary>
    public bool unlockPolice => PoliceBar.IsUnlocked;

    /// <summary>Whether the parkour mode was unlocked when the ride began, or by its bar since.</summary>
    public bool unlockParkour => ParkourBar.IsUnlocked;

    private ModeUnlockBar PoliceBar => field ??= new(
        GameMode.Police, icUnlockPolice, fillPolice, fillPoliceTxt, noticeUnlockPolice, popupUnlockPolice);

    private ModeUnlockBar ParkourBar => field ??= new(
        GameMode.Parkour, icUnlockParkour, fillParkour, fillParkourTxt, noticeUnlockParkour, popupUnlockParkour);

    public void UpdateFillPolice() => PoliceBar.Refresh();

    public void UpdateFillParkour() => ParkourBar.Refresh();

    public void ShowUnlockPolice() => PoliceBar.Offer();

    public void ShowUnlockParkour() => ParkourBar.Offer();

    public void ClickUnlockPolice() => Click(PoliceBar);

    public void ClickUnlockParkour() => Click(ParkourBar);

    /// <summary>
    /// Leads from a mode that has just been unlocked to the chooser, which celebrates it; a chooser that is closed
    /// opens only if <paramref name="opensChooser"/>.
    /// </summary>
    public void OnUnlockMap(GameMode mode, bool opensChooser = true)
    {
        (mode == GameMode.Police ? PoliceBar : ParkourBar).Hide();
        if (chooseModePopup.Object.Active)
        {
            chooseModePopup.InitLock();
        }
        else if (opensChooser)
        {
            chooseModePopup.Object.Active = true;
        }
    }

    private void Click(ModeUnlockBar bar)
    {
        AudioControl.Instance?.PlayButton();
        UnHideAds();
        if (bar.IsUnlocked)
        {
            FirebaseAnalyticsControl.Instance?.LogEventByName(bar.EventName);
            OnUnlockMap(bar.Mode);
        }
        else
        {
            bar.Offer();
        }
    }
}
