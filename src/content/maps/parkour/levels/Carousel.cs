/*
 * Holds a level of three turning machines, each met early in a plain form and again later with a
 * harder neighbour or a changed argument.
 */
using static Pelorix.Content.Maps.Islands;
using static Pelorix.Content.Maps.Offshore;

namespace Pelorix.Content.Maps;

/// <summary>Everything turns: discs under the wheels, arms over the deck, and the bridges themselves.</summary>
internal static class Carousel
{
    /// <summary>
    /// The turntables alternate in sign and grow in size: -10, 14, -18. Two signs stand before a
    /// checkpoint but speak of what follows it, the sweeper and the swing bridge, so they must move
    /// along with those.
    /// </summary>
    public static ParkourLevel Level { get; } = new()
    {
        Name = "CAROUSEL",
        Sky = Skies.Golden,
        Livery = new(Deck: Color.Hex(0x23807F), Trim: Hues.Pink, Steel: Hues.Violet),
        Sights = [Balloon, Balloon, Cay, Cay, Stacks, Yacht, Reef],
        Course = way => way
            .Road(8).Straight(15).Sign("HOLD YOUR LINE").Straight(10).Turntable(-10).Coin(right: 3).Turntable(14)
            .Left(45, radius: 45)
            .Sign("FOLLOW THE ARM").Checkpoint()
            .Road(6).Straight(8).Sweeper(3.6f).Coin().Straight(6).Sweeper(3.2f, Side.Right)
            .Left(60, radius: 40, climb: 2)
            .Sign("TIME IT").Checkpoint()
            .Road(8).Straight(6).SwingBridge(6).Coin().Right(40, radius: 50)
            .Checkpoint()
            .Turntable(-18).Coin().Road(6).Sweeper(3).Road(8).Straight(6).SwingBridge(5.5f).Coin(),
    };
}
