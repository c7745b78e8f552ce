/*
 * Builds the terraced blocks, then the market square with its clock tower, the arch over the
 * avenue and the bunting. Terraces share one kerbside setting with the square, but only they get
 * grass and houses all round. FreeRideCity lays its streets round the same blocks, through Blocks.
 */
using static Pelorix.Content.Maps.FreeRideCity;

namespace Pelorix.Content.Maps;

/// <summary>Terraces in warm colours, strung with bunting, round the clock tower's square and the arch.</summary>
internal static class OldTown
{
    public static readonly Townhouses Houses = new(
        [
            Color.Hex(0xCF7A58), Color.Hex(0xD4A456), Color.Hex(0x579A90), Color.Hex(0x6189B0),
            Color.Hex(0xB05E4A), Color.Hex(0xD6C094), Color.Hex(0xC97F80), Color.Hex(0x8FA76C),
        ],
        Storeys: (2, 5));

    public static readonly Paint Cobbles = Color.Hex(0xB08468).With(Pattern.Paving);

    private static readonly Vector3 Arch = new(0, 0, -195);

    private static readonly CityBlock Square = Streets.Block(2, 2);

    private static readonly CityBlock[] Terraces =
    [
        Streets.Block(3, 0, sweeping: Corner.SouthEast),
        Streets.Block(2, 1),
        Streets.Block(3, 1),
        Streets.Block(3, 2),
        Streets.Block(4, 2),
        Streets.Block(0, 3),
        Streets.Block(1, 3),
        Streets.Block(0, 4),
        Streets.Block(1, 4),
        Streets.Block(0, 5),
        Streets.Block(1, 5),
    ];

    public static IEnumerable<CityBlock> Blocks => [Square, .. Terraces];

    public static void Build(Site site)
    {
        // The openings lie on either side of the avenue, level with the arch, whose feet would
        // otherwise share the kerb with trees and parked cars.
        var kerbside = FreeRideCity.Kerbside with
        {
            Trees = Plants.Mixed,
            Openings = [Arch + new Vector3(-24, 0, 0), Arch + new Vector3(24, 0, 0)],
        };
        foreach (var block in Terraces)
        {
            block.Lay(site, Hues.Grass.With(Pattern.Grass));
            Houses.Along(site, block.BuildingLine);
            kerbside.Line(site, block);
        }

        Square.Lay(site, Cobbles);
        kerbside.Line(site, Square);
        MarketSquare(site);
        site.With(Arch, 0, _ => Monuments.Arch(site, AvenueWidth, "PELORIX"));
        // Each number serves twice: as x for a string over the street at z = 155, and with 470
        // added as z for one over the avenue at x = -310. So -430 also gives z = 40. Both sets
        // miss the crossing, and each string slants by 6 metres.
        foreach (var x in (float[])[-430, -395, -360, -260, -225, -190])
        {
            StreetFurniture.Bunting(site, new(x, 10.5f, 139), new(x + 6, 10.5f, 171));
            StreetFurniture.Bunting(site, new(-326, 10.5f, x + 470), new(-294, 10.5f, x + 476));
        }
    }

    private static void MarketSquare(Site site)
    {
        // Two rows of houses, back to back, close the square's west side.
        var front = Square.Min.X + 2 * (Roads.PavementWidth + Townhouses.Depth);
        // Only the building line of this narrow block is used, as the square is already laid. Its
        // width is two pavements and two house depths, which leaves no gap between the rows.
        Houses.Along(site, new CityBlock(Square.Min, Square.Max with { X = front }, Square.Radii).BuildingLine);
        for (var z = Square.Min.Z + 16; z < Square.Max.Z - 12; z += 8)
        {
            site.Plant(StreetFurniture.Parasols, Roads.Paved(front + site.Dice.Range(-1, 2), z));
        }

        // From here on places are measured from the clock tower; the houses and parasols above
        // need the map's own frame and must come first.
        using var middle = site.At(Roads.Paved(-58, Square.Center.Z));
        Monuments.ClockTower(site);
        site.Ground.Disc(Vector3.Up * SceneryShapes.Lift, 24, Hues.Stone.With(Pattern.Tiles), 24);
        foreach (var (i, place) in Ring.Level(Vector3.Zero, 58, 80, 12).Index())
        {
            site.Plant(i % 2 == 0 ? Plants.Autumn : Plants.Green, place);
            site.Plant(Plants.Flowers, place);
        }
    }
}
