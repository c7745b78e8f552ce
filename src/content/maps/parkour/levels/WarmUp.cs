/*
 * Describes an easy level in which wide bends, low humps and two short hops follow one another in
 * the order of the calls in its Course function.
 */
using static Pelorix.Content.Maps.Islands;
using static Pelorix.Content.Maps.Offshore;

namespace Pelorix.Content.Maps;

/// <summary>Wide, fenced and gentle: it can be ridden with the throttle held from end to end.</summary>
internal static class WarmUp
{
    /// <summary>
    /// The climb of 60 by 3 is undone by the later one of 60 by -3, so the two cancel out. Each hop
    /// has its own sign, with 25 and then 20 of straight between sign and gap.
    /// </summary>
    public static ParkourLevel Level { get; } = new()
    {
        Name = "WARM UP",
        Sky = Skies.Noon,
        Livery = new(Deck: Color.Hex(0x44629F), Trim: Hues.Red, Steel: Hues.Yellow),
        Sights = [Cay, Cay, Stacks, Reef, Yacht, Yacht, Balloon],
        Course = way => way
            .Road(11, railed: true).Straight(30).Coin()
            .Left(35, radius: 90).Climb(60, 3).Coin(right: -3)
            .Right(45, radius: 90).Humps(3, height: 0.4f).Coin(right: 3)
            .Checkpoint()
            .Left(60, radius: 80).Climb(60, -3).Sign("JUMP").Straight(25).Hop(4).Coin()
            .Straight(25).Right(35, radius: 100)
            .Checkpoint()
            .Straight(30).Sign("JUMP").Straight(20).Hop(5).Coin().Straight(20)
            .Left(40, radius: 90).Straight(15),
    };
}
