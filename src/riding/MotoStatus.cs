namespace TamvoScripts;

/// <summary>
/// Knows whether the rider is on the bike. Detectors dislodge the rider; the status then lets go of the bike, throws
/// the ragdolls, and ends the ride or sends a bot back to its pool.
/// </summary>
public sealed partial class MotoStatus : Component, ICollisionEnter
{
    /// <summary>Below this height, in metres, the bike has fallen out of the world.</summary>
    private const float LowestHeight = -20;

    private const float LetGoSeconds = 0.25f;
    private const float BotLiesRealSeconds = 3;

    /// <summary>A ridden bike is damped heavily so that it can be balanced; a loose one must tumble freely.</summary>
    private const float LooseAngularDrag = 0.6f;

    public bool onBike = true;
    public DiedReason reason;
    public bool dislodged;

    /// <summary>A collision faster than this, in m/s, is a crash.</summary>
    public float impactThreshold;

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

    /// <summary>What the controller is to be once the rider has had the time to let go or to get on.</summary>
    private bool? controllerDue;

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

    /// <summary>Lets go of the bike when the rider has come off, and takes it up when the rider is back on.</summary>
    public void FollowRider()
    {
        if (dislodged == prevDislodged)
        {
            return;
        }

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

    // A bot is put away as soon as its rider is back on, and the wait for the controller goes with the routine.
    protected override void OnDisable()
    {
        if (controllerDue is { } enabled)
        {
            motoController.Enabled = enabled;
            controllerDue = null;
        }
    }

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
        else
        {
            KeelOver();
        }
    }

    protected override void OnFrame()
    {
        FollowRider();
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
            controllerDue = !isLoose;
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

    private IEnumerable<Wait> MotocontrollerToggle(bool enabled)
    {
        yield return Wait.Seconds(LetGoSeconds);
        motoController.Enabled = enabled;
        controllerDue = controllerDue == enabled ? null : controllerDue;
    }

    private IEnumerable<Wait> DestroyAi()
    {
        yield return Wait.RealSeconds(BotLiesRealSeconds);
        BikeBotControl.Instance?.ReturnMoto(Object);
    }
}
