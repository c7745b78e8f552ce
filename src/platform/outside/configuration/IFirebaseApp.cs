namespace Pelorix.Outside;

/// <summary>What the remote configuration and the analytics both need in order to run.</summary>
public interface IFirebaseApp
{
    /// <summary>Answers on the main thread: null when the services can run, else the reason why not.</summary>
    void CheckDependencies(Action<string?> done);
}
