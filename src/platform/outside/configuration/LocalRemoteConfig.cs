/*
 * Serves configuration in two stages, each with its own table. Fetch reads the served file into a
 * pending table, and GetValue does not see it until Activate makes it the active one and writes it
 * to disk. The next launch loads that copy on first use, so values last without a new fetch.
 */
using System.Text.Json;

namespace Pelorix.Outside;

/// <summary>Serves a file in the data folder as the remote configuration. No file is an empty configuration.</summary>
public sealed class LocalRemoteConfig(string dataFolder) : StandIn, IRemoteConfig
{
    private const int MaxFileBytes = 8 << 20;

    private readonly string activePath = Path.Combine(dataFolder, "remote-config.active.json");
    private Dictionary<string, string>? fetched;
    private Dictionary<string, string>? active;

    /// <summary>The file that plays the server.</summary>
    public string ServedPath { get; } = Path.Combine(dataFolder, "remote-config.json");

    private Dictionary<string, string> Active => active ??= Read(activePath) ?? [];

    public void Fetch(Action<bool> done) => Answer(() =>
    {
        // A missing file gives an empty table and counts as success. An unusable file or a set
        // Failure gives null, which also drops an earlier fetch that was not activated.
        fetched = Failure is null ? Read(ServedPath) : null;
        done(fetched is not null);
    });

    public void Activate(Action done)
    {
        // Order counts here: the same pairs in another order are written again, though no value
        // changes.
        if (fetched is not null && !fetched.SequenceEqual(Active))
        {
            active = fetched;
            DataFile.Write(activePath, Json.Write(active));
        }

        Courier.Deliver(0f, done);
    }

    public string GetValue(string key) => Active.GetValueOrDefault(key, "");

    /// <summary>The file's keys and values, or null when it is not a JSON object.</summary>
    private static Dictionary<string, string>? Read(string path)
    {
        if (!Path.Exists(path))
        {
            return [];
        }

        try
        {
            if (new FileInfo(path).Length > MaxFileBytes)
            {
                throw new JsonException($"It is larger than {MaxFileBytes} bytes.");
            }

            return Parse(File.ReadAllText(path));
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || exception.IsDiskFault())
        {
            // The parser counts lines from 0, and editors from 1.
            var place = exception is JsonException { LineNumber: { } line } ? $" at line {line + 1}" : "";
            // The parser's message ends with its own position, counted from 0; it is cut so that
            // the log names one line number.
            var reason = exception.Message.Split(" LineNumber:")[0];
            Log.Warning($"{Path.GetFileName(path)} cannot be used{place}: {reason}");
            return null;
        }
    }

    private static Dictionary<string, string> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("It must hold one JSON object of keys and values.");
        }

        var values = new Dictionary<string, string>();
        foreach (JsonProperty key in document.RootElement.EnumerateObject())
        {
            JsonElement value = key.Value;
            // Values other than strings keep their JSON text: 1.50 stays "1.50" and null becomes
            // "null". A repeated key keeps its last value.
            values[key.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
        }

        return values;
    }
}
