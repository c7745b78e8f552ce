namespace TamvoScripts;

/// <summary>Sits under a wheel, and leaves a mark and smoke while the wheel slides sideways or brakes.</summary>
public sealed class SkidMarks : Component
{
    public required RigidBody wheel;
    public LayerMask groundLayer = Layers.Scenery;

    /// <summary>In metres.</summary>
    public float skidWidth = 0.2f;

    /// <summary>A slide marks the ground above this sideways speed, in m/s.</summary>
    public float skidEnable = 0.5f;

    /// <summary>The ground must lie within this many metres below.</summary>
    public float rayLength = 0.2f;

    private MotoInstance carController = null!;
    private Trail skidMark = null!;
    private ParticleEmitter? smoke;

    protected override void OnCreate()
    {
        carController = Object.GetInParents<MotoInstance>()!;
        smoke = Object.Get<ParticleEmitter>();
        skidMark = Object.Require<Trail>();
        skidMark.Emitting = false;
        skidMark.Width = skidWidth;
    }

    protected override void OnEnable() => skidMark.Enabled = true;

    protected override void OnDisable() => skidMark.Enabled = false;

    protected override void OnFrame()
    {
        skidMark.Emitting = Physics.Raycast(Transform.Position, Vector3.Down, out var ground, rayLength, groundLayer)
            && Marks(ground);
        if (!skidMark.Emitting)
        {
            smoke?.Stop();
        }
        else if (smoke is { IsPlaying: false })
        {
            smoke.Play();
        }
    }

    private bool Marks(RayHit ground)
    {
        // The wheel's own forward goes round with it; its axle does not.
        var axle = wheel.Transform.Right;
        Transform.Rotation = Quaternion.LookRotation(-ground.Normal, Vector3.Cross(axle, ground.Normal));
        var controller = carController.controller;
        if (controller.isAirborne || carController.status.dislodged)
        {
            skidMark.Clear();
            return false;
        }

        // A wheel that is carried along by a moving platform does not slide on it.
        var slide = wheel.Velocity - (ground.Collider.Body?.VelocityAt(ground.Point) ?? Vector3.Zero);
        return MathF.Abs(Vector3.Dot(slide, axle)) > skidEnable
            || (controller.rawCustomAccelerationAxis < 0 && !controller.isReversing);
    }
}
