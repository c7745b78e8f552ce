/*
 * Raises a solid podium of shops on a lot and, where the lot is wide enough, a stepped shaft with
 * a crown. Along hands Build to Lot.Along; Build lays the podium, then calls Shaft, which ends in
 * Crown. Surroundings.Skyline calls Shaft alone, which does not go through MakeSolid. All three
 * draw from site.Dice in the order of the code, so adding or moving a draw changes what the later
 * ones decide.
 */
namespace Pelorix.Content.Maps;

/// <summary>A style of office tower that rises in setbacks from a podium of shops.</summary>
/// <param name="Storeys">The fewest and the most above the podium.</param>
public sealed record Towers((int Min, int Max) Storeys)
{
    private const float Width = 36;
    private const float Depth = 28;
    private const int PodiumStoreys = 2;

    private static readonly Paint[] Skins =
    [
        Color.Hex(0x4F8FC4).With(Pattern.CurtainWall),
        Color.Hex(0x4FA9A6).With(Pattern.CurtainWall),
        Color.Hex(0x34598F).With(Pattern.CurtainWall),
        Color.Hex(0xE9E4D8).With(Pattern.Ribbon),
        Color.Hex(0xC9886A).With(Pattern.Ribbon),
        Color.Hex(0xD8C3A0).With(Pattern.Windows),
        Color.Hex(0x98A6B8).With(Pattern.Windows),
    ];

    private static readonly Color[] Podiums = [Hues.Stone, Hues.Cream, Color.Hex(0x8E99A8), Color.Hex(0xB98468)];

    /// <summary>Whether signs and crowns are neon.</summary>
    public bool HasNeon { get; init; }

    /// <summary>Builds a row of towers along a building line.</summary>
    public void Along(Site site, Course line) => Lot.Along(site, line, Width, Depth, Build);

    /// <summary>The shaft alone, for a skyline that nobody rides up to.</summary>
    public void Shaft(Site site, Lot lot, float y = 0)
    {
        var dice = site.Dice;
        var skin = dice.Pick(Skins);
        var left = dice.Between(Storeys.Min, Storeys.Max);
        float inset = 0;
        for (var tiers = dice.Between(1, 3); tiers > 0; tiers--)
        {
            // Each tier but the last takes three fifths of what is left, rounded down, and the
            // last takes the rest, so no storey is lost: 20 in three tiers become 12, 4 and 4.
            var storeys = tiers == 1 ? left : left * 3 / 5;
            // The lowest tier steps in too: on a lot of 36 by 28 the insets are 2.38, 4.76 and
            // 7.14.
            inset += MathF.Min(lot.Width, lot.Depth) * 0.085f;
            lot.EachWall(site, wall => wall.Glaze(site, y, storeys, skin), inset);
            y += storeys * Wall.StoreyHeight;
            left -= storeys;
            var coping = skin.Color.Lighter(0.45f);
            var glows = HasNeon && tiers == 1 && dice.Chance(0.6f);
            // Slab counts outwards and EachWall inwards, hence the minus: the coping juts 0.3 past
            // its own tier. Sides and top are laid apart so that only the sides glow.
            lot.Slab(site.Mass, y, 1.1f, 0.3f - inset, glows ? dice.Pick(Hues.Neon).Glow() : coping, Faces.Walls);
            lot.Slab(site.Mass, y, 1.1f, 0.3f - inset, coping, Faces.Top);
            y += 1.1f;
        }

        Crown(site, lot.Center + Vector3.Up * y, lot.Width - 2 * inset, lot.Depth - 2 * inset, skin.Color);
    }

    private static void Crown(Site site, Vector3 foot, float width, float depth, Color color)
    {
        var pick = site.Dice.Next();
        // One draw settles the crown: a pyramid below 0.25, a box with a mast below 0.6, else the
        // box alone.
        if (pick < 0.25f)
        {
            var peak = Ring.Level(foot + Vector3.Up * depth * 0.7f, 0, 0, 4);
            var eaves = Ring.Level(foot, width - 2, depth - 2, 4, squareness: 1);
            site.Mass.Loft([eaves, peak], color.Darker(0.2f).Metal(), capped: false);
            return;
        }

        site.Mass.Stand(foot, new(width * 0.55f, 4, depth * 0.55f), Hues.Concrete);
        if (pick < 0.6f)
        {
            site.Mass.Cylinder(foot, foot + Vector3.Up * 24, 0.6f, Hues.White, 3, 0.15f);
        }
    }

    private void Build(Site site, Lot lot)
    {
        const float Top = Wall.ShopHeight + PodiumStoreys * Wall.StoreyHeight;
        var stone = site.Dice.Pick(Podiums).Darker(HasNeon ? 0.3f : 0);
        lot.MakeSolid(site, Top);
        lot.EachWall(site, wall =>
        {
            wall.Glaze(site, Wall.ShopHeight, PodiumStoreys, stone.With(Pattern.Ribbon));
            if (!wall.FacesStreet)
            {
                wall.Plaster(site, 0, Wall.ShopHeight, stone);
                return;
            }

            foreach (var side in (float[])[-1, 1])
            {
                // Disposed at the end of each turn, so that the second half is not placed relative
                // to the first.
                using var half = site.At(new Vector3(side * wall.Width / 4, 0, 0));
                Shops.Front(site, wall with { Width = wall.Width / 2 }, stone, HasNeon);
            }

            for (var bay = 0; bay < wall.Bays; bay += 2)
            {
                // With Top at 11.3, a fin is 6.6 high about Y = 8, just the glazed part of the
                // podium.
                var fin = new Vector3(0.45f, Top - Wall.ShopHeight, 0.4f);
                site.Fine.Ledge(wall.Middle(bay), (Top + Wall.ShopHeight) / 2, fin, stone.Lighter(0.3f));
            }
        });
        lot.Slab(site.Trim, Wall.ShopHeight, 0.35f, 0.5f, stone.Lighter(0.3f));
        lot.Slab(site.Mass, Top, 0.7f, 0.5f, stone.Lighter(0.3f));
        // A lot 18 wide or less keeps only its podium.
        if (lot.Width > Width / 2)
        {
            Shaft(site, lot, Top + 0.7f);
        }
    }
}
