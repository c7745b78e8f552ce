using Xunit.Abstractions;

namespace Pelorix.Tests;

public sealed class FaultTests(ITestOutputHelper output)
{
    private const int Requests = 20_000;
    private const int GustsPerLaunch = 10;

    /// <summary>The promises are checked by <see cref="Storm"/> and <see cref="Ledger"/> as the run goes.</summary>
    [Fact]
    public void TheAdLayerKeepsItsPromisesUnderFaults()
    {
        var ledger = new Ledger();
        for (var seed = 1; ledger.Requests < Requests; seed++)
        {
            output.WriteLine($"Seed {seed}");
            using var storm = new Storm(seed, ledger);
            for (var gust = 0; gust < GustsPerLaunch; gust++)
            {
                storm.Gust();
            }
        }

        // A run in which nothing was ever ready would keep every promise too.
        output.WriteLine($"{ledger.Rewards} rewards, rows: {string.Join(' ', ledger.Outcomes)}");
        Assert.True(ledger.Rewards > Requests / 50);
        string[] statuses = ["show_failed", "not_ready", "busy", "segment_blocked", "resume_blocked"];
        string[] steps = ["top_chain", "chain_top", "autofloor_chain", "native_plan", "short", "short_target"];
        Assert.All([.. statuses, .. steps], outcome => Assert.Contains(outcome, ledger.Outcomes));
    }
}
