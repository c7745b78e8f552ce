namespace Pelorix.Engine;

/// <summary>Sums all that plays into the one mono stream that the host sends to the speakers.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    private const int VoiceCount = 24;

    /// <summary>Above this level the sum is squeezed, so that it never clips however much plays at once.</summary>
    private const float Knee = 0.7f;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Lock mixing = new();
    private long started;

    /// <summary>Raised on the main thread with each clip that starts, and its volume.</summary>
    public event Action<AudioClip, float>? Started;

    internal bool IsPaused { get; set; }

    /// <summary>Fills a buffer with the next samples. Any thread may call.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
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
