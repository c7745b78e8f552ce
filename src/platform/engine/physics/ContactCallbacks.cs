namespace Pelorix.Engine;

/// <summary>The first touch of two solid colliders, as one of them sees it.</summary>
/// <param name="Other">The collider that was hit.</param>
/// <param name="RelativeVelocity">Its body's velocity less ours, just before the touch, in m/s.</param>
public readonly record struct Collision(Collider Other, Vector3 RelativeVelocity);

/// <summary>Hears the collisions of the colliders on its object and, on a body's object, of the whole body.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>
/// Hears a solid collider enter a trigger. Both sides are told, on the collider's object and on its body's. One of
/// the two must belong to a dynamic body, and triggers do not notice each other.
/// </summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears, once each physics step, that the two still overlap.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears that the two have parted, or that the other one was disabled or destroyed.</summary>
public interface ITriggerLeave
{
    void OnTriggerLeave(Collider other);
}
