/*
 * Builds one passenger's figure from a name, a physique and two callbacks. Figure is created once,
 * and Dress and Portray do their work when they are called through it with an Outfit or a Portrait
 * to fill. Each adds forms and prints on them, where a later band or print covers an earlier one.
 */
namespace Pelorix.Content.People;

/// <summary>A skater in a college jacket, with his cap on backwards and headphones over it.</summary>
internal static class Theo
{
    private static readonly Color Skin = Color.Hex(0xC98B5E);
    private static readonly Color Hair = Color.Hex(0x2B1E1A);
    private static readonly Color Green = Color.Hex(0x1E8F55);
    private static readonly Color Cream = Color.Hex(0xF3EAD3);
    private static readonly Color Gold = Color.Hex(0xF5B72E);
    private static readonly Color Red = Color.Hex(0xE2402F);
    private static readonly Color Khaki = Color.Hex(0xB69662);

    /// <summary>
    /// Static initialisers run in textual order and Figure's reads this one, so it must stay above
    /// Figure.
    /// </summary>
    private static readonly Physique Build =
        new() { Height = 0.97f, Shoulders = 0.97f, Waist = 0.96f, Hips = 0.95f, Limbs = 0.95f };

    public static Figure Figure { get; } = new("Theo", Build, Dress, Portray);

    private static void Dress(Outfit outfit)
    {
        // The back carries a T. Its bar is centred on 1.375 and 0.048 wide, so its lower edge is
        // at 1.351, just where the stem starts.
        outfit.Top(Green, 0.018f)
            .Band(Cream, 1f, 1.08f)
            .Band(Gold, 1.048f, 1.064f)
            .Line(Cream, 0.014f, (0f, 1.08f), (0f, 1.49f))
            .Star(Gold, 32f, 1.34f, 0.034f)
            .Line(Gold, 0.048f, (154f, 1.375f), (206f, 1.375f))
            .Line(Gold, 0.052f, (180f, 1.351f), (180f, 1.18f));
        outfit.Collar(Cream, 0.032f);
        outfit.Arms(Cream.Satin(), 1.08f).Band(Green, 0.85f, 0.9f).Band(Green, 1.24f, 1.265f).Band(Gold, 1.285f, 1.31f);
        outfit.Hands(Skin, Skin);

        outfit.Seat(Khaki);
        outfit.Legs(Khaki, 1.05f).Band(Cream, 0.09f, 0.17f).Patch(Khaki.Darker(0.2f), 55f, 125f, 0.66f, 0.8f);
        outfit.Shoes(Hair, Cream).Line(Cream, 0.016f, (80f, -0.03f), (115f, 0.04f), (90f, 0.11f));
    }

    private static void Portray(Portrait head)
    {
        var face = head.Face(Skin, 1.08f);
        Portrait.Eyes(face, Color.Hex(0x5B3A1E), Hair);
        Portrait.Smile(face, Color.Hex(0x6E2A26));
        head.Dome(Hair, 0.007f, (0f, 0.052f), (45f, 0.056f), (67f, -0.01f), (112f, -0.03f), (180f, -0.09f));
        head.Dome(Red, 0.018f, (0f, 0.075f), (90f, 0.04f), (180f, 0.018f)).Spot(Cream, 180f, 0.07f, 0.028f, 0.024f);
        head.Peak(Red.Darker(0.15f), new(0f, 0.036f, -0.1f), 0.088f, 0.135f).Turned(100f, 180f);
        // The z turn lays the ball's own height axis across the head. The band therefore colours
        // the outer end, running past the tip at 0.03.
        head.Ball(Cream.Gloss(), new(0.124f, -0.015f, -0.004f), new(0.05f, 0.03f, 0.05f)).Turned(0f, 0f, -90f).Paired()
            .Band(Gold.Gloss(), 0.021f, 0.04f);
        head.Strand(Cream.Gloss(), new(0.138f, 0.02f, -0.004f), new(0.122f, 0.115f, -0.004f), 0.013f, 0.013f).Paired();
        head.Strand(Cream.Gloss(), new(0.125f, 0.11f, -0.004f), new(0.058f, 0.157f, -0.004f), 0.013f, 0.013f).Paired();
        // This piece spans the middle, so it is not paired; its ends at ±0.063 overlap the paired
        // strands that stop at 0.058.
        head.Strand(Cream.Gloss(), new(-0.063f, 0.156f, -0.004f), new(0.063f, 0.156f, -0.004f), 0.013f, 0.013f);
    }
}
