namespace TamvoScripts;

/// <summary>
/// Makes the particles on its object follow a wheel: none at rest, and carried along part of the way at speed.
/// </summary>
public sealed class WheelSpray : Component
{
    /// <summary>The speed, in m/s, at which the spray is at its thickest.</summary>
    private const float FullSpeed = 12;

    public required RigidBody wheel;

    /// <summary>The share of the wheel's velocity that the particles start with.</summary>
    public float carry = 0.5f;

    /// <summary>How fast they are thrown upward, in m/s.</summary>
    public float lift = 1;

    private ParticleEmitter emitter = null!;
    private float fullRate;

    protected override void OnCreate()
    {
        emitter = Object.Require<ParticleEmitter>();
        fullRate = emitter.Rate;
    }

    protected override void OnFrame()
    {
        emitter.Rate = fullRate * Maths.InverseLerp(1, FullSpeed, wheel.Speed);
        emitter.Velocity = Transform.InverseTransformDirection(wheel.Velocity * carry + Vector3.Up * lift);
    }
}
