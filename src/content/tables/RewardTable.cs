namespace Pelorix.Content;

/// <summary>What the calendar gives on each day of the first week.</summary>
public static class RewardTable
{
    public static IReadOnlyList<DailyRewardConfig> Week { get; } =
    [
        new() { moneyAmount = 150 },
        new() { moneyAmount = 200 },
        new() { moneyAmount = 250 },
        new() { rewardType = DailyRewardType.Rider, riderIndex = 1, adsRequired = 2 },
        new() { moneyAmount = 350 },
        new() { moneyAmount = 500, adsRequired = 2 },
        new() { rewardType = DailyRewardType.Bike, bikeIndex = 3, adsRequired = 3 },
    ];
}
