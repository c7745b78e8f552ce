namespace Pelorix.Content;

/// <summary>
/// The ten bikes, in the order of their ids. Ordinary play earns about 90 a minute, and more while there are coins to
/// find: the first bike that is paid for takes some five minutes, the dearest some hours.
/// </summary>
public static class BikeTable
{
    /// <summary>The bike that is lent for a trial ride.</summary>
    public const int TrialRow = 9;

    /// <summary>The price of a bike that comes by ad: selling it must pay less than an ad for money does.</summary>
    private const float AdBikeWorth = 1_000;

    public static BikeData Data { get; } = new(
    [
        Row(0, "Korvane", 0) with { isDefault = true },
        Row(1, "Tibbit", 1_200),
        Row(2, "Mintelle", AdBikeWorth) with { isRW = true },
        Row(3, "Skarrow", 2_000),
        Row(4, "Kerbix", 3_200),
        Row(5, "Velmora", 4_800),
        Row(6, "Drumlow", 7_000),
        Row(7, "Trioka", AdBikeWorth) with { isRW = true },
        Row(8, "Sollix", 12_000),
        Row(9, "Ixandra", 20_000),
    ]);

    private static Bike Row(int index, string name, float price)
    {
        var template = Bikes.Player(index);
        var view = Viewpoint.Looking(new Vector3(4.4f, 1.35f, 2.3f), new Vector3(0, 0.58f, 0), fieldOfView: 17);
        return new Bike
        {
            Name = name,
            Des = $"bike_{name.ToLowerInvariant()}",
            Speed = Bikes.Tunings[index].TopSpeed * UiManager.DialUnitsPerSpeed,
            price = price,
            Prefab = template,
            thumb = new Picture(640, 400, new Photo(template, view, Transparent: true)),
        };
    }
}
