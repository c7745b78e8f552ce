namespace Pelorix.Outside;

/// <summary>Writes activations to the journal. A login covers the game for as long as its answer takes.</summary>
public sealed class LocalFacebook(AnalyticsJournal journal) : StandIn, IFacebook
{
    public const string Outlet = "facebook";

    private Action<bool>? gameShown;

    public bool IsInitialized { get; private set; }

    public string? UserId { get; private set; }

    /// <summary>The user who accepts a login. Without one it is cancelled.</summary>
    public string? Account { get; set; }

    public void Initialize(Action done, Action<bool> gameShown)
    {
        this.gameShown = gameShown;
        Answer(() =>
        {
            IsInitialized = Failure is null;
            done();
        });
    }

    public void ActivateApp() => journal.Append(Outlet, "activate_app");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action done)
    {
        gameShown?.Invoke(false);
        Answer(() =>
        {
            UserId = Failure is null ? Account : null;
            gameShown?.Invoke(true);
            done();
        });
    }
}
