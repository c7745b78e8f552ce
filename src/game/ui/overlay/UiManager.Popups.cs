namespace Pelorix.Game;

// The ride's popups, and the buttons that pause, restart and leave it.
public sealed partial class UiManager
{
    public required SceneObject PopupPause;
    public required PopupSetting PopupSetting;
    public required SceneObject PopupMap;
    public required PopupDied popupDied;
    public required SceneObject tryPlayerPopup;
    public required SceneObject popEnterParkour;
    public PopupRate? popupRate;

    /// <summary>The native ads on the overlay, which make way for popups.</summary>
    public List<INativeAdHolder> ads = [];

    /// <summary>The immersive ad placement.</summary>
    public ImmersiveAdNativeAdmob? ad;

    /// <summary>Whether a popup, or the tutorial's hint, holds the ride still until it is closed or followed.</summary>
    public bool IsRideHeld =>
        PopupPause.Active || PopupSetting.Object.Active || tryPlayerPopup.Active || popEnterParkour.Active
        || TutControl.Instance is { IsHoldingRide: true };

    public void PopupDied(DiedReason reason)
    {
        HideSkills();
        if (Money.instance is { } money)
        {
            popupDied.Died(reason, money.bestTime, money.bestMoney);
            money.bestTime = money.bestMoney = 0f;
        }

        if (isSwitchedCam && MotoInstance.instance is { } bike)
        {
            FirebaseAnalyticsControl.Instance?.LogEventCamera((camType)bike.controller.mode);
            isSwitchedCam = false;
        }
    }

    public void ShowPause()
    {
        HideAds();
        AudioControl.Instance?.PlayButton();
        AdsManager.instance?.ShowForceAds(AdsPos.btnPause);
        PopupPause.Active = true;
        Time.Scale = 0f;
    }

    /// <summary>Resumes the ride, unless something else holds it still, such as the tutorial's hint.</summary>
    public void ClosePopupPause()
    {
        HidePause();
        Time.Scale = IsRideHeld ? 0f : 1f;
    }

    public void ShowPopupSetting()
    {
        HidePause();

        // The ride stays where the pause left it while the settings are open; closing them resumes it.
        Time.Scale = 0f;
        PopupSetting.Open();
    }

    public void ShowPopupMap() => PopupMap.Active = true;

    public void ClosePopupMap() => PopupMap.Active = false;

    public void GaraBtn()
    {
        AdsManager.instance?.countbackHome += 1;
        AudioControl.Instance?.PlayButton();
        LeaveForGarage();
        AdsManager.instance?.ShowForceAds(AdsPos.btnGara);
        AdsManager.instance?.isDoneTut = true;
    }

    /// <summary>The way to the garage that the tutorial points out; it shows no ad.</summary>
    public void GaraTutBtn()
    {
        AudioControl.Instance?.PlayButton();
        TutControl.Instance?.HideTutHome();
        LeaveForGarage();
    }

    public void ResetBtn()
    {
        AudioControl.Instance?.PlayButton();
        GameManager.Instance?.ResetMoto();
        ClosePauseAndDied();
        HideImmediateFlip();
        AdsManager.instance?.ShowForceAds(AdsPos.btnReset);
    }

    public void MapBtn()
    {
        AudioControl.Instance?.PlayButton();
        ClosePauseAndDied();
        ShowPopupMap();
        AdsManager.instance?.ShowForceAds(AdsPos.btnMap);
    }

    /// <summary>The ride waits while the challenge is offered, as it does for the trial bike.</summary>
    public void ShowEnterParkour()
    {
        popEnterParkour.Active = true;
        Time.Scale = 0f;
    }

    /// <summary>The ride waits while the offer is open: nobody would be at the controls behind it.</summary>
    public void ShowRWTryPlayer()
    {
        tryPlayerPopup.Active = true;
        Time.Scale = 0f;
    }

    public void TryPlayer()
    {
        AudioControl.Instance?.PlayButton();
        AdsManager.instance?.ShowRewaredAds(LendTrialBike, AdsPos.rwTryPlayer);
    }

    public void CloseRWTryPlayer()
    {
        FirebaseAnalyticsControl.Instance?.LogEventByName("Close_Try");

        // The ride stays held behind the ad break and its ad, where nobody can reach the controls.
        MenuButton.Press(AdsPos.btnCloseTryPlayer, CloseTrialOffer);
    }

    /// <summary>
    /// An offer that held the ride has closed. A rating may have opened over it while its ad was on its way, and
    /// resumes the ride when it closes; the tutorial's hint may have come up behind it, and waits to be followed.
    /// </summary>
    public static void ResumeAfterOffer() =>
        Time.Scale = instance is { popupRate.Object.Active: true } or { IsRideHeld: true } ? 0f : 1f;

    public void HideAds()
    {
        ads.ForEach(holder => holder.HideAd());
        ad?.Object.Active = false;
    }

    public void UnHideAds()
    {
        ads.ForEach(holder => holder.UnHideAd());
        ad?.Object.Active = true;
    }

    private void LendTrialBike()
    {
        FirebaseAnalyticsControl.Instance?.LogEventByName("Try_RW_Bike_Char");
        GameManager.Instance?.TryPlayer();
        CloseTrialOffer();
    }

    private void CloseTrialOffer()
    {
        // A slow ad may reward after the offer was turned down, when the pause may be holding the ride.
        if (!tryPlayerPopup.Active)
        {
            return;
        }

        tryPlayerPopup.Active = false;
        ResumeAfterOffer();
    }

    /// <summary>Clears the way for a fresh run or another screen, and lets the ride go on.</summary>
    private void ClosePauseAndDied()
    {
        HidePause();
        Time.Scale = 1f;
        popupDied.Hide();
    }

    private void HidePause()
    {
        UnHideAds();
        PopupPause.Active = false;
    }

    private void LeaveForGarage()
    {
        ClosePauseAndDied();
        LoadingUi.Instance?.Show(false);
        Scenes.Load("Gara");
    }
}
