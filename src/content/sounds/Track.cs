namespace Pelorix.Content;

/// <summary>A sound as a function of the seconds since it began. It is asked once for each sample, in order.</summary>
internal delegate float Signal(float seconds);

/// <summary>
/// A stretch of silence that sounds are laid onto. On a loop, what runs past the end comes round again.
/// </summary>
internal sealed class Track(float seconds, bool loops = false)
{
    private const float Rate = AudioMixer.SampleRate;

    /// <summary>Every sound is faded in and out this quickly, so that none begins or ends with a click.</summary>
    private const float EdgeSeconds = 0.002f;

    private readonly float[] samples = new float[(int)MathF.Round(seconds * Rate)];

    public Track Add(float at, float length, float volume, Signal signal)
    {
        var first = (int)(at * Rate);
        var count = loops ? (int)(length * Rate) : Math.Min((int)(length * Rate), samples.Length - first);
        for (var i = 0; i < count; i++)
        {
            var edge = MathF.Min(1f, MathF.Min(i, count - 1 - i) / (EdgeSeconds * Rate));
            samples[(first + i) % samples.Length] += signal(i / Rate) * volume * edge;
        }

        return this;
    }

    /// <summary>Lays another track of the same length over this one.</summary>
    public Track Add(Track other)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += other.samples[i];
        }

        return this;
    }

    public Track Echo(float delaySeconds, float feedback)
    {
        var delay = (int)(delaySeconds * Rate);
        var dry = (float[])samples.Clone();
        for (var (offset, level) = (delay, feedback); level > 0.02f; offset += delay, level *= feedback)
        {
            for (var i = 0; i < (loops ? dry.Length : dry.Length - offset); i++)
            {
                samples[(i + offset) % samples.Length] += dry[i] * level;
            }
        }

        return this;
    }

    /// <summary>Rounds off the peaks, which adds growl.</summary>
    public Track Overdrive(float drive)
    {
        Normalise(drive);
        foreach (ref var sample in samples.AsSpan())
        {
            sample = MathF.Tanh(sample);
        }

        return this;
    }

    /// <summary>The finished samples, with their loudest at the given level.</summary>
    public float[] Master(float peak)
    {
        Normalise(peak);
        var tail = loops ? 0 : samples.Length / 10;
        for (var i = 0; i < tail; i++)
        {
            samples[^(i + 1)] *= (float)i / tail;
        }

        return samples;
    }

    private void Normalise(float peak)
    {
        var offset = loops ? samples.Average() : 0f;
        var scale = peak / MathF.Max(samples.Max() - offset, offset - samples.Min());
        foreach (ref var sample in samples.AsSpan())
        {
            sample = (sample - offset) * scale;
        }
    }
}
