namespace Pelorix.Tests;

public sealed class CoinIdTests
{
    // A save remembers a coin by its id alone, so taking one would also take its twin on any other map.
    [Fact]
    public void NoTwoCoinsOfTheGameShareAnId()
    {
        var catalog = GameCatalog.Create();

        var coins = catalog.Scenes.Concat(catalog.Content)
            .SelectMany(entry => entry.Value().AllInChildren<CoinCollect>().Select(coin => (coin.id, Map: entry.Key)))
            .ToList();

        Assert.True(coins.Count >= 30);
        Assert.Empty(coins.GroupBy(coin => coin.id).Where(twins => twins.Count() > 1).SelectMany(twins => twins));
    }
}
