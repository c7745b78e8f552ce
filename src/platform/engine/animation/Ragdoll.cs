namespace Pelorix.Engine;

/// <summary>Lets a jointed skeleton take over from an animated one, in whose pose it appears.</summary>
public sealed class Ragdoll : Component
{
    /// <summary>In m/s: a ragdoll that moves faster is still flying or sliding.</summary>
    private const float LyingSpeed = 1f;

    /// <summary>The share of their spin that limbs lose per second, in flight and after lying a while.</summary>
    private const float LooseDrag = 2.5f;
    private const float SettledDrag = 20f;

    private const float SettleSeconds = 2.5f;

    /// <summary>For this long it passes through what it was sitting on; then it collides with that too.</summary>
    private const float ClearingSeconds = 0.3f;

    private RigidBody[] bodies = [];
    private float secondsLying;

    /// <summary>The root bone first. Some carry rigid bodies.</summary>
    public required Transform[] Bones { get; init; }

    /// <summary>The same bones of the skeleton that it replaces.</summary>
    public required Transform[] Living { get; init; }

    /// <summary>
    /// Sets it flying as one piece, with the velocity (m/s) of its root bone and a spin (rad/s) about that.
    /// </summary>
    public void Throw(Vector3 velocity, Vector3 spin)
    {
        foreach (var body in bodies)
        {
            body.Velocity = velocity + Vector3.Cross(spin, body.Transform.Position - Bones[0].Position);
            body.AngularVelocity = spin;
        }

        CallLater(Bones[0].Object.Require<RigidBody>().LeaveAssembly, ClearingSeconds);
    }

    protected override void OnCreate() => bodies = [.. Object.AllInChildren<RigidBody>()];

    // Not at creation: that is when the joints take the pose they find as their rest.
    protected override void OnEnable()
    {
        foreach (var (bone, living) in Bones.Zip(Living))
        {
            bone.Pose = living.Pose;
        }
    }

    // Round limbs would roll on for ever, so they grow sluggish while the body lies.
    protected override void OnStep()
    {
        secondsLying = bodies[0].Speed < LyingSpeed ? secondsLying + Time.Delta : 0f;
        var drag = Maths.Lerp(LooseDrag, SettledDrag, Maths.SmoothStep(0f, SettleSeconds, secondsLying));
        foreach (var body in bodies)
        {
            body.AngularDrag = drag;
        }
    }
}
