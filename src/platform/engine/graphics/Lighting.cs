namespace Pelorix.Engine;

/// <summary>A scene's sun, sky and air. As it comes, it is a warm, clear afternoon.</summary>
public sealed class Lighting : Visual
{
    /// <summary>Towards the sun; any length.</summary>
    public Vector3 SunDirection { get; init; } = new(-0.66f, 0.62f, -0.42f);

    public Color SunColor { get; init; } = new(1, 0.92f, 0.78f);

    public float SunIntensity { get; init; } = 2;

    /// <summary>The light on what faces up, and so the colour of shadows.</summary>
    public Color SkyAmbient { get; init; } = new(0.69f, 0.76f, 0.89f);

    /// <summary>The light on what faces down.</summary>
    public Color GroundAmbient { get; init; } = new(0.66f, 0.6f, 0.55f);

    /// <summary>A soft light from the camera on what is near it, so that the hero stands out of a dim scene.</summary>
    public float Fill { get; init; }

    /// <summary>The sky overhead.</summary>
    public Color Zenith { get; init; } = new(0.22f, 0.5f, 0.93f);

    /// <summary>The sky at eye level, and the colour of the fog.</summary>
    public Color Horizon { get; init; } = new(0.79f, 0.89f, 1);

    /// <summary>0 for a clear sky, 1 for an overcast one.</summary>
    public float Clouds { get; init; } = 0.45f;

    /// <summary>Metres of clear air before the fog begins.</summary>
    public float FogStart { get; init; } = 40;

    /// <summary>Metres beyond <see cref="FogStart"/> over which the fog takes half of what is left to see.</summary>
    public float FogHalfDistance { get; init; } = 520;

    public float Exposure { get; init; } = 0.69f;

    /// <summary>0 by day; towards 1, windows and <see cref="Finish.NightGlow"/> light up and stars come out.</summary>
    public float Dusk { get; init; }

    /// <summary>
    /// Metres from the camera within which there are shadows. Less is sharper: a room wants about 12.
    /// </summary>
    public float ShadowDistance { get; init; } = 150;

    /// <summary>Neutral light from the front right for showing one model, with sharp shadows and no weather.</summary>
    public static Lighting Studio() => new()
    {
        SunDirection = new Vector3(0.55f, 0.75f, 0.4f),
        SunColor = new Color(1, 0.96f, 0.9f),
        SunIntensity = 1.7f,
        SkyAmbient = new Color(0.78f, 0.81f, 0.88f),
        GroundAmbient = new Color(0.62f, 0.6f, 0.6f),
        Zenith = new Color(0.5f, 0.62f, 0.82f),
        Horizon = new Color(0.88f, 0.91f, 0.96f),
        Clouds = 0,
        ShadowDistance = 12,
    };
}
