namespace KolvuSDK;

/// <summary>The MAX ad units.</summary>
public sealed class DataMaxID
{
    public string? IdOA { get; set; }

    public string? IdFA { get; set; }

    public string? IdRW { get; set; }

    public string? IdBN { get; set; }

    /// <summary>The right-hand banner of a pair.</summary>
    public string? IdBN2 { get; set; }
}

/// <summary>The AdMob app-open unit and the price-floor ladders. A format without a ladder is not loaded.</summary>
public sealed class DataAdmobID
{
    public string? IdOA { get; set; }

    public DataAdmobAutoFloor? DataAdmobAutoFloorFA { get; set; }

    public DataAdmobAutoFloor? DataAdmobAutoFloorRW { get; set; }

    public DataAdmobAutoFloor? DataAdmobAutoFloorBN { get; set; }

    public DataAdmobAutoFloor? DataAdmobAutoFloorIM { get; set; }

    public DataAdmobAutoFloor? DataAdmobAutoFloorNO { get; set; }

    public DataAdmobAutoFloor? DataAdmobAutoFloorMR { get; set; }
}

/// <summary>A price-floor ladder: ad units that are tried from the highest floor down until one fills.</summary>
public sealed class DataAdmobAutoFloor
{
    public List<StructID?> ListManualID
    {
        get => field ??= [];
        set;
    }

    public string? IdHi { get; set; }

    public string? IdMe { get; set; }

    public string? IdAll { get; set; }

    /// <summary>The units in the order of trial: the manual ones from last to first, then the three floors.</summary>
    public IReadOnlyList<string?> Tiers() => [.. ListManualID.Select(unit => unit?.Id).Reverse(), IdHi, IdMe, IdAll];

    /// <summary>The tiers that name a unit.</summary>
    public List<string> Units() => [.. Tiers().OfType<string>().Where(id => id.Length > 0)];
}

/// <summary>The value waterfalls: priced AdMob units, of which the one that just outbids MAX is loaded.</summary>
public sealed class DataAdmobWaterFallID
{
    /// <summary>The margin, as an eCPM, by which a unit must outbid the competing ad.</summary>
    public float ValueAdd { get; set; }

    public List<StructID>? ListIDAddValueFA { get; set; }

    public List<StructID>? ListIDAddValueRW { get; set; }

    public List<StructID>? ListIDAddValueBN { get; set; }

    public StructID? BenchmarkFA { get; set; }

    public StructID? BenchmarkRW { get; set; }

    public StructID? BenchmarkBN { get; set; }
}

/// <summary>An ad unit with its price.</summary>
public sealed class StructID : IComparable<StructID>
{
    private const float SwitchedOff = -1;

    public string? Id { get; set; }

    /// <summary>The eCPM: US dollars per thousand impressions.</summary>
    public float Value { get; set; }

    public bool isAvalible() => !string.IsNullOrEmpty(Id) && Value != SwitchedOff;

    public int CompareTo(StructID? other) => (Value > other?.Value ? 1 : 0) - (Value < other?.Value ? 1 : 0);
}
