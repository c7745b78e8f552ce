namespace Pelorix.Game;

// The day's reward: the calendar in the first week, and plain money once the calendar is over or used up.
public sealed partial class GaraManager
{
    private const int LeastDailyMoney = 500;
    private const int MostDailyMoney = 799;

    // The last day on which the daily money was paid, and how much that was.
    private const string PaidDayKey = "DailyMoneyDay";
    private const string PaidSumKey = "DailyMoneySum";

    public required DailyRewardManager dailyRewardManager;
    public required SceneObject popupDaily;
    public required UiText priceDaily;

    /// <summary>What the daily popup shows when it has just paid.</summary>
    public required SceneObject groupDailyFresh;

    /// <summary>What it shows when it is opened again on the same day.</summary>
    public required SceneObject groupDailyPaid;

    public float moneyDaily = LeastDailyMoney;

    public void ShowDailyReward(int totalDaysPlayed)
    {
        if (totalDaysPlayed > DailyRewardManager.Days)
        {
            ShowDaily(totalDaysPlayed);
        }
        else
        {
            dailyRewardManager.ShowPopup(totalDaysPlayed);
        }
    }

    /// <summary>Pays the day's money, unless it has been paid, and shows it.</summary>
    public void ShowDaily(int d)
    {
        var isDue = Prefs.GetInt(PaidDayKey) != d;
        if (isDue)
        {
            var sum = d == 1 ? money.moneyValues.firstDayMoney : Rng.Range(LeastDailyMoney, MostDailyMoney + 1);
            Prefs.SetInt(PaidDayKey, d);
            Prefs.SetFloat(PaidSumKey, sum);
            money.AddMoneyNoUi(sum);
        }

        moneyDaily = Prefs.GetFloat(PaidSumKey);
        priceDaily.Set($"{moneyDaily:F0}");
        groupDailyFresh.Active = isDue;
        groupDailyPaid.Active = !isDue;
        popupDaily.Active = true;
    }

    public void ClaimDaily()
    {
        CelebrateDaily(moneyDaily);
        AdsManager.instance?.ShowForceAds(AdsPos.claimDaily);
        ShowTutChar();
    }

    public void ClaimX2Daily()
    {
        AudioControl.Instance?.PlayButton();
        AdsManager.instance?.ShowRewaredAds(Reward, AdsPos.rwDaily);

        void Reward()
        {
            // A slow ad may reward after the garage has given way to a ride, whose balance is the one to credit.
            if (!money.IsAlive)
            {
                Money.instance?.AddMoney(moneyDaily);
                return;
            }

            money.AddMoneyNoUi(moneyDaily);
            CelebrateDaily(2 * moneyDaily);
        }
    }

    public void ShowPopupDaily()
    {
        AudioControl.Instance?.PlayButton();
        ShowDailyReward(day);
    }

    public void ClosePopupDaily()
    {
        AudioControl.Instance?.PlayButton();
        dailyRewardManager.ClosePopup();
        popupDaily.Active = false;
    }

    private void CelebrateDaily(float sum)
    {
        money.AnimDaily(sum);
        AudioControl.Instance?.PlayCash();
        popupDaily.Active = false;
    }
}
