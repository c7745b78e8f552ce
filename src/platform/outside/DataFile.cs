namespace Pelorix.Outside;

/// <summary>The stand-ins' small files. None of them is worth stopping the game for.</summary>
internal static class DataFile
{
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>The file's text, or null when it is missing or cannot be read.</summary>
    public static string? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return null;
        }
    }

    /// <summary>Replaces the file whole or not at all.</summary>
    public static void Write(string path, string text)
    {
        string draft = path + ".tmp";
        try
        {
            File.WriteAllText(draft, text);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be written: {failure.Message}");
        }
    }
}
