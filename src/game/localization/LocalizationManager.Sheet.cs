namespace Pelorix.Game;

// The developers' way of trading texts with translators. The game itself never calls it.
public sealed partial class LocalizationManager
{
    public string googleSheetID = "ID_SHEET";

    /// <summary>The spreadsheet service's scheme and host.</summary>
    public string sheetHost = "";

    /// <summary>Whether the last import replaced the texts.</summary>
    public bool IsImported { get; private set; }

    public Routine GetDataFromURL() => StartRoutine(Download());

    /// <summary>
    /// Replaces all texts with a table's, or reports what is wrong with it and leaves them as they were.
    /// </summary>
    public void ParseCSV(string csvData)
    {
        IsImported = false;
        try
        {
            data.Replace(TextTable.Read(csvData));
            IsImported = true;
            Log.Info("Done GetData");
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException)
        {
            Log.Error("Error: " + exception.Message);
        }
    }

    public void SaveCVS() => data.SaveDataCSV();

    private static async Task<string> Get(string url)
    {
        using var client = new HttpClient();
        return await client.GetStringAsync(url).ConfigureAwait(false);
    }

    private IEnumerable<Wait> Download()
    {
        IsImported = false;
        Log.Info("Load Data From Sheet Google!...");
        var sheet = Uri.EscapeDataString(googleSheetID);
        var download = Get($"{sheetHost.TrimEnd('/')}/spreadsheets/d/{sheet}/export?format=csv");
        yield return Wait.Until(() => download.IsCompleted);

        if (!download.IsCompletedSuccessfully)
        {
            Log.Error("Error: " + (download.Exception?.InnerException?.Message ?? "The request timed out."));
            yield break;
        }

        Log.Info("Download Done Data From Sheet Google!...");
        Log.Info("Start Convert Data!!");
        ParseCSV(download.Result);
    }
}
