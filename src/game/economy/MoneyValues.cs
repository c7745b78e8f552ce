namespace Pelorix.Game;

/// <summary>The money tuning of the remote configuration. A key that is left out of it reads as zero.</summary>
public sealed class MoneyValues
{
    /// <summary>Far beyond any price. In a larger balance, rounding would swallow what the player earns.</summary>
    private const float LargestSum = 10_000_000f;

    /// <summary>The balance of a new player.</summary>
    public float startMoney;

    public List<float> bikesMoney = [];

    /// <summary>The discount on a bike until the first one has been bought.</summary>
    public float saleOffMoney;

    /// <summary>What the garage pays out on the first day.</summary>
    public float firstDayMoney;

    public float unlockMapMoney;

    public MoneyValues()
    {
    }

    public MoneyValues(
        float startMoney, List<float> bikesMoney, float saleOffMoney, float firstDayMoney, float unlockMapMoney)
    {
        this.startMoney = startMoney;
        this.bikesMoney = bikesMoney;
        this.saleOffMoney = saleOffMoney;
        this.firstDayMoney = firstDayMoney;
        this.unlockMapMoney = unlockMapMoney;
    }

    /// <summary>What holds while the remote text is missing or unusable.</summary>
    public static MoneyValues BuildDefault => new(
        startMoney: 200f, bikesMoney: [], saleOffMoney: 300f, firstDayMoney: 300f, unlockMapMoney: 0f);

    /// <summary>The values in a remote text. A sum that would wreck the balance makes the text unusable.</summary>
    public static MoneyValues Parse(string? json) => Json.Read<MoneyValues>(json) is
    {
        startMoney: >= 0f and <= LargestSum,
        saleOffMoney: >= 0f and <= LargestSum,
        firstDayMoney: >= 0f and <= LargestSum,
    } usable ? usable : BuildDefault;
}
