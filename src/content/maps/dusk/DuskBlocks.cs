/*
 * Divides the police map's street grid into docks, offices, tenements and one plaza, and builds on
 * them. The nine avenues and six streets of DuskCity enclose eight columns by five rows, and each
 * of those 40 cells belongs to exactly one block here. BuildUp treats the first three kinds alike,
 * differing only in the builder it is handed, while the plaza is laid and furnished separately.
 * DuskCity passes All to the street layout, so both work from the same blocks.
 */
using static Pelorix.Content.Maps.DuskCity;

namespace Pelorix.Content.Maps;

/// <summary>The blocks of the police map. Each is built up all round, so that there is no yard to hide in.</summary>
internal static class DuskBlocks
{
    /// <summary>
    /// DuskSights also lines the inland kerb with these, so a change of colour or height shows
    /// there too.
    /// </summary>
    public static readonly Townhouses Tenements = new(
        [
            Color.Hex(0x9A4F48), Color.Hex(0x7A5A86), Color.Hex(0x4F7482), Color.Hex(0xA9775A),
            Color.Hex(0x5C6490), Color.Hex(0x8A8590),
        ],
        Storeys: (3, 6))
    {
        HasNeon = true,
        Pitched = 0,
    };

    public static readonly Towers Offices = new((8, 26)) { HasNeon = true };

    private static readonly CityBlock[] DockBlocks = [Streets.Block(0, 0), Streets.Block(0, 2), Streets.Block(0, 4)];

    private static readonly CityBlock[] OfficeBlocks =
    [
        Streets.Block(3, 0, columns: 2),
        Streets.Block(3, 4, columns: 2),
        Streets.Block(4, 3),
        Streets.Block(6, 1, columns: 2),
        Streets.Block(6, 3, columns: 2),
    ];

    /// <summary>
    /// The four sweeping corners are the outer corners of the rectangle between avenues 2 and 6 and
    /// streets 0 and 4, the same numbers DuskCity gives its inner route as (2, 0, 4, 4). Change
    /// them together.
    /// </summary>
    private static readonly CityBlock[] TenementBlocks =
    [
        Streets.Block(1, 0),
        Streets.Block(2, 0, sweeping: Corner.SouthWest),
        Streets.Block(5, 0, sweeping: Corner.SouthEast),
        Streets.Block(6, 0),
        Streets.Block(7, 0),
        Streets.Block(0, 1, columns: 2),
        Streets.Block(2, 1),
        Streets.Block(3, 1),
        Streets.Block(4, 1),
        Streets.Block(5, 1),
        Streets.Block(1, 2),
        Streets.Block(2, 2),
        Streets.Block(5, 2),
        Streets.Block(6, 2),
        Streets.Block(7, 2),
        Streets.Block(0, 3, columns: 2),
        Streets.Block(2, 3, sweeping: Corner.NorthWest),
        Streets.Block(3, 3),
        Streets.Block(5, 3, sweeping: Corner.NorthEast),
        Streets.Block(1, 4, columns: 2),
        Streets.Block(5, 4),
        Streets.Block(6, 4),
        Streets.Block(7, 4),
    ];

    private static readonly CityBlock Plaza = Streets.Block(3, 2, columns: 2);

    public static IEnumerable<CityBlock> All => [Plaza, .. DockBlocks, .. OfficeBlocks, .. TenementBlocks];

    public static void Build(Site site)
    {
        BuildUp(site, DockBlocks, Industry.Warehouses);
        BuildUp(site, OfficeBlocks, Offices.Along);
        BuildUp(site, TenementBlocks, Tenements.Along);
        Plaza.Lay(site, Color.Hex(0x8F8088).With(Pattern.Tiles));
        (DuskCity.Kerbside with { Trees = Plants.Blossom, Parked = 0 }).Line(site, Plaza);
        // The frame is raised by the kerb's height, so zero in FurnishPlaza is the level of the
        // paving and X and Z count from the plaza's centre.
        site.With(Plaza.Center + Vector3.Up * Roads.KerbHeight, 0, FurnishPlaza);
    }

    private static void BuildUp(Site site, CityBlock[] blocks, Action<Site, Course> build)
    {
        foreach (var block in blocks)
        {
            block.Lay(site, Hues.Slate);
            build(site, block.BuildingLine);
            DuskCity.Kerbside.Line(site, block);
        }
    }

    private static void FurnishPlaza(Site site)
    {
        site.With(new(-42, 0, 8), 0, Monuments.ClockTower);
        site.With(new(25, 0, 0), 0, Monuments.Fountain);
        site.Puddle(new(25, 0, 0), 20, 20, Hues.Neon[1].WithAlpha(0.4f));
        var posts = Ring.Level(new(25, 0, 0), 50, 50);
        foreach (var (i, post) in posts.Index())
        {
            var top = Vector3.Up * 6.5f;
            site.Block(post, new(0.25f, top.Y, 0.25f), Hues.Iron);
            // The remainder wraps the last post round to the first, which closes the ring of
            // lanterns.
            StreetFurniture.Lanterns(site, post + top, posts[(i + 1) % posts.Length] + top);
        }
    }
}
