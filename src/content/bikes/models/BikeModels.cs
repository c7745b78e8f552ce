namespace Pelorix.Content;

/// <summary>The ten bikes' models, in the order of the bike table. Each is made when it is first asked for.</summary>
public static class BikeModels
{
    private static readonly Lazy<BikeModel>[] Models =
    [
        new(Naked.Model),
        new(Moped.Model),
        new(Scooter.Model),
        new(DirtBike.Model),
        new(Supermoto.Model),
        new(CafeRacer.Model),
        new(Cruiser.Model),
        new(ThreeWheeler.Model),
        new(SportBike.Model),
        new(Superbike.Model),
    ];

    public static BikeModel Of(int index) => Models[index].Value;
}
