/*
 * Builds a rider's figure from a lanky physique and two callbacks, Dress for the body and Portray
 * for the head. Most of the detail is printed on a few forms, while the neck brace, knee pads,
 * goggles and peak are solids of their own. Heights on a placed solid count from its own origin,
 * not from the ground.
 */
namespace Pelorix.Content.People;

/// <summary>
/// The motocross rider: lanky, in a peaked helmet and goggles, a loud numbered jersey and tall boots.
/// </summary>
internal static class Dax
{
    private static readonly Color Orange = Color.Hex(0xFF7A14);
    private static readonly Color Lime = Color.Hex(0xD5F23A);
    private static readonly Color Blue = Color.Hex(0x1F4FD1);
    private static readonly Color White = Color.Hex(0xF4F1EA);
    private static readonly Color Black = Color.Hex(0x22242B);

    private static readonly Physique Build =
        new() { Height = 1.02f, Shoulders = 0.98f, Waist = 0.94f, Hips = 0.95f, Limbs = 0.96f };

    public static Figure Figure { get; } = new("Dax", Build, Dress, Portray);

    private static void Dress(Outfit outfit)
    {
        // The black line draws a 7 on the white spot, so it must come after it. It runs from 196°
        // to 166°, across the middle of the back, and so is not mirrored into a second digit.
        outfit.Top(Orange, 0.012f)
            .Band(Black, 1f, 1.11f)
            .Band(Lime, 1.11f, 1.14f)
            .Band(White, 1.41f, 1.52f)
            .Spot(White, 180f, 1.285f, 0.108f, 0.115f)
            .Line(Black, 0.036f, (196f, 1.34f), (166f, 1.34f), (187f, 1.205f))
            .Line(Blue, 0.045f, (-55f, 1.37f), (0f, 1.29f), (55f, 1.37f))
            .Line(White, 0.024f, (-55f, 1.3f), (0f, 1.22f), (55f, 1.3f));
        outfit.Stack(Black.Satin(), new(0f, 1.48f, -0.008f), (0f, 0.1f), (0.03f, 0.118f, 0.122f, 0f), (0.046f, 0.1f))
            .Shaped(10).Turned(10f);

        var arms = outfit.Arms(Blue, 1.04f).Band(Lime, 1.18f, 1.22f).Band(Orange, 1.22f, 1.4f).Band(White, 1.4f, 1.5f);
        outfit.Wrap(arms, Black, 0.85f, 0.885f, 0.005f);
        outfit.Hands(Lime, Lime);

        outfit.Seat(Blue);
        var legs = outfit.Legs(Blue, 1.04f).Panel(Orange, (45f, 0.61f), (90f, 0.61f), (135f, 0.97f), (60f, 0.97f));
        // The pad takes over the legs' bone weights, so it bends with the knee. Its front is at
        // 0.04 + 0.056 = 0.096, about 0.022 ahead of the leg.
        outfit.Pad(legs, Lime.Satin(), 0.54f, 0.04f, new(0.06f, 0.08f, 0.056f));
        outfit.Wrap(legs, White.Satin(), 0.08f, 0.42f, 0.013f)
            .Patch(Black, 45f, 135f, 0.16f, 0.185f)
            .Patch(Black, 45f, 135f, 0.24f, 0.265f)
            .Patch(Black, 45f, 135f, 0.32f, 0.345f)
            .Patch(Orange.Satin(), -45f, 45f, 0.2f, 0.42f);
        // Shoes lie along their height, so this band near 0.2 is a toe cap.
        outfit.Shoes(White.Satin(), Black).Band(Black.Satin(), 0.16f, 0.21f);
    }

    private static void Portray(Portrait head)
    {
        var helmet = head.Helmet(Orange.Gloss(), 0.05f)
            .Band(Blue.Gloss(), 0.105f, 0.17f)
            .Panel(White.Gloss(), (24f, -0.15f), (112f, -0.11f), (150f, -0.04f), (30f, -0.105f))
            .Panel(Black, (-48f, 0.055f), (48f, 0.055f), (66f, 0f), (45f, -0.07f), (-45f, -0.07f), (-66f, 0f))
            .Panel(Black, (-13f, -0.09f), (13f, -0.09f), (8f, -0.145f), (-8f, -0.145f));
        // The patch runs from 70° round the back to 290°. Writing −70° instead would colour the
        // front.
        head.Wrap(helmet, Black, -0.018f, 0.03f, 0.005f).Patch(Lime, 70f, 290f, -0.002f, 0.014f);
        // The lens is 0.03 high to either side of the centre, within the pillow's 0.047, which
        // leaves a lime frame.
        head.Pillow(Lime.Satin(), new(0f, 0.002f, 0.135f), new(0.112f, 0.047f, 0.048f)).Shaped(12, 0.5f)
            .Patch(Color.Hex(0x3FA2FF).Chrome(), -62f, 62f, -0.03f, 0.03f);
        head.Peak(White.Gloss(), new(0f, 0.078f, 0.07f), 0.122f, 0.205f).Turned(76f)
            .Panel(Orange.Gloss(), (150f, 0.03f), (210f, 0.03f), (195f, 0.2f), (165f, 0.2f));
    }
}
