namespace Pelorix.Outside;

/// <summary>The local services depend on nothing, so the check passes unless it is told to fail.</summary>
public sealed class LocalFirebaseApp : StandIn, IFirebaseApp
{
    public void CheckDependencies(Action<string?> done) => Answer(() => done(Failure));
}
