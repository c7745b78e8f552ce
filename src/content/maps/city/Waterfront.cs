/*
 * Builds the hotel blocks facing the bay and all that lies seaward of them. Build works in two
 * coordinate frames: blocks, kerb and Beach use world positions, then two nested frames move the
 * origin to the middle of the shore and turn it out to sea for the bay, pier, docks, bridge,
 * lighthouse and yachts. Both frames last until Build returns, so world positions can't be used
 * after them.
 */
using static Pelorix.Content.Maps.FreeRideCity;

namespace Pelorix.Content.Maps;

/// <summary>Pastel hotels and palms along the bay, with its beach, pier, harbour and bridge.</summary>
internal static class Waterfront
{
    private const float BeachWidth = 46;

    public static readonly CityBlock[] Blocks =
        [Streets.Block(5, 2), Streets.Block(5, 3), Streets.Block(5, 4), Streets.Block(5, 5)];

    public static void Build(Site site)
    {
        var kerbside = FreeRideCity.Kerbside with { Trees = Plants.Palms };
        foreach (var block in Blocks)
        {
            block.Lay(site, Hues.Sand.With(Pattern.Tiles));
            Hotels.Along(site, block.BuildingLine);
            kerbside.Line(site, block);
        }

        var shore = Streets.PartKerb(shoreIsWest: false).Shore;
        (kerbside with { Parked = 0 }).Line(site, shore.Offset(0.5f));
        // Must run before the frames below are opened, since the shore's points are world
        // positions and would be shifted a second time.
        Beach(site, shore);

        // From here on +Z is out to sea, and +X is south.
        using var along = site.At(shore.At(shore.Length / 2));
        using var seawards = site.At(Vector3.Zero, 90);
        Surroundings.Bay(site, shore.Length, Hues.Sea);
        Pier(site);
        Harbour.Docks(site, shore.Length / 2);
        site.With(new(0, 0, 430), 0, _ => Harbour.Bridge(site, shore.Length, Hues.Red));
        site.With(new(-230, 0, 150), 0, Harbour.Lighthouse);
        for (var i = 0; i < 11; i++)
        {
            float x = -290 + i * 52;
            // Yachts are 52 m apart along the shore. The two at X -30 and 22 lie in front of the
            // pier, whose head ends 130 m out, so they start at 190 instead of 75.
            float nearest = MathF.Abs(x) < 60 ? 190 : 75;
            var place = new Vector3(x, Surroundings.SeaLevel, site.Dice.Range(nearest, 300));
            site.With(place, site.Dice.Range(50, 130), _ => Harbour.Yacht(site, site.Dice.Pick(Hues.Bright)));
        }
    }

    private static void Beach(Site site, Course shore)
    {
        const float Dry = 26;
        site.Ground.Sweep(
            shore,
            [(Roads.PavementWidth, Roads.KerbHeight), (Dry, 0), (BeachWidth, Surroundings.SeaLevel)],
            Hues.Sand.With(Pattern.Dirt));
        site.Ground.Band(shore, BeachWidth, 3, Surroundings.SeaLevel + 0.05f, Hues.White);
        // Keeps parasols more than 12 m from world Z 0 to leave room for the pier. The pier itself
        // stands at the shore's middle, so the two must stay in line.
        foreach (var place in shore.Every(13).Where(place => MathF.Abs(place.Position.Z) > 12))
        {
            using var placed = site.At(place);
            var spot = new Vector3(site.Dice.Range(11, Dry - 3), 0.08f, 0);
            site.Plant(StreetFurniture.Parasols, spot);
            site.Fine.Patch(spot + new Vector3(1, 0.04f, 1.8f), 2, 1, site.Dice.Pick(Hues.Bright));
        }
    }

    private static void Pier(Site site)
    {
        const float Length = 95;
        var planks = Hues.Timber.With(Pattern.Planks);
        site.Mass.Block(new(0, 0, 6 + Length / 2), new(12, 0.6f, Length), planks);
        site.Mass.Block(new(0, -0.9f, Length + 20), new(76, 2.4f, 30), planks);
        // Posts run from 36 to 92 m out, and BothSides repeats each one on the far edge of the 12
        // m deck.
        for (float z = 36; z < Length; z += 8)
        {
            site.Trim.BothSides(() => site.Trim.Stand(new(6, -2, z), new(0.6f, 3.6f, 0.6f), Hues.White));
        }

        site.With(new(0, 0.3f, 9), 0, _ => Zones.Portal(site, "PIER", 11, 5, Hues.Teal));
        site.With(new(0, 0, Length + 20), 0, Harbour.BigWheel);
    }
}
