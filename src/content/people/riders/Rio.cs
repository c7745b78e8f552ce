/*
 * Builds a rider's figure from a name, a physique that changes only the shoulders, and two
 * callbacks. Dress fills an Outfit and Portray a Portrait, both drawing on the same static
 * colours. Several details are made to meet across separate forms, so heights and widths repeated
 * between calls should be changed together.
 */
namespace Pelorix.Content.People;

/// <summary>The street rider: a white helmet with a red blaze, a panelled jacket, jeans and a slim backpack.</summary>
internal static class Rio
{
    private static readonly Color Navy = Color.Hex(0x22304F);
    private static readonly Color Teal = Color.Hex(0x14BDB6);
    private static readonly Color Red = Color.Hex(0xE8352B);
    private static readonly Color White = Color.Hex(0xF4F1EA);
    private static readonly Color Denim = Color.Hex(0x466A9E);
    private static readonly Color Black = Color.Hex(0x23252C);

    public static Figure Figure { get; } = new("Rio", new Physique { Shoulders = 1.04f }, Dress, Portray);

    private static void Dress(Outfit outfit)
    {
        // The last black line is the front of the backpack strap. Its width of 0.034 is twice the
        // 0.017 radius of the strand that carries the strap over the shoulder below.
        outfit.Top(Navy.Satin(), 0.006f)
            .Band(Black, 1f, 1.07f)
            .Band(Teal.Satin(), 1.33f, 1.52f)
            .Band(White.Satin(), 1.305f, 1.33f)
            .Panel(Teal.Satin(), (75f, 1.07f), (105f, 1.07f), (120f, 1.27f), (60f, 1.27f))
            .Line(White.Metal(), 0.012f, (0f, 1.03f), (0f, 1.5f))
            .Line(Black, 0.034f, (75f, 1.22f), (36f, 1.33f), (33f, 1.41f), (42f, 1.475f));
        outfit.Collar(Navy.Satin());
        // Heights on the pack count from its centre, so the black band covers its bottom, running
        // past the end at −0.155.
        outfit.Pillow(Red, new(0f, 1.3f, -0.15f), new(0.122f, 0.155f, 0.048f)).Turned(-4f)
            .Band(Black, -0.16f, -0.105f)
            .Line(White, 0.024f, (142f, 0.06f), (180f, 0.005f), (218f, 0.06f))
            .Line(White, 0.024f, (142f, 0f), (180f, -0.055f), (218f, 0f));
        outfit.Strand(Black, new(0.085f, 1.42f, -0.14f), new(0.1f, 1.488f, -0.03f), 0.017f, 0.017f).Shaped(4).Paired();

        // The teal and white bands use the same heights as on the jacket, so the stripe carries on
        // from chest to sleeve.
        var arms = outfit.Arms(Navy.Satin()).Band(Teal.Satin(), 1.33f, 1.5f).Band(White.Satin(), 1.305f, 1.33f);
        outfit.Wrap(arms, Red.Satin(), 0.85f, 0.9f, 0.008f);
        outfit.Hands(Black.Satin(), Black.Satin()).Patch(White.Satin(), -45f, 45f, -0.08f, -0.05f);

        // A pocket on one side only: the form mirrors it to the other.
        outfit.Seat(Denim)
            .Panel(Denim.Darker(0.22f), (138f, 1.015f), (170f, 1.015f), (169f, 0.955f), (154f, 0.94f), (139f, 0.955f));
        var legs = outfit.Legs(Denim).Patch(Denim.Lighter(0.14f), -45f, 45f, 0.61f, 0.8f);
        outfit.Wrap(legs, Red, 0.08f, 0.21f, 0.011f).Band(White, 0.185f, 0.22f);
        outfit.Shoes(Red, White).Band(White, 0.145f, 0.21f).Patch(White, 160f, 200f, 0.045f, 0.115f);
    }

    private static void Portray(Portrait head)
    {
        // The blaze widens in degrees towards the crown, where the helmet narrows. At the back it
        // takes two panels sharing the edge at 0.105, because the joined outline would bend
        // inwards there and Panel needs a convex shape.
        var helmet = head.Helmet(White.Gloss())
            .Panel(Red.Gloss(), (-14f, 0.06f), (14f, 0.06f), (67.5f, 0.164f), (-67.5f, 0.164f))
            .Panel(Red.Gloss(), (168f, -0.1f), (192f, -0.1f), (202f, 0.105f), (158f, 0.105f))
            .Panel(Red.Gloss(), (158f, 0.105f), (202f, 0.105f), (247f, 0.164f), (113f, 0.164f))
            .Panel(Red.Gloss(), (18f, -0.15f), (105f, -0.117f), (128f, -0.05f), (30f, -0.1f))
            .Panel(Black, (-12f, -0.09f), (12f, -0.09f), (7f, -0.135f), (-7f, -0.135f));
        Portrait.Visor(helmet, Color.Hex(0x17345E).Glass());
        head.Stack(Red.Gloss(), new(0f, 0.06f, -0.08f), (0f, 0.1f, 0.06f, 0f), (0.108f, 0.056f, 0.012f, -0.026f))
            .Shaped(8, 0.3f).Turned(88f, 180f);
    }
}
