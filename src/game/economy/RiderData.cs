namespace Pelorix.Game;

/// <summary>A row of the rider table or of the passenger table.</summary>
public sealed record RiderRemoteData
{
    public required string name { get; init; }

    public string des { get; init; } = "";

    public float price { get; init; }

    /// <summary>Owned from the start.</summary>
    public bool isDefault { get; init; }

    /// <summary>Had by watching an ad instead of paying.</summary>
    public bool isRW { get; init; }
}

/// <summary>The table of the riders, or that of the passengers.</summary>
public sealed record RiderData(IReadOnlyList<RiderRemoteData> RiderList);
