/*
 * Builds a new Lighting on each call for one of five hours, so two callers never share an object.
 * What an hour doesn't set, such as Exposure from Golden onwards, keeps the default of Lighting.
 * The sun directions are not exactly of length 1 (Morning's is about 0.96), so code that needs a
 * unit vector has to normalize them.
 */
namespace Pelorix.Content.Maps;

/// <summary>The hours of a day over the lagoon.</summary>
internal static class Skies
{
    /// <summary>
    /// Shared by all five hours, so a change here shifts the haze of the whole day.
    /// </summary>
    private const float ClearAir = 1400;

    public static Lighting Morning() => new()
    {
        SunDirection = new(0.65f, 0.5f, -0.5f),
        SunColor = new(1, 0.93f, 0.82f),
        SkyAmbient = new(0.76f, 0.82f, 0.92f),
        GroundAmbient = new(0.58f, 0.74f, 0.76f),
        Zenith = new(0.25f, 0.58f, 0.95f),
        Horizon = new(0.82f, 0.9f, 0.97f),
        Exposure = 0.62f,
        Clouds = 0.5f,
        FogHalfDistance = ClearAir,
    };

    public static Lighting Noon() => new()
    {
        SunDirection = new(0.35f, 0.8f, -0.5f),
        SunColor = new(1, 0.97f, 0.88f),
        SkyAmbient = new(0.72f, 0.8f, 0.92f),
        GroundAmbient = new(0.56f, 0.76f, 0.78f),
        Zenith = new(0.1f, 0.48f, 0.95f),
        Horizon = new(0.72f, 0.91f, 1),
        Clouds = 0.36f,
        Exposure = 0.6f,
        FogHalfDistance = ClearAir,
    };

    public static Lighting Golden() => new()
    {
        SunDirection = new(0.75f, 0.42f, -0.4f),
        SunColor = new(1, 0.82f, 0.56f),
        SunIntensity = 2.3f,
        SkyAmbient = new(0.72f, 0.74f, 0.86f),
        GroundAmbient = new(0.62f, 0.68f, 0.66f),
        Zenith = new(0.3f, 0.5f, 0.96f),
        Horizon = new(1, 0.84f, 0.74f),
        FogHalfDistance = ClearAir,
    };

    /// <summary>
    /// The flattest direction of the five, about 14 degrees from level (0.24 over a length of
    /// 0.99), and the only one with X negative and Z positive.
    /// </summary>
    public static Lighting Sunset() => new()
    {
        SunDirection = new(-0.75f, 0.24f, 0.6f),
        SunColor = new(1, 0.68f, 0.45f),
        SunIntensity = 2.3f,
        SkyAmbient = new(0.78f, 0.7f, 0.84f),
        GroundAmbient = new(0.66f, 0.6f, 0.68f),
        Fill = 0.4f,
        Zenith = new(0.3f, 0.33f, 0.72f),
        Horizon = new(1, 0.68f, 0.55f),
        Dusk = 0.4f,
        FogHalfDistance = ClearAir,
    };

    /// <summary>
    /// The sun's fields serve for the moon here, with a bluish color and a lower intensity than
    /// Sunset's 2.3.
    /// </summary>
    public static Lighting Moonlight() => new()
    {
        SunDirection = new(0.4f, 0.6f, -0.6f),
        SunColor = new(0.72f, 0.8f, 1),
        SunIntensity = 1.1f,
        SkyAmbient = new(0.5f, 0.54f, 0.76f),
        GroundAmbient = new(0.36f, 0.48f, 0.6f),
        Fill = 0.5f,
        Zenith = new(0.07f, 0.09f, 0.3f),
        Horizon = new(0.42f, 0.34f, 0.66f),
        Clouds = 0.2f,
        Dusk = 1,
        FogHalfDistance = ClearAir,
    };
}
