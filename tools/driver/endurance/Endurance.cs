using System.Text.Json.Nodes;

namespace Pelorix.Driver;

/// <summary>
/// Lets one <see cref="RandomPlayer"/> after another install the game and play it, under inspection. Each has the next
/// seed and owes nothing to those before, so a fault is played again from the seed that it names.
/// </summary>
public sealed class Endurance(int firstSeed)
{
    private const double LongestLifeSeconds = 20 * 60;
    private const float Fortune = 60_000;

    public Tally Tally { get; } = new();

    public Itinerary Itinerary { get; } = new();

    public GrowthWatch Growth { get; init; } = new();

    /// <summary>Plays until a condition holds, or throws at the first fault.</summary>
    public void PlayUntil(Func<bool> isEnough)
    {
        while (!isEnough())
        {
            Live(firstSeed + Tally.Players++, isEnough);
            Growth.Weigh("after a player has quit");
        }
    }

    /// <summary>In turn: the default configuration, every ad, and every ad with the check for a connection.</summary>
    private static void Install(OutsideServices outside, int seed)
    {
        if (seed % 2 == 1)
        {
            Player.ServeAllAds(outside);
            var path = outside.Local.RemoteConfig.ServedPath;
            var served = JsonNode.Parse(File.ReadAllText(path))!;
            served["isCheckInternet"] = seed % 4 == 1 ? 1 : 0;
            File.WriteAllText(path, served.ToJsonString());
        }

        // Random play earns too little ever to ride the dearer bikes.
        if (seed % 3 == 0)
        {
            Prefs.SetFloat("Money", Fortune);
        }
    }

    private void Live(int seed, Func<bool> isEnough)
    {
        using var player = new Player { Seed = seed };
        var inspector = new Inspector(player, Tally, Itinerary, Growth);
        var random = new RandomPlayer(player, Tally, inspector.AfterFrame);
        var start = Tally.Seconds;
        try
        {
            player.Launch(outside => Install(outside, seed));
            while (Tally.Seconds - start < LongestLifeSeconds && !isEnough())
            {
                random.Act();
            }

            player.Quit();
        }
        catch (Exception fault)
        {
            var deeds = string.Join("\n  ", random.LastDeeds);
            throw new InvalidOperationException(
                $"Seed {seed}, after {Tally.Seconds - start:F1} s: {fault.Message}\nThe last deeds:\n  {deeds}", fault);
        }
    }
}
