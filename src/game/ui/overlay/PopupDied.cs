namespace Pelorix.Game;

/// <summary>Closes a ride: why it ended, how well it went, and where to go next. Its parent is its backdrop.</summary>
public sealed class PopupDied : Component
{
    private const string BestTimeKey = "BestTime";
    private const string FirstDiedKey = "FirstDied";

    public required UiText timeText;
    public required UiText bestTimeText;
    public required UiText moneyText;
    public required SceneObject crash;
    public required SceneObject stuck;
    public required SceneObject fined;
    public required SceneObject x2RwBtn;

    /// <summary>Stands where the doubling button was, once it has paid.</summary>
    public required SceneObject doubledNote;

    /// <summary>The first death is still to be recorded.</summary>
    private bool isF;

    private float currentMoney;

    /// <summary>How many times the popup has opened, which tells one run's popup from the next.</summary>
    private int shownCount;

    public static bool HasDiedBefore => Prefs.HasKey(FirstDiedKey);

    public void Init() => isF = !HasDiedBefore;

    /// <summary>Opens the popup with the ride's longest wheelie, in seconds, and its richest.</summary>
    public void Died(DiedReason reason, float time, float money)
    {
        shownCount++;
        x2RwBtn.Active = true;
        doubledNote.Active = false;
        Object.Parent?.Active = true;
        UiManager.instance?.HideAds();

        if (time > Prefs.GetFloat(BestTimeKey))
        {
            Prefs.SetFloat(BestTimeKey, time);
        }

        bestTimeText.Set($"{Prefs.GetFloat(BestTimeKey):F0}s");
        timeText.Set($"{time:F0}s");
        // Whole coins, so that the doubled figure is twice the one shown.
        ShowMoney(MathF.Round(money, MidpointRounding.AwayFromZero));
        ShowReason(reason);
        AudioControl.Instance?.PlayCrash();
        Object.Active = true;
    }

    public void Hide()
    {
        UiManager.instance?.UnHideAds();
        Object.Parent?.Active = false;
        Object.Active = false;
        ShowReason(null);
    }

    public void X2MoneyBtn()
    {
        AudioControl.Instance?.PlayButton();
        var (shown, amount) = (shownCount, currentMoney);
        AdsManager.instance?.ShowRewaredAds(() => DoubleMoney(shown, amount), AdsPos.rwDiedX2);
    }

    public void GaraBtn() => UiManager.instance?.GaraBtn();

    public void ResetBtn() => UiManager.instance?.ResetBtn();

    public void MapBtn() => UiManager.instance?.MapBtn();

    /// <summary>Records the first death after the tutorial, and may point the player to the garage.</summary>
    public void OnHit()
    {
        if (!isF || !TutControl.IsFinished || GameManager.Instance?.mode == GameMode.Parkour)
        {
            return;
        }

        FirebaseAnalyticsControl.Instance?.LogEventByName("first_died");
        Prefs.SetInt(FirstDiedKey, 1);
        isF = false;
        if (FirebaseManager.instance?.isShowTutHome == 1 && AdsManager.instance?.countbackHome <= 0)
        {
            TutControl.Instance?.TutHome();
        }
    }

    /// <summary>
    /// A slow ad may reward after a retry and the next crash: it doubles the run that it was asked for, and leaves the
    /// new run's popup and its offer as they are.
    /// </summary>
    private void DoubleMoney(int shown, float amount)
    {
        Money.instance?.AddMoney(amount);
        if (shown == shownCount)
        {
            ShowMoney(2f * amount);
            x2RwBtn.Active = false;
            doubledNote.Active = true;
        }

        AudioControl.Instance?.PlayCash();
    }

    private void ShowMoney(float amount)
    {
        currentMoney = amount;
        moneyText.Set($"{amount:F0}");
    }

    private void ShowReason(DiedReason? reason)
    {
        fined.Active = reason == DiedReason.FINED;
        crash.Active = reason == DiedReason.CRASH;
        stuck.Active = reason == DiedReason.STUCK;
    }
}
