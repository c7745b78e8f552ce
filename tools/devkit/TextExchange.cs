namespace Pelorix.Devkit;

/// <summary>Trades the game's texts with translators: in from a shared spreadsheet, and out as a CSV file.</summary>
internal static class TextExchange
{
    /// <summary>The table that the game is built with, from the project's root.</summary>
    public const string ProjectTable = "src/content/tables/texts.csv";

    /// <summary>Replaces a table with a sheet's rows. A sheet that is at fault leaves the table as it was.</summary>
    /// <param name="host">The spreadsheet service's scheme and host.</param>
    public static int Import(string host, string sheet, string table) => Run(Path.GetTempPath(), texts =>
    {
        (texts.sheetHost, texts.googleSheetID) = (host, sheet);
        var download = texts.GetDataFromURL();
        while (download.IsRunning)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Time.StepLength));
            Runtime.Current.Tick(Time.StepLength);
        }

        if (texts.IsImported)
        {
            File.WriteAllText(table, TextTable.Write(texts.data));
        }

        return texts.IsImported;
    });

    /// <summary>Writes the English texts to localization.csv in a folder.</summary>
    public static int Export(string folder) => Run(folder, texts =>
    {
        Directory.CreateDirectory(folder);
        texts.SaveCVS();
        return true;
    });

    private static int Run(string dataFolder, Func<LocalizationManager, bool> work)
    {
        var host = new Host
        {
            Calendar = TimeProvider.System,
            Seed = 0,
            DataFolder = dataFolder,
            WriteLog = line => (line.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line.Text),
            UsesThreads = false,
        };
        using var game = new Runtime(host, new Catalog());
        var texts = Scenes.Spawn(new SceneObject("Texts")).Add(new LocalizationManager { data = Texts.Load() });
        try
        {
            return work(texts) ? 0 : 1;
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            Log.Error(exception.Message);
            return 1;
        }
    }
}
