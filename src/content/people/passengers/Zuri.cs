/*
 * Builds a passenger's figure from an adjusted stock physique and two callbacks, Dress for the
 * body and Portray for the head. Garments are layered by wrapping one form round another, so Dress
 * keeps the top and the legs in variables for the later Wrap calls.
 */
namespace Pelorix.Content.People;

/// <summary>A singer in a violet bomber jacket and white boots, with two puffs of hair and gold shades.</summary>
internal static class Zuri
{
    private static readonly Color Skin = Color.Hex(0x96593A);
    private static readonly Color Hair = Color.Hex(0x2A1C22);
    private static readonly Color Violet = Color.Hex(0x8A3FE0);
    private static readonly Color Mint = Color.Hex(0x4FF0C4);
    private static readonly Color Gold = Color.Hex(0xFFC53D);
    private static readonly Color White = Color.Hex(0xF6F3EC);
    private static readonly Color Black = Color.Hex(0x26232F);

    public static Figure Figure { get; } =
        new("Zuri", Physique.Slender with { Hips = 1.08f, Shoulders = 0.9f, Limbs = 0.94f }, Dress, Portray);

    private static void Dress(Outfit outfit)
    {
        var top = outfit.Top(White).Band(Black.Satin(), 1f, 1.09f).Band(Skin, 1.09f, 1.17f);
        // The jacket starts at 1.17, where the bare midriff of the top ends. Panel takes only
        // convex shapes, so the bent gold mark is two panels that overlap from 1.31 to 1.335; both
        // span 180°, which keeps them from being mirrored.
        outfit.Wrap(top, Violet.Satin(), 1.17f, 1.5f, 0.014f)
            .Band(Mint, 1.16f, 1.2f)
            .Panel(White, (-14f, 1.17f), (14f, 1.17f), (28f, 1.5f), (-28f, 1.5f))
            .Panel(Gold, (178f, 1.43f), (166f, 1.31f), (183f, 1.31f), (194f, 1.43f))
            .Panel(Gold, (176f, 1.335f), (172f, 1.215f), (195f, 1.335f));
        outfit.Collar(Mint, 0.045f);
        outfit.Arms(Violet.Satin(), 1.12f).Band(Mint, 0.85f, 0.895f).Patch(White, 80f, 100f, 1.18f, 1.4f);
        outfit.Hands(Skin, Skin);

        outfit.Seat(Black.Satin());
        var legs = outfit.Legs(Black.Satin()).Patch(Mint, 82f, 98f, 0.61f, 0.97f);
        outfit.Wrap(legs, White.Satin(), 0.08f, 0.38f, 0.007f);
        outfit.Shoes(White.Satin(), Violet);
    }

    private static void Portray(Portrait head)
    {
        Portrait.Smile(head.Face(Skin), Color.Hex(0xB32A52));
        head.Shades(Gold.Gloss(), Color.Hex(0x5A1F7A).Glass());
        head.Dome(Hair, 0.011f, (0f, 0.08f), (45f, 0.062f), (80f, 0.012f), (112f, -0.035f), (180f, -0.085f));
        // Each puff reaches from x 0.03 to 0.194, which leaves a gap of 0.06 between the pair.
        head.Ball(Hair, new(0.112f, 0.14f, -0.025f), new(0.082f, 0.082f, 0.082f)).Paired();
        // Both ends of this tie lie inside the puff's radius of 0.082, and only its wide rim
        // shows, near the lower end.
        head.Strand(Mint, new(0.066f, 0.082f, -0.018f), new(0.082f, 0.102f, -0.021f), 0.062f, 0.062f)
            .Shaped(8).Paired();
        head.Ball(Gold.Metal(), new(0.12f, -0.072f, 0f), new(0.007f, 0.027f, 0.027f)).Paired();
    }
}
