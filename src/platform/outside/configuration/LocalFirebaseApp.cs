namespace Pelorix.Outside;

/// <summary>The local services depend on nothing, so the check passes unless it is told otherwise.</summary>
public sealed class LocalFirebaseApp : StandIn, IFirebaseApp
{
    /// <summary>The state that the check reports when it neither throws nor is cancelled.</summary>
    public string Status { get; set; } = DependencyCheck.Available;

    /// <summary>While set, the check is cancelled.</summary>
    public bool Canceled { get; set; }

    /// <summary>A <see cref="StandIn.Failure"/> throws from within the check, as a task that faulted does.</summary>
    public void CheckDependencies(Action<DependencyCheck> done) => Answer(() => done(new(
        Status,
        Failure is null ? null : new AggregateException(new InvalidOperationException(Failure)),
        Canceled)));
}
