/*
 * Draws lettered signs for house fronts, with names and neon colours rolled from the site's dice.
 * `Fascia` lies flat over a shopfront, while `Blade` stands out from the wall and carries its name
 * on two faces. Boards go into the trim layer and neon adds soft light through `Glare`; no
 * colliders are made.
 */
namespace Pelorix.Content.Maps;

/// <summary>Names on house fronts, painted or in neon.</summary>
public static class Signs
{
    private static readonly string[] ShopNames =
    [
        "CAFE", "PIZZA", "MOTO", "BOOKS", "MARKET", "TACOS", "BAKERY", "DINER", "MUSIC", "TYRES", "FLOWERS", "GELATO",
        "SHOES", "BARBER", "SUSHI", "DELI", "TOYS", "PHOTO", "BANK", "GYM", "DONUTS", "RADIO", "HELMETS", "NOODLES",
    ];

    private static readonly string[] NightSpots =
        ["HOTEL", "BAR", "CLUB", "JAZZ", "CINEMA", "EAT", "DISCO", "OPEN", "ARCADE"];

    private static readonly Color Backing = Hues.Iron.Darker(0.4f);

    /// <summary>A shop's name over its windows, if the wall is wide enough.</summary>
    public static void Fascia(Site site, Wall wall, Color shop, bool neon)
    {
        const float Y = 4.18f;
        const float LetterHeight = 0.55f;
        var name = site.Dice.Pick(ShopNames);
        var width = Lettering.Width(name, LetterHeight) + 1.2f;
        // A name that is too long leaves the shop without a sign; no shorter one is tried.
        if (width > wall.Width - 1)
        {
            return;
        }

        var tube = site.Dice.Pick(Hues.Neon);
        (Color Board, Paint Letters) look = neon
            ? (Backing, tube.Glow())
            : site.Dice.Chance(0.5f) ? (Hues.White, shop) : (shop.Darker(0.45f), Hues.White);
        site.Trim.Ledge(0, Y, new(width, 0.92f, 0.2f), look.Board);
        site.Fine.Write(name, new(0, Y, -0.22f), LetterHeight, look.Letters);
        if (neon)
        {
            // The axes are half lengths, so the light spans twice the board's width.
            site.Glare(new(0, Y, -0.3f), Vector3.Right * width, Vector3.Up * 1.8f, tube.WithAlpha(0.4f));
            site.Puddle(new(0, 0, -2), wall.Width * 0.55f, 6, tube.WithAlpha(0.3f));
        }
    }

    /// <summary>A tall neon sign that stands out from a wall, to be read from up and down the street.</summary>
    public static void Blade(Site site, float x, float top)
    {
        const float Pitch = 1.35f;
        const float Reach = 2.3f;
        var name = site.Dice.Pick(NightSpots);
        var (color, border) = (site.Dice.Pick(Hues.Neon), site.Dice.Pick(Hues.Neon));
        var height = name.Length * Pitch + 0.5f;
        // On a low wall the sign stays 1 m clear of the shop floor and rises past `top` instead.
        var bottom = MathF.Max(top - height, Wall.ShopHeight + 1);
        var center = new Vector3(x, bottom + height / 2, -Reach / 2);
        site.Trim.Block(center, new(0.24f, height + 0.3f, Reach), border.Glow());
        site.Glare(center with { Z = -0.1f }, Vector3.Right * 5, Vector3.Up * height * 0.9f, color.WithAlpha(0.5f));
        foreach (var heading in (float[])[90, -90])
        {
            using var face = site.At(center, heading);
            // The box is 0.12 m thick either side of its centre, so the backing lies 0.03 m before
            // it and the letters 0.04 m before that.
            site.Trim.Panel(new(0, 0, -0.15f), Reach - 0.3f, height, Backing);
            foreach (var (i, letter) in name.Index())
            {
                // Letters run downwards about the centre: "BAR" sits at 1.35, 0 and -1.35.
                var y = ((name.Length - 1) / 2f - i) * Pitch;
                site.Trim.Write(letter.ToString(), new(0, y, -0.19f), 0.95f, color.Glow());
            }
        }
    }
}
