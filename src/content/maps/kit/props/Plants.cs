namespace Pelorix.Content.Maps;

/// <summary>Trees and bushes. A tree's trunk is solid; leaves are ridden through.</summary>
public static class Plants
{
    private static readonly Vector3 Trunk = new(0.45f, 3, 0.45f);

    public static readonly Prop[] Green =
        [Broadleaf(0x6FA044, 1), Broadleaf(0x86AE3E, 2), Broadleaf(0x4F9147, 3), Broadleaf(0x63A23F, 4)];

    public static readonly Prop[] Autumn = [Broadleaf(0xE39A2C, 5), Broadleaf(0xD5682E, 6)];
    public static readonly Prop[] Blossom = [Broadleaf(0xF0A0BC, 7), Broadleaf(0xE887AE, 8)];
    public static readonly Prop[] Pines = [Pine(0x3B7A4C), Pine(0x2F6B4D)];
    public static readonly Prop[] Palms = [Palm(8, 0.9f), Palm(9.5f, 1.6f)];
    public static readonly Prop[] Bushes = [Bush(0x5C9940, 0x5C9940), Bush(0x4C8A42, 0xF07FA8), Bush(0x6FA044, 0xF5CE45)];

    /// <summary>Mostly green, with a tree of another colour now and then.</summary>
    public static readonly Prop[] Mixed = [.. Green, .. Green, Autumn[0], Blossom[0]];

    /// <summary>Plants one of some kinds, turned and sized by chance.</summary>
    public static void Plant(this Site site, Prop[] kinds, Vector3 position, float scale = 1) =>
        site.Put(site.Dice.Pick(kinds), position, site.Dice.Range(0, 360), scale * site.Dice.Range(0.88f, 1.15f));

    private static Func<Vector3, Paint> Sunlit(Color leaves) => direction =>
        direction.Y > 0 ? Color.Lerp(leaves, Hues.Yellow.Lighter(0.4f), direction.Y * 0.16f) : leaves.Darker(-direction.Y * 0.18f);

    private static Prop Broadleaf(uint leaves, int seed) => new(
        "Tree",
        (model, level) =>
        {
            var dice = new Dice(seed);
            var paint = Sunlit(Color.Hex(leaves));
            model.Lathe(level == 0 ? [(0.36f, 0), (0.23f, 0.6f), (0.17f, 4.5f)] : [(0.3f, 0), (0.2f, 4.5f)], Hues.Bark, level == 0 ? 7 : 3);
            model.Blob(new(0, 5.8f, 0), new Vector3(2.3f, 2.1f, 2.3f) * (level == 3 ? 1.25f : level == 2 ? 1.1f : 1), paint, seed, level < 2 ? 1 : 0);
            for (int i = 0; i < (level == 3 ? 0 : level == 2 ? 2 : 4); i++)
            {
                float turn = (i * 180) + (i / 2 * 90) + dice.Range(-25, 25);
                var bough = new Vector3(Maths.Sin(turn) * 1.7f, dice.Range(4.4f, 5.7f), Maths.Cos(turn) * 1.7f);
                model.Blob(bough, new Vector3(1.5f, 1.2f, 1.5f) * dice.Range(0.9f, 1.1f), paint, seed + i, level == 0 ? 1 : 0);
                if (level == 0)
                {
                    model.Cylinder(new(0, 2.4f + (0.2f * i), 0), bough, 0.11f, Hues.Bark, 3, 0.05f);
                }
            }
        },
        32,
        80,
        170,
        480)
    { Solid = Trunk };

    private static Prop Pine(uint needles) => new(
        "Pine",
        (model, level) =>
        {
            var color = Color.Hex(needles);
            if (level == 1)
            {
                model.Lathe([(0, 0), (2.6f, 1.6f), (0, 10)], color, 5);
                return;
            }

            model.Lathe([(0.32f, 0), (0.2f, 3)], Hues.Bark, 5);
            for (int tier = 0; tier < 4; tier++)
            {
                float y = 1.8f + (1.7f * tier);
                using var turned = model.At(Vector3.Zero, new(0, 25 * tier, 0));
                model.Lathe([(0, y + 0.3f), (2.7f - (0.5f * tier), y), (0, y + 3.3f)], color.Lighter(0.03f * tier), 7);
            }
        },
        110,
        520)
    { Solid = Trunk };

    private static Prop Palm(float height, float lean) => new(
        "Palm",
        (model, level) =>
        {
            int joints = level == 0 ? 7 : 2;
            var stem = Enumerable.Range(0, joints + 1).Select(i => i / (float)joints)
                .Select(t => Ring.Level(new(lean * t * t, height * t, 0), 0.6f - (0.28f * t), 0.6f - (0.28f * t), level == 0 ? 6 : 3));
            model.Loft([.. stem], (band, _) => Color.Hex(band % 2 == 0 ? 0xA07F55u : 0x8D6C47u), capped: false);
            int fronds = level == 0 ? 11 : 7;
            for (int i = 0; i < fronds; i++)
            {
                var color = Color.Hex(i % 2 == 0 ? 0x4E9A3Fu : 0x76B041u);
                using var frond = model.At(new(lean, height, 0), new(i % 2 == 0 ? 12 : -22, i * 360f / fronds, 0));
                model.BothSides(() =>
                {
                    var (crest, edge, tip) = (new Vector3(0, 0.7f, 1.9f), new Vector3(0.65f, 0.2f, 1.9f), new Vector3(0, -0.8f, 4));
                    model.Leaf(Vector3.Zero, crest, edge, color);
                    model.Leaf(crest, tip, edge, color);
                });
            }
        },
        70,
        400)
    { Solid = Trunk };

    private static Prop Bush(uint leaves, uint flowers) => new(
        "Bush",
        (model, level) =>
        {
            var dice = new Dice(3);
            var leaf = Sunlit(Color.Hex(leaves));
            Paint Mottled(Vector3 direction) => level == 0 && dice.Chance(0.22f) ? Color.Hex(flowers) : leaf(direction);
            model.Blob(new(0, 0.35f, 0), new(1.2f, 0.8f, 1.1f), Mottled, 1, 1 - level);
            if (level == 0)
            {
                model.Blob(new(1, 0.2f, 0.4f), new(0.8f, 0.6f, 0.8f), leaf, 2, 0);
            }
        },
        40,
        130);
}
