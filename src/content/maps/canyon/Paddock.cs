/*
 * Lays out the south end of the strip in one run of Build: the start gate, the camp to both sides,
 * then boards, banners and signposts. Valley reads Grounds when it shapes the land, which keeps
 * hills off the camp, and much of what stands there is placed at height 0 on that account.
 */
namespace Pelorix.Content.Maps;

/// <summary>The camp on both sides of the spawn point, and what lines the strip from there on.</summary>
public static class Paddock
{
    /// <summary>
    /// 22 + 9 = 31 metres from the middle of the strip; the start gate spans twice this.
    /// </summary>
    private const float Edge = Valley.StripWidth / 2 + 9;

    private static readonly (string Name, Color Color)[] Sponsors =
        [("GRIPPO", Hues.Teal), ("FIZZ UP", Hues.Red), ("PELORIX", Hues.Navy), ("LOOP FM", Hues.Violet)];

    /// <summary>
    /// At 66 wide, the first covers x from 22, the side of the strip, to 88, and so takes in the
    /// fence at 84.
    /// </summary>
    public static IEnumerable<Way> Grounds =>
    [
        Way.Between(new(55, 0, -265), new(55, 0, -150), 66),
        Way.Between(new(-55, 0, -290), new(-55, 0, -200), 66),
    ];

    public static void Build(Site site)
    {
        StartGate(site);
        Camp(site);
        for (var i = 0; i < 12; i++)
        {
            var (name, color) = Sponsors[i % Sponsors.Length];
            site.With(new(Edge, 0, -225 + 8 * i), 90, _ => RaceDay.Board(site, name, color));
        }

        for (var i = 0; i < 12; i++)
        {
            var banner = Arena.Banners[i % Arena.Banners.Length];
            // The rows run on north of the camp to z = 276, past the levelled ground, so each foot
            // takes its height from the land.
            site.Put(banner, Valley.Ground(Edge + 1.5f, -120 + 36 * i));
            site.Put(banner, Valley.Ground(7 - Edge, -170 + 36 * i), heading: 180);
        }

        site.With(new(-62, 0, -238), 270, Arena.Grandstand);
        site.With(new(58, 0, -130), 20, _ => Ranch.WaterTower(site, "DRY GULCH"));
        StreetFurniture.Signpost(site, new(new(-58, 0, -186), -50), "MOTOCROSS");
        StreetFurniture.Signpost(site, new(new(34, 0, -276), 120), "JUMP PARK");
        StreetFurniture.Signpost(site, new(new(33, 0, 162)), "LAKE >", "JUMP PARK >");
    }

    private static void StartGate(Site site)
    {
        const float Width = 2 * Edge;
        // Stays in force to the end of the method, so the places below are measured from the gate.
        using var placed = site.At(new Vector3(0, 0, -252));
        Zones.Portal(site, "RED ROCK CANYON", Width, 9.5f, Hues.Navy);
        StreetFurniture.Bunting(site, new(-Edge, 9.3f, -0.7f), new(0, 9.3f, -0.7f));
        StreetFurniture.Bunting(site, new(0, 9.3f, -0.7f), new(Edge, 9.3f, -0.7f));
        RaceDay.StartLine(site, Valley.StripWidth);
    }

    private static void Camp(Site site)
    {
        for (var i = 0; i < 9; i++)
        {
            site.Put(RaceDay.Tents[i % RaceDay.Tents.Length], new(40, 0, -240 + 9.5f * i), heading: 90);
            site.Put(site.Dice.Pick(Vehicles.Cars), new(76, 0, -236 + 7.5f * i), 270 + site.Dice.Range(-8, 8));
        }

        for (var i = 0; i < 5; i++)
        {
            site.Put(RaceDay.Lorries[i % RaceDay.Lorries.Length], new(56, 0, -238 + 17 * i), heading: 60);
            // Counts back from the last tent without wrapping round, so there must be at least
            // five tents.
            site.Put(RaceDay.Tents[^(i + 1)], new(-60, 0, -300 + 9 * i), heading: 270);
            site.Put(RaceDay.Bale, new(32, 0, -262 + 3 * i), site.Dice.Range(-8, 8));
        }

        Ranch.Fence(site, Valley.Draped(new Course([new(84, 0, -244), new(84, 0, -156)]), spacing: 4));
    }
}
