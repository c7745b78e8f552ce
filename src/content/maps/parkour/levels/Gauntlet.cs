/*
 * Describes one level as data: its look, its sights, and a Course function that lays the way piece
 * by piece in call order, with three checkpoints between four stretches.
 */
using static Pelorix.Content.Maps.Islands;
using static Pelorix.Content.Maps.Offshore;

namespace Pelorix.Content.Maps;

/// <summary>All that came before, narrower and faster, by moonlight.</summary>
internal static class Gauntlet
{
    /// <summary>
    /// The last hammer is followed by 70 of straight, which leaves a run-up to the leap of 28.
    /// Stacks is listed twice, so it holds two of the eight entries from which a sight can be
    /// picked.
    /// </summary>
    public static ParkourLevel Level { get; } = new()
    {
        Name = "THE GAUNTLET",
        Sky = Skies.Moonlight,
        Livery = new(Deck: Color.Hex(0x8A6F7C), Trim: Hues.Neon[0], Steel: Hues.Teal),
        Sights = [Stacks, Stacks, Cay, Balloon, Crane, Turbine, Freighter, Yacht],
        Course = way => way
            .Planks(3.5f).Straight(15).Hammer(1.5f).Hammer(1.3f, Side.Right).Coin().Left(80, radius: 28, climb: 3)
            .Road(5).Straight(6).Sweeper(2.6f).Road(7).Turntable(20)
            .Checkpoint()
            .Road(5).Straight(55).Hop(12).Containers(2, abreast: 1).Coin().Hop(10).Straight(22).Stamper(1.2f)
            .Planks(3).Right(50, radius: 32, climb: 2).Coin()
            .Checkpoint()
            .Road(7).SwingBridge(5).Road(4).Shunter(1.7f).Coin().Planks(2.4f).Left(60, radius: 35, climb: 2).Straight(8)
            .Windmill(1.6f).Coin()
            .Checkpoint()
            .Road(5).Hammer(1.4f).Straight(70).Leap(28, drop: 3).Straight(15).Coin(),
    };
}
