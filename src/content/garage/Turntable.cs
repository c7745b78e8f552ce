/*
 * Draws the stand as two pieces, so that the platter can turn on its own Transform while the base
 * stays among the static furnishings.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Content.Garage;

/// <summary>The showroom's stand: a fixed base with a ring of light, and a platter that turns.</summary>
internal static class Turntable
{
    public const float Height = 0.1f;
    public const float Radius = 1.36f;

    private const int Sides = 64;

    public static void DrawBase(MeshBuilder model)
    {
        Paint[] bands = [Hues.Iron.Satin(), Theme.Cyan.Glow(), Hues.Steel.Metal()];
        using var smooth = model.Smooth(20);
        // The skirt starts 0.14 m outside the floor's hole and covers its edge. Four points make
        // three bands, one for each paint.
        model.Lathe(
            [(Radius + 0.14f, 0), (Radius + 0.07f, 0.045f), (Radius + 0.06f, 0.075f), (Radius, Height)],
            (band, _) => bands[band],
            Sides);
    }

    /// <summary>Its top is at the origin.</summary>
    public static void DrawPlatter(MeshBuilder model)
    {
        var (deck, dark) = (Color.Hex(0x525C74).Satin(), Color.Hex(0x2A3040).Satin());
        // The points share one height and only divide the disc into coloured rings. Rim stripes
        // are two sides wide, so Sides must divide by 4.
        model.Lathe(
            [(Radius, 0), (Radius - 0.12f, 0), (Radius - 0.15f, 0), (0.62f, 0), (0.6f, 0), (0, 0)],
            (band, side) => band switch
            {
                0 => side / 2 % 2 == 0 ? Hues.Yellow.Satin() : dark,
                1 or 3 => dark,
                _ => deck,
            },
            Sides);
    }
}
