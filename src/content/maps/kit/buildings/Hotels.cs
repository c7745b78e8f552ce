/*
 * Builds one hotel on each lot that `Lot.Along` cuts from a building line. `Build` rolls colours
 * and storeys first, since the height sets the collider, the walls and the roof. Each roll
 * advances the site's dice, so reordering them changes what a seed gives.
 */
namespace Pelorix.Content.Maps;

/// <summary>Seaside hotels: pastel walls between long white balconies, and a name on the roof.</summary>
public static class Hotels
{
    private static readonly Color[] Pastels =
        [Color.Hex(0xE8908F), Color.Hex(0x6FC4B6), Color.Hex(0xE8C266), Color.Hex(0x7FB0E0), Color.Hex(0xE3DCCE)];

    private static readonly string[] Names = ["HOTEL", "MARINA", "CORAL", "PALMS", "LIDO", "BAHIA", "SOL"];

    /// <summary>Builds a row of hotels along a building line.</summary>
    public static void Along(Site site, Course line) => Lot.Along(site, line, 29, 20, Build);

    private static void Build(Site site, Lot lot)
    {
        var color = site.Dice.Pick(Pastels);
        var accent = site.Dice.Pick([Hues.Teal, Hues.Pink, Hues.Orange, Hues.Blue]);
        var storeys = site.Dice.Between(3, 8);
        var top = Wall.ShopHeight + storeys * Wall.StoreyHeight;
        lot.MakeSolid(site, top);
        lot.EachWall(site, wall =>
        {
            wall.Glaze(site, Wall.ShopHeight, storeys, color.With(wall.FacesStreet ? Pattern.Ribbon : Pattern.Windows));
            // Walls off the street get plain plaster below and leave here, without shop, fin or
            // balconies.
            if (!wall.FacesStreet)
            {
                wall.Plaster(site, 0, Wall.ShopHeight, color);
                return;
            }

            Shops.Front(site, wall, color, neon: false);
            // The fin starts above the shop and ends 2.8 m over the roof line. At 1.6 m deep it
            // stands 0.3 m proud of the balconies.
            var fin = new Vector3(1.6f, top - Wall.ShopHeight + 2.8f, 1.6f);
            site.Mass.Block(new(0, Wall.ShopHeight + fin.Y / 2, -fin.Z / 2), fin, accent);
            for (var storey = 0; storey < storeys; storey++)
            {
                var y = Wall.ShopHeight + storey * Wall.StoreyHeight + 0.5f;
                site.Trim.Ledge(0, y, new(wall.Width - 4, 1, 1.3f), Hues.White);
            }
        });
        lot.Slab(site.Mass, top, 0.6f, 0.9f, Hues.White);
        if (site.Dice.Chance(0.5f))
        {
            var name = site.Dice.Pick(Names);
            // The board's face lies at Z = 2 - 0.25 = 1.75, so letters at 1.65 stand 0.1 m before
            // it.
            site.Trim.Stand(new(0, top, 2), new(Lettering.Width(name, 2.2f) + 2, 6.6f, 0.5f), Hues.White);
            site.Trim.Write(name, new(0, top + 4.9f, 1.65f), 2.2f, accent);
        }
    }
}
