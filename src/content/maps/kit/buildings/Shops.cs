namespace Pelorix.Content.Maps;

/// <summary>Ground floors with display windows, a door, an awning and a sign.</summary>
public static class Shops
{
    /// <summary>Metres to the top of the glazing; the sign hangs across that line.</summary>
    private const float FrontHeight = 4.3f;

    /// <summary>Metres up to the sill that the shopfront pattern paints.</summary>
    private const float SillHeight = 0.17f * FrontHeight;

    private static readonly Color[] Fronts = [Hues.Navy, Hues.Green, Hues.Red, Hues.Teal, Hues.Blue, Hues.Orange];

    /// <summary>A shop on a street wall, between piers of the building's own colour.</summary>
    public static void Front(Site site, Wall wall, Color building, bool neon)
    {
        var color = site.Dice.Pick(Fronts);
        wall.Glaze(site, 0, 1, color.Darker(0.2f).With(Pattern.Shopfront), FrontHeight);
        wall.Plaster(site, FrontHeight, Wall.ShopHeight, building);
        var pier = new Vector3(0.3f, Wall.ShopHeight, 0.14f);
        site.Fine.BothSides(() => site.Fine.Ledge((wall.Width - pier.X) / 2, pier.Y / 2, pier, building.Lighter(0.3f)));

        var doorway = site.Dice.Between(0, wall.Bays - 1);
        for (var bay = 0; bay < wall.Bays; bay++)
        {
            if (bay == doorway)
            {
                Door(site.Fine, wall.Middle(bay), color, isLit: neon);
            }
            else
            {
                Goods(site, wall.Middle(bay), wall.Bay);
            }
        }

        if (site.Dice.Chance(neon ? 0.4f : 0.72f))
        {
            Awning(site, wall.Width - 1.2f, color);
        }

        Signs.Fascia(site, wall, color, neon);
    }

    private static void Door(MeshBuilder model, float x, Color color, bool isLit)
    {
        model.Ledge(x, 1.35f, new(1.5f, 2.7f, 0.05f), Hues.Cream);
        model.Panel(new(x, 1.3f, -0.07f), 1.2f, 2.5f, color.Darker(0.3f).Gloss());
        var pane = isLit ? Hues.Lamplight.Darker(0.15f).Glow() : Hues.Window.Lighter(0.15f).Glass();
        model.Panel(new(x, 1.65f, -0.09f), 0.85f, 1.4f, pane);
    }

    // Flat shapes on the glass: from the street they read as boxes and pots on display.
    private static void Goods(Site site, float x, float bay)
    {
        var dice = site.Dice;
        foreach (var side in (float[])[-1, 1])
        {
            var foot = new Vector3(x + side * bay * dice.Range(0.17f, 0.26f), SillHeight, -0.02f);
            var (width, height) = (dice.Range(0.5f, 0.85f), dice.Range(0.35f, 0.7f));
            site.Fine.Panel(foot + Vector3.Up * height / 2, width, height, Hues.Cream.Darker(0.3f));
            var piece = Ring.Upright(foot + Vector3.Up * (height + 0.22f), 0.6f, 0.62f, dice.Pick([4, 5]));
            site.Fine.Polygon(piece, Color.Lerp(dice.Pick(Hues.Bright), Hues.Window, 0.2f));
        }
    }

    // The plain cloth is seen from afar; its white stripes are laid over it from close by.
    private static void Awning(Site site, float width, Color color)
    {
        const float Top = 3.68f;
        const float Edge = 2.95f;
        const float Reach = 1.6f;
        const float Valance = 0.28f;
        void Cloth(MeshBuilder model, float left, float right, float lift, Paint paint)
        {
            var (y, z) = (Edge + lift, -Reach - lift);
            model.Quad(new(left, y, z), new(left, Top + lift, 0), new(right, Top + lift, 0), new(right, y, z), paint);
            model.Panel(new((left + right) / 2, y - Valance / 2, z), right - left, Valance, paint);
        }

        var x = width / 2;
        var (hem, hinge) = (new Vector3(x, Edge, -Reach), new Vector3(x, Top, 0));
        Cloth(site.Trim, -x, x, 0, color);
        site.Trim.Quad(hem, hinge, hinge with { X = -x }, hem with { X = -x }, color.Darker(0.2f));
        site.Fine.BothSides(() => site.Fine.Leaf(hem + Vector3.Down * Valance, hinge, hem, color));
        var stripes = (int)(width / 0.7f) | 1;
        for (var i = 1; i < stripes; i += 2)
        {
            Cloth(site.Fine, width * i / stripes - x, width * (i + 1) / stripes - x, 0.02f, Hues.White);
        }
    }
}
