using System.Buffers;
using System.Text;

namespace Pelorix.Desktop;

/// <summary>
/// This launch's game.log, with the previous launch's kept beside it. A failing disk ends the log, and the terminal is
/// told.
/// </summary>
internal sealed class GameLog : IDisposable
{
    // A fault that repeats in every frame must not fill the disk.
    private const long MaxBytes = 4 << 20;

    /// <summary>All of them lie below U+00A0.</summary>
    private static readonly SearchValues<char> ControlCharacters =
        SearchValues.Create([.. Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(char.IsControl)]);

    private readonly Lock writing = new();
    private readonly string folder;
    private FileStream? file;

    public GameLog(string folder)
    {
        this.folder = folder;
        var path = Path.Combine(folder, "game.log");
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);
            }

            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            GiveUp();
        }
    }

    public void Write(LogLine line)
    {
        var text = FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} {line.Level} {Indented(line.Text)}\n");
        lock (writing)
        {
            try
            {
                if (file is { Position: < MaxBytes })
                {
                    file.Write(Encoding.UTF8.GetBytes(text));
                }
            }
            catch (Exception exception) when (exception.IsDiskFault())
            {
                GiveUp();
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>
    /// Lines go on indented, and other control characters become spaces: a text from outside (a link, a web page)
    /// must not be able to write a line that reads as the game's own.
    /// </summary>
    internal static string Indented(string text)
    {
        if (!text.AsSpan().ContainsAny(ControlCharacters))
        {
            return text;
        }

        var lines = text.ReplaceLineEndings("\n").Split('\n');
        return string.Join("\n    ", lines.Select(line => new string([.. line.Select(Spaced)])));

        static char Spaced(char each) => char.IsControl(each) ? ' ' : each;
    }

    private void GiveUp()
    {
        Dispose();
        Console.Error.WriteLine($"Pelorix cannot write to {folder}, so progress may not be saved.");
    }
}
