namespace Pelorix.Game;

/// <summary>
/// A locked mode on the overlay: the bar that wheelies fill, its notice, and the offer to skip the wait.
/// </summary>
internal sealed class ModeUnlockBar(
    GameMode mode, SceneObject icon, UiImage fill, UiText fillText, SceneObject notice, SceneObject offer)
{
    private const float PulseScale = 1.2f;
    private const float PulseTime = 0.5f;

    public GameMode Mode => mode;

    public bool IsUnlocked { get; private set; }

    public string EventName => mode.UnlockKey.ToLowerInvariant();

    public void Init()
    {
        IsUnlocked = Prefs.GetInt(mode.UnlockKey) == 1;
        icon.Active = !IsUnlocked && GameManager.Instance?.mode != mode;
        if (icon.Active)
        {
            Refresh();
        }
    }

    public void Refresh()
    {
        var seconds = AdsManager.instance?.timeWheelie ?? 0f;
        var isEarned = seconds > mode.SecondsToUnlock;
        if (isEarned && IsUnlocked)
        {
            return;
        }

        fill.Fill = Maths.InverseLerp(0f, mode.SecondsToUnlock, seconds);
        fillText.Set($"{seconds:F0}/{mode.SecondsToUnlock:F0}s");
        if (isEarned)
        {
            IsUnlocked = true;
            Prefs.SetInt(mode.UnlockKey, 1);
            icon.Transform.ScaleTo(PulseScale, PulseTime).Looping(yoyo: true);
            notice.Active = true;

            // A mode that its offer has unlocked has had its fanfare in the chooser, and took its icon along.
            if (icon.Active)
            {
                AudioControl.Instance?.PlayUnlock();
            }
        }
    }

    public void Offer()
    {
        FirebaseAnalyticsControl.Instance?.LogEventByName($"show_popup_{EventName}");
        offer.Active = true;
    }

    public void Hide()
    {
        offer.Active = false;
        icon.Active = false;
    }
}
