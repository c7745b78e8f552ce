/*
 * Holds a level built around moving platforms, with a ferry, a lift and two sliders each led up to
 * by a short straight.
 */
using static Pelorix.Content.Maps.Islands;
using static Pelorix.Content.Maps.Offshore;

namespace Pelorix.Content.Maps;

/// <summary>Patience: platforms that carry the bike across, and up.</summary>
internal static class FerryPort
{
    /// <summary>
    /// The signs for the lift and the sliders come before the checkpoint that precedes them, so a
    /// rider reads them in time; keep each with its machine. The second slider drops from 2.4 to 2
    /// and names the right side.
    /// </summary>
    public static ParkourLevel Level { get; } = new()
    {
        Name = "FERRY PORT",
        Sky = Skies.Morning,
        Livery = new(Deck: Color.Hex(0x4C6A8C), Trim: Hues.Orange, Steel: Hues.Red),
        Sights = [Terminal, Freighter, Freighter, Yacht, Yacht, Crane, Cay, Stacks],
        Course = way => way
            .Road(8).Straight(25).Sign("STOP ON BOARD").Straight(10).Ferry(-12).Coin()
            .Containers(2, abreast: 3).Left(45, radius: 50)
            .Sign("GOING UP").Checkpoint()
            .Straight(8).Lift(6).Coin().Straight(35).Hop(7).Straight(15).Right(40, radius: 55)
            .Sign("TIME IT").Checkpoint()
            .Straight(8).Slider(2.4f).Coin().Straight(8).Slider(2, Side.Right)
            .Checkpoint()
            .Steps(3).Coin().Straight(15).Left(40, radius: 50),
    };
}
