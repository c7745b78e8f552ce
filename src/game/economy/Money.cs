namespace Pelorix.Game;

/// <summary>The player's balance. Every credit and charge goes through here and is stored at once.</summary>
public sealed partial class Money : Component
{
    /// <summary>What the out-of-money popup's ad pays.</summary>
    public const float AdReward = 1000f;

    private const float HackAmount = 100_000f;
    private const string Key = "Money";

    public UiText? moneyTxt;
    public AnimMoney? anim;

    /// <summary>The out-of-money popup.</summary>
    public SceneObject? popupHetTien;

    /// <summary>The panel that announces a coin.</summary>
    public AutoHide? panelAdd;

    public UiText? panelValue;

    public float money;
    public MoneyValues moneyValues = new();

    /// <summary>The scene has no ride, as the garage has not: nothing is counted there.</summary>
    public bool isReturn;

    private bool init;

    public static Money? instance => Singleton<Money>.Current;

    private static float? Stored =>
        Prefs.GetFloat(Key, float.NaN) is var stored && float.IsFinite(stored) ? stored : null;

    public void Init()
    {
        Singleton<Money>.Current = this;
        moneyValues = MoneyValues.Parse(FirebaseManager.instance?.money_values);
        money = Stored ?? moneyValues.startMoney;
        UpdateText();
        adding = false;
        isReturn = GameManager.Instance is null;
        comboObj?.Active = false;
        bestTime = 0f;
        init = true;
    }

    public void AddMoney(float cash)
    {
        AddMoneyNoUi(cash);
        UpdateText();
    }

    public void AddMoneyNoUi(float cash)
    {
        money += cash;
        Prefs.SetFloat(Key, money);
    }

    /// <summary>Credits at once, but shows the new balance only when the pickup panel has had its moment.</summary>
    public void AddMoneyCollect(float cash)
    {
        panelValue?.Set($"{cash:F0}");
        AddMoneyNoUi(cash);
        panelAdd?.Show(UpdateText);
    }

    /// <summary>Celebrates a reward that the caller credits.</summary>
    public void AnimDaily(float cash) => anim?.PlayAnim(cash, UpdateText);

    /// <summary>Charges a price if the balance covers it, and otherwise offers an ad.</summary>
    public bool SpendMoney(float cash)
    {
        if (money >= cash)
        {
            AddMoney(-cash);
            return true;
        }

        if (popupHetTien is not null)
        {
            MenuAds.Hide();
            popupHetTien.Active = true;
        }

        return false;
    }

    /// <summary>
    /// Shows the whole part of the balance. Rounded up, it could show the price of something that it does not buy.
    /// </summary>
    public void UpdateText() => moneyTxt?.Set($"{MathF.Truncate(money):N0}");

    public void ButtonWatchAdd()
    {
        AudioControl.Instance?.PlayButton();
        AdsManager.instance?.ShowRewaredAds(() => instance?.PayAdReward(), AdsPos.rwHetTien);
        CloseHettien();
    }

    public void CloseHettien()
    {
        popupHetTien?.Active = false;
        MenuAds.UnHide();
    }

    public void Hack() => AddMoney(HackAmount);

    /// <summary>
    /// A ride left from the pause ends with its wheelie still counting, and the player keeps what it has earned. Only
    /// an untouched start balance can be unsaved otherwise; a stored one is at least as new as ours.
    /// </summary>
    protected override void OnDestroy()
    {
        if (adding)
        {
            adding = false;
            AddMoneyNoUi(moneyAdding);
        }
        else if (init && Stored is null)
        {
            Prefs.SetFloat(Key, money);
        }
    }

    /// <summary>The ad's pay flies into the balance with the cash sound, as every other reward does.</summary>
    private void PayAdReward()
    {
        AddMoney(AdReward);
        AnimDaily(AdReward);
        AudioControl.Instance?.PlayCash();
    }
}
