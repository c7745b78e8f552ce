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
    private readonly Dictionary<object, float[]> notes = [];

    public Track Add(float at, float length, float volume, Signal signal)
    {
        var (first, count) = ((int)(at * Rate), (int)(length * Rate));
        return Lay(first, volume, Record(signal, loops ? count : Math.Min(count, samples.Length - first)));
    }

    /// <summary>
    /// Adds a note of a loop that is synthesised only the first time that its name comes up. Music is mostly
    /// repetition, and the player is waiting for it.
    /// </summary>
    public void AddNote(object name, float at, float length, float volume, Signal signal)
    {
        if (!notes.TryGetValue(name, out var note))
        {
            notes[name] = note = Record(signal, (int)(length * Rate));
        }

        Lay((int)(at * Rate), volume, note);
    }

    /// <summary>Lays another track of the same length over this one.</summary>
    public Track Add(Track other) => Lay(0, 1f, other.samples);

    public Track Echo(float delaySeconds, float feedback)
    {
        var delay = (int)(delaySeconds * Rate);
        var dry = (float[])samples.Clone();
        for (var (offset, level) = (delay, feedback); level > 0.02f; offset += delay, level *= feedback)
        {
            Lay(offset, level, dry);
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

    private static float[] Record(Signal signal, int count)
    {
        var sound = new float[count];
        for (var i = 0; i < count; i++)
        {
            var edge = MathF.Min(1f, MathF.Min(i, count - 1 - i) / (EdgeSeconds * Rate));
            sound[i] = signal(i / Rate) * edge;
        }

        return sound;
    }

    private Track Lay(int first, float volume, ReadOnlySpan<float> sound)
    {
        for (var (i, at) = (0, first); i < sound.Length && (loops || at < samples.Length); i++, at++)
        {
            at = at < samples.Length ? at : at % samples.Length;
            samples[at] += sound[i] * volume;
        }

        return this;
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
