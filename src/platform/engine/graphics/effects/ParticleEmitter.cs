namespace Pelorix.Engine;

/// <summary>Throws specks from its transform. They fly on in the world, and vanish when it is disabled.</summary>
public sealed class ParticleEmitter : Visual
{
    private const int Capacity = 128;

    private Particle[] particles = [];
    private int count;
    private float owed;
    private Vector3 lastPosition;

    public ParticleShape Shape { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    public bool PlayOnEnable { get; init; }

    /// <summary>Seconds that a particle lives at most; the shortest lives 60 % of that.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>The fastest launch, in metres a second in the transform's space; the slowest is half of it.</summary>
    public Vector3 Velocity { get; set; } = Vector3.UnitY;

    /// <summary>Metres a second, at most, added in a random direction.</summary>
    public float Scatter { get; init; } = 0.5f;

    /// <summary>Metres a second squared, downwards. Smoke has a little below 0.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Metres across, at birth and at the end.</summary>
    public (float Start, float End) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>Each particle takes one of these, and fades out as it ends.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Whether it throws at its <see cref="Rate"/>.</summary>
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        IsPlaying = Rate > 0;
        lastPosition = Transform.Position;
        for (var i = 0; i < Burst; i++)
        {
            Throw(lastPosition);
        }
    }

    /// <summary>Throws no more; those in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (particles.Length == 0)
        {
            particles = new Particle[Capacity];
        }

        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        count = 0;
    }

    protected override void OnLateFrame()
    {
        Advance(Time.Delta);
        if (!IsPlaying)
        {
            return;
        }

        // Births are spread along the way it came, or a fast emitter would leave a row of clumps.
        var position = Transform.Position;
        for (owed += Rate * Time.Delta; owed >= 1; owed--)
        {
            Throw(Vector3.Lerp(lastPosition, position, Rng.Range(0f, 1f)));
        }

        lastPosition = position;
    }

    private void Advance(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds / particle.Lifetime;
            if (particle.Age >= 1)
            {
                particle = particles[--count];
            }
        }
    }

    private void Throw(Vector3 from)
    {
        if (count == particles.Length)
        {
            return;
        }

        var aside = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized;
        var velocity = Vector3.Transform(Velocity * Rng.Range(0.5f, 1f), Transform.Rotation);
        velocity += aside * Scatter * Rng.Range(0.3f, 1f);
        particles[count++] = new Particle(from, velocity, 0, Lifetime * Rng.Range(0.6f, 1f), Rng.Range(0f, 1f));
    }
}
