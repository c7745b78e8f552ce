/*
 * Lays each downtown block, raises towers along its building line and dresses its kerbs. Plots
 * pairs a block with its range of tower sizes, and FreeRideCity takes the same blocks through
 * Blocks when it lays the streets.
 */
using static Pelorix.Content.Maps.FreeRideCity;

namespace Pelorix.Content.Maps;

/// <summary>Towers of glass and stone, which grow taller towards the north end of the Grand Avenue.</summary>
internal static class Downtown
{
    /// <summary>
    /// Blocks are counted from the south-west: (3, 5) lies between the avenues at 0 and 155 and the
    /// streets at 310 and 465.
    /// </summary>
    private static readonly (CityBlock Block, Towers Towers)[] Plots =
    [
        (Streets.Block(2, 3, sweeping: Corner.NorthWest), new((4, 12))),
        (Streets.Block(3, 3, sweeping: Corner.NorthEast), new((8, 20))),
        (Streets.Block(4, 3), new((5, 14))),
        (Streets.Block(2, 4), new((8, 24))),
        (Streets.Block(3, 4), new((14, 38))),
        (Streets.Block(4, 4), new((8, 24))),
        (Streets.Block(2, 5), new((12, 34))),
        (Streets.Block(3, 5), new((16, 44))),
        (Streets.Block(4, 5), new((8, 22))),
    ];

    public static IEnumerable<CityBlock> Blocks => Plots.Select(plot => plot.Block);

    public static void Build(Site site)
    {
        // A changed copy: the city's parking and clear runs carry over, and the shared Kerbside
        // keeps its own trees.
        var kerbside = FreeRideCity.Kerbside with { Trees = [.. Plants.Green, .. Plants.Autumn] };
        foreach (var (block, towers) in Plots)
        {
            block.Lay(site, Hues.Concrete.With(Pattern.Concrete));
            towers.Along(site, block.BuildingLine);
            kerbside.Line(site, block);
        }
    }
}
