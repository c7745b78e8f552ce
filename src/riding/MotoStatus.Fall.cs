namespace TamvoScripts;

// How a crash looks: the people fly off, and the bike goes down.
public sealed partial class MotoStatus
{
    /// <summary>People keep this share of the bike's velocity, and are tossed up by this many m/s.</summary>
    private const float ThrowShare = 0.75f;
    private const float ThrowLift = 4.5f;

    /// <summary>They tumble head over heels by this many rad/s for each m/s of the bike.</summary>
    private const float ThrowTumble = 0.22f;

    /// <summary>In m/s: the rider topples to the left and the passenger to the right, clear of each other.</summary>
    private const float ThrowDrift = 1.3f;

    /// <summary>
    /// A bike that loses this many m/s in a crash bucks its hardest: up and back in m/s, over in rad/s.
    /// </summary>
    private const float HardestShock = 20;
    private const float BuckSpeed = 4.5f;
    private const float BuckSpin = 2.5f;

    /// <summary>The roll, in rad/s, that starts a loose bike falling over.</summary>
    private const float ToppleSpin = 3;

    /// <summary>In rad/s²: what helps over a wreck that has not fallen by itself.</summary>
    private const float KeelPush = 22;

    /// <summary>The help is for a wreck that has slowed to this many m/s and rolls less than so many rad/s.</summary>
    private const float KeelSpeed = 4;
    private const float KeelSpin = 2;

    /// <summary>The sine of the roll from which a wreck falls on its side by itself.</summary>
    private const float FallingRoll = 0.85f;

    /// <summary>In seconds after the crash: once the people are clear, and not for ever, as it may be wedged.</summary>
    private static readonly (float From, float To) KeelTime = (1.2f, 5);

    private static readonly Vector3 PassengerPlace = new(0, 0, -0.5f);

    public Template? ragdollPrefab;
    public Template? ragdollPrefabPartner;
    public SceneObject? instantiatedRagdoll;
    public SceneObject? instantiatedRagdollPartner;

    private Vector3 velocityBeforeImpact;
    private double toppledAt;

    /// <summary>Turning about this lays the bike on the side that is nearer to the ground.</summary>
    private Vector3 FallAxis => Transform.Right.Y * Transform.Up.Y > 0 ? Transform.Forward : -Transform.Forward;

    /// <summary>
    /// A bike that met a wall squarely would be left standing; it bucks by the speed that it lost, and rolls.
    /// </summary>
    private void Topple()
    {
        var shock = Maths.Clamp01((velocityBeforeImpact.Length() - rb.Speed) / HardestShock);
        var buck = (Vector3.Up - velocityBeforeImpact.Normalized / 2) * (shock * BuckSpeed);
        rb.Velocity += buck;
        motoController.rWheelRb?.Velocity += 2 * buck;
        rb.AngularVelocity =
            Vector3.Lerp(rb.AngularVelocity, Transform.Right * BuckSpin, shock) + FallAxis * ToppleSpin;
        toppledAt = Time.Now;
    }

    /// <summary>Tips over a wreck that is coming to rest on its wheels or on its back.</summary>
    private void KeelOver()
    {
        var seconds = Time.Now - toppledAt;
        var isDue = prevDislodged && seconds > KeelTime.From && seconds < KeelTime.To;
        var isUp = MathF.Abs(Transform.Right.Y) < FallingRoll;
        if (isDue && isUp && rb.Speed < KeelSpeed && Vector3.Dot(rb.AngularVelocity, FallAxis) < KeelSpin)
        {
            rb.AddTorque(FallAxis * KeelPush, ForceMode.Acceleration);
        }
    }

    private void ThrowPeople()
    {
        instantiatedRagdollPartner = Throw(ragdollPrefabPartner, PassengerPlace, ThrowDrift);
        instantiatedRagdoll = Throw(ragdollPrefab, Vector3.Zero, -ThrowDrift);
        var body = instantiatedRagdoll?.Children[0].Children[0].Transform ?? Transform;
        if (motoController.ai)
        {
            StartRoutine(DestroyAi());
        }
        else if (reason == DiedReason.STUCK)
        {
            motoController.OnStuck(body);
        }
        else
        {
            motoController.OnCrash(body);
        }
    }

    private SceneObject? Throw(Template? template, Vector3 place, float drift)
    {
        if (template?.Invoke() is not { } ragdoll)
        {
            return null;
        }

        ragdoll.Transform.LocalPosition = place;
        Scenes.Spawn(ragdoll, Object);
        var toss = Vector3.Up * (ThrowLift * motoController.pickUpSpeed) + Transform.Right * drift;
        var spin = Vector3.Cross(Vector3.Up, velocityBeforeImpact) * ThrowTumble - Transform.Forward * drift;
        ragdoll.Require<Ragdoll>().Throw(velocityBeforeImpact * ThrowShare + toss, spin);
        return ragdoll;
    }
}
