namespace Pelorix.Content.Maps;

/// <summary>Ground floors with display windows, awnings and signs.</summary>
public static class Shops
{
    private const float SignY = 4.18f;

    private static readonly string[] Names =
    [
        "CAFE", "PIZZA", "MOTO", "BOOKS", "MARKET", "TACOS", "BAKERY", "DINER", "MUSIC", "TYRES", "FLOWERS", "GELATO",
        "SHOES", "BARBER", "SUSHI", "DELI", "TOYS", "PHOTO", "BANK", "GYM", "DONUTS", "RADIO", "HELMETS", "NOODLES",
    ];

    private static readonly string[] BladeNames = ["HOTEL", "BAR", "CLUB", "JAZZ", "CINEMA", "EAT", "DISCO", "OPEN", "ARCADE"];
    private static readonly Color[] Fronts = [Hues.Navy, Hues.Green, Hues.Red, Hues.Teal, Hues.Iron, Hues.Blue, Hues.Orange];

    /// <summary>A shop on a street wall, between piers of the building's own colour.</summary>
    public static void Front(Site site, Wall wall, Color building, bool neon)
    {
        var color = site.Dice.Pick(Fronts);
        wall.Glaze(site, 0, 1, color.Darker(0.15f).With(Pattern.Shopfront), Wall.ShopHeight - 0.4f);
        site.Mass.Panel(new(0, Wall.ShopHeight - 0.2f, 0), wall.Width, 0.4f, building);
        foreach (float side in (float[])[-1, 1])
        {
            site.Fine.Ledge(side * ((wall.Width / 2) - 0.15f), Wall.ShopHeight / 2, new(0.3f, Wall.ShopHeight, 0.14f), building.Lighter(0.3f));
        }

        float door = wall.Middle(site.Dice.Between(0, wall.Bays - 1));
        site.Fine.Ledge(door, 1.35f, new(1.5f, 2.7f, 0.05f), Hues.Cream);
        site.Fine.Panel(new(door, 1.3f, -0.07f), 1.2f, 2.5f, color.Darker(0.3f).Gloss());
        site.Fine.Panel(new(door, 1.65f, -0.09f), 0.85f, 1.4f, neon ? Hues.Lamplight.Glow() : Hues.Window.Lighter(0.15f).Glass());
        if (site.Dice.Chance(0.72f))
        {
            Awning(site, wall.Width - 1.2f, color == Hues.Iron ? Hues.Yellow : color);
        }

        Sign(site, wall, color, neon);
    }

    /// <summary>A tall neon sign that stands out from a wall, to be read from up and down the street.</summary>
    public static void Blade(Site site, float x, float top)
    {
        const float Pitch = 1.35f;
        const float Reach = 1.15f;
        string name = site.Dice.Pick(BladeNames);
        var (color, border) = (site.Dice.Pick(Hues.Neon), site.Dice.Pick(Hues.Neon));
        float height = (name.Length * Pitch) + 0.5f;
        var center = new Vector3(x, MathF.Max(top - (height / 2), Wall.ShopHeight + 1 + (height / 2)), -Reach);
        site.Trim.Block(center, new(0.24f, height + 0.3f, 2 * Reach), border.Glow());
        site.Glare(center with { Z = -0.1f }, Vector3.Right * 5, Vector3.Up * (height * 0.9f), color.WithAlpha(0.5f));
        foreach (float heading in (float[])[90, -90])
        {
            using var face = site.At(center, heading);
            site.Trim.Panel(new(0, 0, -0.15f), (2 * Reach) - 0.3f, height, Hues.Iron.Darker(0.5f));
            for (int i = 0; i < name.Length; i++)
            {
                site.Trim.Write(name[i..(i + 1)], new(0, (((name.Length - 1) / 2f) - i) * Pitch, -0.19f), 0.95f, color.Glow());
            }
        }
    }

    private static void Sign(Site site, Wall wall, Color color, bool neon)
    {
        const float LetterHeight = 0.55f;
        string name = site.Dice.Pick(Names);
        float width = Lettering.Width(name, LetterHeight) + 1.2f;
        if (width > wall.Width - 1)
        {
            return;
        }

        var tube = site.Dice.Pick(Hues.Neon);
        bool isPale = !neon && site.Dice.Chance(0.5f);
        site.Trim.Ledge(0, SignY, new(width, 0.92f, 0.2f), neon ? Hues.Iron.Darker(0.4f) : isPale ? Hues.White : color.Darker(0.45f));
        site.Fine.Write(name, new(0, SignY, -0.22f), LetterHeight, neon ? tube.Glow() : isPale ? color : Hues.White);
        if (neon)
        {
            site.Glare(new(0, SignY, -0.3f), Vector3.Right * width, Vector3.Up * 1.8f, tube.WithAlpha(0.4f));
            site.Glare(new(0, 0.04f, -2), Vector3.Right * wall.Width * 0.6f, Vector3.Forward * 6, tube.WithAlpha(0.22f));
        }
    }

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
            model.Panel(new((left + right) / 2, y - (Valance / 2), z), right - left, Valance, paint);
        }

        float x = width / 2;
        Cloth(site.Trim, -x, x, 0, color);
        site.Trim.Quad(new(x, Edge, -Reach), new(x, Top, 0), new(-x, Top, 0), new(-x, Edge, -Reach), color.Darker(0.2f));
        site.Trim.Leaf(new(x, Edge - Valance, -Reach), new(x, Top, 0), new(x, Edge, -Reach), color);
        site.Trim.Leaf(new(-x, Edge - Valance, -Reach), new(-x, Top, 0), new(-x, Edge, -Reach), color);
        int stripes = (int)(width / 0.7f) | 1;
        for (int i = 1; i < stripes; i += 2)
        {
            Cloth(site.Fine, (width * i / stripes) - x, (width * (i + 1) / stripes) - x, 0.02f, Hues.White);
        }
    }
}
