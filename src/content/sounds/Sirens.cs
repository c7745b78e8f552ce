using static Pelorix.Content.Synth;

namespace Pelorix.Content;

/// <summary>What the police car sounds like.</summary>
public static class Sirens
{
    private const float WailSeconds = 3.2f;
    private const float YelpSeconds = 0.4f;
    private const float LoopSeconds = 2 * WailSeconds + 4 * YelpSeconds;

    /// <summary>Two long wails and four quick yelps from a horn, echoing between the houses.</summary>
    public static readonly AudioClip Wail = new("siren", () => new Track(LoopSeconds, loops: true)
        .Add(0, LoopSeconds, 1, Saw(Note).BandPass(_ => 1150, 1.1f).LowPass(_ => 2600))
        .Echo(0.19f, 0.3f)
        .Master(0.32f));

    private static float Note(float seconds)
    {
        var sweeps = seconds < 2 * WailSeconds ? seconds / WailSeconds : (seconds - 2 * WailSeconds) / YelpSeconds;
        return Maths.Lerp(620, 1320, MathF.Abs(MathF.Sin(MathF.PI * sweeps)));
    }
}
