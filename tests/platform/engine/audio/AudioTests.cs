/*
 * Pulls samples straight from the mixer of a headless game and judges the sound by peaks, zero
 * crossings and steps between neighbouring samples. Successive Listen calls continue the same
 * stream, so changes made between them take effect at the seams.
 */
namespace Pelorix.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost game = HeadlessHost.Empty();

    /// <summary>A tenth of a second at 100 Hz.</summary>
    private readonly AudioClip tone = new("tone", () =>
        [.. Enumerable.Range(0, 4410).Select(i => 0.5f * MathF.Sin(MathF.Tau * i / 441f))]);

    public AudioTests() => Assert.False(tone.Samples.IsEmpty);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_loop_follows_pitch_and_volume_and_pauses_and_stops_without_a_click()
    {
        var source = Source(new AudioSource { Clip = tone, Loop = true, PlayOnEnable = true });
        var slow = Listen(1);
        (source.Pitch, source.Volume) = (3f, 0.2f);
        // At 300 Hz the extra 0.002 s is 0.6 of a cycle, so the pause falls away from a zero
        // crossing, where a bare cut would show as a step.
        var fast = Listen(1.002);
        game.Runtime.SetPaused(true);
        var paused = Listen(0.1);
        game.Runtime.SetPaused(false);
        var resumed = Listen(0.1);
        source.Enabled = false;
        var stopped = Listen(0.2);

        Assert.InRange(Cycles(slow), 99, 101);
        Assert.InRange(Cycles(fast), 298, 302);
        // The tone peaks at 0.5 and the volume is 0.2, hence 0.1. Only the last 4000 samples
        // count, which leaves the volume time to settle.
        Assert.Equal(0.1f, fast[^4000..].Max(), tolerance: 0.005f);
        Assert.Equal((0f, 0f), (paused[^1], stopped[^1]));
        // The pieces are joined before the steps are measured, so the seams between them are
        // checked too.
        float[] all = [.. slow, .. fast, .. paused, .. resumed, .. stopped];
        Assert.True(all.Zip(all.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.025f);
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_cuts_off_a_loop()
    {
        Source(new AudioSource { Clip = tone, Loop = true, PlayOnEnable = true, Volume = 0.2f });
        var effects = Source(new AudioSource());
        for (var i = 0; i < 100; i++)
        {
            effects.PlayOneShot(tone);
        }

        // A hundred tones in step would add up to 50, yet the peak must stay below 1. The effects
        // last 0.1 s, so the second listen hears only the loop.
        Assert.InRange(Listen(0.2).Max(), 0.9f, 0.9999f);
        Assert.Equal(0.1f, Listen(0.2).Max(), tolerance: 0.005f);
    }

    private static AudioSource Source(AudioSource source) => Scenes.Spawn(new SceneObject("speaker")).Add(source);

    /// <summary>
    /// Counts rises from zero or below to above zero, one for each cycle; silence counts none.
    /// </summary>
    private static int Cycles(float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair is ( <= 0f, > 0f));

    private float[] Listen(double seconds)
    {
        var samples = new float[(int)(seconds * AudioMixer.SampleRate)];
        game.Runtime.Mixer.Mix(samples);
        return samples;
    }
}
