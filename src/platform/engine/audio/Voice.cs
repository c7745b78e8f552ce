namespace Pelorix.Engine;

/// <summary>One clip being played. Its gain and pitch glide to what is asked, so that no change clicks.</summary>
internal sealed class Voice
{
    /// <summary>The share of a change made per sample: it is all but done in 20 ms.</summary>
    private const float Glide = 1f / (0.004f * AudioMixer.SampleRate);

    private const float Inaudible = 1e-4f;

    private double position;
    private float gain;
    private float pitch;
    private float volumeScale;

    public AudioClip? Clip { get; private set; }

    /// <summary>The source that sets its volume and pitch; none once it is fading out.</summary>
    public AudioSource? Source { get; private set; }

    public bool Loops { get; private set; }

    public long Serial { get; private set; }

    public void Start(AudioSource source, AudioClip clip, float scale, bool loops, long serial)
    {
        (Source, Clip, volumeScale, Loops, Serial) = (source, clip, scale, loops, serial);
        position = 0;
        pitch = source.Pitch;

        // An effect keeps its attack; a loop begins mid-wave and has to fade in.
        gain = loops ? 0f : source.Gain * scale;
    }

    public void FadeOut() => Source = null;

    public void AddTo(Span<float> output)
    {
        if (Clip?.ReadySamples is not { } samples)
        {
            return;
        }

        var wantedGain = (Source?.Gain ?? 0f) * volumeScale;
        var wantedPitch = Source?.Pitch ?? pitch;
        foreach (ref var sample in output)
        {
            if (position >= samples.Length && !Loops || Source is null && gain < Inaudible)
            {
                (Clip, Source) = (null, null);
                return;
            }

            position = position < samples.Length ? position : position % samples.Length;
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0f;
            sample += gain * float.Lerp(samples[index], next, (float)(position - index));
            gain += (wantedGain - gain) * Glide;
            pitch += (wantedPitch - pitch) * Glide;
            position += pitch;
        }
    }
}
