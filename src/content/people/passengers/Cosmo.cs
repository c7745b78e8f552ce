/*
 * Describes the astronaut as one shared Figure, whose Dress callback builds the suit and pack and
 * whose Portray callback builds a closed helmet in place of a face. Marks on the suit use standing
 * body heights, but those on a separate piece, such as the pack, count from that piece's own
 * centre. Calls that paint the same part depend on their order, since the later mark lies on top.
 */
namespace Pelorix.Content.People;

/// <summary>An astronaut on leave, still in his suit, with a gold visor and a life-support pack.</summary>
internal static class Cosmo
{
    private static readonly Color White = Color.Hex(0xEEF0F4);
    private static readonly Color Grey = Color.Hex(0x7D8798);
    private static readonly Color Orange = Color.Hex(0xFF6A1F);
    private static readonly Color Blue = Color.Hex(0x2559C9);
    private static readonly Color Lamp = Color.Hex(0x5CF2FF);

    private static readonly Physique Build =
        new() { Height = 0.95f, Shoulders = 1.04f, Waist = 1.1f, Hips = 1.06f, Limbs = 1.16f };

    public static Figure Figure { get; } = new("Cosmo", Build, Dress, Portray);

    private static void Dress(Outfit outfit)
    {
        outfit.Top(White, 0.008f).Band(Grey, 1f, 1.08f);
        outfit.Stack(Orange.Satin(), new(0f, 1.47f, 0.004f), (0f, 0.12f), (0.03f, 0.132f), (0.06f, 0.12f)).Shaped(12);
        outfit.Pillow(Grey.Satin(), new(0f, 1.3f, 0.135f), new(0.08f, 0.055f, 0.026f))
            .Spot(Lamp.Glow(), 30f, 0f, 0.016f, 0.016f);
        // The pack reaches 0.17 above and below its centre, so the orange band from 0.085 to 0.125
        // lies near its top.
        outfit.Pillow(White.Satin(), new(0f, 1.3f, -0.175f), new(0.15f, 0.17f, 0.062f))
            .Band(Orange.Satin(), 0.085f, 0.125f)
            .Spot(Blue, 180f, -0.02f, 0.075f, 0.075f)
            .Star(White, 180f, -0.02f, 0.055f);
        // The nozzles end at 1.065 + 0.08 = 1.145, just inside the pack, whose underside is at
        // 1.13.
        outfit.Stack(Grey.Metal(), new(0.082f, 1.065f, -0.185f), (0f, 0.046f), (0.08f, 0.026f))
            .Paired().Band(Lamp.Glow(), -0.01f, 0.012f);

        var arms = outfit.Arms(White).Band(Grey, 1.08f, 1.18f).Band(Orange, 1.29f, 1.33f);
        outfit.Wrap(arms, Orange.Satin(), 0.85f, 0.91f, 0.012f);
        outfit.Hands(Grey, Grey);
        outfit.Seat(White);
        var legs = outfit.Legs(White).Band(Grey, 0.47f, 0.61f).Band(Orange, 0.75f, 0.8f);
        outfit.Wrap(legs, Blue.Satin(), 0.08f, 0.27f, 0.014f);
        outfit.Shoes(Blue.Satin(), Grey);
    }

    private static void Portray(Portrait head)
    {
        // The gold spot is smaller than the grey one beneath it, which leaves a grey rim round the
        // visor.
        head.Ball(White.Gloss(), new(0f, -0.01f, 0f), new Vector3(0.172f))
            .Spot(Grey, 0f, 0f, 0.2f, 0.102f)
            .Spot(Color.Hex(0xFFB52E).Chrome(), 0f, 0f, 0.184f, 0.09f)
            .Patch(Orange.Gloss(), 170f, 190f, -0.13f, 0.17f);
        head.Strand(Blue.Gloss(), new(0.15f, -0.01f, -0.01f), new(0.19f, -0.01f, -0.01f), 0.056f, 0.042f)
            .Shaped(10).Paired();
        head.Strand(Grey.Metal(), new(0.178f, 0.02f, -0.01f), new(0.19f, 0.2f, -0.04f), 0.007f, 0.004f).Shaped(4);
        // Sits 0.005 above the aerial's end and so hides its tip.
        head.Ball(Lamp.Glow(), new(0.19f, 0.205f, -0.04f), new Vector3(0.016f));
    }
}
