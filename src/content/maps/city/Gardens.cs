/*
 * Lays the lawn, then paths and cobbles over it, and plants round the fountain by repeating one
 * quarter four times. Build does not make the two gates: their poses are read by the city's plan,
 * which sets the reward triggers there.
 */
namespace Pelorix.Content.Maps;

/// <summary>Lawns and blossom round a fountain, beside the spawn point. The two gates stand on its forecourt.</summary>
internal static class Gardens
{
    private const float PathWidth = 8;

    public static readonly CityBlock Block = FreeRideCity.Streets.Block(2, 0, sweeping: Corner.SouthWest);
    public static readonly Pose TrialGate = new(Roads.Paved(-29, -380), -35);
    public static readonly Pose ParkourGate = new(Roads.Paved(-25, -346), -35);

    private static readonly Vector3 Fountain = Roads.Paved(-78, -382);

    private static readonly (float X, float Z)[] Trees =
    [
        (-24, -408), (-25, -422), (-25, -436), (-40, -440), (-38, -414), (-52, -428), (-46, -360), (-45, -334),
        (-62, -333), (-100, -333), (-128, -338), (-130, -362),
    ];

    public static void Build(Site site)
    {
        Block.Lay(site, Park.Lawn);
        // Both openings lie on the avenue's west kerb, 14 being half its width, in front of the
        // cobbled forecourt.
        var kerbside = FreeRideCity.Kerbside with { Openings = [new(-14, 0, -395), new(-14, 0, -365)] };
        kerbside.Line(site, Block);

        // Surfaces that overlap need different heights or they would flicker: gravel lies one lift
        // up, cobbles two, so the cobbles cover the crossing of the paths.
        var lift = Vector3.Up * SceneryShapes.Lift;
        site.Ground.Patch(Fountain + lift, 116, PathWidth, Park.Gravel);
        // Centred on the block rather than the fountain, which stands off the middle, so that the
        // path reaches equally far both ways.
        site.Ground.Patch((Fountain with { Z = Block.Center.Z }) + lift, PathWidth, 121, Park.Gravel);
        site.Ground.Patch(Roads.Paved(-29, -365) + 2 * lift, 18, 62, OldTown.Cobbles);
        site.Ground.Disc(Fountain + 2 * lift, 19, OldTown.Cobbles, 20);
        site.With(Fountain, 0, Monuments.Fountain);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            site.With(Fountain, 90 * quarter, PlantQuarter);
        }

        foreach (var (x, z) in Trees)
        {
            site.Plant(Plants.Mixed, Roads.Paved(x, z), 1.3f);
            site.Plant(Plants.Bushes, Roads.Paved(x - 3, z + 4));
            site.Plant(Plants.Flowers, Roads.Paved(x + 1.5f, z + 6));
        }
    }

    /// <summary>
    /// Places are measured from the fountain and turned with the quarter. The flower rows at 6.5
    /// flank a path whose half width is 4, and start at 23, outside the cobbled disc of 19.
    /// </summary>
    private static void PlantQuarter(Site site)
    {
        site.Plant(Plants.Blossom, new(17, 0, 17), 1.2f);
        site.Plant(Plants.Blossom, new(11, 0, 32));
        site.Plant(Plants.Mixed, new(29, 0, 34), 1.4f);
        for (float z = 23; z < 38; z += 4.5f)
        {
            site.Plant(Plants.Flowers, new(-6.5f, 0, z));
            site.Plant(Plants.Flowers, new(6.5f, 0, z));
        }

        // Turned by 45 degrees, the bench stands on the diagonal between two paths, still on the
        // cobbles.
        using var corner = site.At(Vector3.Zero, -45);
        site.Put(StreetFurniture.Bench, new(17.5f, 0, 0));
    }
}
