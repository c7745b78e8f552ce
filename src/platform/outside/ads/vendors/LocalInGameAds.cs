namespace Pelorix.Outside;

/// <summary>Stands in for the in-game advertising SDK. Each <see cref="LocalBillboard"/> loads its own ad.</summary>
public sealed class LocalInGameAds : IInGameAds
{
    public event Action<InGameAdEvent, string>? EventRaised;

    public bool IsStarted { get; private set; }

    public void Init() => IsStarted = true;

    public void Raise(InGameAdEvent what, string subject) => EventRaised?.Invoke(what, subject);
}
