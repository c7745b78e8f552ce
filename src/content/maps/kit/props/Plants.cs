/*
 * Builds the plants of a map as shared props. Each prop holds a drawing function that takes a mesh
 * level: level 0 is the fullest form, and higher levels leave parts out. The factory methods bind
 * a colour, seed or size to a drawing method, so one method serves several kinds. Plant then puts
 * one of an array of kinds on the site. Shapes come from fixed seeds, while the kind, heading and
 * size of each planted piece come from the site's dice.
 */
namespace Pelorix.Content.Maps;

/// <summary>Trees, bushes and flowers. A tree's trunk is solid; leaves are ridden through.</summary>
public static class Plants
{
    /// <summary>
    /// Static fields are set in the order they are written, and the factories read this one while
    /// the arrays below are built. It must stay above them, or it would not be set yet.
    /// </summary>
    private static readonly Vector3 Trunk = new(0.45f, 3, 0.45f);

    /// <summary>
    /// Seeds 1 to 8 run on through Autumn and Blossom, so each broadleaf has its own shape. Mixed
    /// spreads this array twice, which makes eight of its ten entries green.
    /// </summary>
    public static readonly Prop[] Green =
        [Broadleaf(0x669B40, 1), Broadleaf(0x7CA63A, 2), Broadleaf(0x4A8A43, 3), Broadleaf(0x5C993B, 4)];

    public static readonly Prop[] Autumn = [Broadleaf(0xD98F2A, 5), Broadleaf(0xC9622C, 6)];
    public static readonly Prop[] Blossom = [Broadleaf(0xE592B0, 7), Broadleaf(0xDB7BA3, 8)];
    public static readonly Prop[] Pines = [Pine(0x3B7A4C), Pine(0x2F6B4D)];
    public static readonly Prop[] Palms = [Palm(height: 8, lean: 0.9f), Palm(height: 9.5f, lean: 1.6f)];
    public static readonly Prop[] Bushes = [Bush(0x558F3C), Bush(0x467F3E)];
    public static readonly Prop[] Flowers = [Bed(Hues.Red), Bed(Hues.Yellow), Bed(Hues.Pink), Bed(Hues.Violet)];

    /// <summary>Mostly green, with a tree of another colour now and then.</summary>
    public static readonly Prop[] Mixed = [.. Green, .. Green, Autumn[0], Blossom[0]];

    /// <summary>Plants one of some kinds, turned and sized by chance.</summary>
    public static void Plant(this Site site, Prop[] kinds, Vector3 position, float scale = 1) =>
        site.Put(site.Dice.Pick(kinds), position, site.Dice.Range(0, 360), scale * site.Dice.Range(0.88f, 1.15f));

    private static Prop Broadleaf(uint leaves, int seed) =>
        new("Tree", (model, level) => DrawBroadleaf(model, level, Color.Hex(leaves), seed), 32, 80, 170, 480)
        {
            Solid = Trunk,
        };

    private static Prop Pine(uint needles) =>
        new("Pine", (model, level) => DrawPine(model, level, Color.Hex(needles)), 110, 520) { Solid = Trunk };

    /// <summary>
    /// An upright box suits the leaning stem because the lean starts slowly: at height 3 of the 9.5
    /// palm, the stem has moved only 0.16 sideways.
    /// </summary>
    private static Prop Palm(float height, float lean) =>
        new("Palm", (model, level) => DrawPalm(model, level, new(lean, height, 0)), 70, 400) { Solid = Trunk };

    private static Prop Bush(uint leaves) =>
        new("Bush", (model, level) => DrawBush(model, level, Color.Hex(leaves)), 35, 130);

    private static Prop Bed(Color petals) => new("Flowers", (model, level) => DrawBed(model, level, petals), 45, 140);

    // Foliage is yellower on top and darker below, which gives it depth even in shadow.
    private static Func<Vector3, Paint> Sunlit(Color leaves) => direction => direction.Y > 0
        ? Color.Lerp(leaves, Hues.Yellow.Lighter(0.4f), direction.Y * 0.14f)
        : leaves.Darker(-direction.Y * 0.18f);

