namespace Pelorix.Outside;

/// <summary>The remote configuration: a flat table of texts. Answers arrive on the main thread.</summary>
public interface IRemoteConfig
{
    /// <summary>Asks the server, never a cache, for the current values and answers whether that succeeded.</summary>
    void Fetch(Action<bool> done);

    /// <summary>Makes the fetched values the active ones, for this launch and the next.</summary>
    void Activate(Action done);

    /// <summary>The active value of a key; empty when there is no such key.</summary>
    string GetValue(string key);
}
