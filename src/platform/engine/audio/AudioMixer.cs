namespace Pelorix.Engine;

/// <summary>Sums all that plays into the one mono stream that the host sends to the speakers.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    private const int VoiceCount = 24;

    /// <summary>Above this level the sum is squeezed, so that it never clips however much plays at once.</summary>
    private const float Knee = 0.7f;

    /// <summary>Pausing and resuming fade over this many samples, since a sudden cut clicks.</summary>
    private const int FadeSamples = SampleRate / 100;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Lock mixing = new();
    private long started;
    private int fade = FadeSamples;

    /// <summary>Raised on the main thread with each clip that starts, and its volume.</summary>
    public event Action<AudioClip, float>? Started;

    internal bool IsPaused { get; set; }

    /// <summary>
    /// Fills a buffer with the next samples. One thread at a time may call, which need not be the main one.
    /// </summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var isPaused = IsPaused;
        if (isPaused && fade == 0)
        {
            return;
        }

        lock (mixing)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }
        }

        foreach (ref var sample in output)
        {
            fade = Math.Clamp(isPaused ? fade - 1 : fade + 1, 0, FadeSamples);
            sample *= (float)fade / FadeSamples;
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0f)
            {
                sample = MathF.CopySign(Knee + (1f - Knee) * excess / (excess + 1f - Knee), sample);
            }
        }
    }

    internal void Start(AudioSource source, AudioClip clip, float volumeScale, bool loops)
    {
        lock (mixing)
        {
            var chosen = voices[0];
            foreach (var voice in voices)
            {
                chosen = Worth(voice) < Worth(chosen) ? voice : chosen;
            }

            chosen.Start(source, clip, volumeScale, loops, ++started);
        }

        Started?.Invoke(clip, source.Volume * volumeScale);
    }

    internal void Stop(AudioSource source)
    {
        lock (mixing)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                {
                    voice.FadeOut();
                }
            }
        }
    }

    /// <summary>
    /// A free voice is taken first, then one that is fading, then the oldest effect; loops are spared.
    /// </summary>
    private static long Worth(Voice voice) => voice switch
    {
        { Clip: null } => -1,
        { Source: null } => 0,
        { Loops: true } => long.MaxValue,
        _ => voice.Serial,
    };
}
