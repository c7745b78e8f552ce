namespace KolvuSDK;

/// <summary>What the modes that show round after round have in common.</summary>
public abstract class NativeRounds
{
    public int RoundCount { get; set; } = 1;

    public int TimeDelayNext { get; set; } = 2;

    public int TimeShowClose { get; set; } = 5;
}

/// <summary>A presentation of one mediation network's ads.</summary>
public sealed class DataAdmobNAFATarget : NativeRounds
{
    public string? Network { get; set; }

    /// <summary>The most ads kept of this network; 0 or less sets no cap.</summary>
    public int MaxAdsPerNetwork { get; set; }
}

/// <summary>The presentation that takes an interstitial's place.</summary>
public sealed class DataAdmobNAFAMain : NativeRounds
{
    public int Layout { get; set; } = 1;

    /// <summary>One layout per round, separated by commas.</summary>
    public string LayoutPlan
    {
        get => field ?? "";
        set;
    }
}

/// <summary>The presentation that comes before or after an interstitial.</summary>
public sealed class DataAdmobNAFAChain : NativeRounds
{
    public bool NativeFirst { get; set; }

    /// <summary>0 leaves the choice to the bridge.</summary>
    public int Layout { get; set; }
}

/// <summary>The presentation of short placements, which have no countdown.</summary>
public sealed class DataAdmobNAFAShort : NativeRounds
{
    /// <summary>0 leaves the choice to the bridge.</summary>
    public int Layout { get; set; }
}

/// <summary>Ads that follow each other by themselves.</summary>
public sealed class DataAdmobNAFASequence
{
    public int MaxAds { get; set; } = 5;

    public int TimeAutoNext { get; set; } = 5;

    public int TimeShowClose { get; set; } = 15;
}

/// <summary>The small panel over an interstitial.</summary>
public sealed class DataAdmobNAFASmall
{
    public int TimeCooldown { get; set; } = 4;

    public int TimeDelayNext { get; set; } = 2;

    /// <summary>In density-independent pixels.</summary>
    public int NativeHeight { get; set; }
}

/// <summary>The strip of further ads in layout 3.</summary>
public sealed class DataAdmobNAFAStrip
{
    public int MinAds { get; set; } = 4;

    public int TimeAutoNext { get; set; } = 4;
}
