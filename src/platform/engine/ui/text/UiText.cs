using System.Runtime.CompilerServices;

namespace Pelorix.Engine;

/// <summary>
/// A text in its object's rectangle. It shrinks to fit, and understands <c>&lt;color=yellow&gt;</c> (also white, red,
/// green and #RRGGBB) up to <c>&lt;/color&gt;</c>. It is laid out again only when something has changed.
/// </summary>
public sealed partial class UiText : UiGraphic
{
    /// <summary>The least share of <see cref="FontSize"/> to which a text shrinks.</summary>
    private const float LeastShrink = 0.6f;
    private const float ShrinkStep = 0.96f;
    private const float HeavyGrowthEms = 0.016f;
    private const float IconEms = 1.15f;
    private const float IconGapEms = 0.28f;

    private readonly TextLayout layout = new();
    private char[] characters = [];
    private char[] draft = [];
    private int length;
    private string? text = "";
    private Format? laidOutFor;
    private float shownSize;
    private bool overflows;

    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            Take(value);
            text = value;
        }
    }

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize { get; set; } = 24;

    public TextWeight Weight { get; set; } = TextWeight.Bold;

    public TextAlign Align { get; set; }

    public bool Wrap { get; set; }

    /// <summary>Shows the letters as capitals, leaving <see cref="Text"/> as it is.</summary>
    public bool Capitals { get; set; }

    /// <summary>Gives all digits one width, so that a running number does not jitter.</summary>
    public bool EvenDigits { get; set; }

    /// <summary>Added space between letters, in ems.</summary>
    public float Tracking { get; set; }

    /// <summary>The colour at the letters' feet; none for letters of one colour.</summary>
    public Color? Gradient { get; set; }

    public UiOutline Outline { get; set; }

    /// <summary>An icon before a text of one line, aligned together with it.</summary>
    public VectorIcon? Icon { get; set; }

    public Color IconColor { get; set; } = Color.White;

    /// <summary>Whether the text is too long for its rectangle even at its smallest.</summary>
    public bool Overflows
    {
        get
        {
            LayOut(UiPlacement.Of(Object).Size);
            return overflows;
        }
    }

    private float Growth => Weight == TextWeight.Heavy ? HeavyGrowthEms : 0;

    private float IconRoom => Icon is null ? 0 : IconEms + (length > 0 ? IconGapEms : 0);

    /// <summary>
    /// Sets the text without allocating, in the invariant culture: <c>label.Set($"{speed:F0} km/h")</c>.
    /// </summary>
    public void Set([InterpolatedStringHandlerArgument("")] ref TextBuffer value) => Take(value.Written);

    /// <summary>The buffer in which the next text is put together, grown to the size that is asked for.</summary>
    internal Span<char> Draft(int size)
    {
        if (draft.Length < size)
        {
            Array.Resize(ref draft, 2 * size + 16);
        }

        return draft;
    }

    private void Take(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
        {
            return;
        }

        if (characters.Length < value.Length)
        {
            characters = new char[value.Length + 16];
        }

        value.CopyTo(characters);
        (length, text, laidOutFor) = (value.Length, null, null);
    }

    private void LayOut(Vector2 room)
    {
        var format = new Format(room, FontSize, Weight, Wrap, Capitals, EvenDigits, Tracking, IconRoom);
        if (laidOutFor == format)
        {
            return;
        }

        laidOutFor = format;
        var face = Weight == TextWeight.Medium ? Typeface.Medium : Typeface.Bold;
        layout.Read(characters.AsSpan(0, length), face, Tracking + Growth, EvenDigits, Capitals);
        for (shownSize = FontSize; ; shownSize *= ShrinkStep)
        {
            var ems = room / shownSize - new Vector2(IconRoom, 0);
            layout.Break(Wrap ? ems.X : float.MaxValue);
            overflows = layout.Size.X > ems.X || layout.Size.Y > ems.Y;
            if (!overflows || shownSize * ShrinkStep <= FontSize * LeastShrink)
            {
                break;
            }
        }

        if (Wrap)
        {
            layout.Balance();
        }
    }

    /// <summary>All that a layout depends on, beside the text itself.</summary>
    private readonly record struct Format(
        Vector2 Room, float Size, TextWeight Weight, bool Wrap, bool Capitals, bool Even, float Tracking, float Icon);
}

/// <summary>How thick the letters are.</summary>
public enum TextWeight
{
    Medium,
    Bold,
    Heavy,
}

/// <summary>Where the lines stand between a rectangle's sides.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
