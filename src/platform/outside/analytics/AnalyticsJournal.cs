using System.Text;
using System.Threading.Channels;

namespace Pelorix.Outside;

/// <summary>
/// Appends what the analytics outlets are told to a file, one JSON object a line, off the main thread where the host
/// allows threads. A full file is set aside in place of the previous one. A line that cannot be written is lost, and
/// the game never hears of it.
/// </summary>
public sealed class AnalyticsJournal : IDisposable
{
    /// <summary>The size at which the file is set aside.</summary>
    public const int MaxFileBytes = 1 << 20;

    private const int MaxWaitingRecords = 4096;
    private const int MaxRecordsPerWrite = 64;

    private static readonly TimeSpan LastWriteTimeout = TimeSpan.FromSeconds(2);

    /// <summary>A text cut to length may end in half a character, which the default encoding refuses.</summary>
    private static readonly UTF8Encoding Lenient = new();

    private readonly Channel<AnalyticsRecord> waiting = Channel.CreateBounded<AnalyticsRecord>(MaxWaitingRecords);
    private readonly string previousPath;
    private readonly bool inBackground;
    private readonly Task writer;

    /// <summary>Whether the file may still end in half a line, left by a launch that was killed mid-write.</summary>
    private bool mayEndMidLine = true;

    /// <param name="inBackground">Whether a thread of its own writes, or each line is written on the spot.</param>
    public AnalyticsJournal(string dataFolder, bool inBackground)
    {
        FilePath = Path.Combine(dataFolder, "analytics.jsonl");
        previousPath = Path.Combine(dataFolder, "analytics.previous.jsonl");
        this.inBackground = inBackground;
        writer = inBackground ? WriteUntilClosed() : Task.CompletedTask;
    }

    /// <summary>Raised on the main thread for each record, before it is written.</summary>
    public event Action<AnalyticsRecord>? Recorded;

    public string FilePath { get; }

    public void Append(string outlet, string name, params EventParameter[] parameters)
    {
        var record = new AnalyticsRecord(Time.UtcNow, outlet, name, parameters);
        Recorded?.Invoke(record);
        if (inBackground)
        {
            waiting.Writer.TryWrite(record);
        }
        else
        {
            Write([ToLine(record)]);
        }
    }

    /// <summary>Writes what is still waiting.</summary>
    public void Dispose()
    {
        waiting.Writer.TryComplete();
        writer.Wait(LastWriteTimeout);
    }

    private static string ToLine(AnalyticsRecord record)
    {
        var parameters = new OrderedDictionary<string, object>();
        foreach (EventParameter parameter in record.Parameters)
        {
            parameters[parameter.Name] = parameter.Value;
        }

        return Json.Write(new { time = record.Time, outlet = record.Outlet, name = record.Name, parameters });
    }

    private async Task WriteUntilClosed()
    {
        var lines = new List<string>();
        while (await waiting.Reader.WaitToReadAsync().ConfigureAwait(false))
        {
            lines.Clear();
            while (lines.Count < MaxRecordsPerWrite && waiting.Reader.TryRead(out AnalyticsRecord? record))
            {
                lines.Add(ToLine(record));
            }

            Write(lines);
        }
    }

    private void Write(List<string> lines)
    {
        try
        {
            if (new FileInfo(FilePath) is { Exists: true, Length: >= MaxFileBytes })
            {
                File.Move(FilePath, previousPath, overwrite: true);
            }

            if (mayEndMidLine)
            {
                EndTheCutLine();
            }

            File.AppendAllLines(FilePath, lines, Lenient);
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            // The next lines try again: the disk may have room by then.
        }
    }

    /// <summary>Without its line ending, the cut line would swallow the first new one.</summary>
    private void EndTheCutLine()
    {
        using (var file = new FileStream(FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read))
        {
            if (file.Length > 0)
            {
                file.Seek(-1, SeekOrigin.End);
                if (file.ReadByte() != '\n')
                {
                    file.Write(Lenient.GetBytes(Environment.NewLine));
                }
            }
        }

        mayEndMidLine = false;
    }
}
