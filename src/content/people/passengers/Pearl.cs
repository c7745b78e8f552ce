/*
 * Describes the grandmother as one shared Figure, with Dress for the clothes and Portray for the
 * head. Two loops in Dress place repeated ornaments by angle round the body: diamonds painted on
 * the cardigan, and pearls added as separate balls. Portray paints the spectacles on the face
 * before the eyes, so that the lenses do not cover them, and then builds up the hair from
 * overlapping pieces.
 */
namespace Pelorix.Content.People;

/// <summary>A fearless grandmother in a cardigan, pearls and round spectacles.</summary>
internal static class Pearl
{
    private static readonly Color Skin = Color.Hex(0xF2C4A8);
    private static readonly Color Hair = Color.Hex(0xB9B2D6);
    private static readonly Color Rose = Color.Hex(0xEE6F8E);
    private static readonly Color Cream = Color.Hex(0xFAF1DF);
    private static readonly Color Plum = Color.Hex(0x5D4A8F);
    private static readonly Color Brown = Color.Hex(0x7C4630);

    private static readonly Physique Build =
        new() { Height = 0.89f, Shoulders = 0.94f, Waist = 1.12f, Hips = 1.14f, Limbs = 0.98f, Bust = 0.02f };

    public static Figure Figure { get; } = new("Pearl", Build, Dress, Portray);

    private static void Dress(Outfit outfit)
    {
        var cardigan = outfit.Top(Rose, 0.006f)
            .Band(Rose.Darker(0.15f), 1f, 1.07f)
            .Band(Plum, 1.2f, 1.3f)
            .Panel(Cream, (0f, 1.3f), (32f, 1.5f), (-32f, 1.5f));
        // Six diamonds, centred at 15, 45 and so on to 165 degrees. Each is 24 degrees wide, which
        // leaves gaps of 6, and spans 1.21 to 1.29, inside the plum band.
        for (var angle = 15f; angle < 180f; angle += 30f)
        {
            cardigan.Panel(Cream, (angle - 12f, 1.25f), (angle, 1.21f), (angle + 12f, 1.25f), (angle, 1.29f));
        }

        outfit.Collar(Cream, 0.028f);
        // Angles 12, 36, 60 and 84 with their twins make eight pearls. Starting at 12 puts the
        // front two 24 degrees apart, like the rest.
        for (var angle = 12f; angle < 90f; angle += 24f)
        {
            var (side, front) = (Maths.Sin(angle), Maths.Cos(angle));
            // The string hangs lowest in front: y is about 1.446 at 12 degrees and 1.49 at 84.
            var bead = new Vector3(side * 0.095f, 1.495f - front * 0.05f, front * 0.105f);
            outfit.Ball(Color.White.Gloss(), bead, new Vector3(0.017f)).Shaped(5).Paired();
        }

        outfit.Arms(Rose).Band(Cream, 0.85f, 0.89f).Band(Plum, 1.22f, 1.3f);
        outfit.Hands(Skin, Skin);
        outfit.Seat(Plum);
        var legs = outfit.Legs(Cream, 0.94f).Band(Plum, 0.47f, 1.1f);
        outfit.Wrap(legs, Plum, 0.36f, 0.47f, 0.006f);
        outfit.Shoes(Brown.Satin(), Brown.Darker(0.5f)).Patch(Cream, 150f, 210f, 0.06f, 0.11f);
    }

    private static void Portray(Portrait head)
    {
        var face = head.Face(Skin, 1.08f)
            .Spot(Plum, 24f, -0.003f, 0.037f, 0.034f)
            .Spot(Color.Hex(0xDDF0F7), 24f, -0.003f, 0.031f, 0.028f)
            .Line(Plum, 0.007f, (-8f, 0.004f), (8f, 0.004f))
            .Line(Plum, 0.007f, (41f, 0.004f), (85f, 0.008f));
        Portrait.Eyes(face, Color.Hex(0x4A7FC0), Hair.Darker(0.2f));
        Portrait.Smile(face, Color.Hex(0xCE3A55));
        Portrait.Blush(face, Skin);
        head.Dome(Hair, 0.022f, (0f, 0.092f), (45f, 0.06f), (67f, 0.015f), (112f, -0.045f), (180f, -0.08f));
        head.Ball(Hair, new(0.052f, 0.098f, 0.082f), new(0.066f, 0.042f, 0.048f)).Turned(0f, 25f, -24f).Paired();
        head.Ball(Hair, new(0.116f, 0.03f, 0.02f), new(0.036f, 0.052f, 0.052f)).Paired();
        head.Ball(Hair, new(0f, 0.165f, -0.075f), new(0.076f, 0.066f, 0.076f)).Turned(-28f).Band(Rose, -0.07f, -0.025f);
        // The pin spans 0.125 to each side and the bun 0.076, so both ends stick out.
        head.Strand(Brown, new(-0.125f, 0.15f, -0.09f), new(0.125f, 0.215f, -0.09f), 0.004f, 0.008f).Shaped(4);
    }
}
