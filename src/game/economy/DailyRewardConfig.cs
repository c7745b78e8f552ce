namespace Pelorix.Game;

/// <summary>What a day of the calendar gives.</summary>
public enum DailyRewardType
{
    Money,
    Bike,
    Rider,
}

/// <summary>The reward of one day of the calendar.</summary>
public sealed record DailyRewardConfig
{
    public DailyRewardType rewardType { get; init; }

    public float moneyAmount { get; init; }

    public int bikeIndex { get; init; }

    public int riderIndex { get; init; }

    /// <summary>The rewarded ads for which it can be had ahead of its turn.</summary>
    public int adsRequired { get; init; } = 1;
}
