using System.Text.Json;

namespace Pelorix.Engine;

/// <summary>
/// The preferences on disk: one flat JSON object, with a spare copy of the last good state beside it.
/// </summary>
internal sealed class PreferenceFile(Host host)
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string path = Path.Combine(host.DataFolder, "prefs.json");
    private readonly string sparePath = Path.Combine(host.DataFolder, "prefs.spare.json");
    private readonly Lock writing = new();
    private volatile bool isFailing;
    private volatile int writtenRevision;
    private bool mustSetAside;

    /// <summary>Whether the spare held a state to go on from where the file could not be read.</summary>
    private bool isSpareGood;

    /// <summary>Whether the last write went wrong.</summary>
    public bool IsFailing => isFailing;

    public int WrittenRevision => writtenRevision;

    /// <summary>
    /// Numbers come as doubles and texts as strings; anything else is carried along untouched. Where the file is
    /// unreadable, or gone while its spare is still there, the spare's state is taken and is to be written back.
    /// </summary>
    public Dictionary<string, object> Read(out bool wasUnreadable)
    {
        var isThere = File.Exists(path);
        var values = isThere ? TryRead(path) : null;
        mustSetAside = isThere && values is null;
        wasUnreadable = values is null && (isThere || File.Exists(sparePath));
        var spare = values is null && File.Exists(sparePath) ? TryRead(sparePath) : null;
        isSpareGood = spare is not null;
        return values ?? spare ?? [];
    }

    /// <summary>Any thread may call. A state older than the one on disk is dropped.</summary>
    public void Write(Dictionary<string, object> values, int revision)
    {
        lock (writing)
        {
            if (revision <= writtenRevision)
            {
                return;
            }

            try
            {
                Directory.CreateDirectory(host.DataFolder);
                var json = JsonSerializer.SerializeToUtf8Bytes(values, Format);

                // The good state takes the unreadable file's place in one step, and a file stays under the usual
                // name throughout: a missing one would read as a new player's.
                var aside = mustSetAside && File.Exists(path) ? FreeNameAside() : null;
                AtomicFile.Write(path, json, keepOldAs: aside);
                mustSetAside = false;
                if (aside is not null)
                {
                    Report($"The unreadable file is kept as {Path.GetFileName(aside)}; " + (isSpareGood
                        ? "the game goes on from the last good copy."
                        : "its spare could not be read either, so the game starts afresh."));
                }

                AtomicFile.Write(sparePath, json, flush: false);
                writtenRevision = revision;
                isFailing = false;
            }
            catch (Exception exception) when (exception.IsDiskFault())
            {
                if (!isFailing)
                {
                    Report($"Progress cannot be saved just now, and will be as soon as it can: {exception.Message}");
                }

                isFailing = true;
            }
        }
    }

    private static object Convert(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => value,
    };

    private Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file))
                ?? throw new JsonException("It holds no object.");
            return members.ToDictionary(member => member.Key, member => Convert(member.Value));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException
            || exception.IsDiskFault())
        {
            Report($"{Path.GetFileName(file)} cannot be read: {exception.Message}");
            return null;
        }
    }

    private string FreeNameAside() => Enumerable.InfiniteSequence(1, 1)
        .Select(number => Path.Combine(host.DataFolder, $"prefs.unreadable-{number}.json"))
        .First(candidate => !File.Exists(candidate));

    private void Report(string text) => host.WriteLog(new LogLine(LogLevel.Error, "[Prefs] " + text));
}
