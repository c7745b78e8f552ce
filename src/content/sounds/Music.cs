/*
 * Composes the theme in code and renders it to samples. Compose walks the sections of Song, plays
 * each tune once from the section's start, then lays drums, bass and chords bar by bar. The
 * players turn rhythm strings into times through Hits and write to one of two looping tracks,
 * which are mixed at the end. Each track records a named note once and reuses it, so a name must
 * include whatever changes the note's sound.
 */
using static Pelorix.Content.Synth;

namespace Pelorix.Content;

/// <summary>
/// The theme: forty bars in A minor, in five sections that bring the players in and out so that it bears repeating.
/// Rhythms are written one character to a sixteenth.
/// </summary>
public static class Music
{
    private const float BeatsPerMinute = 112f;
    /// <summary>
    /// A quarter of a beat: 15 / 112 is about 0.134 s, which makes a bar 2.14 s and the whole song
    /// about 86 s.
    /// </summary>
    private const float Sixteenth = 15f / BeatsPerMinute;
    private const float Bar = 16f * Sixteenth;
    private const int BarsPerSection = 8;
    private const int HatTakes = 7;

    /// <summary>
    /// Compose is passed, not called: static fields are set from top to bottom, so Song would still
    /// be null at this point.
    /// </summary>
    public static readonly AudioClip Theme = new("theme", Compose);

    private static readonly Chord Am = new(33, [57, 60, 64, 67]);
    private static readonly Chord C = new(36, [55, 60, 64, 67]);
    private static readonly Chord Dm = new(38, [57, 60, 62, 65]);
    private static readonly Chord Em = new(40, [55, 59, 62, 64]);
    private static readonly Chord F = new(29, [57, 60, 64, 65]);
    private static readonly Chord G = new(31, [55, 59, 62, 67]);

    private static readonly Chord[] Verse = [Am, Am, F, G, Am, Am, Dm, Em];
    private static readonly Chord[] Chorus = [F, G, Am, C, F, G, Am, Em];

    // Tunes are pairs of a key and its length in sixteenths; key 0 is a rest.
    private static readonly (int Key, int Length)[] VerseTune =
    [
        (0, 4), (69, 2), (72, 2), (76, 3), (74, 3), (72, 2), (69, 8), (0, 8),
        (0, 4), (69, 2), (72, 2), (77, 3), (76, 3), (72, 2), (74, 8), (0, 8),
        (0, 4), (69, 2), (72, 2), (76, 3), (79, 3), (76, 2), (81, 6), (79, 2), (76, 8),
        (77, 3), (76, 3), (74, 4), (72, 2), (74, 4), (71, 6), (67, 2), (64, 8),
    ];

    /// <summary>
    /// Each row adds up to 32 sixteenths, two bars, so four rows fill a section. PlayTune only
    /// accumulates lengths, so a wrong sum would shift every later note against the chords.
    /// </summary>
    private static readonly (int Key, int Length)[] ChorusTune =
    [
        (81, 6), (79, 2), (77, 4), (76, 4), (79, 6), (76, 2), (74, 8),
        (76, 3), (76, 3), (79, 2), (81, 4), (84, 4), (79, 12), (0, 4),
        (81, 6), (79, 2), (77, 4), (81, 4), (83, 6), (81, 2), (79, 4), (74, 4),
        (76, 3), (79, 3), (81, 10), (0, 4), (79, 2), (76, 2), (74, 4), (71, 4),
    ];

    private static readonly Section[] Song =
    [
        new(Verse, [], HasBeat: true, HasArpeggio: false),
        new(Verse, VerseTune, HasBeat: true, HasArpeggio: false),
        new(Chorus, ChorusTune, HasBeat: true, HasArpeggio: true),
        new(Verse, [], HasBeat: false, HasArpeggio: true),
        new(Chorus, ChorusTune, HasBeat: true, HasArpeggio: true),
    ];

    private static float[] Compose()
    {
        var seconds = Song.Length * BarsPerSection * Bar;
        // Drums and bass stay dry; only tune and chords get the echo. Both tracks need the same
        // length to be added together.
        var (dry, echoing) = (new Track(seconds, loops: true), new Track(seconds, loops: true));
        foreach (var (index, section) in Song.Index())
        {
            var start = index * BarsPerSection * Bar;
            PlayTune(echoing, start, section.Tune);
            foreach (var (bar, chord) in section.Chords.Index())
            {
                var at = start + bar * Bar;
                PlayDrums(dry, at, section.HasBeat, isFill: bar == BarsPerSection - 1);
                PlayBass(dry, at, chord, section.HasBeat ? "x..x..o.x.x..xo." : "x.......x.....o.");
                PlayChord(echoing, at, chord, section.HasArpeggio);
            }
        }

        // Repeats come at 0.3, 0.09 and 0.027 of the level, then stop below 0.02. Overdrive and
        // Master rescale the whole mix, so note volumes matter only relative to one another.
        return dry.Add(echoing.Echo(3f * Sixteenth, 0.3f)).Overdrive(1.2f).Master(0.3f);
    }

