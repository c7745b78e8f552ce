namespace Pelorix.Content;

/// <summary>
/// The look that all screens share: night-blue plates that lean forward, and a few loud colours on them.
/// </summary>
public static class Theme
{
    /// <summary>How far plates and headings lean, per unit of height.</summary>
    public const float Lean = 0.18f;

    public static Color Ink => Color.Hex(0x0A1024);

    public static Color Night => Color.Hex(0x131D3D);

    public static Color Dusk => Color.Hex(0x22325F);

    public static Color Steel => Color.Hex(0x41568F);

    /// <summary>For text that matters less.</summary>
    public static Color Mist => Color.Hex(0xB4C3E8);

    public static Color Gold => Color.Hex(0xFFD426);

    public static Color Orange => Color.Hex(0xFF8A1E);

    public static Color Red => Color.Hex(0xFF4D42);

    public static Color Green => Color.Hex(0x5BE36B);

    public static Color Cyan => Color.Hex(0x2FD8F5);

    public static UiShadow DropShadow => new(Ink.WithAlpha(0.45f), new Vector2(0, -8), 28);
}

/// <summary>The colours of a button, a ribbon or a bar.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip, Color Text)
{
    /// <summary>The one thing that a screen most wants the player to do.</summary>
    public static Tone Primary { get; } = new(Color.Hex(0xFFDF3D), Color.Hex(0xFFA318), Color.Hex(0xB85E08), Theme.Ink);

    public static Tone Secondary { get; } = Loud(0x3DB4FF, 0x1B74EE, 0x11459E);

    /// <summary>Whatever an ad pays for.</summary>
    public static Tone Reward { get; } = Loud(0x5EDB57, 0x1DA843, 0x11682B);

    public static Tone Danger { get; } = Loud(0xFF6A55, 0xE22B35, 0x8E1622);

    public static Tone Special { get; } = Loud(0xBC6BFF, 0x7D39E8, 0x4A1E9A);

    /// <summary>The way out, and the small buttons around a screen's edge.</summary>
    public static Tone Quiet { get; } = Loud(0x4A609C, 0x30427A, 0x182349);

    private static Tone Loud(uint top, uint bottom, uint lip) =>
        new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip), Color.White);
}

/// <summary>The order of the canvases, from back to front.</summary>
public static class ScreenOrder
{
    public const int Scene = 0;
    public const int Loading = 100;

    /// <summary>What the world outside lays over the game: the store's cards, ads.</summary>
    public const int Outside = 200;
}
