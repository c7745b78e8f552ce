namespace Pelorix.Game;

/// <summary>A row of the bike table.</summary>
public sealed record Bike : IWare
{
    public required string Name { get; init; }

    /// <summary>The figure that the garage shows; it has no say in how the bike rides.</summary>
    public float Speed { get; init; }

    public string Des { get; init; } = "";

    public float price { get; init; }

    public Picture? thumb { get; init; }

    /// <summary>Builds the bike, with a <see cref="MotoInstance"/> on its root.</summary>
    public required Template? Prefab { get; init; }

    public bool isDefault { get; init; }

    public bool isRW { get; init; }
}

/// <summary>The bike table. A bike's place in it is its id everywhere.</summary>
public sealed record BikeData(IReadOnlyList<Bike> BikeList);
