using static Pelorix.Content.Synth;

namespace Pelorix.Content;

/// <summary>
/// Engines, as seamless loops of exhaust pulses. They are made a little below idle: the bike plays them from 1.2 times
/// as fast at rest to about 4 times flat out.
/// </summary>
public static class EngineSounds
{
    public static readonly AudioClip TwoStroke = Engine("two-stroke", 48f, pipeHertz: 330f, rasp: 0.55f, [0f]);

    public static readonly AudioClip Single = Engine("single", 24f, pipeHertz: 150f, rasp: 0.5f, [0f]);

    public static readonly AudioClip Twin = Engine("twin", 17f, pipeHertz: 135f, rasp: 0.35f, [0f, 0.44f]);

    public static readonly AudioClip BigTwin = Engine("big twin", 11f, pipeHertz: 88f, rasp: 0.3f, [0f, 0.36f]);

    public static readonly AudioClip Four = Engine("four", 17f, pipeHertz: 205f, rasp: 0.25f, [0f, 0.25f, 0.5f, 0.75f]);

    /// <param name="cycleHertz">How many times a second all cylinders fire.</param>
    /// <param name="pipeHertz">The note at which the exhaust rings.</param>
    /// <param name="rasp">How much hiss each pulse carries.</param>
    /// <param name="firings">When in the cycle, 0..1, each cylinder fires.</param>
    private static AudioClip Engine(string name, float cycleHertz, float pipeHertz, float rasp, float[] firings) =>
        new($"{name} engine", () =>
        {
            const float LoopSeconds = 3f;
            var track = new Track(LoopSeconds, loops: true);
            var dice = new Dice(1);
            var gap = 1f / (cycleHertz * firings.Length);
            for (var cycle = 0; cycle < LoopSeconds * cycleHertz; cycle++)
            {
                foreach (var (cylinder, firing) in firings.Index())
                {
                    // No two cylinders and no two bangs are quite alike, which is what tells an engine from a buzzer.
                    var at = (cycle + firing + dice.Range(0f, 0.015f)) / cycleHertz;
                    var strength = dice.Range(0.8f, 1f) * (1f - 0.08f * cylinder);
                    var hiss = Noise(dice.Between(0, 9999)).BandPass(_ => pipeHertz * 4.5f, 1.2f);
                    track
                        .Add(at, 3f * gap, strength, Sine(pipeHertz * 0.5f).Decay(1.3f * gap))
                        .Add(at, 3f * gap, strength * 0.8f, Sine(pipeHertz).Decay(gap))
                        .Add(at, 2f * gap, strength * 0.4f, Sine(pipeHertz * 2.3f).Decay(0.6f * gap))
                        .Add(at, 2f * gap, strength * rasp * 4f, hiss.Decay(0.7f * gap));
                }
            }

            return track.Overdrive(2.2f).Master(0.3f);
        });
}
