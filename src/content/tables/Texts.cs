namespace Pelorix.Content;

/// <summary>The table of all texts that the content authors, texts.csv.</summary>
public static class Texts
{
    private static readonly Lazy<List<string[]>> Rows = new(() =>
    {
        using var table = new StreamReader(typeof(Texts).Assembly.GetManifestResourceStream("texts.csv")!);
        return TextTable.Read(table.ReadToEnd());
    });

    /// <summary>A copy of the table for one running game.</summary>
    public static LocalizationData Load()
    {
        var data = new LocalizationData();
        data.Replace(Rows.Value);
        return data;
    }

    /// <summary>The text with which a screen is built; the id itself when the table lacks it.</summary>
    public static string English(string id) => Rows.Value.Find(row => row[0] == id)?[1] ?? id;
}
