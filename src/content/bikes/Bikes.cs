using Pelorix.Content.People;

namespace Pelorix.Content;

/// <summary>The bikes, in the order of the bike table.</summary>
public static class Bikes
{
    public static IReadOnlyList<BikeTuning> Tunings { get; } =
    [
        // Street naked: the all-rounder that everybody learns on.
        new(),

        // Moped: slow and forgiving, and turns on a coin.
        new()
        {
            TopSpeed = 21, Drive = 1000, Lift = 10.2f,
            Agility = 1.25f, Lean = 20,
        },

        // Scooter: smooth and nimble.
        new()
        {
            TopSpeed = 24, Drive = 1200, Lift = 10, Heft = 440,
            Agility = 1.2f, Lean = 22,
        },

        // Dirt bike: soft springs, a light nose and quick flips.
        new()
        {
            TopSpeed = 27, Drive = 1400, Lift = 12.2f, Heft = 360,
            Agility = 1.2f, Lean = 28, Spin = 45, Springs = 26000,
        },

        // Supermoto: the twitchiest of all.
        new()
        {
            TopSpeed = 29, Drive = 1500, Lift = 12.6f, Heft = 350,
            Agility = 1.3f, Lean = 33, Spin = 43, Springs = 32000,
        },

        // Café racer: fast, stiff and steady.
        new()
        {
            TopSpeed = 31, Drive = 1400, Lift = 10.4f, Heft = 430,
            Agility = 0.95f, Lean = 29, Springs = 55000,
        },

        // Cruiser: pulls hard, rises slowly and floats down.
        new()
        {
            TopSpeed = 30, Drive = 1600, Lift = 9.2f, Heft = 580,
            Agility = 0.9f, Lean = 19, Spin = 31, Springs = 36000,
        },

        // Three-wheeler: planted, and hardly leans.
        new()
        {
            TopSpeed = 33, Drive = 1600, Lift = 9.8f, Heft = 540,
            Agility = 1.1f, Lean = 16, Spin = 33,
        },

        // Sport bike: quick everywhere.
        new()
        {
            TopSpeed = 36, Drive = 1750, Lift = 11.2f,
            Agility = 1.05f, Lean = 35, Spin = 39, Springs = 55000,
        },

        // Superbike: the fastest, and it knows it.
        new()
        {
            TopSpeed = 42, Drive = 2050, Lift = 11.8f,
            Agility = 1.1f, Lean = 38, Spin = 40, Springs = 60000,
        },
    ];

    /// <summary>The player's bike, for a ride or the showroom.</summary>
    public static Template Player(int index) => () => PlayerBike.Build(Assemble(index, isBot: false));

    /// <summary>
    /// A traffic bike with all the riders aboard and hidden. The traffic adds its driver to <c>Root</c>, and whatever
    /// picks one of the crew.
    /// </summary>
    public static (BikeAssembly Bike, Crew Crew) Bot(int index)
    {
        var bike = Assemble(index, isBot: true);
        var crew = Crew.MountRiders(
            bike.Root, bike.Handlebar, bike.Model.Seating, bike.Controller, bike.Status);
        return (bike, crew);
    }

    private static BikeAssembly Assemble(int index, bool isBot) => new(BikeModels.Of(index), Tunings[index], isBot);
}
