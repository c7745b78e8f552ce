namespace TamvoScripts;

/// <summary>The tags that the rules look for on a collider's object.</summary>
public static class Tags
{
    /// <summary>The frame of the player's bike.</summary>
    public const string Player = "Player";

    /// <summary>Ramps and landings: hitting one is never a crash.</summary>
    public const string Jump = "jump";

    public const string Ads = "ads";

    public const string Ignore = "ignore";

    /// <summary>Whether the crash and stuck detectors pass over an object.</summary>
    public static bool IsHarmless(SceneObject thing) => thing.Tag is Ads or Ignore or Jump;
}
