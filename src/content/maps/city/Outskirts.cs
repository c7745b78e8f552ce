/*
 * Fills the land beyond the inland part of the outer kerb. Build fetches that kerb and cuts it by
 * distance into stretches that meet end to end, giving them to builders of hotels, towers, old
 * houses and warehouses, with trees planted where there are no buildings. Behind them come
 * skylines and hills, laid along their own ranges of the same kerb, and lastly landmarks at fixed
 * points.
 */
using static Pelorix.Content.Maps.FreeRideCity;

namespace Pelorix.Content.Maps;

/// <summary>What is seen across the ring road's rail: houses, woods and warehouses, then a skyline and hills.</summary>
internal static class Outskirts
{
    // Metres along the inland kerb, which starts at the north end of the shore and runs anticlockwise.
    private const float WoodsStart = 1400;
    private const float WoodsEnd = 2020;
    private const float DocksStart = 2520;

    public static void Build(Site site)
    {
        var kerb = Streets.PartKerb(shoreIsWest: false).Inland;
        // Cuts before it offsets, so from and to are measured on the kerb itself. Neighbouring
        // calls share a limit, and moving it in only one of them leaves a gap or an overlap.
        Course Frontage(float from, float to) => kerb.Between(from, to).Offset(Roads.PavementWidth);

        Surroundings.Land(site, kerb, Hues.Grass.With(Pattern.Grass));
        (FreeRideCity.Kerbside with { Parked = 0, IsFurnished = false, Trees = [] }).Line(site, kerb.Offset(0.5f));
        Hotels.Along(site, Frontage(0, 190));
        new Towers((3, 12)).Along(site, Frontage(190, 700));
        OldTown.Houses.Along(site, Frontage(700, WoodsStart));
        OldTown.Houses.Along(site, Frontage(WoodsEnd, DocksStart));
        Industry.Warehouses(site, Frontage(DocksStart, kerb.Length));
        // One tree about every 6 m, pushed 3 to 34 m to the right of the frontage to give the wood
        // depth.
        foreach (var place in Frontage(WoodsStart, WoodsEnd).Every(6))
        {
            var kinds = site.Dice.Chance(0.6f) ? Plants.Pines : Plants.Green;
            site.Plant(kinds, place.TransformPoint(new(site.Dice.Range(3, 34), 0, 0)), site.Dice.Range(1.4f, 2.1f));
        }

        Surroundings.Skyline(site, kerb.Between(60, 1000), 90, new Towers((14, 40)));
        Surroundings.Skyline(site, kerb.Between(2150, 2650), 130, new Towers((10, 24)));
        Surroundings.Hills(site, kerb.Between(1200, 2100), 150, 55, Hues.Grass.Darker(0.1f), Hues.Grass.Lighter(0.1f));
        Surroundings.Hills(site, kerb.Between(40, kerb.Length - 40), 720, 210, Color.Hex(0x4F7D52), Hues.Concrete);
        site.With(new(0, 0, 545), 0, Monuments.BroadcastTower);
        Monuments.Balloon(site, new(-150, 105, -90), Hues.Red);
        Monuments.Balloon(site, new(-380, 80, -300), Hues.Blue);
        Monuments.Balloon(site, new(300, 120, -420), Hues.Orange);
    }
}
