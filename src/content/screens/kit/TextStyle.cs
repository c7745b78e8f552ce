namespace Pelorix.Content;

/// <summary>A way of setting text. Vary one like this: <c>TextStyle.Body with { Align = TextAlign.Left }</c>.</summary>
public sealed record TextStyle(float Size)
{
    /// <summary>Heavy leaning capitals, for titles and buttons.</summary>
    public static TextStyle Heading { get; } =
        new(30) { Weight = TextWeight.Heavy, Leans = true, Capitals = true, Tracking = 0.02f };

    /// <summary>Sentences.</summary>
    public static TextStyle Body { get; } = new(24) { Weight = TextWeight.Medium, Wrap = true };

    /// <summary>Small capitals that name a figure or a control.</summary>
    public static TextStyle Caption { get; } = new(16) { Color = Theme.Mist, Capitals = true, Tracking = 0.06f };

    /// <summary>Figures that change.</summary>
    public static TextStyle Number { get; } = new(30) { Weight = TextWeight.Heavy, Leans = true, EvenDigits = true };

    /// <summary>A golden shout that reads over any background.</summary>
    public static TextStyle Shout { get; } =
        Heading with { Size = 56, Color = Color.Hex(0xFFEE6B), Gradient = Theme.Orange, Outlined = true };

    public TextWeight Weight { get; init; } = TextWeight.Bold;

    public Color Color { get; init; } = Color.White;

    public Color? Gradient { get; init; }

    public TextAlign Align { get; init; }

    public bool Leans { get; init; }

    public bool Capitals { get; init; }

    public bool Wrap { get; init; }

    public bool EvenDigits { get; init; }

    public float Tracking { get; init; }

    /// <summary>A dark outline and shadow, for text that lies straight on the world or on a picture.</summary>
    public bool Outlined { get; init; }

    public UiText Write(string text) => new()
    {
        Text = text,
        FontSize = Size,
        Weight = Weight,
        Color = Color,
        Gradient = Gradient,
        Align = Align,
        Skew = Leans ? Theme.Lean : 0,
        Capitals = Capitals,
        Wrap = Wrap,
        EvenDigits = EvenDigits,
        Tracking = Tracking,
        Outline = Outlined ? new UiOutline(Theme.Ink, Size * 0.08f) : default,
        Shadow = Outlined ? new UiShadow(Theme.Ink, new Vector2(0, -Size * 0.07f)) : null,
    };
}
