/*
 * Plays the store's referrer service: a caller connects, waits for the response code, reads the
 * referrer and disconnects.
 */
namespace Pelorix.Outside;

/// <summary>Answers as an organic install, from a thread of its own.</summary>
public sealed class LocalInstallReferrer : StandIn, IInstallReferrer
{
    public int ResponseCode { get; set; }

    public string? Referrer { get; set; } = "utm_source=desktop&utm_medium=organic";

    public bool IsConnected { get; private set; }

    public void StartConnection(Action<int> setupFinished)
    {
        ThrowIfFailing();
        IsConnected = true;
        // The connection is marked open first, whatever the code, so the callback can read the
        // referrer at once.
        AnswerFromOwnThread(() => setupFinished(ResponseCode));
    }

    public string? GetInstallReferrer()
    {
        ThrowIfFailing();
        return IsConnected ? Referrer : throw new InvalidOperationException("The service is not connected.");
    }

    public void EndConnection() => IsConnected = false;
}
