/*
 * Plays two separate runs from one seed to the same distance and compares their whole tallies, so
 * that a fault found under a seed can be played again.
 */
namespace Pelorix.Tests;

public sealed class RepeatabilityTests
{
    [Fact]
    public void One_seed_plays_the_same_game_twice()
    {
        const double Metres = 600;
        var (first, second) = (new Endurance(firstSeed: 3), new Endurance(firstSeed: 3));

        first.PlayUntil(() => first.Tally.MetresRidden > Metres);
        second.PlayUntil(() => second.Tally.MetresRidden > Metres);

        Assert.Equal(first.Tally, second.Tally);
    }
}
