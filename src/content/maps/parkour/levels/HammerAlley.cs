/*
 * Holds a single level whose Course function chains the pieces of the way in riding order; two
 * checkpoints split it into three stretches, and each stretch has hammers on it.
 */
using static Pelorix.Content.Maps.Islands;
using static Pelorix.Content.Maps.Offshore;

namespace Pelorix.Content.Maps;

/// <summary>Timing: one slow hammer, then a pair, then a row with a jump behind it.</summary>
internal static class HammerAlley
{
    /// <summary>
    /// The number given to Hammer is its time, so smaller is quicker: it starts at 2.4 and tightens
    /// to 1.6, then the last one eases to 2. Side.Right mirrors a hammer's swing.
    /// </summary>
    public static ParkourLevel Level { get; } = new()
    {
        Name = "HAMMER ALLEY",
        Sky = Skies.Noon,
        Livery = new(Deck: Color.Hex(0x5B479C), Trim: Hues.Pink, Steel: Hues.Yellow),
        Sights = [Stacks, Stacks, Cay, Reef, Balloon, Crane],
        Course = way => way
            .Road(8).Straight(15).Sign("TIME IT").Straight(15).Hammer(2.4f).Coin()
            .Left(50, radius: 50).Straight(10).Hammer(2.1f).Hammer(2.1f, Side.Right).Coin(right: -3)
            .Checkpoint()
            .Road(7).Climb(45, 4).Left(70, radius: 45).Planks(5).Straight(10).Hammer(1.9f).Coin().Straight(10)
            .Hammer(1.7f, Side.Right)
            .Checkpoint()
            .Road(7).Right(40, radius: 55).Straight(10).Hammer(1.8f).Hammer(1.6f, Side.Right).Coin().Hammer(2)
            .Straight(45).Hop(8).Coin().Straight(15),
    };
}
