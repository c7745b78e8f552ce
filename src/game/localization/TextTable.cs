using nietras.SeparatedValues;

namespace Pelorix.Game;

/// <summary>Reads and writes the text table: a header, then an id and a text for each language in every row.</summary>
public static class TextTable
{
    private static readonly string[] Header = ["id", .. Enum.GetNames<CodeLocalization>()];

    /// <summary>The rows below the header. Empty lines are passed over.</summary>
    /// <exception cref="FormatException">The table is empty, or a line is at fault; the message says which.</exception>
    public static List<string[]> Read(string csv)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(csv.TrimStart('\uFEFF'));
        List<string[]> rows = [];
        Dictionary<string, int> lineOfId = [];
        foreach (var row in reader)
        {
            if (row.RowIndex == 0 || row.Span.Trim(", ").IsEmpty)
            {
                continue;
            }

            var line = row.LineNumberFrom;
            if (row.Span.Count('"') % 2 == 1)
            {
                throw new FormatException($"Line {line} opens a quote that is never closed.");
            }

            if (row.ColCount < Header.Length)
            {
                throw new FormatException($"Line {line} has {row.ColCount} of the {Header.Length} fields.");
            }

            var fields = row[..Header.Length].ToStringsArray();
            if (!lineOfId.TryAdd(fields[0], line))
            {
                throw new FormatException($"Line {line} repeats the id '{fields[0]}' of line {lineOfId[fields[0]]}.");
            }

            rows.Add(Array.ConvertAll(fields, field => field.ReplaceLineEndings("\n")));
        }

        return rows.Count > 0 ? rows : throw new FormatException("The table holds no texts.");
    }

    public static string Write(LocalizationData data)
    {
        var rows = data.listLocalization[0].texts.Select((first, row) =>
            data.listLocalization.Select(language => language.texts[row].text).Prepend(first.id));
        return string.Concat(rows.Prepend(Header).Select(fields => CsvSaver.JoinFields(fields) + "\n"));
    }
}
