namespace Pelorix.Content;

/// <summary>Oscillators, filters and envelopes. Frequencies are in hertz, times in seconds.</summary>
internal static class Synth
{
    private const float Rate = AudioMixer.SampleRate;

    /// <summary>The frequency of a key, counted in semitones with middle C at 60.</summary>
    public static float Hertz(float key) => 440f * MathF.Pow(2f, (key - 69f) / 12f);

    public static Signal Sine(float hertz) => t => MathF.Sin(MathF.Tau * hertz * t);

    public static Signal Sine(Signal hertz) => Oscillator(hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float hertz) => Saw(_ => hertz);

    /// <summary>A sawtooth whose drop is rounded over two samples, which keeps high notes from aliasing.</summary>
    public static Signal Saw(Signal hertz) => Oscillator(hertz, static (phase, step) =>
    {
        var fromDrop = (phase < 0.5f ? phase : phase - 1f) / step;
        var rounding = MathF.Max(0f, 1f - MathF.Abs(fromDrop));
        return 2f * phase - 1f + MathF.CopySign(rounding * rounding, fromDrop);
    });

    public static Signal Noise(int seed)
    {
        var dice = new Dice(seed);
        return _ => dice.Range(-1f, 1f);
    }

    /// <summary>A value that falls or rises from one level toward another, most of the way in the given time.</summary>
    public static Signal Slide(float from, float to, float seconds) => t => to + (from - to) * Fall(t, seconds);

    /// <summary>A struck bar: a pure tone with an overtone that dies sooner.</summary>
    public static Signal Bell(float hertz, float ring) =>
        Sum(Sine(hertz).Decay(ring), Sine(hertz * 3.01f).Decay(ring / 3f).Times(0.35f));

    public static Signal Sum(Signal a, Signal b) => t => a(t) + b(t);

    extension(Signal signal)
    {
        public Signal Times(float level) => t => signal(t) * level;

        /// <summary>Dies away, to a twentieth in the given time.</summary>
        public Signal Decay(float seconds) => t => signal(t) * Fall(t, seconds);

        /// <summary>Swells, holds, and is gone at the given length.</summary>
        public Signal Swell(float attack, float length, float release) =>
            t => signal(t) * Maths.Clamp01(t / attack) * Maths.Clamp01((length - t) / release);

        public Signal LowPass(Signal hertz, float resonance = 0.8f) => Filter(signal, hertz, resonance, 1f, 0f, 0f);

        public Signal BandPass(Signal hertz, float resonance) => Filter(signal, hertz, resonance, 0f, 1f, 0f);

        public Signal HighPass(float hertz) => Filter(signal, _ => hertz, 0.7f, 0f, 0f, 1f);
    }

    private static float Fall(float t, float seconds) => MathF.Exp(-3f * t / seconds);

    private static Signal Oscillator(Signal hertz, Func<float, float, float> shape)
    {
        var phase = 0f;
        return t =>
        {
            var step = hertz(t) / Rate;
            phase += step;
            phase -= MathF.Floor(phase);
            return shape(phase, step);
        };
    }

    /// <summary>
    /// A state-variable filter, stable however fast its frequency moves; the last three mix its outputs.
    /// </summary>
    private static Signal Filter(Signal input, Signal hertz, float resonance, float lows, float band, float highs)
    {
        var (bandState, lowState) = (0f, 0f);
        return t =>
        {
            var gain = MathF.PI * hertz(t) / Rate;
            var damping = 1f / resonance;
            var high = (input(t) - (damping + gain) * bandState - lowState) / (1f + gain * (damping + gain));
            var middle = gain * high + bandState;
            var low = gain * middle + lowState;
            bandState = gain * high + middle;
            lowState = gain * middle + low;
            return lows * low + band * damping * middle + highs * high;
        };
    }
}
