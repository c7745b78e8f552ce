namespace Pelorix.Outside;

/// <summary>What an AdMob impression paid, in millionths of the currency.</summary>
public sealed record AdValue(long Value, string CurrencyCode, int Precision)
{
    private const double MicrosPerUnit = 1_000_000;
    private const int EstimatedPrecision = 1;

    /// <summary>In whole units of the currency.</summary>
    public double Amount => Value / MicrosPerUnit;

    internal static AdValue Estimated(double dollars) =>
        new((long)Math.Round(dollars * MicrosPerUnit), "USD", EstimatedPrecision);
}

/// <summary>Who served an AdMob ad.</summary>
public sealed record ResponseInfo(AdapterResponseInfo? LoadedAdapter, IReadOnlyDictionary<string, string>? Extras);

/// <summary>The ad source behind an AdMob ad.</summary>
public sealed record AdapterResponseInfo(
    string? AdSourceName,
    string? AdSourceId,
    string? AdSourceInstanceName,
    string? AdSourceInstanceId);

/// <summary>A MAX ad and what its impression pays, in USD.</summary>
public sealed record AdInfo(
    double Revenue,
    string? NetworkName,
    string? AdUnitIdentifier,
    string? Placement,
    string? NetworkPlacement,
    string? AdFormat);
