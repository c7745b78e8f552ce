using System.Text;

namespace Pelorix.Outside;

/// <summary>The stand-ins' small files. None of them is worth stopping the game for.</summary>
internal static class DataFile
{
    /// <summary>The file's text, or null when it is missing or cannot be read.</summary>
    public static string? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            return null;
        }
    }

    /// <summary>Replaces the file whole or not at all.</summary>
    public static void Write(string path, string text)
    {
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(text), flush: false);
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be written: {exception.Message}");
        }
    }
}
