namespace Pelorix.Game;

/// <summary>All texts in all languages, with lookup tables for the loaded language and for the default one.</summary>
public sealed class LocalizationData
{
    private const string ExportFile = "localization.csv";

    public List<LocalizationInfo> listLocalization =
        [.. Enum.GetValues<CodeLocalization>().Select(code => new LocalizationInfo { code = code })];

    public LocalizationInfo? currentLocalization;

    /// <summary>The language that stands in when the loaded one lacks a text.</summary>
    public CodeLocalization defaultCode;

    public CodeLocalization idCode;
    public Dictionary<string, LocalizationText>? dicData;
    public Dictionary<string, LocalizationText>? dicDataDefault;

    public void InitDefault() => dicDataDefault = ById(GetLocalization(defaultCode));

    public void LoadLocalization(CodeLocalization code)
    {
        idCode = code;
        currentLocalization = GetLocalization(code);
        dicData = ById(currentLocalization);
    }

    public LocalizationInfo? GetLocalization(CodeLocalization code) => listLocalization.Find(info => info.code == code);

    public LocalizationText? GetTextLocalization(string id) =>
        dicData?.GetValueOrDefault(id) ?? dicDataDefault?.GetValueOrDefault(id);

    /// <summary>Puts these rows in the place of all texts. The lookup tables follow when they are next built.</summary>
    public void Replace(IEnumerable<string[]> rows)
    {
        ResetData();
        foreach (var row in rows)
        {
            AddDataLocalization(row);
        }
    }

    public void ResetData() => listLocalization.ForEach(info => info.texts.Clear());

    /// <summary>Adds one row of the table: an id, then its text in each language.</summary>
    public void AddDataLocalization(string[] content)
    {
        for (var language = 0; language < listLocalization.Count; language++)
        {
            var text = new LocalizationText { id = content[0], text = content[language + 1] };
            listLocalization[language].texts.Add(text);
        }
    }

    /// <summary>Writes the default language to the data folder, for translators.</summary>
    public void SaveDataCSV()
    {
        if (dicDataDefault is null)
        {
            return;
        }

        InitDefault();
        if (dicDataDefault.Count > 0)
        {
            CsvSaver.SaveToCSV([.. dicDataDefault.Values], ExportFile);
            Log.Info($"File saved to: {Runtime.Current.Host.DataFolder}/{ExportFile}");
        }
    }

    /// <summary>Keeps nothing: the texts live in the game's table, and an import lasts until the game ends.</summary>
    public void SaveData()
    {
    }

    private static Dictionary<string, LocalizationText> ById(LocalizationInfo? language) =>
        language?.texts.ToDictionary(text => text.id) ?? [];
}

/// <summary>The texts of one language.</summary>
public sealed class LocalizationInfo
{
    public CodeLocalization code;
    public List<LocalizationText> texts = [];
}

/// <summary>One text in one language. Its fields are the columns of the export.</summary>
public sealed class LocalizationText
{
    public required string id;

    /// <summary>Always 0: one typeface serves all three languages.</summary>
    public int idFont;

    public required string text;
}