    private static void PlayDrums(Track track, float bar, bool hasBeat, bool isFill)
    {
        foreach (var (at, _) in Hits(bar, hasBeat ? "x.....x.x.....x." : "x..............."))
        {
            track.AddNote("kick", at, 0.25f, 0.9f, Sine(Slide(160f, 48f, 0.07f)).Decay(0.2f));
        }

        // The fill is tested first, so even a section without a beat ends on one.
        foreach (var (at, mark) in Hits(bar, isFill ? "....x.....o.xoxx" : hasBeat ? "....x.......x..." : ""))
        {
            var snare = Sum(Noise(1).HighPass(1400f).Decay(0.14f), Sine(Slide(260f, 180f, 0.03f)).Decay(0.08f));
            track.AddNote("snare", at, 0.22f, mark == 'x' ? 0.42f : 0.2f, snare);
        }

        foreach (var (at, mark) in Hits(bar, "o.x.o.xoo.x.o.xo"))
        {
            // The time picks one of seven noises, so hats vary yet need at most 14 recordings: the
            // third step of the song, at 0.267 s, gives 26 % 7 = 5.
            var take = (int)(at * 100f) % HatTakes;
            var hat = Noise(take).HighPass(9000f).Decay(mark == 'x' ? 0.08f : 0.03f);
            track.AddNote(("hat", mark, take), at, 0.12f, mark == 'x' ? 0.2f : 0.1f, hat);
        }
    }

    private static void PlayBass(Track track, float bar, Chord chord, string rhythm)
    {
        const float Length = 1.9f * Sixteenth;
        foreach (var (at, mark) in Hits(bar, rhythm))
        {
            var hertz = Hertz(chord.Root + (mark == 'o' ? 12 : 0));
            var pluck = Saw(hertz).LowPass(Slide(1500f, 260f, 0.15f), resonance: 1.6f);
            var bass = Sum(pluck, Sine(hertz * 2f).Times(0.5f)).Swell(0.004f, Length, 0.05f);
            track.AddNote(("bass", hertz), at, Length, 0.36f, bass);
        }
    }

    private static void PlayChord(Track track, float bar, Chord chord, bool hasArpeggio)
    {
        foreach (var key in chord.Keys)
        {
            // The pad outlasts its bar by 0.2 s, fading out while the next chord swells in.
            var pad = Detuned(Hertz(key)).LowPass(_ => 1300f).Swell(0.25f, Bar + 0.2f, 0.4f);
            track.AddNote(("pad", key), bar, Bar + 0.2f, 0.05f, pad);
        }

        foreach (var (at, mark) in Hits(bar, hasArpeggio ? "0123212301232132" : "..2...3....2..1."))
        {
            // Digits index the chord's keys, so every chord needs four; in Am, '2' gives 64 + 12 =
            // 76.
            var key = chord.Keys[mark - '0'] + 12;
            var pluck = Saw(Hertz(key)).LowPass(Slide(4200f, 700f, 0.1f), resonance: 1.3f);
            track.AddNote(("pluck", key), at, 0.25f, 0.12f, pluck.Decay(0.18f));
        }
    }

    private static void PlayTune(Track track, float at, (int Key, int Length)[] tune)
    {
        foreach (var (key, sixteenths) in tune)
        {
            var length = sixteenths * Sixteenth;
            if (key != 0)
            {
                var voice = Detuned(Hertz(key)).LowPass(Slide(3800f, 1900f, 0.3f));
                // The length is part of the name because it shapes the swell.
                track.AddNote((key, length), at, length, 0.14f, voice.Swell(0.015f, length, 0.08f).Decay(4f));
            }

            at += length;
        }
    }

    /// <summary>
    /// Two saws 0.6% apart beat slowly against each other: about 2.6 times a second at 440 Hz.
    /// </summary>
    private static Signal Detuned(float hertz) => Sum(Saw(hertz * 0.997f), Saw(hertz * 1.003f));

    private static IEnumerable<(float At, char Mark)> Hits(float bar, string rhythm) =>
        rhythm.Select((mark, step) => (At: bar + step * Sixteenth, Mark: mark)).Where(hit => hit.Mark != '.');

    private sealed record Chord(int Root, int[] Keys);

    private sealed record Section(Chord[] Chords, (int Key, int Length)[] Tune, bool HasBeat, bool HasArpeggio);
}
