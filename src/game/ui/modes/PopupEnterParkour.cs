namespace Pelorix.Game;

/// <summary>The offer at a map's parkour gate: one level as a challenge, whether or not the mode is unlocked.</summary>
public sealed class PopupEnterParkour : Component
{
    public void EnterParkour()
    {
        MenuButton.Press(AdsPos.btn_EnterParkour);
        FirebaseAnalyticsControl.Instance?.LogEventByName("Enter_Parkour_Trigger");
        LoadingUi.Instance?.Show(false);
        Scenes.Load(GameMode.Parkour.SceneName);
        if (AdsManager.instance is { } ads)
        {
            ads.isParkourChallenge = true;
            ads.isDoneTut = true;
            ads.previousMode = GameManager.Instance?.mode ?? GameMode.Career;
        }
    }

    public void CloseEnterParkour()
    {
        FirebaseAnalyticsControl.Instance?.LogEventByName("Close_Enter_Parkour");

        // The ride waits behind the ad break and its ad too, where nobody can reach the controls.
        MenuButton.Press(AdsPos.btn_closeEnterParkour, Close);

        void Close()
        {
            // The ride waited while the offer was open.
            Object.Active = false;
            UiManager.ResumeAfterOffer();
        }
    }
}
