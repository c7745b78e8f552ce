/*
 * Builds warehouses on the lots of a building line, and piles of containers about a point. Both
 * draw through the site's current placement and roll its dice, so position and seed together
 * settle the result. A warehouse is brick below, a glazed sheet band above and a double-ridged
 * roof on top, all meeting at heights worked out before anything is drawn.
 */
namespace Pelorix.Content.Maps;

/// <summary>Warehouses and stacks of containers.</summary>
public static class Industry
{
    /// <summary>A shipping container's size in metres; it lies along Z.</summary>
    public static readonly Vector3 Container = new(2.5f, 2.6f, 12);

    private static readonly Color[] Sheeting =
        [Color.Hex(0x6F93AC), Color.Hex(0xC9CDC8), Color.Hex(0x6E9B84), Color.Hex(0xD0A45A)];

    /// <summary>Builds a row of warehouses along a building line.</summary>
    public static void Warehouses(Site site, Course line) => Lot.Along(site, line, 30, 22, Warehouse);

    /// <summary>Rows of containers side by side about a point, each piled to a height of its own.</summary>
    public static void Containers(Site site, Vector3 foot, float heading, int rows, int highest = 3)
    {
        using var placed = site.At(foot, heading);
        for (var row = 0; row < rows; row++)
        {
            // Centres the rows on the foot: three rows lie at X = -2.6, 0 and 2.6, which leaves
            // 0.1 m between containers. The roll along Z keeps their ends from lining up.
            var place = new Vector3((row - (rows - 1) / 2f) * (Container.X + 0.1f), 0, site.Dice.Range(-0.6f, 0.6f));
            var height = site.Dice.Between(1, highest);
            // One box serves the whole pile: two containers give a height of 5.2 m, centred at 2.6
            // m.
            site.Solid(place + Vector3.Up * height * Container.Y / 2, Container with { Y = height * Container.Y });
            for (var level = 0; level < height; level++)
            {
                var paint = site.Dice.Pick(Hues.Bright).Darker(0.1f).With(Pattern.Ribs);
                site.Mass.Stand(place + Vector3.Up * level * Container.Y, Container, paint);
            }
        }
    }

    private static void Warehouse(Site site, Lot lot)
    {
        const float Brickwork = 5.5f;
        var sheet = site.Dice.Pick(Sheeting);
        var brick = Color.Hex(0xA65B45).Darker(site.Dice.Range(0, 0.2f)).With(Pattern.Brick);
        var door = site.Dice.Pick(Hues.Bright).With(Pattern.Ribs);
        var eaves = Brickwork + Wall.StoreyHeight + site.Dice.Range(0, 1.5f);
        lot.MakeSolid(site, eaves);
        lot.Slab(site.Mass, 0, Brickwork, 0, brick, Faces.Walls);
        lot.EachWall(site, wall =>
        {
            // The single storey is given its own height, so the band ends at the eaves whatever
            // was rolled.
            wall.Glaze(site, Brickwork, 1, sheet.With(Pattern.Ribbon), eaves - Brickwork);
            // Two doors, each a quarter of the wall wide: on a 30 m wall they are 7.5 m wide,
            // centred 7.5 m either side of the middle.
            foreach (var x in (float[])[-0.25f, 0.25f])
            {
                site.Trim.Panel(new(x * wall.Width, 2.2f, -0.05f), wall.Width / 4, 4.4f, door);
                site.Trim.Ledge(x * wall.Width, 4.6f, new(wall.Width / 4 + 0.8f, 0.3f, 0.9f), Hues.Slate);
                site.Fine.Ledge(x * wall.Width, 5.1f, new(0.7f, 0.25f, 0.4f), Hues.Lamplight.NightGlow());
            }
        });

        var half = lot.Width / 2;
        // The turn lays the profile across the lot's width, with its zero height at the eaves.
        using var ridge = site.At(lot.Center + Vector3.Up * eaves, 90);
        site.Mass.Extrude(
            [(-half, 0), (-half / 2, 3), (0, 0.1f), (half / 2, 3), (half, 0)],
            lot.Depth + 0.6f,
            Hues.Slate,
            flank: sheet.With(Pattern.Ribs));
    }
}
