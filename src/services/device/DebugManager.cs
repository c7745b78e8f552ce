namespace Pelorix.Services;

/// <summary>The diagnostic log. It prints only on the test device, whose id is the remote key "deviceID".</summary>
public sealed class DebugManager : Component
{
    public static DebugManager? Instance => Singleton<DebugManager>.Current;

    /// <summary>What <see cref="deviceID"/> holds, for the checks that may come before the object is made.</summary>
    private static string cachedDeviceID = "";

    /// <summary>This device's identifier, read when the object is made.</summary>
    public string deviceID = "";

    /// <summary>Read from the device by the first check that comes before the object.</summary>
    private static string LocalDeviceID => cachedDeviceID is { Length: > 0 } known
        ? known
        : cachedDeviceID = OutsideServices.Current.Device.UniqueId;

    public static void Log(object? message) => Print(Engine.Log.Info, message);

    public static void LogWarning(object? message) => Print(Engine.Log.Warning, message);

    public static void LogError(object? message) => Print(Engine.Log.Error, message);

    public static bool IsDebugAllowed() => IsAllowed();

    public bool CheckDeviceID() => IsAllowed();

    protected override void OnCreate()
    {
        Singleton<DebugManager>.Current = this;
        deviceID = cachedDeviceID = OutsideServices.Current.Device.UniqueId;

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
