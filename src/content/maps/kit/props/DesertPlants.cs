/*
 * Defines desert plants in two ways. Cacti and Scrub are lists of ready props, whose Draw methods
 * build the mesh; cactus and shrub have a fuller form for level 0 and a plainer one beyond it,
 * while the agave has one form. Tuft instead draws its grass straight into the site, varied by the
 * site's dice.
 */
namespace Pelorix.Content.Maps;

/// <summary>What grows in dry country. A tall cactus is solid; all that is low is ridden through.</summary>
public static class DesertPlants
{
    public static readonly Prop[] Cacti =
        [Cactus(0x456F3E, 6.5f, 2), Cactus(0x527A40, 5.2f, 1), Cactus(0x3E6841, 7.5f, 3)];

    public static readonly Prop[] Scrub = [Shrub(0x62753F), Shrub(0x4F6B3C), Shrub(0x7F7C3A), Agave(0x4C8570)];

    private static readonly Color[] Blades = [Color.Hex(0xC9AE5C), Color.Hex(0xA7A24E), Color.Hex(0x8C9648)];

    /// <summary>A few blades of dry grass.</summary>
    public static void Tuft(Site site, Vector3 foot)
    {
        var color = site.Dice.Pick(Blades);
        var turn = site.Dice.Range(0, 360);
        for (var blade = 0; blade < 3; blade++)
        {
            // The blades lean 115 degrees apart, which leaves a wider gap of 130 between the last
            // and the first, so the tuft looks uneven.
            var lean = new Vector3(Maths.Sin(turn + blade * 115), 0, Maths.Cos(turn + blade * 115));
            var width = Vector3.Cross(lean, Vector3.Up) * 0.1f;
            var tip = foot + lean * 0.42f + Vector3.Up * site.Dice.Range(0.45f, 0.85f);
            site.Fine.Leaf(foot - width, tip, foot + width, color);
        }
    }

    private static Prop Cactus(uint skin, float height, int arms) =>
        new("Cactus", (model, level) => DrawCactus(model, level, Color.Hex(skin), height, arms), 60, 360)
        {
            // Covers the trunk alone; the arms, which reach more than 1.3 to the side, are outside
            // it.
            Solid = new(0.6f, height, 0.6f),
        };

    private static Prop Shrub(uint leaves) =>
        new("Shrub", (model, level) => DrawShrub(model, level, Color.Hex(leaves)), 60, 240);

    private static Prop Agave(uint leaves) => new("Agave", (model, _) => DrawAgave(model, Color.Hex(leaves)), 120);

    private static void DrawCactus(MeshBuilder model, int level, Color skin, float height, int arms)
    {
        var isNear = level == 0;
        model.Lathe(
            isNear
                ? [(0.34f, -0.4f), (0.44f, height / 2), (0.4f, height - 0.4f), (0.26f, height - 0.1f), (0, height)]
                : [(0.42f, -0.4f), (0.46f, height - 0.4f), (0, height)],
            (_, side) => skin.Darker(side % 2 * 0.16f),
            isNear ? 10 : 3);
        for (var arm = 0; arm < arms; arm++)
        {
            // Each arm starts higher by 0.11 of the height and rises 0.34 more. The third ends at
            // 0.92 of the height, but a fourth would reach 1.03 and overtop the trunk.
            using var placed = model.At(Vector3.Up * height * (0.36f + 0.11f * arm), new(0, arm * 155, 0));
            var (elbow, tip) = (new Vector3(1.3f, 0.15f, 0), new Vector3(1.35f, height * 0.34f, 0));
            Vector3[] path = isNear
                ? [.. Paths.Rounded([Vector3.Zero, elbow, tip], 0.6f, steps: 2), tip + Vector3.Up * 0.22f]
                : [Vector3.Zero, elbow, tip];
            // Only the last point has t == 1, so the near form narrows over the extra 0.22 into a
            // blunt tip.
            model.Tube(path, t => isNear && t == 1 ? 0.13f : 0.3f, skin, isNear ? 6 : 3);
        }
    }

    private static void DrawShrub(MeshBuilder model, int level, Color leaves)
    {
        model.Blob(new(0, 0.3f, 0), new(0.95f, 0.7f, 0.9f), leaves, seed: 1, detail: 0, jitter: 0.2f);
        for (var i = 0; i < (level == 0 ? 3 : 0); i++)
        {
            var center = new Vector3(Maths.Sin(i * 130) * 0.85f, 0.15f, Maths.Cos(i * 130) * 0.85f);
            model.Blob(center, new(0.6f, 0.48f, 0.6f), leaves.Lighter(0.05f * i), i, detail: 0, jitter: 0.2f);
        }
    }

    private static void DrawAgave(MeshBuilder model, Color leaves)
    {
        for (var i = 0; i < 13; i++)
        {
            // Leaves go from nearly flat, at 70 degrees, to nearly upright, at 10. Turning by the
            // golden angle keeps each from lying straight above an earlier one.
            using var placed = model.At(Vector3.Down * 0.05f, new(70 - i * 5, i * 137.5f, 0));
            model.Lathe([(0.17f, 0), (0, 1.45f)], leaves.Lighter(0.015f * i), 3);
        }
    }
}
