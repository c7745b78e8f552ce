/*
 * Draws a roof onto a lot, pitched or flat, with its details placed relative to the eaves. The
 * caller must raise the site to that height first, as nothing here adds it. Shapes are only drawn,
 * so they bring no colliders.
 */
namespace Pelorix.Content.Maps;

/// <summary>What tops a building. The site stands at the height of its eaves.</summary>
public static class Roofs
{
    /// <summary>
    /// Terracotta fills two of the three entries, so slate is the rarer pick.
    /// </summary>
    private static readonly Color[] Tiles = [Hues.Terracotta, Hues.Terracotta.Darker(0.15f), Hues.Slate];

    /// <summary>A steep hipped roof with chimneys.</summary>
    public static void Pitched(Site site, Lot lot)
    {
        var height = site.Dice.Range(3, 4.2f);
        // Keeps a narrow roof from closing up: a 5 m lot is drawn in by 4 m and keeps a 1 m top,
        // while lots over 6.25 m lose the full 5 m.
        var drawnIn = MathF.Min(5, lot.Width * 0.8f);
        site.Mass.Loft(
            [
                Ring.Level(lot.Center, lot.Width, lot.Depth + 0.6f, 4, 1),
                Ring.Level(lot.Center + Vector3.Up * height, lot.Width - drawnIn, lot.Depth - 7, 4, 1),
            ],
            site.Dice.Pick(Tiles));
        // Dormers reach back to Z = 2.9, where even the lowest roof is about 2.5 m high, so their
        // 2.2 m tops end inside the slope.
        foreach (var x in (float[])[-0.27f, 0.27f])
        {
            site.Trim.Stand(new(x * lot.Width, 0.3f, 1.6f), new(1.6f, 1.9f, 2.6f), Hues.Cream);
            site.Trim.Panel(new(x * lot.Width, 1.35f, 0.27f), 1, 1.1f, Hues.Window.Glass());
        }

        site.Trim.Stand(new(lot.Width * 0.2f, height, 5), new(1.4f, 1.6f, 0.8f), Hues.Terracotta.Darker(0.25f));
    }

    /// <summary>A flat roof with a stair head, and by chance a water tank or a raised gable.</summary>
    public static void Flat(Site site, Lot lot, Color wall)
    {
        lot.Slab(site.Mass, 0, 0.1f, -0.4f, Color.Hex(0x7F7C80), Faces.Top);
        site.Trim.Stand(new(site.Dice.Range(-0.2f, 0.2f) * lot.Width, 0, 9), new(4, 2.6f, 3.5f), Hues.Concrete);
        // One roll settles both extras, so a roof never gets tank and gable together: 0.2 gives
        // the tank, 0.5 the gable, 0.8 neither.
        var pick = site.Dice.Next();
        if (pick < 0.35f)
        {
            using var tank = site.At(new Vector3(site.Dice.Range(-0.25f, 0.25f) * lot.Width, 0, 3.5f));
            site.Trim.Lathe(
                [(1.3f, 0), (0.9f, 1.8f), (1.6f, 1.8f), (1.5f, 4.6f), (1.8f, 4.6f), (0, 5.8f)],
                (band, _) => band < 2 ? Hues.Iron : band == 2 ? Hues.Timber.Darker(0.15f) : Hues.Bark,
                7);
        }
        else if (pick < 0.7f)
        {
            var (half, gable) = (lot.Width / 2, lot.Width / 5);
            using var across = site.At(new Vector3(0, 0, 0.25f), 90);
            site.Mass.Extrude(
                [(-half, 0), (-half, 0.7f), (-gable, 0.7f), (0, 2.4f), (gable, 0.7f), (half, 0.7f), (half, 0)],
                0.5f,
                Hues.Cream,
                flank: wall);
        }
    }
}
