/*
 * Holds a level that brings back the same few machines with smaller arguments, in four stretches
 * parted by three checkpoints.
 */
using static Pelorix.Content.Maps.Islands;
using static Pelorix.Content.Maps.Offshore;

namespace Pelorix.Content.Maps;

/// <summary>A port at work: over the containers, between the shunters and under the stampers.</summary>
internal static class CargoYard
{
    /// <summary>
    /// Shunters go from 2.6 to 2.2 to 1.9 and stampers from 1.8 to 1.5 to 1.4, so a machine put in
    /// between should keep that order. The road widens to 9 for the slalom and is set back to 6
    /// after it.
    /// </summary>
    public static ParkourLevel Level { get; } = new()
    {
        Name = "CARGO YARD",
        Sky = Skies.Sunset,
        Livery = new(Deck: Color.Hex(0x56606E), Trim: Hues.Orange, Steel: Hues.Yellow),
        Sights = [Terminal, Terminal, Freighter, Crane, Crane, Crane, Yacht, Reef],
        Course = way => way
            .Road(7).Straight(10).Containers(2, abreast: 2).Sign("TIME IT").Shunter(2.6f).Coin()
            .Shunter(2.2f, Side.Right)
            .Left(70, radius: 35).Road(9).Slalom(3, spacing: 23)
            .Checkpoint()
            .Road(6).Stamper(1.8f).Coin().Stamper(1.5f).Sign("NARROW").Straight(10).Containers(3, abreast: 1).Coin()
            .Checkpoint()
            .Road(6).Right(45, radius: 40).Straight(6).Ferry(-12).Stamper(1.4f).Coin()
            .Checkpoint()
            .Road(5).Straight(40).Hop(9).Containers(2, abreast: 2).Shunter(1.9f).Coin().Straight(10),
    };
}
