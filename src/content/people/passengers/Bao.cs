/*
 * Describes the panda as one shared Figure: a physique and two callbacks, Dress for the body and
 * Portray for the head. Dress works in heights on the standing body, while Portray measures from
 * the head's own origin. In both, positive Z is the front, angles run from 0 at the front to 180
 * at the back, and later marks on a part cover earlier ones.
 */
namespace Pelorix.Content.People;

/// <summary>A panda mascot who never takes the costume off, with a red scarf.</summary>
internal static class Bao
{
    private static readonly Color White = Color.Hex(0xF7F4EC);
    private static readonly Color Black = Color.Hex(0x272730);
    private static readonly Color Red = Color.Hex(0xE5372E);
    private static readonly Color Pink = Color.Hex(0xF79AA8);
    private static readonly Color Bamboo = Color.Hex(0x74BE3C);

    private static readonly Physique Build =
        new() { Height = 0.92f, Shoulders = 1.04f, Waist = 1.34f, Hips = 1.22f, Limbs = 1.24f };

    /// <summary>
    /// Static initialisers run in the order they are written, so Build must stay above this line,
    /// or the figure would get an unset physique.
    /// </summary>
    public static Figure Figure { get; } = new("Bao", Build, Dress, Portray);

    private static void Dress(Outfit outfit)
    {
        outfit.Top(White, 0.006f).Band(Black, 1.33f, 1.52f).Line(Red, 0.03f, (128f, 1.14f), (232f, 1.45f));
        outfit.Stack(Red, new(0f, 1.465f, 0.004f), (0f, 0.11f), (0.035f, 0.14f), (0.075f, 0.11f)).Shaped(10);
        outfit.Strand(Red, new(0.08f, 1.49f, 0.1f), new(0.1f, 1.3f, 0.165f), 0.03f, 0.04f, 0.012f);
        // The stalk slants over the back from low right to high left, as the red strap on the top
        // does. Its bands are measured along the stalk, about 0.63 long, not in body heights.
        outfit.Strand(Bamboo.Satin(), new(0.15f, 1.13f, -0.17f), new(-0.24f, 1.62f, -0.17f), 0.026f, 0.026f).Shaped(8)
            .Band(Bamboo.Darker(0.3f), 0.15f, 0.165f)
            .Band(Bamboo.Darker(0.3f), 0.32f, 0.335f)
            .Band(Bamboo.Darker(0.3f), 0.49f, 0.505f);
        outfit.Ball(Bamboo, new(-0.27f, 1.55f, -0.17f), new(0.07f, 0.022f, 0.008f)).Turned(0f, 0f, -15f);

        outfit.Arms(Black);
        outfit.Hands(Black, Black);
        outfit.Seat(White);
        outfit.Ball(Black, new(0f, 1f, -0.185f), new Vector3(0.055f)).On(Bone.Hips);
        var legs = outfit.Legs(Black, 0.98f);
        outfit.Wrap(legs, Black, 0.08f, 0.2f, 0.006f);
        outfit.Shoes(Black, Pink);
    }

    private static void Portray(Portrait head)
    {
        // The rings rise from -0.15 to 0.158, and the last has radius zero to close the crown.
        head.Stack(
            White, Vector3.Zero,
            (-0.15f, 0.085f), (-0.115f, 0.148f, 0.135f, 0.005f), (-0.055f, 0.182f, 0.162f, 0.005f),
            (0.01f, 0.18f, 0.162f, 0f), (0.075f, 0.156f, 0.143f, 0f), (0.125f, 0.108f, 0.1f, 0f), (0.152f, 0.05f),
            (0.158f, 0f))
            .Shaped(16)
            .Panel(
                Black,
                (12f, 0.02f), (17f, 0.048f), (28f, 0.05f), (40f, 0.02f), (43f, -0.018f), (35f, -0.04f),
                (24f, -0.034f), (14f, -0.008f))
            .Spot(Color.White, 24f, 0.013f, 0.019f, 0.021f)
            .Spot(Black, 23f, 0.013f, 0.012f, 0.014f)
            .Spot(Color.White, 25f, 0.02f, 0.005f, 0.005f)
            .Spot(Pink, 50f, -0.062f, 0.026f, 0.016f);
        head.Ball(White, new(0f, -0.062f, 0.14f), new(0.076f, 0.054f, 0.058f))
            .Panel(Red.Darker(0.3f), (-30f, -0.01f), (30f, -0.01f), (20f, -0.034f), (-20f, -0.034f));
        // Centred about on the muzzle's surface, so that half the nose stands out.
        head.Ball(Black.Gloss(), new(0f, -0.036f, 0.19f), new(0.027f, 0.018f, 0.018f));
        head.Ball(Black, new(0.128f, 0.13f, -0.01f), new(0.06f, 0.034f, 0.06f)).Turned(90f).Paired();
    }
}
