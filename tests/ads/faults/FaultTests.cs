/*
 * Runs many simulated launches with random faults in parallel and checks that the ad layer kept
 * its promises in all of them. Weather plays one launch with its own Storm and Ledger, and the
 * test then adds up the ledgers to make sure that enough really happened.
 */
using Xunit.Abstractions;

namespace Pelorix.Tests;

public sealed class FaultTests(ITestOutputHelper output)
{
    private const int Launches = 120;
    private const int GustsPerLaunch = 10;
    private const int LeastRequests = 20_000;

    /// <summary>
    /// Outcomes that need a particular mix of configuration and faults. Each must turn up in at
    /// least one launch, or the run has not tested it.
    /// </summary>
    private static readonly string[] RareOutcomes =
    [
        "show_failed", "not_ready", "busy", "segment_blocked", "resume_blocked",
        "top_chain", "chain_top", "autofloor_chain", "native_plan", "short", "short_target",
    ];

    /// <summary>The promises are checked by <see cref="Storm"/> and <see cref="Ledger"/> as each launch goes.</summary>
    [Fact]
    public void TheAdLayerKeepsItsPromisesUnderFaults()
    {
        var ledgers = Enumerable.Range(1, Launches).AsParallel().Select(Weather).ToList();

        // A run in which nothing was ever ready would keep every promise too.
        var (requests, rewards) = (ledgers.Sum(ledger => ledger.Requests), ledgers.Sum(ledger => ledger.Rewards));
        output.WriteLine($"{requests} requests, {rewards} rewards");
        Assert.InRange(requests, LeastRequests, int.MaxValue);
        // At least one request in fifty must have earned a reward: 20,000 requests need 400.
        Assert.InRange(rewards, requests / 50, requests);
        Assert.Empty(RareOutcomes.Except(ledgers.SelectMany(ledger => ledger.Outcomes)));
    }

    private static Ledger Weather(int seed)
    {
        // Made here and not by the caller, because a Ledger remembers the thread that creates it
        // and expects callbacks there.
        var ledger = new Ledger();
        try
        {
            using var storm = new Storm(seed, ledger);
            for (var gust = 0; gust < GustsPerLaunch; gust++)
            {
                storm.Gust();
            }
        }
        catch (Exception exception)
        {
            // The seed picks out the launch that failed, which the parallel run would otherwise
            // hide.
            throw new InvalidOperationException($"Seed {seed} broke a promise.", exception);
        }

        return ledger;
    }
}
