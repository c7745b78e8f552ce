namespace Pelorix.Game;

/// <summary>Which items of one table the player owns, and which of them goes on a ride. All of it is stored.</summary>
public sealed class Belongings
{
    /// <summary>The id of the empty seat's name and description in the text table.</summary>
    public const string NobodyNameId = "garage_nobody";

    /// <summary>The empty seat, which every player has.</summary>
    public static readonly RiderRemoteData Nobody = new() { name = "Nobody", des = NobodyNameId, isDefault = true };

    private readonly string selectionKey;
    private readonly Func<int, string> keyOf;

    private Belongings(IReadOnlyList<IWare> wares, string selectionKey, Func<int, string> keyOf) =>
        (Wares, this.selectionKey, this.keyOf) = (wares, selectionKey, keyOf);

    /// <summary>By id.</summary>
    public IReadOnlyList<IWare> Wares { get; }

    /// <summary>The id to ride with. A stored one that is not owned, or not in the table, reads as 0.</summary>
    public int Selection
    {
        get => Prefs.GetInt(selectionKey) is var id && Owns(id) ? id : 0;
        set => Prefs.SetInt(selectionKey, value);
    }

    public static Belongings Bikes(BikeData table) => new(table.BikeList, "IndexMoto", static id => $"Bike{id}");

    public static Belongings Riders(RiderData table) => new(table.RiderList, "IndexRider", static id => $"Char{id}");

    /// <summary>Id 0 is the empty seat, so a passenger's id is one more than the row.</summary>
    public static Belongings Partners(RiderData table) =>
        new([Nobody, .. table.RiderList], "IndexPartner", static id => $"Partner{id - 1}");

    public bool Lists(int id) => id >= 0 && id < Wares.Count;

    public bool Owns(int id) => Lists(id) && (Wares[id].isDefault || Prefs.HasKey(keyOf(id)));

    public void Add(int id) => Prefs.SetInt(keyOf(id), 1);

    public void Remove(int id) => Prefs.DeleteKey(keyOf(id));
}
