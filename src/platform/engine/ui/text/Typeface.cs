/*
 * Loads a weight of the typeface from an embedded package and serves its glyphs, advances and
 * kerning, scaled from font units to ems. The indexer finds a glyph's metrics at once and caches
 * them, but leaves its distance field to a Lazy, so measuring a text bakes nothing. Baking turns
 * the font's vertices into an Outline and fills that through a FieldBaker. The caches are
 * concurrent because threads may share a weight.
 */
using System.Collections.Concurrent;
using System.Reflection;
using StbTrueTypeSharp;

namespace Pelorix.Engine;

/// <summary>One weight of the Inter typeface. All measures are in ems. Shared by all games in the process.</summary>
internal sealed unsafe class Typeface
{
    public const float CapHeight = 0.727f;

    private const float TexelsPerEm = 72;
    private const float Spread = 0.17f;

    private readonly StbTrueType.stbtt_fontinfo font;
    private readonly float emsPerUnit;
    private readonly ConcurrentDictionary<char, Glyph> glyphs = new();
    /// <summary>
    /// Keyed by glyph indices in reading order, and kept in font units; Kerning scales the value on
    /// each call.
    /// </summary>
    private readonly ConcurrentDictionary<(int Left, int Right), int> kerning = new();

    private Typeface(string weight)
    {
        font = StbTrueType.CreateFont(Unpack($"/Assets/Inter-{weight}.ttf"), 0);
        // The size of one font unit in ems: with 2048 units to the em, an advance of 1024 becomes
        // 0.5.
        emsPerUnit = StbTrueType.stbtt_ScaleForMappingEmToPixels(font, 1);
    }

    /// <summary>
    /// Both weights are static initialisers of one type, so using either one unpacks both.
    /// </summary>
    public static Typeface Medium { get; } = new("Medium");

    public static Typeface Bold { get; } = new("Bold");

    public Glyph this[char letter] => glyphs.GetOrAdd(letter, static (key, face) => face.Load(key), this);

    public float Kerning(Glyph left, Glyph right) => emsPerUnit * kerning.GetOrAdd(
        (left.Index, right.Index),
        static (pair, font) => StbTrueType.stbtt_GetGlyphKernAdvance(font, pair.Left, pair.Right),
        font);

    /// <summary>Bakes the letters that are in common use. Any other is baked when it is first painted.</summary>
    public void BakeAlphabet()
    {
        // The range takes in both ends, '!' (33) to '~' (126), which makes 94 characters, and two
        // signs are added.
        foreach (var letter in Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code).Concat("°×"))
        {
            _ = this[letter].Shape.Value;
        }
    }

    // The typeface's package keeps its files in one resource of an assembly: an index, then their contents.
    private static byte[] Unpack(string path)
    {
        using var package = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("Inter")!);
        var carrier = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var files = new BinaryReader(carrier.GetManifestResourceStream("!AvaloniaResources")!);
        // Offsets in the index count from the end of the index, which lies its own length past the
        // leading length field.
        var contents = sizeof(int) + files.ReadInt32();
        _ = files.ReadInt32();
        for (var left = files.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (files.ReadString(), files.ReadInt32(), files.ReadInt32());
            if (name == path)
            {
                // Jumping away from the index is fine here, since the loop ends with this file.
                files.BaseStream.Position = contents + offset;
                return files.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The typeface's package lacks a weight.", path);
    }

    private Glyph Load(char letter)
    {
        // A character that the font lacks gets index 0, the font's glyph for missing characters.
        var index = StbTrueType.stbtt_FindGlyphIndex(font, letter);
        int advance;
        StbTrueType.stbtt_GetGlyphHMetrics(font, index, &advance, null);
        return new Glyph(index, advance * emsPerUnit, new Lazy<DistanceField?>(() => Bake(index)));
    }

    private DistanceField? Bake(int index)
    {
        StbTrueType.stbtt_vertex* vertices;
        var count = StbTrueType.stbtt_GetGlyphShape(font, index, &vertices);
        // A glyph without vertices, such as a blank, has no points to take bounds from; painting
        // skips the null.
        if (count == 0)
        {
            return null;
        }

        var outline = new Outline();
        foreach (var vertex in new ReadOnlySpan<StbTrueType.stbtt_vertex>(vertices, count))
        {
            var point = new Vector2(vertex.x, vertex.y) * emsPerUnit;
            switch ((int)vertex.type)
            {
                case StbTrueType.STBTT_vmove:
                    outline.MoveTo(point);
                    break;
                case StbTrueType.STBTT_vline:
                    outline.LineTo(point);
                    break;
                default:
                    outline.CurveTo(new Vector2(vertex.cx, vertex.cy) * emsPerUnit, point);
                    break;
            }
        }

        // The vertices are unmanaged memory. They are released only now that the outline holds its
        // own points.
        StbTrueType.stbtt_FreeShape(font, vertices);
        var points = outline.Runs.SelectMany(run => run).ToList();
        // Measured on the flattened points, so a curve's control point outside the shape does not
        // widen the field.
        var bounds = new Area(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var baker = new FieldBaker(bounds, TexelsPerEm, Spread);
        baker.Add(baker.Fill(outline));
        return baker.Bake();
    }
}

/// <summary>A letter: how far it moves the pen, and its shape (none for a blank), baked when first painted.</summary>
internal sealed record Glyph(int Index, float Advance, Lazy<DistanceField?> Shape);
