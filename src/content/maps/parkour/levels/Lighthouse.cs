/*
 * Gives one level its look and its Course function, which circles a lighthouse, climbs away from
 * it and ends with a leap.
 */
using static Pelorix.Content.Maps.Islands;
using static Pelorix.Content.Maps.Offshore;

namespace Pelorix.Content.Maps;

/// <summary>Up a spiral round the lighthouse, and all the way down again.</summary>
internal static class Lighthouse
{
    /// <summary>
    /// The two half turns share a radius of 36, so they close a full circle round the Beacon named
    /// in the first, and their climbs of 7 bring the way back 14 higher. Changing one radius alone
    /// would pull the second half off that centre.
    /// </summary>
    public static ParkourLevel Level { get; } = new()
    {
        Name = "LIGHTHOUSE",
        Sky = Skies.Sunset,
        Livery = new(Deck: Color.Hex(0xC2B59E), Trim: Hues.Red, Steel: Hues.White),
        Sights = [Stacks, Stacks, Reef, Reef, Cay, Yacht],
        Course = way => way
            .Road(8).Straight(30).Hop(6).Straight(25).Coin()
            .Road(7, railed: true).Left(180, radius: 36, climb: 7, round: Beacon).Coin()
            .Road(6).Left(180, radius: 36, climb: 7).Coin(right: 2.6f).Right(35, radius: 60)
            .Checkpoint()
            .Planks(4).Straight(20).Hammer(1.9f).Coin().Straight(10).Road(6).Steps(4).Straight(10).Left(60, radius: 45)
            .Checkpoint()
            .Road(8).Straight(15).Sign("NO GAS IN THE AIR").Climb(60, -3).Straight(15).Leap(24, drop: 3)
            .Straight(30).Left(35, radius: 60).Coin(),
    };
}
