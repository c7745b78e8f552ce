using static Pelorix.Content.Maps.FreeRideCity;

namespace Pelorix.Content.Maps;

/// <summary>A concrete lot between warehouses and containers, with a lane for each stunt and a grandstand.</summary>
internal static class StuntYard
{
    private const float Level = Roads.KerbHeight;

    public static readonly CityBlock Block = Streets.Block(4, 0, columns: 2, rows: 2);

    private static readonly Ramp BusJump = Ramp.Big(At(235, -310), 90);
    private static readonly Ramp HoopJump = Ramp.Big(At(250, -345), 90) with { Color = Hues.Orange };
    private static readonly Ramp Tabletop = new(new Pose(At(225, -275), 90), 12, 3.2f, 10) { Color = Hues.Blue };

    public static readonly Ramp[] Ramps =
    [
        BusJump,
        HoopJump,
        Tabletop,
        new(new Pose(At(385, -240), 270), 21, 7, 10) { Color = Hues.Violet },
        Ramp.Kicker(At(365, -380), 270) with { Color = Hues.Green },
        Ramp.Kicker(At(420, -345), 0),
    ];

    public static void Build(Site site)
    {
        Block.Lay(site, Color.Hex(0x96979B).With(Pattern.Concrete));
        (FreeRideCity.Kerbside with { Trees = [], IsFurnished = false, Parked = 0 }).Line(site, Block);
        foreach (var ramp in Ramps)
        {
            ramp.Build(site);
            Lane(site, ramp);
        }

        Stunts(site);
        site.With(At(176, -310), 90, _ => Zones.Portal(site, "STUNT YARD", 24, 8, Hues.Red));
        Roads.GuardRail(site, new Course([At(215, -405), At(345, -405)]));
        Roads.GuardRail(site, new Course([At(215, -413), At(345, -413)]));
        Industry.Warehouses(site, new Course([new(175, 0, -171), new(295, 0, -171)]));
        Industry.Warehouses(site, new Course([new(325, 0, -171), new(400, 0, -171)]));
        site.With(At(255, -218), 0, Grandstand);
        site.With(At(355, -218), 0, Grandstand);
        foreach (var (x, z, heading) in ((float, float, float)[])[(182, -430, 0), (180, -365, 0), (180, -215, 0), (225, -438, 90), (275, -438, 90), (325, -438, 90), (402, -410, 45), (440, -300, 0), (440, -250, 0)])
        {
            Industry.Containers(site, At(x, z), heading, rows: 4);
        }

        foreach (var foot in (Vector3[])[At(200, -212), At(305, -212), At(400, -212), At(200, -428), At(300, -428), At(375, -422)])
        {
            site.With(foot, foot.Z > Block.Center.Z ? 0 : 180, Floodlight);
        }
    }

    private static Vector3 At(float x, float z) => new(x, Level, z);

    private static void Lane(Site site, Ramp ramp)
    {
        site.Ground.Band(ramp.Run, 0, ramp.Width + 5, SceneryShapes.Lift / 2, Roads.Asphalt);
        foreach (float side in (float[])[-1, 1])
        {
            site.Ground.Band(ramp.Run, side * ((ramp.Width / 2) + 2), 0.5f, SceneryShapes.Lift, ramp.Color);
        }
    }

    private static void Stunts(Site site)
    {
        using (site.At(BusJump.Lip with { Y = Level }, 90))
        {
            for (int i = 0; i < 5; i++)
            {
                site.Put(Vehicles.Bus, new(0, 0, 2 + (3 * i)), 90);
            }

            Ramp.Landing(site, new Pose(new(0, 0, 16)), new(11, 3.1f, 38), BusJump.Color);
        }

        Ramp.Landing(site, new Pose(Tabletop.Lip with { Y = Level }, 90), new(Tabletop.Width, Tabletop.Height, 26), Tabletop.Color);

        const float HoopRadius = 6;
        var center = new Vector3(0, HoopJump.CoinPlace.Y - Level, 0);
        using var hoop = site.At(HoopJump.CoinPlace with { Y = Level }, 90);
        site.Shape(site.Mass, model =>
        {
            var rings = Ring.Upright(Vector3.Zero, 2, 2, 24)
                .Select(outwards => Ring.About(center + (outwards * HoopRadius), outwards * 0.45f, Vector3.Forward * 0.45f, 6)).ToArray();
            model.Loft([.. rings, rings[0]], (band, _) => band % 2 == 0 ? Hues.Orange.Glow() : Hues.Yellow.Glow(), capped: false);
            model.BothSides(() => model.Beam(new(HoopRadius + 2, 0, 0), center with { X = HoopRadius }, 0.5f, 0.5f, Hues.Iron));
        });
    }

    // It is seen along +Z.
    private static void Grandstand(Site site)
    {
        const float Width = 56;
        const int Tiers = 6;
        for (int tier = 0; tier < Tiers; tier++)
        {
            float top = 1.4f + (tier * 0.9f);
            site.Block(new(0, 0, tier * 1.6f), new(Width, top, 1.6f), Hues.Concrete.Lighter(0.2f));
            for (int section = 0; section < 4; section++)
            {
                site.Trim.Stand(new((section - 1.5f) * 14, top, (tier * 1.6f) + 0.3f), new(12, 0.5f, 0.6f), Hues.Bright[section]);
            }
        }

        site.Trim.Write("FLIP IT - STICK IT - BANK IT", new(0, 0.7f, -0.86f), 0.9f, Hues.Navy);
        for (int bay = 0; bay < 8; bay++)
        {
            float x = (bay - 3.5f) * Width / 8;
            site.Mass.Beam(new(x, 12, -1.5f), new(x, 10, 9.5f), Width / 8, 0.3f, bay % 2 == 0 ? Hues.Red : Hues.White);
            site.Mass.Stand(new(x, 0, 9), new(0.4f, 10, 0.4f), Hues.White);
        }
    }

    private static void Floodlight(Site site)
    {
        site.Block(Vector3.Zero, new(0.8f, 24, 0.8f), Hues.Steel);
        site.Mass.Block(new(0, 25, -0.3f), new(6, 3.4f, 0.6f), Hues.Iron);
        for (int lamp = 0; lamp < 6; lamp++)
        {
            site.Mass.Panel(new(((lamp % 3) - 1) * 1.9f, 24.2f + (lamp / 3 * 1.6f), -0.7f), 1.4f, 1.15f, Hues.White.Glow());
        }
    }
}
