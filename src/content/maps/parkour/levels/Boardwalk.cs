/*
 * Holds a level whose difficulty lies mainly in the width given to each Planks call, which holds
 * for the pieces chained after it until the next width.
 */
using static Pelorix.Content.Maps.Islands;
using static Pelorix.Content.Maps.Offshore;

namespace Pelorix.Content.Maps;

/// <summary>Steering: planks that wind between the rocks and grow narrower, and a slalom.</summary>
internal static class Boardwalk
{
    /// <summary>
    /// The planks go from 6 to 5 to 3.2, then ease to 4.5, with a road of 10 between to give the
    /// slalom room. The sign stands before the narrowest planks, so move the two together.
    /// </summary>
    public static ParkourLevel Level { get; } = new()
    {
        Name = "BOARDWALK",
        Sky = Skies.Golden,
        Livery = new(Deck: Color.Hex(0x3E8F8A), Trim: Hues.Orange, Steel: Hues.Bark.Lighter(0.15f)),
        Sights = [Stacks, Stacks, Stacks, Cay, Reef, Yacht],
        Course = way => way
            .Planks(6).Straight(10).Sign("SLOW").Straight(10)
            .Left(50, radius: 45).Coin(right: 2.4f).Right(60, radius: 45).Humps(2)
            .Checkpoint()
            .Road(10).Straight(10).Slalom(4).Coin()
            .Checkpoint()
            .Planks(5).Left(90, radius: 35, climb: 3).Coin().Straight(15).Right(50, radius: 40)
            .Sign("NARROW").Planks(3.2f).Straight(35).Coin()
            .Checkpoint()
            .Planks(4.5f).Steps(3).Straight(10).Left(70, radius: 35).Coin().Straight(10),
    };
}
