namespace Pelorix.Engine;

internal sealed class PreferenceStore
{
    private readonly Dictionary<string, object> values = [];

    public object? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value) => values[key] = value;

    public void Delete(string key) => values.Remove(key);

    public void Save() { } // TODO: unfinished
}