    /// <summary>
    /// The dice start from the same seed at each level, and each bough takes three rolls in the
    /// same order. The two boughs kept at level 2 therefore stand where they stood at level 0; a
    /// roll made only at some levels would shift them.
    /// </summary>
    private static void DrawBroadleaf(MeshBuilder model, int level, Color leaves, int seed)
    {
        // As boughs are left out, the crown swells to keep the outline.
        var (boughs, swell) = level switch
        {
            < 2 => (4, 1f),
            2 => (2, 1.1f),
            _ => (0, 1.25f),
        };
        var isNear = level == 0;
        var dice = new Dice(seed);
        var paint = Sunlit(leaves);
        model.Lathe(
            isNear ? [(0.36f, 0), (0.23f, 0.6f), (0.17f, 4.5f)] : [(0.3f, 0), (0.2f, 4.5f)], Hues.Bark, isNear ? 7 : 3);
        // The crown reaches down to 3.7 at least, so it hides the top of the trunk at 4.5.
        model.Blob(new(0, 5.8f, 0), new Vector3(2.3f, 2.1f, 2.3f) * swell, paint, seed, detail: level < 2 ? 1 : 0);
        for (var i = 0; i < boughs; i++)
        {
            // Integer division gives headings 0, 180, 90 and 270 (450 and 630 less a full turn)
            // before the chance offset. The first two are opposite, so a crown with two boughs
            // stays balanced.
            var turn = i * 180 + i / 2 * 90 + dice.Range(-25, 25);
            var bough = new Vector3(Maths.Sin(turn) * 1.7f, dice.Range(4.4f, 5.7f), Maths.Cos(turn) * 1.7f);
            var radii = new Vector3(1.5f, 1.2f, 1.5f) * dice.Range(0.9f, 1.1f);
            model.Blob(bough, radii, paint, seed + i, detail: isNear ? 1 : 0);
            if (isNear)
            {
                model.Cylinder(new(0, 2.4f + 0.2f * i, 0), bough, 0.11f, Hues.Bark, sides: 3, endRadius: 0.05f);
            }
        }
    }

    private static void DrawPine(MeshBuilder model, int level, Color needles)
    {
        if (level > 0)
        {
            // One closed cone stands in for trunk and tiers, and its tip at 10 nearly matches the
            // 10.2 of the top tier below.
            model.Lathe([(0, 0), (2.6f, 1.6f), (0, 10)], needles, 5);
            return;
        }

        model.Lathe([(0.32f, 0), (0.2f, 3)], Hues.Bark, 5);
        for (var tier = 0; tier < 4; tier++)
        {
            // Heights count from the ground, not from the tier before: 1.8, 3.5, 5.2 and 6.9. Each
            // cone is 3.3 tall, so neighbours overlap and leave no gap.
            using var placed = model.At(new(0, 1.8f + 1.7f * tier, 0), new(0, 25 * tier, 0));
            model.Lathe([(0, 0.3f), (2.7f - 0.5f * tier, 0), (0, 3.3f)], needles.Lighter(0.03f * tier), 7);
        }
    }

    private static void DrawPalm(MeshBuilder model, int level, Vector3 top)
    {
        var (joints, sides, fronds) = level == 0 ? (7, 6, 11) : (2, 3, 7);
        var stem = new Vector3[joints + 1][];
        for (var i = 0; i <= joints; i++)
        {
            var t = i / (float)joints;
            var girth = float.Lerp(0.6f, 0.32f, t);
            // Sideways shift grows with the square of t and height with t itself, so the stem
            // leaves the ground upright and bends more towards the top, ending exactly where the
            // fronds are placed.
            stem[i] = Ring.Level(new(top.X * t * t, top.Y * t, 0), girth, girth, sides);
        }

        model.Loft(stem, (band, _) => Color.Hex(0x96764E).Darker(band % 2 * 0.12f), capped: false);
        var (crest, edge) = (new Vector3(0, 0.7f, 1.9f), new Vector3(0.65f, 0.2f, 1.9f));
        for (var i = 0; i < fronds; i++)
        {
            var (color, droop) = i % 2 == 0 ? (Color.Hex(0x4E9A3F), 12) : (Color.Hex(0x76B041), -22);
            using var frond = model.At(top, new(droop, i * 360f / fronds, 0));
            model.BothSides(() =>
            {
                model.Leaf(Vector3.Zero, crest, edge, color);
                model.Leaf(crest, new(0, -0.8f, 4), edge, color);
            });
        }
    }

    private static void DrawBush(MeshBuilder model, int level, Color leaves)
    {
        // Detail is 1 at level 0 and 0 at level 1; a third level would make it negative.
        model.Blob(new(0, 0.35f, 0), new(1.2f, 0.8f, 1.1f), Sunlit(leaves), seed: 1, detail: 1 - level);
        model.Blob(new(1, 0.2f, 0.4f), new(0.8f, 0.6f, 0.8f), Sunlit(leaves), seed: 2, detail: 0);
    }

    private static void DrawBed(MeshBuilder model, int level, Color petals)
    {
        var leaves = Color.Hex(0x3F7A38);
        // Without blooms, the top of the bed takes the petal colour instead.
        var top = level == 0 ? leaves : petals;
        model.Lathe([(1.9f, 0), (1.5f, 0.22f), (0, 0.3f)], (band, _) => band == 0 ? leaves : top, 7);
        var dice = new Dice(5);
        // Distance from the middle grows with the root of i, from 0.23 for the first bloom to 1.53
        // for the last, which is about the bed's upper rim.
        for (var i = 0; i < (level == 0 ? 22 : 0); i++)
        {
            // The golden angle spreads them evenly over the bed.
            var place = Quaternion.Euler(0, i * 137.5f, 0) * new Vector3(0, 0.25f, 0.33f * MathF.Sqrt(i + 0.5f));
            using var placed = model.At(place, new(0, dice.Range(0, 90), 0));
            model.Lathe([(0.27f, 0), (0, 0.26f)], petals.Lighter(dice.Range(0, 0.3f)), 4);
        }
    }
}
