namespace Pelorix.Engine;

/// <summary>Whether a renderer casts a shadow, and whether it is seen itself.</summary>
public enum ShadowMode
{
    /// <summary>Seen, and casts a shadow.</summary>
    On,

    /// <summary>Seen without a shadow: right for the ground, and for anything flat or tiny.</summary>
    Off,

    /// <summary>Unseen, but casts a shadow.</summary>
    ShadowsOnly,
}
