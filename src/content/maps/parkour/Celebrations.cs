/*
 * Builds the effects for passing a checkpoint and the finish: a tune, confetti from both sides
 * and, at the finish, rockets. Positions are relative to the returned object, with +Z ahead, and
 * placing it is left to the caller. Confetti bursts by itself once enabled, whereas the rockets
 * wait for Fanfare, which starts the tune and schedules them on its first frame.
 */
namespace Pelorix.Content.Maps;

/// <summary>What goes off at a gate as it is passed. It is thrown ahead, where the rider will see it.</summary>
internal static class Celebrations
{
    private static readonly Color[] Confetti = [.. Hues.Neon, Hues.White, Hues.Yellow];

    public static SceneObject Checkpoint()
    {
        var effect = new SceneObject("Checkpoint passed");
        effect.Add(new Fanfare { Clip = Sounds.Stunts[^1] });
        Cannons(effect, z: 8, x: 4, aim: 1, burst: 70);
        return effect;
    }

    public static SceneObject Finish()
    {
        var effect = new SceneObject("Finish passed");
        // A negative aim throws inwards: the cannon at X = 6 fires at -5 m/s across and the one at
        // -6 at 5.
        Cannons(effect, z: 8, x: 6, aim: -5, burst: 140);
        Cannons(effect, z: 18, x: 6, aim: -5, burst: 140);
        // The query is lazy: the rockets join the effect when it is spread into the Fanfare below,
        // and running it twice would add them twice. X steps through -24, -8, 8, -16 and 0, which
        // keeps successive bursts apart.
        var rockets = Hues.Neon.Select((color, i) =>
            effect.AddChild("Rocket", new(i * 2 % 5 * 8 - 24, 7 + i % 3 * 2, 52)).Add(new ParticleEmitter
            {
                Shape = ParticleShape.Chip,
                Burst = 110,
                Lifetime = 1.6f,
                Scatter = 17,
                Drag = 2,
                Gravity = 3,
                Size = (0.5f, 0.15f),
                Colors = [color],
            }));
        effect.Add(new Fanfare { Clip = Sounds.Unlock, Rockets = [.. rockets] });
        return effect;
    }

    /// <param name="aim">The m/s outwards. Mid-course, confetti must keep out of the rider's way.</param>
    private static void Cannons(SceneObject effect, float z, float x, float aim, int burst)
    {
        foreach (var side in (float[])[-1, 1])
        {
            effect.AddChild("Confetti", new(side * x, 0.5f, z)).Add(new ParticleEmitter
            {
                Shape = ParticleShape.Chip,
                PlayOnEnable = true,
                Burst = burst,
                Lifetime = 3,
                Velocity = new(side * aim, 11, 20),
                Scatter = 6,
                Drag = 1.8f,
                Gravity = 3.5f,
                Size = (0.15f, 0.15f),
                Colors = Confetti,
            });
        }
    }

    /// <summary>Plays a tune, and lets off some rockets one after the other, a few times over.</summary>
    private sealed class Fanfare : Component
    {
        private const float RocketSeconds = 0.3f;
        private const int Rounds = 4;

        public required AudioClip Clip { get; init; }

        public ParticleEmitter[] Rockets { get; init; } = [];

        protected override void OnFirstFrame()
        {
            // Without an AudioControl the tune is skipped, but the rockets still go off.
            AudioControl.Instance?.PlayFx(Clip);
            // With no rockets the body never runs, so the remainder cannot divide by zero. Five
            // would give 20 shots, the last after 5.7 s, with each rocket firing again every 1.5
            // s.
            for (var i = 0; i < Rounds * Rockets.Length; i++)
            {
                CallLater(Rockets[i % Rockets.Length].Play, i * RocketSeconds);
            }
        }
    }
}
