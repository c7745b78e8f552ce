/*
 * Builds a rider's figure from a broad physique and two callbacks. Dress clothes the body from the
 * torso down to the shoes, and Portray layers the head from the face out to the helmet. Forms that
 * something is wrapped round are kept in variables, and prints depend on call order, since each
 * lies above those it overlaps.
 */
namespace Pelorix.Content.People;

/// <summary>The old biker: broad and bearded, in a half helmet, shades and a club vest over tattooed arms.</summary>
internal static class Bruno
{
    private static readonly Color Skin = Color.Hex(0xDD9A6E);
    private static readonly Color Beard = Color.Hex(0xA8501F);
    private static readonly Color Leather = Color.Hex(0x2C2729);
    private static readonly Color Red = Color.Hex(0xC9302A);
    private static readonly Color Gold = Color.Hex(0xF2B632);
    private static readonly Color Cream = Color.Hex(0xF1E8D8);
    private static readonly Color Denim = Color.Hex(0x33507A);
    private static readonly Color Tan = Color.Hex(0x7A4A28);

    /// <summary>
    /// A waist above 1 also pushes the belly forward in Outfit.Top: (1.3 − 1) × 0.08 gives 0.024 m.
    /// Figure's initialiser reads this field, so it must come first.
    /// </summary>
    private static readonly Physique Build =
        new() { Height = 1.02f, Shoulders = 1.2f, Waist = 1.3f, Hips = 1.14f, Limbs = 1.18f };

    public static Figure Figure { get; } = new("Bruno", Build, Dress, Portray);

    private static void Dress(Outfit outfit)
    {
        // The red spot must precede the gold star at the same centre, which leaves a red rim of
        // 0.011. The two cream panels after them keep to one side of 180°, so the form mirrors
        // them into a pair of wings.
        var vest = outfit.Top(Leather.Satin())
            .Panel(Cream, (-12f, 1.07f), (12f, 1.07f), (30f, 1.5f), (-30f, 1.5f))
            .Star(Gold, 38f, 1.35f, 0.03f)
            .Spot(Red, 180f, 1.29f, 0.075f, 0.075f)
            .Star(Gold, 180f, 1.29f, 0.064f)
            .Panel(Cream, (158f, 1.32f), (128f, 1.385f), (134f, 1.335f), (158f, 1.29f))
            .Panel(Cream, (158f, 1.278f), (136f, 1.312f), (143f, 1.268f), (160f, 1.25f))
            .Line(Cream, 0.03f, (152f, 1.19f), (180f, 1.16f), (208f, 1.19f));
        outfit.Wrap(vest, Tan.Satin(), 1.02f, 1.06f, 0.004f).Patch(Gold.Metal(), -12f, 12f, 1.02f, 1.06f);
        outfit.Collar(Red, 0.04f);

        var arms = outfit.Arms(Skin)
            .Band(Color.Hex(0x3C5566), 1.2f, 1.222f)
            .Star(Color.Hex(0x3C5566), 70f, 1.0f, 0.034f);
        outfit.Wrap(arms, Cream, 1.3f, 1.478f, 0.006f);
        outfit.Wrap(arms, Leather.Satin(), 0.85f, 0.9f, 0.007f);
        // Leather backs with bare fingers make fingerless gloves, and the leather wrap above forms
        // their cuffs.
        outfit.Hands(Leather.Satin(), Skin);

        outfit.Seat(Denim);
        var legs = outfit.Legs(Denim, 0.96f);
        outfit.Wrap(legs, Tan.Satin(), 0.08f, 0.3f, 0.01f).Band(Denim.Lighter(0.35f), 0.25f, 0.31f);
        outfit.Shoes(Tan.Satin(), Leather);
    }

    private static void Portray(Portrait head)
    {
        head.Face(Skin, 1.18f);
        head.Shades(Leather.Gloss(), Color.Hex(0x1B2A44).Glass());
        // Slices must rise in height. Their last number shifts each one forward, from −0.01 at the
        // top to 0.105 at the tip, so the beard juts out as it hangs.
        head.Stack(
            Beard, Vector3.Zero,
            (-0.215f, 0.015f, 0.012f, 0.105f), (-0.17f, 0.07f, 0.055f, 0.078f), (-0.11f, 0.108f, 0.096f, 0.036f),
            (-0.06f, 0.116f, 0.112f, 0.008f), (-0.035f, 0.108f, 0.08f, -0.01f))
            .Shaped(12)
            .Panel(Cream, (-14f, -0.092f), (14f, -0.092f), (9f, -0.106f), (-9f, -0.106f));
        head.Strand(
            Beard.Lighter(0.12f), new(0.002f, -0.06f, 0.124f), new(0.072f, -0.088f, 0.108f), 0.012f, 0.02f,
            0.005f).Paired();
        head.Dome(Beard, 0.005f, (0f, 0.09f), (67f, 0.05f), (90f, 0.01f), (112f, -0.09f), (180f, -0.135f));
        // Each gold patch stops 4° short of the middle and is mirrored, giving two stripes with a
        // gap of 8°.
        head.Dome(Leather.Gloss(), 0.028f, (0f, 0.05f), (67f, 0.036f), (112f, 0f), (180f, -0.02f))
            .Patch(Gold.Gloss(), 4f, 14f, 0.055f, 0.16f)
            .Patch(Gold.Gloss(), 166f, 176f, -0.015f, 0.16f)
            .Star(Cream, 90f, 0.07f, 0.036f);
        head.Peak(Leather.Gloss(), new(0f, 0.066f, 0.11f), 0.088f, 0.075f).Turned(98f);
    }
}
