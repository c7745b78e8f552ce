namespace Pelorix.Content.Maps;

/// <summary>
/// Receives what falls into the lagoon with a splash. The bike sinks; people float, and so keep the camera, which
/// follows the rider, above the water.
/// </summary>
internal sealed class SeaWater(SceneObject sprayPlace) : Component, ITriggerEnter, ITriggerStay
{
    /// <summary>The share of its speed that a body loses in each step.</summary>
    private const float Resistance = 0.35f;

    /// <summary>The m/s at which a person rises, for each metre under water.</summary>
    private const float Buoyancy = 6;

    private readonly ParticleEmitter spray = sprayPlace.Add(new ParticleEmitter
    {
        Shape = ParticleShape.Puff,
        Burst = 70,
        Lifetime = 1.3f,
        Velocity = Vector3.Up * 6,
        Scatter = 3,
        Gravity = 9,
        Size = (0.35f, 0.8f),
        Colors = [Color.White, Lagoon.Foam.Color],
    });

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            spray.Transform.Position = other.Transform.Position with { Y = Lagoon.SeaLevel };
            spray.Play();
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Body is { IsKinematic: false } body)
        {
            var depth = Lagoon.SeaLevel - body.Transform.Position.Y;
            var rise = other.Object.Layer == Layers.Ragdoll ? depth * Buoyancy : -1;
            body.Velocity = Vector3.Lerp(body.Velocity, Vector3.Up * rise, Resistance);
        }
    }
}
