/*
 * Describes one level as data, with a Course that is only a function: creating the level lays
 * nothing, and the chain runs when a caller hands it a way.
 */
using static Pelorix.Content.Maps.Islands;
using static Pelorix.Content.Maps.Offshore;

namespace Pelorix.Content.Maps;

/// <summary>Speed: a lift to the top, and one leap after another on the way down.</summary>
internal static class BigAir
{
    /// <summary>
    /// Height is gained first, by the lift and two climbs, and spent later in drops. The leaps grow
    /// from 22 to 26 to 30, and the straight after one is also the run-up to the next, so
    /// shortening it affects both.
    /// </summary>
    public static ParkourLevel Level { get; } = new()
    {
        Name = "BIG AIR",
        Sky = Skies.Noon,
        Livery = new(Deck: Color.Hex(0x39445E), Trim: Hues.Yellow.Darker(0.1f), Steel: Hues.Orange),
        Sights = [Balloon, Balloon, Stacks, Stacks, Cay, Yacht, Freighter],
        Course = way => way
            .Road(8).Straight(10).Sign("GOING UP").Straight(8).Lift(7).Left(70, radius: 50, climb: 6).Climb(60, 6)
            .Checkpoint()
            .Road(7).Straight(75).Leap(22).Straight(40).Leap(26, drop: 2)
            .Straight(25).Left(50, radius: 60).Coin(right: 3)
            .Checkpoint()
            .Road(6).Straight(60).Hop(11).Containers(2, abreast: 2).Hop(12).Containers(2, abreast: 2).Coin().Hop(12)
            .Straight(25).Right(40, radius: 65)
            .Checkpoint()
            .Road(7).Climb(60, -4).Straight(25).Leap(30, drop: 5).Straight(25).Coin(),
    };
}
