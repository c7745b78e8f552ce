namespace Pelorix.Engine;

/// <summary>A rattle of the view.</summary>
public sealed class CameraNoise
{
    /// <summary>The largest swing at a gain of 1, in degrees.</summary>
    private const float Swing = 0.45f;

    public float AmplitudeGain { get; set; }

    internal Quaternion Shake =>
        Quaternion.Euler(new Vector3(Wave(11.3), Wave(8.9), Wave(6.1)) * (Swing * AmplitudeGain));

    /// <summary>Two tones that never fall into step pass for noise.</summary>
    private static float Wave(double hertz) =>
        (float)(Math.Sin(Time.Now * hertz * Math.Tau) + Math.Sin(Time.Now * hertz * Math.E)) / 2;
}
