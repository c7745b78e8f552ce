namespace KolvuSDK;

/// <summary>The formats that the native-ad bridge serves. A format without a section is not loaded.</summary>
public sealed class DataAdmobNAID
{
    public DataAdmobNAFA? DataAdmobNAFA { get; set; }

    public DataAdmobNABN? DataAdmobNABN { get; set; }

    public DataAdmobNAIM? DataAdmobNAIM { get; set; }

    public DataAdmobNA? DataAdmobNA { get; set; }
}

/// <summary>The ad units of one native format, and how they are rotated and renewed.</summary>
public sealed class DataAdmob
{
    public List<StructID?>? ListManualID { get; set; }

    public List<AdmobNAID?>? ListAdmobNAID { get; set; }

    /// <summary>Seconds until a shown ad is replaced; 0 or less means never.</summary>
    public float TimeReload { get; set; }

    /// <summary>Seconds until a loaded ad is discarded; 0 or less means never.</summary>
    public float TimeToDestroy { get; set; }

    /// <summary>Sets in use at a time; 0 or less, or all of them, leaves the rotation off.</summary>
    public int ActiveSets { get; set; }

    public int MaxShowPerId { get; set; }

    public int MaxDaysPerId { get; set; }

    /// <summary>1 starts the rotation at a random set.</summary>
    public int RandomStart { get; set; }
}

/// <summary>One set of native ad units: a high floor, a medium floor and all prices.</summary>
public sealed class AdmobNAID
{
    public string? IdHi { get; set; }

    public string? IdMe { get; set; }

    public string? IdAll { get; set; }
}

/// <summary>The native banner.</summary>
public sealed class DataAdmobNABN
{
    public DataAdmob? DataAdmob { get; set; }

    public int Layout { get; set; }

    public int BannerHeight { get; set; }
}

/// <summary>Immersive native ads.</summary>
public sealed class DataAdmobNAIM
{
    public DataAdmob? DataAdmob { get; set; }
}

/// <summary>The native ad in a panel's slot.</summary>
public sealed class DataAdmobNA
{
    public DataAdmob? DataAdmob { get; set; }
}
