/*
 * Reports the launch at once when the SDK is already initialized, and otherwise initializes it and
 * lets InitCallback choose between OnStarted and OnStartFailed.
 */
namespace Pelorix.Services;

/// <summary>Starts Facebook's SDK, reports the launch, and pauses the game while the SDK covers it.</summary>
public abstract class FacebookStartUp : Component
{
    protected static IFacebook Sdk => OutsideServices.Current.Facebook;

    protected override void OnCreate()
    {
        if (Sdk.IsInitialized)
        {
            Sdk.ActivateApp();
            OnAlreadyStarted();
        }
        else
        {
            Sdk.Initialize(InitCallback, OnGameShown);
        }
    }

    protected virtual void OnAlreadyStarted()
    {
    }

    protected abstract void OnStarted();

    protected abstract void OnStartFailed();

    /// <summary>
    /// An override must call this base method, or game time runs on while the SDK covers the game.
    /// </summary>
    protected virtual void OnGameShown(bool isGameShown) => Time.Scale = isGameShown ? 1f : 0f;

    private void InitCallback()
    {
        // The callback brings no result, so the outcome is read from the SDK.
        if (Sdk.IsInitialized)
        {
            Sdk.ActivateApp();
            OnStarted();
        }
        else
        {
            OnStartFailed();
        }
    }
}
