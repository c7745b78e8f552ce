namespace Pelorix.Game;

/// <summary>
/// The calendar of the first week. Its first unclaimed cell is free once a day; the others, and that one once the
/// day's free claim is used, cost ads.
/// </summary>
public sealed class DailyRewardManager : Component
{
    public const int Days = 7;
    public const string CLAIMED_KEY = "DailyReward_Claimed_";

    /// <summary>The day of play on which a cell was last claimed for free.</summary>
    public const string FREE_DAY_KEY = "DailyReward_FreeDay";

    public required IReadOnlyList<ItemDayUI> itemDays;
    public required IReadOnlyList<DailyRewardConfig> configs;
    public required SceneObject popupRoot;
    public int currentDay;
    public int todaySlot;

    /// <summary>The day of play, not held to the week.</summary>
    private int dayPlayed;

    /// <summary>The first day that is not claimed; one past the last when all are.</summary>
    public static int ComputeTodaySlot() => Enumerable.Range(1, Days).TakeWhile(IsClaimed).Count() + 1;

    public void ShowPopup(int dayPlayed)
    {
        this.dayPlayed = dayPlayed;
        currentDay = Math.Clamp(dayPlayed, 1, Days);
        todaySlot = ComputeTodaySlot();
        if (todaySlot > Days)
        {
            GaraManager.Instance?.ShowDaily(dayPlayed);
            return;
        }

        foreach (var (index, cell) in itemDays.Take(Days).Index())
        {
            cell.Init(index + 1, StateOf(index + 1), configs.ElementAtOrDefault(index), this);
        }

        popupRoot.Active = true;
    }

    /// <summary>Claims the free cell, which stays taken for the rest of the day.</summary>
    public void OnTodayClaimed(int dayNum, DailyRewardConfig? cfg)
    {
        Prefs.SetInt(FREE_DAY_KEY, dayPlayed);
        OnDayClaimed(dayNum, cfg, closePopup: true);
    }

    public void OnDayClaimed(int dayNum, DailyRewardConfig? cfg, bool closePopup)
    {
        // The claim and its reward reach the disk together, or not at all.
        Prefs.SetInt(CLAIMED_KEY + dayNum, 1);
        if (cfg is not null)
        {
            Grant(cfg);
        }

        Prefs.Save();
        if (closePopup)
        {
            ClosePopup();
        }
        else
        {
            ShowPopup(currentDay);
        }
    }

    public void ClosePopup() => popupRoot.Active = false;

    private static bool IsClaimed(int day) => Prefs.HasKey(CLAIMED_KEY + day);

    private static void Grant(DailyRewardConfig reward)
    {
        switch (reward.rewardType)
        {
            case DailyRewardType.Money:
                Money.instance?.AddMoney(reward.moneyAmount);
                Money.instance?.AnimDaily(reward.moneyAmount);
                break;
            case DailyRewardType.Bike:
                GaraManager.Instance?.GetMoto(reward.bikeIndex);
                break;
            case DailyRewardType.Rider:
                GaraManager.Instance?.GetRider(reward.riderIndex);
                break;
        }

        AudioControl.Instance?.PlayCash();
    }

    private ItemDayState StateOf(int day) => IsClaimed(day) ? ItemDayState.Claimed
        : day == todaySlot && Prefs.GetInt(FREE_DAY_KEY) != dayPlayed ? ItemDayState.TodayClaim
        : ItemDayState.NotToday;
}
