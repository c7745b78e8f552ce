using static Pelorix.Content.Maps.FreeRideCity;

namespace Pelorix.Content.Maps;

/// <summary>Terraces in warm colours, strung with bunting, round the clock tower's square and the arch.</summary>
internal static class OldTown
{
    public static readonly Townhouses Houses = new(
        Array.ConvertAll<uint, Color>([0xD9825F, 0xDDAE62, 0x62A39A, 0x6C93B8, 0xB8644F, 0xE6D2A8, 0xD98E8E, 0x9DB57A], rgb => Color.Hex(rgb)),
        Storeys: (2, 5));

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
        var kerbside = FreeRideCity.Kerbside with { Trees = Plants.Mixed };
        foreach (var block in Terraces)
        {
            block.Lay(site, Hues.Grass.With(Pattern.Grass));
            Houses.Along(site, block.BuildingLine);
            kerbside.Line(site, block);
        }

        Square.Lay(site, Color.Hex(0xD6B08C).With(Pattern.Paving));
        kerbside.Line(site, Square);
        MarketSquare(site);
        using (site.At(new Vector3(0, 0, -195)))
        {
            Monuments.Arch(site, AvenueWidth, "PELORIX");
        }

        foreach (float x in (float[])[-430, -395, -360, -260, -225, -190])
        {
            StreetFurniture.Bunting(site, new(x, 10.5f, 139), new(x + 6, 10.5f, 171));
            StreetFurniture.Bunting(site, new(-326, 10.5f, x + 470), new(-294, 10.5f, x + 476));
        }
    }

    private static void MarketSquare(Site site)
    {
        using var placed = site.At(Square.Center + (Vector3.Up * Roads.KerbHeight));
        Houses.Along(site, new Course([new(-42, -Roads.KerbHeight, -55), new(-42, -Roads.KerbHeight, 55)]).Reversed());
        site.Ground.Disc(new(12, SceneryShapes.Lift, 0), 30, Hues.Cream.Darker(0.08f).With(Pattern.Tiles), 24);
        foreach (var (i, place) in Ring.Level(new(12, 0, 0), 70, 70, 14).Index())
        {
            site.Plant(i % 2 == 0 ? Plants.Autumn : Plants.Green, place);
        }

        for (float z = -48; z <= 48; z += 8)
        {
            site.Plant(StreetFurniture.Parasols, new(-36 + site.Dice.Range(-1, 2), 0, z));
        }

        using var middle = site.At(new Vector3(12, 0, 0));
        Monuments.ClockTower(site);
    }
}
