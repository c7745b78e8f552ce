namespace Pelorix.Services;

/// <summary>The Facebook start-up that also offers a login, for a button to call.</summary>
public sealed class FacebookManager : FacebookStartUp
{
    public void FacebookLogin() => Sdk.LogInWithReadPermissions(["public_profile", "email"], AuthCallback);

    protected override void OnStarted() => Log.Info("Facebook SDK Initialized Successfully");

    protected override void OnStartFailed() => Log.Error("Failed to Initialize the Facebook SDK");

    private static void AuthCallback() =>
        Log.Info(Sdk.UserId is { } id ? $"User logged in successfully. UserID: {id}" : "User cancelled login");
}
