namespace Pelorix.Outside;

/// <summary>The attribution service: says where the install came from, and is told what it earns.</summary>
public interface IAdjust
{
    /// <summary>Raised on the main thread.</summary>
    event Action<Attribution>? AttributionChanged;

    /// <summary>Answers later, on the main thread, with the current attribution or with none.</summary>
    void GetAttribution(Action<Attribution?> done);

    void TrackAdRevenue(string source, double amount, string currency, string placement);

    /// <summary>Reports revenue as the custom event that <paramref name="token"/> stands for.</summary>
    void TrackEvent(string token, double amount, string currency);
}

/// <summary>Where an install came from. A blank network means that this is not known yet.</summary>
public sealed record Attribution(
    string? Network,
    string? Campaign = null,
    string? Adgroup = null,
    string? Creative = null,
    string? TrackerName = null);
