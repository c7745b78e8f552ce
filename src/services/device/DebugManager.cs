namespace Pelorix.Services;

/// <summary>The diagnostic log. It prints only on the test device, whose id is the remote key "deviceID".</summary>
public sealed class DebugManager : Component
{
    public static DebugManager? Instance => Singleton<DebugManager>.Current;

    private static string LocalDeviceID => OutsideServices.Current.Device.UniqueId;

    public static void Log(object? message) => Print(Engine.Log.Info, message);

    public static void LogWarning(object? message) => Print(Engine.Log.Warning, message);

    public static void LogError(object? message) => Print(Engine.Log.Error, message);

    public static bool IsDebugAllowed() => IsAllowed();

    public bool CheckDeviceID() => IsAllowed();

    protected override void OnCreate()
    {
        Singleton<DebugManager>.Current = this;

        // Not gated: this is where a tester finds the value that opens the gate.
        Engine.Log.Info($"[DEVICE_ID] {LocalDeviceID}");
    }

    /// <summary>Case counts: the id is compared character for character.</summary>
    private static bool IsAllowed() =>
        FirebaseManager.instance?.deviceID is { Length: > 0 } testDevice && testDevice == LocalDeviceID;

    private static void Print(Action<string> write, object? message)
    {
        if (IsAllowed())
        {
            write($"{message}");
        }
    }
}
