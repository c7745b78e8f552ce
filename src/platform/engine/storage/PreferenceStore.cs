/*
 * Holds the values in a dictionary and raises a revision number with each real change. EndFrame
 * starts a write when that number differs from the file's last written one, on a task where the
 * host uses threads. Save writes on the calling thread.
 */
namespace Pelorix.Engine;

/// <summary>The preferences in memory, and the decision of when to write them.</summary>
internal sealed class PreferenceStore
{
    private const double RetrySeconds = 5;

    private readonly Dictionary<string, object> values;
    private readonly PreferenceFile file;
    private readonly bool usesThreads;
    private Task backgroundWrite = Task.CompletedTask;
    private double nextRetryAt;
    private int revision;

    public PreferenceStore(Host host)
    {
        usesThreads = host.UsesThreads;
        file = new PreferenceFile(host);
        values = file.Read(out var wasUnreadable);
        // Starting at 1 against the file's written revision of 0 makes the first EndFrame write,
        // even if nothing was set.
        revision = wasUnreadable ? 1 : 0;
    }

    public object? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (!value.Equals(Find(key)))
        {
            values[key] = value;
            revision++;
        }
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
        {
            revision++;
        }
    }

    public void Save() => file.Write(values, revision);

    /// <summary>Writes what has changed, as it stands between two frames.</summary>
    public void EndFrame(double realNow)
    {
        // A failed write begun at 12 s is tried again from 17 s; after a good one, changes needn't
        // wait.
        if (revision == file.WrittenRevision || !backgroundWrite.IsCompleted || file.IsFailing && realNow < nextRetryAt)
        {
            return;
        }

        nextRetryAt = realNow + RetrySeconds;
        if (usesThreads)
        {
            // The copy lets later frames change the values while the task serializes.
            SaveInBackground(new Dictionary<string, object>(values), revision);
        }
        else
        {
            Save();
        }
    }

    private void SaveInBackground(Dictionary<string, object> snapshot, int itsRevision) =>
        backgroundWrite = Task.Run(() => file.Write(snapshot, itsRevision));
}
