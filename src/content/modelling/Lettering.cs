namespace Pelorix.Content;

/// <summary>Capitals and digits drawn in strokes, for signs, road markings and liveries.</summary>
public static class Lettering
{
    private const float GridHeight = 6;
    private const float Advance = 5.9f;
    private const float GlyphWidth = 4;

    // Each pair of digits is a point on a grid 4 wide and 6 high; a blank lifts the pen.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "0333424130000636454433",
        ['C'] = "4536160501103041",
        ['D'] = "0306364541300003",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 462303 2340",
        ['L'] = "060040",
        ['M'] = "0006 062346 4640",
        ['N'] = "0006 0640 4046",
        ['O'] = "03051636454130100103",
        ['P'] = "00063645433202",
        ['Q'] = "03051636454130100103 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "0620 2046",
        ['W'] = "0600 002340 4046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "0646 4600 0040",
        ['0'] = "03051636454130100103",
        ['1'] = "1526 2620 1030",
        ['2'] = "0516364544010040",
        ['3'] = "0516364544334241301001 2333",
        ['4'] = "3036 260242",
        ['5'] = "4606043443413000",
        ['6'] = "36160501103041433404",
        ['7'] = "0646 4610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605031242",
        ['$'] = "4515041333423101 2026",
        ['>'] = "164310",
        ['<'] = "360330",
        ['-'] = "1333",
        [' '] = string.Empty,
    };

    /// <summary>How wide a text is at a height.</summary>
    public static float Width(string text, float height) =>
        ((text.Length - 1) * Advance + GlyphWidth) * height / GridHeight;

    /// <summary>
    /// Writes a line of flat letters about a centre, to be read by somebody who looks along +Z. The
    /// <paramref name="weight"/> is the stroke's share of the height.
    /// </summary>
    public static void Write(
        this MeshBuilder model, string text, Vector3 center, float height, Paint paint, float weight = 0.19f)
    {
        var unit = height / GridHeight;
        var origin = center - new Vector3(Width(text, height) / 2, height / 2, 0);
        foreach (var letter in text)
        {
            foreach (var stroke in Glyphs[letter].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var points = new Vector3[stroke.Length / 2];
                for (var i = 0; i < points.Length; i++)
                {
                    points[i] = origin + new Vector3(stroke[2 * i] - '0', stroke[2 * i + 1] - '0', 0) * unit;
                }

                Stroke(model, points, weight * height / 2, paint);
            }

            origin.X += Advance * unit;
        }
    }

    private static void Stroke(MeshBuilder model, Vector3[] points, float halfWidth, Paint paint)
    {
        const float SharpestMitre = 0.7f;
        var rows = new Vector3[points.Length][];
        var last = points.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            var before = Vector3.Normalize(points[Math.Max(i, 1)] - points[Math.Max(i, 1) - 1]);
            var after = Vector3.Normalize(points[Math.Min(i + 1, last)] - points[Math.Min(i + 1, last) - 1]);
            var mitre = MathF.Max(1 + Vector3.Dot(before, after), SharpestMitre);
            var left = Vector3.Cross(Vector3.Forward, before + after) * (halfWidth / mitre);

            // A straight end reaches past its point to square off a corner; a slanted one would stick out.
            var reach = after.X == 0 || after.Y == 0 ? halfWidth : halfWidth * 0.3f;
            var overhang = after * reach * (i == 0 ? -1 : i == last ? 1 : 0);
            rows[i] = [points[i] + overhang + left, points[i] + overhang - left];
        }

        model.Sheet(rows, (_, _) => paint);
    }
}
