namespace Pelorix.Services;

/// <summary>What the analytics and the user segment read from the ad layer, at the moment when they need it.</summary>
public interface IAdLayer
{
    /// <summary>The scenario type of the last full-screen request.</summary>
    int LastFATypeFA { get; }

    /// <summary>The step of its ladder that the last full-screen request reached.</summary>
    string LastFAStep { get; }

    int TypeRW { get; }

    int TypeBN { get; }

    /// <summary>What revenue is multiplied by in "ad_impression".</summary>
    float ValueImpressionAds { get; }

    /// <summary>The same for "super_impression_ads_1"; at 0 that event is not sent.</summary>
    float ValueSuperImpressionAds { get; }

    /// <summary>The country that MAX takes the user to be in, or null until MAX is initialised.</summary>
    string? MaxCountryCode { get; }
}
