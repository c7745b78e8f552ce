namespace Pelorix.Content.Maps;

/// <summary>One level: a causeway from a start to a finish, under a sky and among sights of its own.</summary>
public sealed record ParkourLevel
{
    // Players' saves hold the coins' ids, so each level has a range of its own.
    private const int FirstCoinId = 200;
    private const int CoinIdsPerLevel = 30;

    /// <summary>Written over the start.</summary>
    public required string Name { get; init; }

    public required Func<Lighting> Sky { get; init; }

    public required Livery Livery { get; init; }

    /// <summary>What stands in the sea round about. A sight that is listed twice is seen twice as often.</summary>
    public required Sight[] Sights { get; init; }

    /// <summary>Lays all that comes between the start and the finish.</summary>
    public required Action<Causeway> Course { get; init; }

    public SceneObject Build(int number) => Site.Build($"Level {number}", seed: number + 1, site =>
    {
        site.Put(new SceneObject("Sky")).Add(Sky());
        var way = new Causeway(site, Livery);
        way.Start($"LEVEL {number + 1}", Name);
        Course(way);
        way.Finish();
        Coins.Place(site, FirstCoinId + number * CoinIdsPerLevel, way.CoinPlaces);
        Lagoon.Scatter(site, Sights, way.Footprint);
    });
}

/// <summary>The colours of a level's deck, of its kerbs and gates, and of the steelwork that carries it.</summary>
public sealed record Livery(Color Deck, Color Trim, Color Steel);
