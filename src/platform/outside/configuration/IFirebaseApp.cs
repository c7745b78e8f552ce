namespace Pelorix.Outside;

/// <summary>What the remote configuration and the analytics both need in order to run.</summary>
public interface IFirebaseApp
{
    /// <summary>Checks that the services can run on this device, and answers on the main thread.</summary>
    void CheckDependencies(Action<DependencyCheck> done);
}

/// <summary>What the check came to: it threw, it was cancelled, or it names the state of the services.</summary>
public sealed record DependencyCheck(string Status, Exception? Fault = null, bool Canceled = false)
{
    /// <summary>The one status under which the services run.</summary>
    public const string Available = "Available";

    public bool Passed => Fault is null && !Canceled && Status == Available;
}
