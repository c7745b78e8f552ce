/*
 * Holds the colours and finishes that the bike parts draw with, imported by using static so that
 * they can be named bare; since the values are shared, a change to one recolours the parts that
 * use it.
 */
namespace Pelorix.Content;

/// <summary>The materials that all bikes share.</summary>
internal static class BikePaints
{
    public static readonly Paint Rubber = Color.Hex(0x26272B).Satin();
    /// <summary>
    /// A bare colour, converted to a Paint with no finish chosen. It is darker than Rubber, so
    /// tread facets painted with it look cut although the surface is unbroken.
    /// </summary>
    public static readonly Paint Groove = Color.Hex(0x141417);
    public static readonly Paint Plastic = Color.Hex(0x2B2D33).Satin();
    public static readonly Paint Black = Color.Hex(0x1C1D22).Gloss();
    public static readonly Paint White = Color.Hex(0xF4F2EC).Gloss();
    public static readonly Paint Leather = Color.Hex(0x33343A).Satin();
    public static readonly Paint Tan = Color.Hex(0x9A5B2E).Satin();
    public static readonly Paint Iron = Color.Hex(0x4A4D55).Metal();
    public static readonly Paint Alloy = Color.Hex(0xB9BEC6).Metal();
    public static readonly Paint Titanium = Color.Hex(0xA99B8C).Metal();
    public static readonly Paint Gold = Color.Hex(0xE8AD2F).Metal();
    public static readonly Paint Chrome = Color.Hex(0xE9EDF2).Chrome();
    public static readonly Paint Smoked = Color.Hex(0x27384D).Glass();
    public static readonly Paint Beam = Color.Hex(0xFFF6DC).Glow();
    public static readonly Paint Ruby = Color.Hex(0xFF2A1F).Glow();
    public static readonly Paint Amber = Color.Hex(0xFF9D1E).Gloss();
    public static readonly Paint Display = Color.Hex(0x58E3FF).Glow();
}
