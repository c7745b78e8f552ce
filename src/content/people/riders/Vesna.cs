/*
 * Builds a rider's figure from a stock slender physique and two callbacks. Dress lays one suit
 * over torso, arms and legs by repeating the same three paints, and Portray builds the helmet and
 * what is fixed to it. These paints are stored as satin, so Portray goes back to their Color to
 * make gloss.
 */
namespace Pelorix.Content.People;

/// <summary>The racer: slender, in one-piece leathers with a speed hump, a cat-eared helmet and a ponytail.</summary>
internal static class Vesna
{
    private static readonly Paint Pink = Color.Hex(0xFF3D8B).Satin();
    private static readonly Paint White = Color.Hex(0xF7F3F0).Satin();
    private static readonly Paint Plum = Color.Hex(0x2A2038).Satin();
    private static readonly Color Gold = Color.Hex(0xFFC844);

    /// <summary>
    /// The with expression makes a changed copy, so other figures based on Slender keep its height.
    /// </summary>
    public static Figure Figure { get; } = new("Vesna", Physique.Slender with { Height = 0.99f }, Dress, Portray);

    private static void Dress(Outfit outfit)
    {
        outfit.Top(White)
            .Band(Plum, 1f, 1.08f)
            .Panel(Plum, (45f, 1.08f), (135f, 1.08f), (150f, 1.14f), (112f, 1.38f), (68f, 1.38f), (30f, 1.14f))
            .Line(Pink, 0.022f, (152f, 1.1f), (153f, 1.15f), (118f, 1.42f))
            .Line(Pink, 0.04f, (-52f, 1.42f), (0f, 1.3f), (52f, 1.42f));
        outfit.Collar(Pink);
        // The origin is at height 0, so these slices use body heights directly. The star is
        // printed here because the hump covers the middle of the back.
        outfit.Stack(
            Pink, new(0f, 0f, -0.085f),
            (1.2f, 0.01f, 0.01f, 0f), (1.33f, 0.06f, 0.06f, -0.005f), (1.43f, 0.072f, 0.075f, 0f),
            (1.48f, 0.04f, 0.04f, 0.015f))
            .Star(White, 180f, 1.385f, 0.04f);

        var arms = outfit.Arms(White).Band(Plum, 0.85f, 1.13f).Band(Pink, 1.33f, 1.5f).Band(Plum, 1.3f, 1.33f);
        outfit.Wrap(arms, Pink, 0.85f, 0.94f, 0.008f);
        outfit.Hands(White, Plum);

        outfit.Seat(Plum);
        // The white and pink panels share the edge from (90°, 0.61) to (100°, 0.95), so moving one
        // means moving the other.
        var legs = outfit.Legs(Plum, 1.06f)
            .Panel(White, (0f, 0.61f), (90f, 0.61f), (100f, 0.95f), (60f, 0.95f))
            .Panel(Pink, (90f, 0.61f), (112f, 0.61f), (125f, 0.95f), (100f, 0.95f));
        outfit.Pad(legs, Pink, 0.53f, 0.034f, new(0.056f, 0.076f, 0.054f));
        outfit.Wrap(legs, White, 0.08f, 0.35f, 0.008f).Band(Pink, 0.31f, 0.36f);
        outfit.Shoes(White, Plum).Band(Pink, 0.14f, 0.21f);
    }

    private static void Portray(Portrait head)
    {
        var helmet = head.Helmet(Plum.Color.Gloss())
            .Panel(Pink.Color.Gloss(), (10f, -0.152f), (45f, -0.152f), (112f, -0.11f), (135f, -0.02f), (20f, -0.11f))
            .Line(White.Color.Gloss(), 0.014f, (20f, 0.072f), (90f, 0.07f), (135f, 0.035f), (165f, -0.03f))
            .Star(Pink.Color.Gloss(), 180f, 0.055f, 0.042f);
        Portrait.Visor(helmet, Gold.Chrome());
        // The z turn of −24° leans the right ear outwards, and its twin mirrors that. The white
        // triangle ends at 0.092, below the tip at 0.112, so the ear keeps a pink point.
        head.Stack(
            Pink.Color.Gloss(), new(0.078f, 0.105f, 0.005f),
            (0f, 0.056f, 0.036f, 0f), (0.06f, 0.036f, 0.02f, 0.004f), (0.112f, 0.003f, 0.003f, 0.008f))
            .Turned(0f, 0f, -24f).Paired()
            .Panel(White, (-40f, 0.03f), (40f, 0.03f), (0f, 0.092f));
        head.Ponytail(Gold.Satin(), Pink, new(0f, -0.06f, -0.14f), 0.13f);
    }
}
