namespace Pelorix.Content.Maps;

/// <summary>The levels, in the order in which they are played.</summary>
public static class ParkourLevels
{
    public static IReadOnlyList<ParkourLevel> All { get; } =
    [
        WarmUp.Level,
        IslandHop.Level,
        Boardwalk.Level,
        HammerAlley.Level,
        FerryPort.Level,
        Lighthouse.Level,
        Carousel.Level,
        BigAir.Level,
        CargoYard.Level,
        WindFarm.Level,
        Gauntlet.Level,
    ];
}
