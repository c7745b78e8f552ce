/*
 * Keeps a shared palette in static fields. Static fields are set in the order they are written, so
 * a colour must stand above any array built from it, as `Red` does above `Bright`. Building code
 * picks from `Bright` and `Neon` with seeded dice, so a change in their length can alter what an
 * existing seed builds. `readonly` guards only the reference to an array: writing to an element
 * would recolour it for all who read it later.
 */
namespace Pelorix.Content.Maps;

/// <summary>The colours that all maps have in common.</summary>
public static class Hues
{
    public static readonly Color White = Color.Hex(0xEBE8E1);
    public static readonly Color Cream = Color.Hex(0xE6DCC9);
    public static readonly Color Stone = Color.Hex(0xBFB29B);
    public static readonly Color Concrete = Color.Hex(0x9A9996);
    public static readonly Color Steel = Color.Hex(0xB4BCC4);
    public static readonly Color Slate = Color.Hex(0x5B6472);
    public static readonly Color Iron = Color.Hex(0x2C323C);
    public static readonly Color Window = Color.Hex(0x35506E);
    public static readonly Color Timber = Color.Hex(0xB5824A);
    public static readonly Color Bark = Color.Hex(0x6E4A32);
    public static readonly Color Terracotta = Color.Hex(0xA5543D);
    public static readonly Color Grass = Color.Hex(0x5B8A3E);
    public static readonly Color Sand = Color.Hex(0xD2B57C);
    public static readonly Color Sea = Color.Hex(0x1C76A3);
    public static readonly Color Red = Color.Hex(0xD9392E);
    public static readonly Color Orange = Color.Hex(0xF07C28);
    public static readonly Color Yellow = Color.Hex(0xF2BE2E);
    public static readonly Color Green = Color.Hex(0x2F8F5B);
    public static readonly Color Teal = Color.Hex(0x19A9A5);
    public static readonly Color Blue = Color.Hex(0x2E66B8);
    public static readonly Color Navy = Color.Hex(0x22335A);
    public static readonly Color Violet = Color.Hex(0x7A4BC8);
    public static readonly Color Pink = Color.Hex(0xE9608F);
    public static readonly Color Lamplight = Color.Hex(0xFFD9A0);

    /// <summary>For awnings, flags, containers and whatever else should catch the eye.</summary>
    public static readonly Color[] Bright = [Red, Teal, Yellow, Blue, Orange, Green];

    /// <summary>
    /// Signs use a pick from here at full glow for tubes and borders, and with a lower alpha for
    /// the light around them.
    /// </summary>
    public static readonly Color[] Neon =
        [Color.Hex(0xFF3E9D), Color.Hex(0x2FE6FF), Color.Hex(0xFFB52E), Color.Hex(0x62FF8A), Color.Hex(0xB56BFF)];
}
