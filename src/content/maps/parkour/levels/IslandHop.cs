/*
 * Sets out one level as a look, a list of sights and a Course function, which strings hops between
 * islands of containers over three stretches.
 */
using static Pelorix.Content.Maps.Islands;
using static Pelorix.Content.Maps.Offshore;

namespace Pelorix.Content.Maps;

/// <summary>The fences go and the gaps grow, up to the first leap.</summary>
internal static class IslandHop
{
    /// <summary>
    /// Each hop is one wider than the last, 5, 6, 7, 8 and 9, before the leap of 18. Railed roads
    /// carry the turns ahead of the checkpoints, and the next Road(9) without railed drops the
    /// fences for the jumps.
    /// </summary>
    public static ParkourLevel Level { get; } = new()
    {
        Name = "ISLAND HOP",
        Sky = Skies.Morning,
        Livery = new(Deck: Color.Hex(0xB85A48), Trim: Hues.Teal, Steel: Hues.White),
        Sights = [Cay, Cay, Cay, Stacks, Reef, Reef, Yacht],
        Course = way => way
            .Road(9).Straight(20).Sign("JUMP").Straight(15).Hop(5).Containers(3, abreast: 4).Hop(6).Coin()
            .Straight(25).Road(9, railed: true).Left(60, radius: 60, climb: 3)
            .Checkpoint()
            .Road(9).Straight(35).Hop(7).Containers(2, abreast: 4).Coin(right: 3)
            .Hop(8).Containers(2, abreast: 4).Hop(9).Coin()
            .Straight(25).Road(9, railed: true).Right(50, radius: 60, climb: 2)
            .Checkpoint()
            .Road(9).Straight(30).Sign("HOLD GAS TO FLIP").Straight(50).Leap(18)
            .Straight(30).Left(40, radius: 70).Coin(),
    };
}
