namespace Pelorix.Ads;

/// <summary>The rule of one placement.</summary>
public sealed class StructInfoAds
{
    public bool IsShow { get; set; }

    /// <summary>The least seconds of game time since the last interstitial ended.</summary>
    public float TimeShow { get; set; }

    /// <summary>Show a short native ad, without the countdown, in place of an interstitial.</summary>
    public bool IsShort { get; set; }

    /// <summary>The full-screen ladder to walk, unless the placement has a scenario rotation.</summary>
    public int TypeCustom { get; set; } = AdsScenario.NoCustomType;
}

/// <summary>A rule set: the banner's rule, and the other placements' by their <see cref="AdsPos"/> names.</summary>
public sealed class StructAdsConfig
{
    public StructInfoAds? ConfigBanner { get; set; } = new();

    public Dictionary<string, StructInfoAds?>? StructAds { get; set; } = [];
}

/// <summary>Rule sets by launch number ("1", "2", ...), or "default".</summary>
public sealed class SessionAdsConfig
{
    public Dictionary<string, StructAdsConfig?>? SessionAds { get; set; } = [];
}
