using System.Runtime.InteropServices;

namespace Pelorix.Engine;

/// <summary>
/// Sets a text's letters in lines, in ems. It reuses its lists, so laying out again allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The widest line, and the height from the top of the first capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Looks the letters up and takes the colour tags out.</summary>
    public void Read(ReadOnlySpan<char> text, Typeface face, float tracking, bool evenDigits, bool capitals)
    {
        letters.Clear();
        Color? color = null;
        var pen = 0f;
        while (!text.IsEmpty)
        {
            if (TryTag(ref text, ref color))
            {
                continue;
            }

            // A unit stays small among capitals: "60S" would read as 605.
            var isUnit = letters.Count > 0 && char.IsAsciiDigit(letters[^1].Character);
            var shown = capitals && !isUnit ? char.ToUpperInvariant(text[0]) : text[0];
            var glyph = face[shown == '\n' ? ' ' : shown];
            var advance = evenDigits && char.IsAsciiDigit(text[0]) ? face['0'].Advance : glyph.Advance;
            if (letters.Count > 0 && !evenDigits)
            {
                pen += face.Kerning(letters[^1].Glyph, glyph);
            }

            letters.Add(new Letter(text[0], glyph, color, pen, advance));
            pen += advance + tracking;
            text = text[1..];
        }
    }

    /// <summary>
    /// Breaks the letters into lines: at line feeds, and at blanks where a line would pass the width.
    /// </summary>
    public void Break(float width)
    {
        lines.Clear();
        Size = Vector2.Zero;
        var (start, blank) = (0, -1);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
            {
                AddLine(start, i);
                start = i + 1;
            }
            else if (letters[i].Character == ' ')
            {
                blank = i;
            }
            else if (blank > start && Width(start, i + 1) > width)
            {
                AddLine(start, blank);
                start = blank + 1;
            }
        }

        AddLine(start, letters.Count);
    }

    /// <summary>Breaks again, as narrowly as takes no more lines, so that no word is left alone on the last.</summary>
    public void Balance()
    {
        const int Halvings = 6;
        var (count, tooNarrow, wideEnough) = (lines.Count, Size.X / 2, Size.X);
        for (var i = 0; i < Halvings; i++)
        {
            var width = (tooNarrow + wideEnough) / 2;
            Break(width);
            (tooNarrow, wideEnough) = lines.Count > count ? (width, wideEnough) : (tooNarrow, width);
        }

        Break(wideEnough);
    }

    private static bool TryTag(ref ReadOnlySpan<char> text, ref Color? color)
    {
        var end = text[0] == '<' ? text.IndexOf('>') : -1;
        if (end < 0)
        {
            return false;
        }

        if (text.StartsWith(CloseTag))
        {
            color = null;
        }
        else if (text.StartsWith(OpenTag) && Named(text[OpenTag.Length..end]) is { } named)
        {
            color = named;
        }
        else
        {
            return false;
        }

        text = text[(end + 1)..];
        return true;
    }

    private static Color? Named(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "yellow" => Color.Hex(0xFFD426),
        "red" => Color.Hex(0xFF4D42),
        "green" => Color.Hex(0x5BE36B),
        ['#', .. var digits] when digits.Length == 6
            && uint.TryParse(digits, System.Globalization.NumberStyles.HexNumber, null, out var rgb) => Color.Hex(rgb),
        _ => null,
    };

    private float Width(int start, int end) =>
        end > start ? letters[end - 1].Pen + letters[end - 1].Advance - letters[start].Pen : 0;

    private void AddLine(int start, int end)
    {
        var line = new Line(start, end, Width(start, end));
        Size = new Vector2(MathF.Max(Size.X, line.Width), Typeface.CapHeight + lines.Count * LineHeight);
        lines.Add(line);
    }

    /// <summary>A letter, with the pen's place as if the whole text were one line.</summary>
    public readonly record struct Letter(char Character, Glyph Glyph, Color? Color, float Pen, float Advance);

    public readonly record struct Line(int Start, int End, float Width);
}
