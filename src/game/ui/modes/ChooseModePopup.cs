namespace Pelorix.Game;

/// <summary>Where the player picks a mode, in the garage and in every ride. Police and parkour start locked.</summary>
public sealed class ChooseModePopup : Component
{
    /// <summary>False for the copy in a ride, where choosing a mode ends the tutorial for the ad rules.</summary>
    public bool isMain;

    public required SceneObject lockPolice, lockParkour;

    /// <summary>
    /// Plays while it is enabled; calls <see cref="PlayAudioUnlock"/>, and at its end the mode's done hook.
    /// </summary>
    public required Component animUnlock, animUnlockParkour;

    public required SceneObject fillObj, fillObjParkour;
    public required UiImage fillProgressUnlock, fillProgressUnlockParkour;
    public required UiText txtProgressUnlock, txtProgressUnlockParkour;
    public required UiText desTextUnlock, desTextUnlockParkour;
    public required UiButton careerBtn, dirtBtn, policeBtn, parkourBtn;

    /// <summary>The width of a full progress bar, in canvas units.</summary>
    public float maxXFill = 250;

    public bool isUnlockPolice => Prefs.HasKey(GameMode.Police.UnlockKey);

    public bool isUnlockParkour => Prefs.HasKey(GameMode.Parkour.UnlockKey);

    private ModeLock Police =>
        new(GameMode.Police, lockPolice, animUnlock, fillObj, fillProgressUnlock, txtProgressUnlock, desTextUnlock);

    private ModeLock Parkour => new(
        GameMode.Parkour,
        lockParkour,
        animUnlockParkour,
        fillObjParkour,
        fillProgressUnlockParkour,
        txtProgressUnlockParkour,
        desTextUnlockParkour);

    public void InitLock()
    {
        Init(Police, PlayUnlock);
        Init(Parkour, PlayUnlockParkour);
        RefreshButtons();
    }

    public void ChooseFree() => Choose(GameMode.Career, AdsPos.btnChooseCareer, mode.career_start);

    public void ChooseDirt() => Choose(GameMode.Dirt, AdsPos.btnChooseDirt, mode.dirt_start);

    public void ChooseCity()
    {
        if (isUnlockPolice)
        {
            Choose(GameMode.Police, AdsPos.btnChoosePolice, mode.police_start);
            return;
        }

        AudioControl.Instance?.PlayButton();
        UiManager.instance?.ShowUnlockPolice();
        GaraManager.Instance?.ShowPopupUnlockPolice();
    }

    public void ChooseParkour()
    {
        if (isUnlockParkour)
        {
            // A parkour ride chosen here is no challenge. A tap on the lock chooses nothing, and leaves a challenge
            // that is being ridden with its way back.
            AdsManager.instance?.isParkourChallenge = false;
            Choose(GameMode.Parkour, AdsPos.btnChooseParkour, mode.parkour_start);
            return;
        }

        AudioControl.Instance?.PlayButton();
        UiManager.instance?.ShowUnlockParkour();
        GaraManager.Instance?.ShowPopupUnlockParkour();
    }

    public void Close()
    {
        MenuAds.UnHide();
        MenuButton.Press(AdsPos.btnCloseChoose);
        if (UiManager.instance is { } overlay)
        {
            overlay.ActiveUi(true);
            GameManager.Instance?.ResetFromMap();
        }

        Object.Active = false;
    }

    public void PlayUnlock() => SetAnimating(Police, true);

    public void PlayUnlockParkour() => SetAnimating(Parkour, true);

    public void PlayAudioUnlock() => AudioControl.Instance?.PlayUnlock();

    public void DoneAnimPolice() => SetAnimating(Police, false);

    public void DoneAnimParkour() => SetAnimating(Parkour, false);

    protected override void OnEnable()
    {
        MenuAds.Hide();
        InitLock();
    }

    // An animation that closing the popup cuts short must not keep the buttons off at the next opening.
    protected override void OnDisable() => animUnlock.Enabled = animUnlockParkour.Enabled = false;

    private void Init(ModeLock parts, Action playUnlock)
    {
        var name = parts.Mode.ToString().ToLowerInvariant();
        var playedKey = $"anim_unlock_{name}";
        var isLocked = !Prefs.HasKey(parts.Mode.UnlockKey);
        parts.Progress.Active = isLocked;
        parts.Cover.Active = isLocked || parts.Animation.Enabled;
        if (isLocked)
        {
            var seconds = $"{parts.Mode.SecondsToUnlock:F0}";
            parts.Description.Text = LocalizationManager.Translate("unlock_goal", seconds);
            parts.Mode.ShowUnlockProgress(parts.Bar, maxXFill, parts.Count);
        }
        else if (!Prefs.HasKey(playedKey))
        {
            FirebaseAnalyticsControl.Instance?.LogEventByName($"anim_unlocked_{name}");
            playUnlock();
            Prefs.SetInt(playedKey, 1);
        }
    }

    private void SetAnimating(ModeLock parts, bool isAnimating)
    {
        parts.Cover.Active = isAnimating;
        parts.Animation.Enabled = isAnimating;
        RefreshButtons();
    }

    private void RefreshButtons() =>
        careerBtn.Interactable = dirtBtn.Interactable = policeBtn.Interactable = parkourBtn.Interactable =
            !animUnlock.Enabled && !animUnlockParkour.Enabled;

    private void Choose(GameMode chosen, AdsPos placement, mode started)
    {
        MenuButton.Press(placement);
        FirebaseAnalyticsControl.Instance?.LogEventMode(started);
        if (Scenes.CurrentName == chosen.SceneName)
        {
            GameManager.Instance?.ResetMoto();
            Object.Active = false;
            MenuAds.UnHide();
        }
        else
        {
            LoadingUi.Instance?.Show(true);
            Scenes.Load(chosen.SceneName);
        }

        AdsManager.instance?.isDoneTut |= !isMain;
    }

    private sealed record ModeLock(
        GameMode Mode,
        SceneObject Cover,
        Component Animation,
        SceneObject Progress,
        UiImage Bar,
        UiText Count,
        UiText Description);
}
