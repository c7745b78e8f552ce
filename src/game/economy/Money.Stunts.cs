namespace Pelorix.Game;

// What stunts earn. A run counts for as long as a wheelie or a jump lasts, and is banked when it ends.
public sealed partial class Money
{
    /// <summary>Seconds between refreshes of the run's figures and of the unlock bars.</summary>
    private const float UI_UPDATE_INTERVAL = 1f;

    private const float MoneyPerSecond = 2f;
    private const float FirstPoseFactor = 1.5f;
    private const float FurtherPoseFactor = 0.1f;
    private const int PosesPerFanfare = 10;

    /// <summary>The panel with the run's money and seconds.</summary>
    public SceneObject? addingObj;

    public UiText? addingMoneyTxt;
    public UiText? timeTxt;
    public SceneObject? comboObj;
    public UiText? comboTxt;

    public bool adding;
    public float moneyAdding;
    public float time;

    /// <summary>The poses struck in this run.</summary>
    public int combo;

    /// <summary>The longest run since the last died popup, in seconds.</summary>
    public float bestTime;

    /// <summary>The richest run since the last died popup.</summary>
    public float bestMoney;

    /// <summary>Seconds of this run that count toward the next pose.</summary>
    private float timeUnlock;

    private float uiUpdateTimer;

    private float ComboFactor => combo <= 0 ? 1f : FirstPoseFactor + FurtherPoseFactor * (combo - 1);

    public void StartAddMoney()
    {
        // A bike that tumbles on after its crash would open a run that nothing closes.
        if (adding || GameManager.Instance is not { mode: not GameMode.Parkour, isStop: false } ride)
        {
            return;
        }

        ride.DetectViolent();
        adding = true;
        moneyAdding = 0f;
        uiUpdateTimer = 0f;
        ShowRun();
        addingObj?.Active = true;
        ClearCombo();
    }

    public void EndAddMoney()
    {
        if (!adding)
        {
            return;
        }

        adding = false;
        bestTime = MathF.Max(bestTime, time);
        bestMoney = MathF.Max(bestMoney, moneyAdding);
        time = 0f;
        timeUnlock = 0f;
        addingObj?.Active = false;
        AddMoneyNoUi(moneyAdding);
        UpdateText();
        ClearCombo();
    }

    public void AddMoneyFlip(float cash)
    {
        if (adding)
        {
            moneyAdding += cash;
            addingMoneyTxt?.Set($"{(int)moneyAdding}");
        }
        else
        {
            AddMoney(cash);
        }
    }

    /// <summary>Counts a pose. The first one raises the rate but is no combo yet.</summary>
    public void DoCombo()
    {
        if (++combo < 2)
        {
            return;
        }

        if (combo % PosesPerFanfare == 0)
        {
            AudioControl.Instance?.PlayCombo();
            comboObj?.Active = false;
        }

        comboObj?.Active = true;
        comboTxt?.Set($"{combo}");
    }

    public void ResetUnlock() => timeUnlock = 0f;

    protected override void OnFrame()
    {
        if (isReturn || !init || !adding || TutControl.Instance is { is2: false })
        {
            return;
        }

        var seconds = Time.Delta;
        time += seconds;
        timeUnlock += seconds;
        AdsManager.instance?.timeWheelie += seconds;
        moneyAdding += MoneyPerSecond * seconds * ComboFactor;

        uiUpdateTimer += seconds;
        if (uiUpdateTimer >= UI_UPDATE_INTERVAL)
        {
            uiUpdateTimer = 0f;
            ShowRun();
            AdvanceUnlocks();
        }
    }

    private void ShowRun()
    {
        timeTxt?.Set($"{(int)time}s");
        addingMoneyTxt?.Set($"{(int)moneyAdding}");
    }

    private void AdvanceUnlocks()
    {
        var overlay = UiManager.instance;
        if (GameManager.Instance?.mode != GameMode.Police)
        {
            overlay?.UpdateFillPolice();
        }

        overlay?.UpdateFillParkour();
        overlay?.UpdateUnlock(timeUnlock);
    }

    private void ClearCombo()
    {
        combo = 0;
        comboObj?.Active = false;
    }
}
