namespace Pelorix.Engine;

/// <summary>One speck of a <see cref="ParticleEmitter"/>, in the world's space.</summary>
/// <param name="Position">Metres.</param>
/// <param name="Velocity">Metres a second.</param>
/// <param name="Age">0 at its birth, 1 at its end.</param>
/// <param name="Lifetime">Seconds from its birth to its end.</param>
/// <param name="Variation">0..1, drawn at birth, so that no two look alike.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Lifetime, float Variation);
