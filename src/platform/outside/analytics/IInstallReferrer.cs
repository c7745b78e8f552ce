namespace Pelorix.Outside;

/// <summary>The store's record of the link that led to the install. Any call may throw.</summary>
public interface IInstallReferrer
{
    /// <summary>Connects. The response code (0 connected, 2 not supported) arrives on another thread.</summary>
    void StartConnection(Action<int> setupFinished);

    /// <summary>The referrer's query text, or null when the store has no details.</summary>
    string? GetInstallReferrer();

    void EndConnection();
}
