/*
 * Builds a house from the street up: glazed or plastered walls, shop front, relief, cornices, then
 * a roof. Along hands Build to Lot.Along, and Build calls Relief for the walls that face the
 * street. The choices that all walls must share are drawn before EachWall; the draws inside its
 * callback differ from wall to wall. They all come from site.Dice, so their order matters to
 * everything drawn later.
 */
namespace Pelorix.Content.Maps;

/// <summary>A style of terraced house with a shop below, cornices, sills, balconies and a busy roof.</summary>
/// <param name="Colors">Those that the walls may have.</param>
/// <param name="Storeys">The fewest and the most above the shop.</param>
public sealed record Townhouses(Color[] Colors, (int Min, int Max) Storeys)
{
    /// <summary>Metres along the street, on average.</summary>
    public const float Width = 19;

    public const float Depth = 16;

    /// <summary>Whether the signs are neon, and blades of it hang over the street.</summary>
    public bool HasNeon { get; init; }

    /// <summary>The share of roofs that are pitched.</summary>
    public float Pitched { get; init; } = 0.35f;

    /// <summary>Builds a terrace along a building line.</summary>
    public void Along(Site site, Course line) => Lot.Along(site, line, Width, Depth, Build);

    public void Build(Site site, Lot lot)
    {
        var dice = site.Dice;
        var color = dice.Pick(Colors);
        var pattern = dice.Chance(0.4f) ? Pattern.TallWindows : Pattern.Windows;
        var storeys = dice.Between(Storeys.Min, Storeys.Max);
        var balconyRhythm = dice.Between(2, 4);
        // Walls, collider, cornices and roof all take their height from this: four storeys give
        // 4.7 + 4 * 3.3 = 17.9.
        var eaves = Wall.ShopHeight + storeys * Wall.StoreyHeight;
        lot.MakeSolid(site, eaves);
        lot.EachWall(site, wall =>
        {
            wall.Glaze(site, Wall.ShopHeight, storeys, color.With(pattern));
            if (!wall.FacesStreet)
            {
                wall.Plaster(site, 0, Wall.ShopHeight, color);
                return;
            }

            Shops.Front(site, wall, color, HasNeon);
            Relief(site, wall, storeys, balconyRhythm, color.With(pattern));
            if (HasNeon && dice.Chance(0.4f))
            {
                // This X is the seam after the first bay, so the blade hangs between windows: on a
                // wall of 19 with six bays, about -6.33.
                Signs.Blade(site, wall.Middle(0) + wall.Bay / 2, dice.Range(10, eaves));
            }
        });

        var trim = Color.Lerp(Hues.Cream, color, HasNeon ? 0.5f : 0.08f);
        lot.Slab(site.Trim, Wall.ShopHeight - 0.02f, 0.28f, 0.28f, trim);
        // Ends exactly at the eaves, under the wider slab that follows, which hides its top; hence
        // only walls and bottom are drawn.
        lot.Slab(site.Trim, eaves - 0.35f, 0.35f, 0.22f, trim.Darker(0.12f), Faces.Walls | Faces.Bottom);
        lot.Slab(site.Mass, eaves, 0.45f, 0.6f, trim);
        // Lifts the origin to the top of the cornice, so the roof is built from Y = 0. It holds
        // until Build returns.
        using var roof = site.At(Vector3.Up * (eaves + 0.45f));
        if (dice.Chance(Pitched))
        {
            Roofs.Pitched(site, lot);
        }
        else
        {
            Roofs.Flat(site, lot, color);
        }
    }

    private static void Relief(Site site, Wall wall, int storeys, int balconyRhythm, Paint facade)
    {
        // From the street, relief above this is too small to see.
        const int HighestStorey = 4;
        var isTall = facade.Pattern == Pattern.TallWindows;
        for (var storey = 0; storey < Math.Min(storeys, HighestStorey); storey++)
        {
            var floor = Wall.ShopHeight + storey * Wall.StoreyHeight;
            for (var bay = 0; bay < wall.Bays; bay++)
            {
                var x = wall.Middle(bay);
                // Counting from the nearer end mirrors the balconies about the middle: six bays
                // count 0, 1, 2, 2, 1, 0, so a rhythm of 2 or 3 picks bays 1 and 4. The rhythm
                // must be at least 2, as no remainder of 1 is ever 1.
                if (Math.Min(bay, wall.Bays - 1 - bay) % balconyRhythm == 1 && storey > 0)
                {
                    site.Fine.Ledge(x, floor + 0.2f, new(wall.Bay * 0.86f, 0.16f, 1.05f), Hues.Cream);
                    // The street lies towards -Z. The parapet reaches from the wall to -0.96 and
                    // stands on the slab, whose top is at 0.28.
                    site.Fine.Block(
                        new(x, floor + 0.68f, -0.48f),
                        new(wall.Bay * 0.8f, 0.8f, 0.96f),
                        isTall ? facade.Color.Darker(0.3f) : facade.Color.Lighter(0.25f),
                        Faces.Standing & ~Faces.Front);
                }
                else if (!isTall)
                {
                    site.Fine.Block(
                        new(x, floor + 0.235f * Wall.StoreyHeight, -0.13f),
                        new(wall.Bay * 0.6f, 0.15f, 0.26f),
                        Hues.Cream,
                        Faces.All & ~Faces.Front & ~Faces.Top);
                }
                else if (storey == 0 && bay % 2 == 0)
                {
                    site.Fine.Ledge(x, floor + 0.55f, new(1.3f, 0.3f, 0.4f), bay % 4 == 0 ? Hues.Pink : Hues.Grass);
                }
            }

            if (isTall && storey > 0)
            {
                site.Fine.Ledge(0, floor, new(wall.Width, 0.14f, 0.12f), Hues.Cream);
            }
        }
    }
}
