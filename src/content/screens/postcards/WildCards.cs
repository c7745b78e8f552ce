/*
 * Describes the desert photo and lays its set: sand, a lane with a jump, flying clods, scattered
 * plants and rocks, and a far horizon. The bike hangs in the air at Place, and the jump and the
 * clods are positioned by hand to suit it, so moving Place means moving them too.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Content;

/// <summary>The postcards from off the road.</summary>
internal static class WildCards
{
    public static Postcard Dirt { get; } = new()
    {
        Set = LayDirt,
        Lighting = () => Canyon.GoldenHour(sun: new(0.7f, 0.42f, -0.55f), shadowDistance: 50),
        Bike = 3,
        Rider = 3,
        Pose = 2,
        Attitude = (18, 14),
        Place = new(0, 2.9f, 0),
        Camera = new(2.9f, 0.6f, -4.3f),
        Aim = new(0.1f, 0.7f, -0.45f),
        Cant = -4,
    };

    private static void LayDirt(Site site)
    {
        site.Ground.Patch(Vector3.Zero, 4000, 4000, Valley.Sand.With(Pattern.Dirt));
        // The lane runs from z = 44 to -20, the way the bike rides, which puts the jump at z = 18
        // behind it.
        var lane = Way.Between(new(0, 0, 44), new(0, 0, -20), width: 7);
        var jump = new Earthwork(lane, _ => 0, (new(0, 0, 18), Hump.Tabletop(2.2f, angle: 25, deck: 3, landing: 9)));
        jump.Build(site, _ => Valley.Sand);
        JumpPark.MarkLips(site, jump, Hues.Teal);
        for (var clod = 0; clod < 60; clod++)
        {
            var behind = site.Dice.Range(0.5f, 4);
            // The stray grows with the distance behind the bike: up to 0.1 sideways at 0.5, and up
            // to 0.8 at 4, so the clods fan out.
            var stray = new Vector3(site.Dice.Range(-1, 1), site.Dice.Range(-1.6f, 0.4f), 0) * behind * 0.2f;
            var size = new Vector3(site.Dice.Range(0.02f, 0.06f));
            site.Fine.Blob(new Vector3(0, 3.1f, behind) + stray, size, Hues.Bark, clod, detail: 0);
        }

        // Scrub is listed twice to get half of the 220 plantings.
        Prop[][] scatter = [DesertPlants.Cacti, DesertPlants.Scrub, DesertPlants.Scrub, Sandstone.Boulders];
        for (var i = 0; i < 220; i++)
        {
            site.Plant(scatter[i % scatter.Length], new(site.Dice.Range(-170, -12), 0, site.Dice.Range(0, 170)));
        }

        site.With(new(-165, 0, 125), -50, _ => Sandstone.Arch(site, span: 96, height: 40));
        Sandstone.Butte(site.Mass, new(-20, 0, 330), new(70, 58, 70));
        Wilds.Horizon(site);
    }
}
