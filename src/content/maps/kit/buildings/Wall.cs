namespace Pelorix.Content.Maps;

/// <summary>One side of a building. It lies in the plane Z = 0, about X = 0, and is seen along +Z.</summary>
public readonly record struct Wall(float Width, bool FacesStreet)
{
    public const float StoreyHeight = 3.3f;

    /// <summary>Metres to the top of a ground floor with shops.</summary>
    public const float ShopHeight = 4.7f;

    /// <summary>Metres from one window to the next, before it is stretched to fit.</summary>
    private const float IdealBay = 3.3f;

    public int Bays => Math.Max(1, (int)MathF.Round(Width / IdealBay));

    public float Bay => Width / Bays;

    /// <summary>The X of the middle of a bay.</summary>
    public float Middle(int bay) => (bay + 0.5f) * Bay - Width / 2;

    /// <summary>Covers some storeys with a facade pattern, one window to a bay.</summary>
    public void Glaze(Site site, float y, int storeys, Paint paint, float storeyHeight = StoreyHeight)
    {
        // Starting elsewhere in the pattern gives each wall blinds and lit windows of its own.
        var first = new Vector2(site.Dice.Between(0, 60), site.Dice.Between(0, 60));
        var last = first + new Vector2(Bays, storeys);
        var (x, top) = (Width / 2, y + storeys * storeyHeight);
        site.Mass.Quad(new(-x, y, 0), new(-x, top, 0), new(x, top, 0), new(x, y, 0), paint, first, last);
    }

    /// <summary>Covers it between two heights, without windows.</summary>
    public void Plaster(Site site, float bottom, float top, Paint paint) =>
        site.Mass.Panel(new(0, (bottom + top) / 2, 0), Width, top - bottom, paint);
}
