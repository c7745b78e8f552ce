namespace Pelorix.Content;

/// <summary>The ten bikes, in the order of their ids.</summary>
public static class BikeTable
{
    /// <summary>The bike that is lent for a trial ride.</summary>
    public const int TrialRow = 9;

    private static readonly (string Name, float Price)[] Rows =
    [
        ("Alleycat", 0),
        ("Pipit", 600),
        ("Gelato", 1_000),
        ("Mudlark", 1_600),
        ("Kerbhound", 2_400),
        ("Ristretto", 3_400),
        ("Longhaul", 4_600),
        ("Trivet", 6_000),
        ("Sabrewing", 8_000),
        ("Zenith RX", 12_000),
    ];

    public static BikeData Data { get; } = new([.. Rows.Select((row, index) => Row(index, row.Name, row.Price))]);

    private static Bike Row(int index, string name, float price)
    {
        var prefab = Bikes.Player(index);
        var view = Viewpoint.Looking(new Vector3(4.4f, 1.35f, 2.3f), new Vector3(0, 0.58f, 0), fieldOfView: 17);
        return new Bike
        {
            Name = name,
            price = price,
            isDefault = index == 0,
            Prefab = prefab,
            thumb = new Picture(640, 400, new Photo(prefab, view, Transparent: true)),
        };
    }
}
