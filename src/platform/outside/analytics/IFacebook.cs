namespace Pelorix.Outside;

/// <summary>Facebook's SDK. Its answers arrive on the main thread.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <summary>The id of the user who is logged in, or null when nobody is.</summary>
    string? UserId { get; }

    /// <summary>Starts the SDK.</summary>
    /// <param name="done">Runs once, whether or not the SDK started.</param>
    /// <param name="gameShown">Told false when the SDK's interface covers the game, and true when it goes.</param>
    void Initialize(Action done, Action<bool> gameShown);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action done);
}
