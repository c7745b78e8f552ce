using static Pelorix.Content.Synth;

namespace Pelorix.Content;

/// <summary>The sound effects. The tuneful ones keep to A minor pentatonic, so that they sit on the music.</summary>
public static class Sounds
{
    public static readonly AudioClip Button = new("button", () => new Track(0.09f)
        .Add(0f, 0.09f, 1f, Sine(Slide(520f, 880f, 0.03f)).Decay(0.07f))
        .Add(0f, 0.01f, 0.3f, Noise(1).HighPass(3000f).Decay(0.008f))
        .Master(0.35f));

    public static readonly AudioClip Unlock = new("unlock", () => Run(1.3f, 0.075f, 72, 76, 79, 84, 88)
        .Add(0.3f, 0.9f, 0.25f, Noise(2).HighPass(8000f).Swell(0.05f, 0.9f, 0.85f).Decay(0.8f))
        .Echo(0.15f, 0.3f)
        .Master(0.5f));

    /// <summary>A till: the drawer's rattle, then its bell.</summary>
    public static readonly AudioClip Cash = new("cash", () => new Track(0.8f)
        .Add(0f, 0.07f, 0.9f, Noise(3).BandPass(_ => 2600f, 2f).Decay(0.05f))
        .Add(0.02f, 0.1f, 0.6f, Bell(Hertz(88), 0.25f))
        .Add(0.09f, 0.7f, 0.8f, Bell(Hertz(93), 0.6f))
        .Add(0.09f, 0.7f, 0.3f, Bell(Hertz(100), 0.4f))
        .Master(0.45f));

    /// <summary>A coin picked up on the way: two quick bells, a fourth apart.</summary>
    public static readonly AudioClip Coin = new("coin", () => Run(0.45f, 0.07f, 88, 93).Master(0.4f));

    public static readonly AudioClip Hit = new("hit", () => Impact(new Track(0.35f), 0f, 1f, seed: 4)
        .Overdrive(1.6f)
        .Master(0.6f));

    /// <summary>A blow, the bike bouncing after it, and loose parts ringing on the road.</summary>
    public static readonly AudioClip Crash = new("crash", () =>
    {
        var track = new Track(1.3f).Add(0f, 1.2f, 0.5f, Noise(5).LowPass(Slide(6000f, 500f, 0.9f)).Decay(0.9f));
        Impact(Impact(Impact(track, 0f, 1f, seed: 6), 0.21f, 0.55f, seed: 7), 0.38f, 0.3f, seed: 8);
        var dice = new Dice(9);
        for (var part = 0; part < 12; part++)
        {
            track.Add(dice.Range(0.05f, 0.8f), 0.3f, 0.1f, Bell(dice.Range(1400f, 4600f), 0.15f));
        }

        return track.Overdrive(1.5f).Master(0.6f);
    });

    /// <summary>
    /// An "oof": a falling voice through the two resonances of its vowel. It is played half as loud again.
    /// </summary>
    public static readonly AudioClip Hurt = new("hurt", () => Impact(new Track(0.5f), 0f, 0.5f, seed: 10)
        .Add(0.03f, 0.3f, 1.3f, Vowel(Slide(640f, 380f, 0.3f)))
        .Add(0.03f, 0.3f, 0.8f, Vowel(Slide(1150f, 820f, 0.3f)))
        .Add(0.27f, 0.2f, 0.07f, Noise(11).BandPass(_ => 2400f, 0.8f).Swell(0.04f, 0.2f, 0.14f))
        .Master(0.42f));

    /// <summary>Metal dragged along a rail: overlapping grains of hiss with a squeal in them.</summary>
    public static readonly AudioClip Scrape = new("scrape", () =>
    {
        var track = new Track(1.5f, loops: true);
        var dice = new Dice(12);
        for (var grain = 0; grain < 60; grain++)
        {
            var squeal = dice.Range(2300f, 3400f);
            track.Add(grain * 0.025f, 0.12f, 1f, Noise(grain).BandPass(_ => squeal, 14f).Swell(0.03f, 0.12f, 0.08f));
            track.Add(grain * 0.025f, 0.05f, dice.Range(0.1f, 0.5f), Noise(grain).HighPass(900f).Decay(0.04f));
        }

        return track.Master(0.32f);
    });

    public static readonly AudioClip[] Combos = [Combo(1, 76, 79, 81), Combo(2, 79, 81, 84), Combo(3, 76, 81, 88)];

    public static readonly AudioClip[] Stunts = [Stunt(1, 81), Stunt(2, 84), Stunt(3, 86)];

    private static AudioClip Combo(int number, params int[] keys) =>
        new($"combo {number}", () => Run(0.7f, 0.06f, keys).Echo(0.12f, 0.25f).Master(0.4f));

    /// <summary>A rush of air that ends on a chime.</summary>
    private static AudioClip Stunt(int number, int key) => new($"stunt {number}", () => new Track(0.8f)
        .Add(0f, 0.35f, 1.6f, Noise(key).BandPass(t => 400f + 9000f * t, 2.5f).Swell(0.18f, 0.35f, 0.17f))
        .Add(0.18f, 0.6f, 0.5f, Bell(Hertz(key), 0.45f))
        .Add(0.18f, 0.6f, 0.3f, Bell(Hertz(key + 7), 0.45f))
        .Master(0.45f));

    /// <summary>Bells struck one after another.</summary>
    private static Track Run(float seconds, float gap, params int[] keys)
    {
        var track = new Track(seconds);
        foreach (var (index, key) in keys.Index())
        {
            track.Add(index * gap, seconds, 1f, Bell(Hertz(key), seconds * 0.45f));
        }

        return track;
    }

    private static Track Impact(Track track, float at, float volume, int seed) => track
        .Add(at, 0.3f, volume, Sine(Slide(170f, 55f, 0.09f)).Decay(0.2f))
        .Add(at, 0.2f, volume * 0.9f, Noise(seed).LowPass(Slide(4500f, 400f, 0.1f)).Decay(0.12f))
        .Add(at, 0.25f, volume * 0.2f, Bell(410f + 23f * seed, 0.14f));

    private static Signal Vowel(Signal resonance) =>
        Saw(Slide(210f, 105f, 0.4f)).BandPass(resonance, 5f).Swell(0.02f, 0.3f, 0.15f);
}
