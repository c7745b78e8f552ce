namespace Pelorix.Outside;

/// <summary>How the stand-in networks treat one ad unit. Times are in real seconds.</summary>
public sealed record AdUnit
{
    public static readonly AdUnit Empty = new() { LoadFailure = AdFailure.NoFill };

    /// <summary>Why loads fail; null when they fill.</summary>
    public AdFailure? LoadFailure { get; init; }

    public float LoadSeconds { get; init; } = 0.3f;

    /// <summary>What one impression pays, in US dollars.</summary>
    public double Revenue { get; init; } = 0.01;

    public bool FailsToShow { get; init; }

    /// <summary>How long a full-screen ad takes to open, and how late the news of its close comes.</summary>
    public float EventSeconds { get; init; }

    /// <summary>How often a banner loads its next ad.</summary>
    public float RefreshSeconds { get; init; } = 30;
}

/// <summary>What can go wrong with an ad. The values are AdMob's error codes.</summary>
public enum AdFailure
{
    InternalError,
    InvalidRequest,
    NetworkError,
    NoFill,
}
