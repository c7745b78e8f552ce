/*
 * Lays out one level as a look and a Course function, in which windmills stand on all four
 * stretches between its three checkpoints.
 */
using static Pelorix.Content.Maps.Islands;
using static Pelorix.Content.Maps.Offshore;

namespace Pelorix.Content.Maps;

/// <summary>Windmills on narrow ways, with less and less room to wait between them.</summary>
internal static class WindFarm
{
    /// <summary>
    /// Hazards.Windmill makes a quarter turn in the time given and has four sails, so that time is
    /// also the wait between sails: 2.6 at the first windmill and 1.7 at the last, where the planks
    /// are only 2.6 wide.
    /// </summary>
    public static ParkourLevel Level { get; } = new()
    {
        Name = "WIND FARM",
        Sky = Skies.Morning,
        Livery = new(Deck: Color.Hex(0x7A4F6E), Trim: Hues.Blue, Steel: Hues.White),
        Sights = [Turbine, Turbine, Turbine, Turbine, Stacks, Cay, Yacht, Reef],
        Course = way => way
            .Road(5).Straight(15).Sign("TIME IT").Straight(10).Windmill(2.6f).Coin()
            .Planks(4).Left(70, radius: 32, climb: 3).Straight(6).Windmill(2.2f, Side.Right).Humps(2)
            .Checkpoint()
            .Planks(3.5f).Right(55, radius: 35).Coin().Left(80, radius: 30).Straight(8)
            .Windmill(2).Windmill(1.8f, Side.Right)
            .Checkpoint()
            .Road(5).Straight(45).Hop(10).Straight(20).Slider(1.6f).Coin().Windmill(1.8f)
            .Sign("NARROW").Checkpoint()
            .Planks(2.6f).Straight(25).Windmill(1.7f, Side.Right).Coin().Steps(2).Straight(15),
    };
}
