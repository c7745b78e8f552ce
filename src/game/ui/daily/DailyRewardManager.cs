namespace Pelorix.Game;

/// <summary>The calendar of the first week. Its first unclaimed cell is free; later ones cost ads.</summary>
public sealed class DailyRewardManager : Component
{
    public const int Days = 7;
    public const string CLAIMED_KEY = "DailyReward_Claimed_";

    public required IReadOnlyList<ItemDayUI> itemDays;
    public required IReadOnlyList<DailyRewardConfig> configs;
    public required SceneObject popupRoot;
    public int currentDay;
    public int todaySlot;

    /// <summary>
    /// The garage that opened the calendar. A slow ad may reward after it has given way to a ride, and the bike or
    /// rider that the claim stores is still given through it.
    /// </summary>
    private GaraManager? garage;

    /// <summary>The first day that is not claimed; one past the last when all are.</summary>
    public static int ComputeTodaySlot() => Enumerable.Range(1, Days).TakeWhile(IsClaimed).Count() + 1;

    public void ShowPopup(int dayPlayed)
    {
        garage = GaraManager.Instance;
        currentDay = Math.Clamp(dayPlayed, 1, Days);
        todaySlot = ComputeTodaySlot();
        if (todaySlot > Days)
        {
            garage?.ShowDaily(dayPlayed);
            return;
        }

        foreach (var (index, cell) in itemDays.Take(Days).Index())
        {
            cell.Init(index + 1, StateOf(index + 1), configs.ElementAtOrDefault(index), this);
        }

        popupRoot.Active = true;
    }

    public void OnDayClaimed(int dayNum, DailyRewardConfig? cfg, bool closePopup)
    {
        // A slow ad may reward a day that has been claimed since, free or by another ad. Claims are final: that
        // day pays nothing more.
        if (!IsClaimed(dayNum))
        {
            // The claim and its reward reach the disk together, or not at all.
            Prefs.SetInt(CLAIMED_KEY + dayNum, 1);
            if (cfg is not null)
            {
                Grant(cfg);
            }

            Prefs.Save();
        }

        if (closePopup)
        {
            ClosePopup();
        }
        else if (popupRoot.Active)
        {
            // An ad slow to open lets the player close the calendar before it rewards; it stays closed.
            ShowPopup(currentDay);
        }
    }

    public void ClosePopup() => popupRoot.Active = false;

    private static bool IsClaimed(int day) => Prefs.HasKey(CLAIMED_KEY + day);

    private void Grant(DailyRewardConfig reward)
    {
        switch (reward.rewardType)
        {
            case DailyRewardType.Money:
                Money.instance?.AddMoney(reward.moneyAmount);
                Money.instance?.AnimDaily(reward.moneyAmount);
                break;
            case DailyRewardType.Bike:
                garage?.GetMoto(reward.bikeIndex);
                break;
            case DailyRewardType.Rider:
                garage?.GetRider(reward.riderIndex);
                break;
        }

        AudioControl.Instance?.PlayCash();
    }

    private ItemDayState StateOf(int day) =>
        day == todaySlot ? ItemDayState.TodayClaim : IsClaimed(day) ? ItemDayState.Claimed : ItemDayState.NotToday;
}
