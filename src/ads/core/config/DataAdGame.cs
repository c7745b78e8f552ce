namespace KolvuSDK;

/// <summary>The switches, types and timings that hold for the whole ad layer.</summary>
public sealed class DataAdGame
{
    /// <summary>Anything but 0 lets the AdMob value waterfall serve; only 1 lets MAX loads feed it.</summary>
    public int IsUseAdmobWaterfall { get; set; }

    /// <summary>Anything but 0 holds the extra formats back from users of the blocked segment.</summary>
    public int DetectSegmentUser { get; set; }

    /// <summary>App-open order: 0 tries MAX first, anything else AdMob.</summary>
    public int TypeOpenAds { get; set; }

    /// <summary>The full-screen ladder, 0 to 4, of placements that have no scenario of their own.</summary>
    public int TypeFA { get; set; }

    /// <summary>Rewarded order: 1 tries the price-floor ads first.</summary>
    public int TypeRW { get; set; }

    /// <summary>The banner's source; see <see cref="BannerType"/>.</summary>
    public int TypeBN { get; set; }

    /// <summary>1 prefers the medium rectangle to the native ad in a panel's slot.</summary>
    public int TypeNA { get; set; }

    /// <summary>Seconds between two tiers of a price-floor ladder.</summary>
    public float TimeDelayLoad { get; set; }

    /// <summary>Seconds before a failed AdMob app-open load is tried again.</summary>
    public float TimeDelayReload { get; set; }

    /// <summary>The factor on the revenue reported with "ad_impression".</summary>
    public float Value_impression_ads { get; set; }

    /// <summary>The factor on the revenue reported with "super_impression_ads_1"; 0 sends no such event.</summary>
    public float Value_super_impression_ads { get; set; }

    public bool IsWaitLoadOA { get; set; }

    public bool IsWaitLoadNAFA { get; set; }

    public bool IsWaitLoadNA { get; set; }

    /// <summary>Failures in a row after which an ad unit rests; 0 or less turns the limit off.</summary>
    public int MaxReloadFail { get; set; }

    /// <summary>Seconds that such an ad unit rests.</summary>
    public float TimeRestReload { get; set; } = 300;

    public DataCustomMoreScenarioFA? DataCustomMoreScenarioFA { get; set; }
}

/// <summary>The values of <see cref="DataAdGame.TypeBN"/>.</summary>
public static class BannerType
{
    public const int Max = 0;
    public const int Admob = 1;
    public const int Native = 2;
    public const int TwoMax = 3;
}

/// <summary>The scenario rotations, by placement name.</summary>
public sealed class DataCustomMoreScenarioFA
{
    public Dictionary<string, List<StructScenario?>?>? DicCustomMoreScenario { get; set; }
}

/// <summary>The scenarios that a placement takes in turn, from one install day on.</summary>
public sealed class StructScenario
{
    /// <summary>Whether the rotation starts again after its last position, or stays there.</summary>
    public bool IsReset { get; set; }

    /// <summary>Positions in one round of a restarting rotation; 0 or less means one per listed scenario.</summary>
    public int Count { get; set; }

    /// <summary>Whole days since the first open from which this entry applies.</summary>
    public int DayIndex { get; set; }

    /// <summary>Names of <see cref="TypeScenario"/> values.</summary>
    public List<string?>? ListScenario { get; set; }
}
