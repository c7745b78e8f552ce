/*
 * Tests the rules that fire an event once ad revenue has added up to a threshold. Rules arrive as
 * JSON in dataTaichi, each impression goes through TrackRevenue, and progress and rules outlast a
 * launch. Earn turns a run of two-cent impressions into the list of values fired.
 */
namespace Pelorix.Tests;

public sealed class TaichiTrackerTests : IDisposable
{
    private readonly ServicesHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With a threshold of 0.05 the third impression fires 0.06. Strategy 2 then collects afresh to
    /// 0.06, strategy 1 fires each later impression's own 0.02, and 3 fires nothing.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 0, 0.06, 0, 0, 0.06 })]
    [InlineData(1, new[] { 0, 0, 0.06, 0.02, 0.02, 0.02 })]
    [InlineData(3, new[] { 0d, 0, 0, 0, 0, 0 })]
    public void ProgressAndRulesCarryAcrossARelaunchWithoutAFetch(int strategy, double[] expected)
    {
        game.Serve(("dataTaichi", Rule(0.05, strategy))).Start();
        var before = Earn(2);

        game.Start(local => local.RemoteConfig.Silent = true);

        Assert.Equal(expected, before.Concat(Earn(4)));
    }

    [Fact]
    public void ANewRuleCountsTheLifetimeButAChangedOneStartsAgain()
    {
        game.Start();
        TaichiTracker.TrackRevenue(1);

        game.Firebase.dataTaichi = Rule(0.05, 1);
        Assert.Equal([1.02, 0.02], Earn(2));

        // After a change the first impression isn't counted, the second makes 0.02 and the third
        // 0.04, which passes 0.03.
        game.Firebase.dataTaichi = Rule(0.03, 1);
        Assert.Equal([0, 0, 0.04, 0.02], Earn(4));
    }

    [Theory]
    [InlineData(0.1, 0.1, 1)]
    [InlineData(0.05, 0.01, 5)]
    [InlineData(0.3, 0.1, 3)]
    [InlineData(1.7, 0.85, 2)]
    public void RevenueThatAddsUpToTheThresholdReachesIt(double threshold, double revenue, int impressions)
    {
        game.Start().Firebase.dataTaichi = Rule(threshold, 2);
        // Counts silent impressions until one fires; the extra one in the range lets a late firing
        // show as a wrong number.
        var firstFiring = 1 + Enumerable.Range(0, impressions + 1)
            .TakeWhile(_ => game.SentBy(() => TaichiTracker.TrackRevenue(revenue)).Length == 0)
            .Count();

        Assert.Equal(impressions, firstFiring);
    }

    [Fact]
    public void AFailedEventIsMadeUpForAtTheNextImpression()
    {
        game.Start().Firebase.dataTaichi = Rule(0.05, 2);
        game.Local.Analytics.Failure = "broken";
        // The third impression reaches 0.06 but its event fails, so the progress is kept and the
        // fourth sends 0.08.
        Earn(3);

        game.Local.Analytics.Failure = null;

        Assert.Equal([0.08], Earn(1));
    }

    [Fact]
    public void NonsenseNeverPoisonsTheTotal()
    {
        game.Start().BecomeTestDevice();
        Prefs.SetString("taichi_total", "NaN");
        game.Firebase.dataTaichi = "[{ not json";
        // The unreadable total counts as 0 and the two 0.25 alone are added, giving 0.5; the
        // broken rules are logged once for all six calls.
        foreach (var revenue in new[] { 0.25, 0, -1, double.NaN, double.PositiveInfinity, 0.25 })
        {
            TaichiTracker.TrackRevenue(revenue);
        }

        Assert.Equal("0.5", Prefs.GetString("taichi_total"));
        Assert.Equal(1, game.TimesLogged("[Taichi] parse config lỗi -> "));

        game.Firebase.dataTaichi = """[null, {}, { "eventName": "E", "threshold": -1, "strategy": 2 }]""";
        Assert.Equal([0], Earn(1));
    }

    [Fact]
    public void RulesTooLongToReadAreKeptOutOfThePreferences()
    {
        game.Start().Firebase.dataTaichi = new string('x', Json.MaxLength + 1);
        TaichiTracker.TrackRevenue(1);

        Assert.False(Prefs.HasKey("taichi_config"));
    }

    private static string Rule(double threshold, int strategy) =>
        Json.Write(new[] { new { eventName = "E", threshold, STRATEGY = strategy } });

    /// <summary>The value that each impression of two cents fires with, or 0.</summary>
    private double[] Earn(int impressions) =>
    [
        .. Enumerable.Range(0, impressions).Select(_ =>
        {
            // Clearing first leaves just this impression's event, and SingleOrDefault throws if
            // two fired.
            game.Sent.Clear();
            TaichiTracker.TrackRevenue(0.02);
            return Math.Round((double?)game.Sent.SingleOrDefault()?["value"] ?? 0, 6);
        }),
    ];
}
