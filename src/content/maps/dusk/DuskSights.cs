/*
 * Adds the landmarks and surroundings of the police map. Build places the railway and the night
 * market in frames centred on their avenues at Z 0, so both can use the cross streets' own Z
 * values unchanged. It then splits the outer kerb in two: the shore goes to Bay, and the inland
 * part carries land, houses, skyline and hills. Bay sweeps the quay in world positions before it
 * opens its seaward frames.
 */
using static Pelorix.Content.Maps.DuskCity;

namespace Pelorix.Content.Maps;

/// <summary>What the police map is known by: the railway, the night market, the docks and the skyline.</summary>
internal static class DuskSights
{
    /// <summary>
    /// Must match the avenue at -85 in DuskCity.Streets, which is written there as a plain number,
    /// unlike RailwayX.
    /// </summary>
    private const float MarketX = -85;

    public static void Build(Site site)
    {
        site.With(new(RailwayX, 0, 0), 0, Railway);
        site.With(new(MarketX, 0, 0), 0, NightMarket);
        var (shore, inland) = Streets.PartKerb(shoreIsWest: true);
        Bay(site, shore);
        Surroundings.Land(site, inland, Hues.Slate.With(Pattern.Concrete));
        DuskBlocks.Tenements.Along(site, inland.Offset(Roads.PavementWidth));
        (DuskCity.Kerbside with { Parked = 0 }).Line(site, Streets.OuterKerb.Offset(0.5f));
        Surroundings.Skyline(site, inland, 70, DuskBlocks.Offices with { Storeys = (16, 44) });
        var awayFromTheBay = inland.Between(50, inland.Length - 50);
        Surroundings.Hills(site, awayFromTheBay, 750, 170, Color.Hex(0x4A4670), Color.Hex(0x5F5480));
        site.With(new(470, 0, -50), 0, Monuments.BroadcastTower);
    }

    private static void Bay(Site site, Course shore)
    {
        // The last two points share the same distance of 12 m, which makes the quay wall drop
        // upright from kerb height to the sea.
        site.Ground.Sweep(
            shore,
            [(Roads.PavementWidth, Roads.KerbHeight), (12, Roads.KerbHeight), (12, Surroundings.SeaLevel)],
            Hues.Timber.Darker(0.3f).With(Pattern.Planks));
        using var along = site.At(shore.At(shore.Length / 2));
        using var seawards = site.At(Vector3.Zero, 90);
        Surroundings.Bay(site, shore.Length, Color.Hex(0x3A4A86));
        Harbour.Docks(site, shore.Length / 2);
        site.With(new(0, 0, 380), 0, _ => Harbour.Bridge(site, 2 * shore.Length, Color.Hex(0x7FB8D8)));
        site.With(new(-(shore.Length / 2) - 12, 0, 110), -50, Harbour.BigWheel);
    }

    // It runs along Z over the middle of the street, and into the houses at both ends.
    private static void Railway(Site site)
    {
        const float Length = 560;
        const float Clearance = 9;
        const float Span = 18.6f;
        var steel = Color.Hex(0x3F7468).Satin();
        site.Mass.Block(new(0, Clearance + 1.2f, 0), new(7, 0.6f, Length), Hues.Slate);
        site.Mass.BothSides(() =>
        {
            site.Mass.Block(new(3.6f, Clearance + 1.2f, 0), new(0.4f, 1.7f, Length), steel);
            site.Mass.Block(new(3.7f, Clearance + 0.3f, 0), new(0.4f, 0.14f, Length), Hues.Neon[1].Darker(0.2f).Glow());
        });
        // Pairs each street with the next and puts three frames in the gap, away from the
        // crossings: between -250 and -150 they stand at -226, -200 and -174. Six streets give
        // five gaps, so 15 frames.
        foreach (var pair in Streets.Streets.Zip(Streets.Streets.Skip(1)))
        {
            foreach (var share in (float[])[0.24f, 0.5f, 0.76f])
            {
                using var frame = site.At(new Vector3(0, 0, float.Lerp(pair.First.At, pair.Second.At, share)));
                site.Mass.Block(new(0, Clearance + 0.4f, 0), new(Span + 1.5f, 1, 0.9f), steel);
                site.Block(new(Span / 2, 0, 0), new(0.7f, Clearance, 0.7f), steel);
                site.Block(new(-Span / 2, 0, 0), new(0.7f, Clearance, 0.7f), steel);
                site.Trim.BothSides(() =>
                    site.Trim.Beam(new(Span / 2, Clearance - 2.5f, 0), new(6.5f, Clearance, 0), 0.4f, 0.3f, steel));
            }
        }

        // Z -50 is the boulevard's place in the street plan, so the train hangs over that
        // crossing.
        using var overBoulevard = site.At(new Vector3(0, Clearance + 1.7f, -50));
        Train(site.Mass);
    }

    private static void Train(MeshBuilder model)
    {
        const float Carriage = 15;
        var light = Hues.Lamplight.Darker(0.2f).Glow();
        for (var car = -2; car <= 1; car++)
        {
            // Four carriages with 0.6 m between them, centred at about -26.5, -10.9, 4.7 and 20.3.
            // The 1.7 is half their height, so their undersides rest at the frame's zero.
            using var placed = model.At(new(0, 1.7f, (car + 0.3f) * (Carriage + 0.6f)));
            model.BevelledBlock(Vector3.Zero, new(6, 3.4f, Carriage), 0.45f, Hues.Steel.Metal());
            // At 6.06 m wide, the stripe and the windows stand 0.03 m out from the 6 m body on
            // each side, so they don't share a surface with it and flicker. Just the two side
            // faces are needed.
            model.Block(new(0, -0.5f, 0), new(6.06f, 0.35f, Carriage - 1), Hues.Red, Faces.Left | Faces.Right);
            for (var window = -3; window <= 3; window++)
            {
                model.Block(new(0, 0.5f, window * 1.9f), new(6.06f, 1.1f, 1.4f), light, Faces.Left | Faces.Right);
            }
        }
    }

    // Lanterns zigzag over a street that runs along Z, between two gates.
    private static void NightMarket(Site site)
    {
        const float Wall = 14;
        // Each run is 50 m long and starts 25 m past a cross street, so no lanterns hang over a
        // crossing: -225 to -175 lies between the streets at -250 and -150.
        foreach (var start in (float[])[-225, -125, 75, 175])
        {
            for (var i = 0; i < 5; i++)
            {
                var side = i % 2 == 0 ? Wall : -Wall;
                // Every string starts at the wall and Z where the one before it ended, so the five
                // make one unbroken zigzag.
                StreetFurniture.Lanterns(site, new(side, 9, start + 10 * i), new(-side, 9, start + 10 * (i + 1)));
            }

            site.Puddle(Roads.Paved(0, start + 25), 16, 42, Hues.Orange.WithAlpha(0.35f));
        }

        foreach (var z in (float[])[-72, 70])
        {
            site.With(new(0, 0, z), 0, _ => Zones.Portal(site, "NIGHT MARKET", 19.5f, 7.5f, Hues.Red));
        }
    }
}
