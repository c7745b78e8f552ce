/*
 * Describes the student as one shared Figure, made from a slender physique and the callbacks Dress
 * and Portray. Dress layers the clothes from bands painted on the limbs and from wraps that stand
 * off them. Portray makes the face first, because the eyes, smile and blush are painted on the
 * part it returns, and then lays the hair over the head.
 */
namespace Pelorix.Content.People;

/// <summary>A student in a yellow hoodie, shorts and high-tops, with a ponytail.</summary>
internal static class Mika
{
    private static readonly Color Skin = Color.Hex(0xF3BE98);
    private static readonly Color Hair = Color.Hex(0x8A3B22);
    private static readonly Color Yellow = Color.Hex(0xFFC629);
    private static readonly Color White = Color.Hex(0xF6F3EC);
    private static readonly Color Denim = Color.Hex(0x4C78B8);
    private static readonly Color Teal = Color.Hex(0x12A8A0);

    /// <summary>
    /// The with expression copies the slender physique, so the shared one keeps its own height.
    /// </summary>
    public static Figure Figure { get; } = new("Mika", Physique.Slender with { Height = 0.94f }, Dress, Portray);

    private static void Dress(Outfit outfit)
    {
        outfit.Top(Yellow, 0.022f)
            .Band(White, 1f, 1.065f)
            .Panel(Yellow.Darker(0.14f), (-40f, 1.08f), (40f, 1.08f), (26f, 1.19f), (-26f, 1.19f))
            .Line(White, 0.01f, (15f, 1.47f), (12f, 1.34f))
            .Spot(White, 180f, 1.225f, 0.07f, 0.07f)
            .Star(Teal, 180f, 1.225f, 0.058f);
        outfit.Collar(Yellow.Darker(0.08f), 0.035f);
        outfit.Ball(Yellow.Darker(0.08f), new(0f, 1.445f, -0.095f), new(0.115f, 0.075f, 0.062f));
        outfit.Arms(Yellow, 1.08f).Band(White, 0.85f, 0.89f).Band(White, 1.25f, 1.275f).Band(Teal, 1.275f, 1.3f);
        outfit.Hands(Skin, Skin);

        outfit.Seat(Denim);
        // Teal follows white so that the stripe shows on the socks. Skin stays bare from 0.4 up to
        // the shorts' hem at about 0.68.
        var legs = outfit.Legs(Skin).Band(White, 0.1f, 0.4f).Band(Teal, 0.33f, 0.36f).Band(Denim, 0.8f, 1.1f);
        outfit.Wrap(legs, Denim, 0.68f, 0.97f, 0.007f).Band(Denim.Lighter(0.45f), 0.67f, 0.715f);
        outfit.Wrap(legs, Teal, 0.08f, 0.19f, 0.011f);
        outfit.Shoes(Teal, White).Band(White, 0.145f, 0.21f);
    }

    private static void Portray(Portrait head)
    {
        var face = head.Face(Skin);
        Portrait.Eyes(face, Color.Hex(0x3E8E5A), Hair);
        Portrait.Smile(face, Color.Hex(0xC2454F));
        Portrait.Blush(face, Skin);
        // Pairs of angle and height trace the hairline from brow to nape; it lifts from -0.03 to
        // -0.005 at the side of the head.
        head.Dome(
            Hair.Satin(), 0.016f,
            (0f, 0.085f), (22f, 0.06f), (45f, 0.04f), (67f, -0.03f), (90f, -0.005f), (112f, -0.055f),
            (180f, -0.095f));
        head.Strand(
            Hair.Satin(), new(0.088f, 0.07f, 0.062f), new(0.11f, -0.11f, 0.058f), 0.012f, 0.024f, 0.018f,
            0.003f).Paired();
        head.Ponytail(Hair.Satin(), Teal, new(0f, 0.075f, -0.122f), 0.27f);
    }
}
