namespace KolvuSDK;

/// <summary>The test-device log of one format of one SDK: every line begins with the same "[SDK] Tag: ".</summary>
public sealed class AdLog(string prefix)
{
    public static AdLog Admob(string tag) => new($"[AdmobSDK] {tag}: ");

    public static AdLog Max(string tag) => new($"[MaxSDK] {tag}: ");

    public void Info(string text) => DebugManager.Log(prefix + text);

    /// <summary>Says why something is not done, and answers false.</summary>
    public bool Refuse(string reason)
    {
        Info(reason);
        return false;
    }

    public void Warning(string text) => DebugManager.LogWarning(prefix + text);

    public void Error(string text) => DebugManager.LogError(prefix + text);
}
