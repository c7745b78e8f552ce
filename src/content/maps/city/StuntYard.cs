/*
 * Sets up a stunt lot on a block of two columns by two rows. Lanes is the one list of ramps: Build
 * draws a lane for each entry, and Ramps offers the same ramps to other code. BusJump, HoopJump
 * and Tabletop also have fields of their own, because Build places buses, a hoop and a landing
 * from where those jumps lead. Surround then dresses the edges and the strips between lanes.
 */
using static Pelorix.Content.Maps.Roads;

namespace Pelorix.Content.Maps;

/// <summary>A lot between warehouses and containers, with a painted lane for each stunt, and grandstands.</summary>
internal static class StuntYard
{
    public static readonly CityBlock Block = FreeRideCity.Streets.Block(4, 0, columns: 2, rows: 2);

    private static readonly Vector3 Gate = Paved(176, -310);
    private static readonly Ramp BusJump = Ramp.Big(Paved(235, -310), 90);
    private static readonly Ramp HoopJump = Ramp.Big(Paved(250, -342), 90) with { Color = Hues.Orange };
    private static readonly Ramp Tabletop = new(new Pose(Paved(225, -278), 90), 12, 3.2f, 10) { Color = Hues.Blue };

    /// <summary>
    /// Static fields are set in textual order, so the three named ramps must stay declared above
    /// this array, which reads them.
    /// </summary>
    private static readonly (string Name, Ramp Ramp)[] Lanes =
    [
        ("BUSES", BusJump),
        ("HOOP", HoopJump),
        ("TABLE", Tabletop),
        ("MEGA", new(new Pose(Paved(385, -245), 270), 21, 7, 10) { Color = Hues.Violet }),
        ("FLIP", Ramp.Kicker(Paved(365, -378), 270) with { Color = Hues.Green }),
        ("HOP", Ramp.Kicker(Paved(420, -345), 0)),
    ];

    /// <summary>
    /// Between Z -350 and -275 the west side is left open, because the Gate leads in at -310.
    /// </summary>
    private static readonly (float X, float Z, float Heading)[] ContainerPiles =
    [
        (182, -430, 0), (180, -385, 0), (180, -350, 0), (180, -275, 0), (180, -212, 0), (215, -438, 90),
        (245, -438, 90), (275, -438, 90), (325, -438, 90), (350, -436, 90), (402, -410, 45), (440, -290, 0),
        (440, -265, 0), (440, -225, 0),
    ];

    public static IEnumerable<Ramp> Ramps => Lanes.Select(lane => lane.Ramp);

    public static void Build(Site site)
    {
        Block.Lay(site, Color.Hex(0x74767C).With(Pattern.Concrete));
        var kerbside = FreeRideCity.Kerbside with { Trees = [], IsFurnished = false, Parked = 0, Openings = [Gate] };
        kerbside.Line(site, Block);
        site.With(Gate, 90, _ => Zones.Portal(site, "STUNT YARD", 24, 8, Hues.Red));
        foreach (var (name, ramp) in Lanes)
        {
            Arena.Lane(site, ramp, name);
        }

        // The lip is dropped to kerb height so that the buses stand on the lot, not up at the
        // ramp's edge. The heading of 90 repeats the ramp's own and must change with it.
        site.With(BusJump.Lip with { Y = KerbHeight }, 90, BusGap);
        site.With(HoopJump.CoinPlace with { Y = KerbHeight }, 90, _ => Arena.Hoop(site, HoopJump.CoinPlace.Y));
        var tableEdge = new Pose(Tabletop.Lip with { Y = KerbHeight }, 90);
        // Starts at the lip with the ramp's own width and height, so the table carries straight on
        // from it.
        Ramp.Landing(site, tableEdge, new(Tabletop.Width, Tabletop.Height, 26), Tabletop.Color);
        GuardRail(site, new Course([Paved(215, -405), Paved(345, -405)]));
        GuardRail(site, new Course([Paved(215, -413), Paved(345, -413)]));
        Arena.SkidPan(site, Paved(385, -295), Hues.Yellow);
        Arena.SkidPan(site, Paved(205, -372), Hues.Teal);
        Surround(site);
    }

    private static void BusGap(Site site)
    {
        for (var i = 0; i < 5; i++)
        {
            // The buses stand 2, 5, 8, 11 and 14 m past the lip, short of the landing's start at
            // 16. A sixth would be at 17, inside it.
            site.Put(Vehicles.Bus, new(0, 0, 2 + 3 * i), 90);
        }

        Ramp.Landing(site, new Pose(new(0, 0, 16)), new(11, 3.1f, 38), BusJump.Color);
    }

    private static void Surround(Site site)
    {
        Industry.Warehouses(site, new Course([new(175, 0, -171), new(295, 0, -171)]));
        Industry.Warehouses(site, new Course([new(325, 0, -171), new(445, 0, -171)]));
        site.With(Paved(255, -222), 0, Arena.Grandstand);
        site.With(Paved(365, -222), 0, Arena.Grandstand);
        foreach (var (x, z, heading) in ContainerPiles)
        {
            Industry.Containers(site, Paved(x, z), heading, rows: 4);
        }

        foreach (var x in (float[])[200, 295, 375])
        {
            site.With(Paved(x, -206), 0, Arena.Floodlight);
            site.With(Paved(x, -424), 180, Arena.Floodlight);
        }

        // Banners and tyres stand between the lanes, where nobody lands.
        foreach (var z in (float[])[-262, -294, -326, -360])
        {
            // Each Z is midway between two neighbouring lanes: those at -278 and -310 give -294.
            // If a lane moves, the rows beside it must move too.
            foreach (var x in (float[])[222, 262, 302, 342])
            {
                site.Put(site.Dice.Pick(Arena.Banners), Paved(x, z), 90);
            }
        }
    }
}
