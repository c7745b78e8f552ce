namespace Pelorix.Game;

/// <summary>A row of the rider table or of the passenger table.</summary>
public sealed record RiderRemoteData : IWare
{
    public required string name { get; init; }

    public string des { get; init; } = "";

    public float price { get; init; }

    public bool isDefault { get; init; }

    public bool isRW { get; init; }

    string IWare.Name => name;

    string IWare.Des => des;
}

/// <summary>The table of the riders, or that of the passengers.</summary>
public sealed record RiderData(IReadOnlyList<RiderRemoteData> RiderList);
