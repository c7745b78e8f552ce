/*
 * Logs each outcome of the start-up that the base class drives, and each pause and return of the
 * game.
 */
namespace Pelorix.Services;

/// <summary>The Facebook start-up that logs its every step.</summary>
public sealed class facebook : FacebookStartUp
{
    protected override void OnAlreadyStarted() => Log.Info("succeed to Initialize the Facebook SDK from init ");

    protected override void OnStarted() => Log.Info("succeed to Initialize the Facebook SDK");

    protected override void OnStartFailed() => Log.Info("Failed to Initialize the Facebook SDK");

    protected override void OnGameShown(bool isGameShown)
    {
        // The base sets the time scale, so the pausing depends on this call.
        base.OnGameShown(isGameShown);
        Log.Info(isGameShown ? "Unpause for Facebook SDK" : "pause for Facebook SDK");
    }
}
