namespace Pelorix.Game;

/// <summary>The settings popup, and its switches for sound and music.</summary>
public sealed class PopupSetting : Component
{
    public required Switch fx;
    public required Switch music;

    /// <summary>The button to the ad networks' consent flow, shown only where there is one.</summary>
    public required SceneObject privacy;

    public void Open()
    {
        MenuAds.Hide();
        SetOpen(true, AdsPos.btnSetting);
    }

    public void Close()
    {
        MenuAds.UnHide();
        SetOpen(false, AdsPos.btnCloseSetting);

        // In a ride the settings are opened from the pause menu, with the ride held still; the ride goes on
        // unless something else holds it, as the tutorial does while it waits for a button.
        if (UiManager.instance is { } overlay)
        {
            Time.Scale = overlay.IsRideHeld ? 0f : 1f;
        }
    }

    public void SetUi()
    {
        privacy.Active = AdsControl.instance?.HasPrivacySettings == true;
        if (AudioControl.Instance is { } audio)
        {
            fx.SetUi(audio.soundOn);
            music.SetUi(audio.musicOn);
        }
    }

    public void TurnMusic(bool isOn) => AudioControl.Instance?.TurnMusic(isOn);

    public void TurnFx(bool isOn) => AudioControl.Instance?.TurnSound(isOn);

    /// <summary>The hook of a volume slider. The popup has none: the volume stays as stored.</summary>
    public void UpdateSliderValue()
    {
    }

    protected override void OnEnable() => SetUi();

    private void SetOpen(bool isOpen, AdsPos placement)
    {
        AudioControl.Instance?.PlayButton();
        Object.Active = isOpen;
        AdsManager.instance?.ShowForceAds(placement);
    }
}
