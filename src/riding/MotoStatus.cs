namespace TamvoScripts;

/// <summary>
/// Knows whether the rider is on the bike. Detectors dislodge the rider; the status then lets go of the bike, throws
/// the ragdolls, and ends the ride or sends a bot back to its pool.
/// </summary>
public sealed class MotoStatus : Component, ICollisionEnter
{
    /// <summary>Below this height, in metres, the bike has fallen out of the world.</summary>
    private const float LowestHeight = -20;

    private const float LetGoSeconds = 0.25f;
    private const float BotLiesRealSeconds = 3;

    /// <summary>A ridden bike is damped heavily so that it can be balanced; a loose one must tumble freely.</summary>
    private const float LooseAngularDrag = 0.6f;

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

    private static readonly Vector3 PassengerPlace = new(0, 0, -0.5f);

    public bool onBike = true;
    public DiedReason reason;
    public bool dislodged;

    /// <summary>A collision faster than this, in m/s, is a crash.</summary>
    public float impactThreshold;

    public Template? ragdollPrefab;
    public Template? ragdollPrefabPartner;
    public SceneObject? instantiatedRagdoll;
    public SceneObject? instantiatedRagdollPartner;

    /// <summary>Colliders that stand in for the wheels of a loose bike.</summary>
    public SceneObject? inactiveColliders;

    /// <summary>Whether the detectors may dislodge the rider.</summary>
    public bool isChecking;

    /// <summary>Seconds between impact sounds.</summary>
    public float hitSoundCooldown = 0.5f;

    private MotoController motoController = null!;
    private RigidBody rb = null!;
    private bool prevOnBike;
    private bool prevDislodged;
    private double nextHitSoundTime;
    private float riddenAngularDrag;
    private Vector3 velocityBeforeImpact;

    /// <summary>Takes the bike off its stand (1) or parks it (0).</summary>
    public void BikeStand(int instruction)
    {
        if (instruction is not (0 or 1))
        {
            return;
        }

        var isRidden = instruction == 1;
        motoController.Enabled = isRidden;
        rb.Frozen = isRidden ? Freeze.None : Freeze.All;
        if (!isRidden)
        {
            motoController.customSteerAxis = 1;
        }
    }

    /// <summary>Dislodges the rider, as a crash.</summary>
    public void Crash() => (reason, dislodged) = (DiedReason.CRASH, true);

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.Other.Object;
        var scrapes = !motoController.ai && other.Layer == Layers.Scrape;
        if (!motoController.ai && scrapes == dislodged)
        {
            SoundHit(softly: scrapes);
        }

        if (!scrapes && !dislodged && other.Tag != Tags.Jump && ragdollPrefab is not null && !motoController.stuntMode
            && collision.RelativeVelocity.Length() > impactThreshold)
        {
            Crash();
        }
    }

    protected override void OnCreate()
    {
        motoController = Object.Require<MotoController>();
        rb = Object.Require<RigidBody>();
        riddenAngularDrag = rb.AngularDrag;
    }

    protected override void OnFirstFrame() => BikeStand(onBike ? 1 : 0);

    protected override void OnStep()
    {
        isChecking = !dislodged;
        if (isChecking)
        {
            velocityBeforeImpact = rb.Velocity;
            if (Transform.Position.Y < LowestHeight)
            {
                Crash();
            }
        }
    }

    protected override void OnFrame()
    {
        if (dislodged != prevDislodged)
        {
            prevDislodged = dislodged;
            SetLoose(dislodged);
            if (dislodged)
            {
                ThrowPeople();
                Topple();
            }
            else
            {
                motoController.OnReset();
                instantiatedRagdoll.IfAlive()?.Destroy();
                instantiatedRagdollPartner.IfAlive()?.Destroy();
            }
        }

        if (onBike != prevOnBike)
        {
            prevOnBike = onBike;
            BikeStand(onBike && !dislodged ? 1 : 0);
        }
    }

    private void SoundHit(bool softly)
    {
        if (Time.Now < nextHitSoundTime || AudioControl.Instance is not { } audio)
        {
            return;
        }

        nextHitSoundTime = Time.Now + hitSoundCooldown;
        if (softly)
        {
            audio.PlayHalfHit();
        }
        else
        {
            audio.PlayHit();
        }
    }

    private void SetLoose(bool isLoose)
    {
        rb.Frozen = Freeze.None;
        rb.AngularDrag = isLoose ? LooseAngularDrag : riddenAngularDrag;
        rb.CenterOfMass = isLoose ? motoController.collider.Center : motoController.centerOfMassOffset;
        if (inactiveColliders is null)
        {
            StartRoutine(MotocontrollerToggle(!isLoose));
            return;
        }

        var parts = motoController.motoGeometry;
        parts.fPhysicsWheel.Require<Collider>().Enabled = !isLoose;
        parts.rPhysicsWheel.Require<Collider>().Enabled = !isLoose;
        parts.secondaryFPhysicsWheel?.Require<Collider>().Enabled = !isLoose;
        inactiveColliders.Active = isLoose;
        motoController.Enabled = !isLoose;
    }

    /// <summary>
    /// A bike that met a wall squarely would be left standing; it bucks by the speed that it lost, and rolls.
    /// </summary>
    private void Topple()
    {
        var shock = Maths.Clamp01((velocityBeforeImpact.Length() - rb.Speed) / HardestShock);
        var side = Transform.Right.Y > 0 ? 1 : -1;
        var buck = (Vector3.Up - velocityBeforeImpact.Normalized / 2) * (shock * BuckSpeed);
        rb.Velocity += buck;
        motoController.rWheelRb?.Velocity += 2 * buck;
        rb.AngularVelocity = Vector3.Lerp(rb.AngularVelocity, Transform.Right * BuckSpin, shock)
            + Transform.Forward * (side * ToppleSpin);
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

    private IEnumerable<Wait> MotocontrollerToggle(bool enabled)
    {
        yield return Wait.Seconds(LetGoSeconds);
        motoController.Enabled = enabled;
    }

    private IEnumerable<Wait> DestroyAi()
    {
        yield return Wait.RealSeconds(BotLiesRealSeconds);
        BikeBotControl.Instance?.ReturnMoto(Object);
    }
}
