namespace Pelorix.Driver;

// What a player has done before the launch.
public sealed partial class Player
{
    /// <summary>Stores what a player has who has finished the tutorial and crashed before.</summary>
    public static void Seasoned()
    {
        Prefs.SetInt("Tut", 1);
        Prefs.SetInt("FirstDied", 1);
    }

    /// <summary>A launch's preparation, done for a player who is <see cref="Seasoned"/>.</summary>
    public static Action<OutsideServices> SeasonedAnd(Action<OutsideServices>? prepare) => outside =>
    {
        Seasoned();
        prepare?.Invoke(outside);
    };

    /// <summary>Stores what a player has who owns these and has chosen them in the garage.</summary>
    public static void Equip(int bike = 0, int rider = 0, int passenger = 0)
    {
        Choose(Belongings.Bikes(BikeTable.Data), bike);
        Choose(Belongings.Riders(CastTable.Riders), rider);
        Choose(Belongings.Partners(CastTable.Passengers), passenger);

        static void Choose(Belongings belongings, int id)
        {
            belongings.Add(id);
            belongings.Selection = id;
        }
    }
}
