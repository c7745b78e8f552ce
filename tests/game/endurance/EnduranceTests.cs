using Xunit.Abstractions;

namespace Pelorix.Tests;

/// <summary>A short stretch of what "devkit endure" does for hours. A fault names the seed that repeats it.</summary>
public sealed class EnduranceTests(ITestOutputHelper output)
{
    [Fact]
    public void Random_play_reaches_every_scene_and_popup_without_a_fault()
    {
        const double PatienceSeconds = 3 * 3600;
        var run = new Endurance(firstSeed: 1);

        run.PlayUntil(() => (run.Itinerary.IsComplete && run.Tally.Players > 1) || run.Tally.Seconds > PatienceSeconds);

        output.WriteLine(run.Tally.ToString());
        Assert.Empty(run.Itinerary.Missed);
    }
}
