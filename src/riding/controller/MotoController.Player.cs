namespace TamvoScripts;

// What only the player's bike does: it has the camera, passes checkpoints and ends the ride when it crashes.
public sealed partial class MotoController : ITriggerEnter
{
    public MotoCamera? cam;

    /// <summary>What the camera follows.</summary>
    public required Transform target;

    /// <summary>The eyes of the rider who is on the bike.</summary>
    public Transform? camPar;

    /// <summary>The camera mode: one of the constants of <see cref="MotoCamera"/>.</summary>
    public int mode;

    // The fling of a crash: a push of so many N·s for each m/s, up to a limit, and a spin between two sizes.
    public float forceMultiplier = 1.5f;
    public float maxForce = 300;
    public float minTorque = 5;
    public float maxTorque = 15;

    public void ButtonSwitchCam()
    {
        if (cam is null)
        {
            return;
        }

        mode = (mode + 1) % MotoCamera.ModeCount;
        MotoInstance.instance?.SuitHeadTo(mode);
        cam.SwitchCam(mode);
    }

    /// <param name="trans">The thrown rider's body, for the camera to follow.</param>
    public void OnCrash(Transform trans)
    {
        AudioControl.Instance?.PlayHurt();
        GameManager.Instance?.OnCrash();
        WatchRider(trans);
        ApplyVelocityForce();
    }

    /// <inheritdoc cref="OnCrash"/>
    public void OnStuck(Transform trans)
    {
        AudioControl.Instance?.PlayHurt();
        GameManager.Instance?.OnStuck();
        WatchRider(trans);
    }

    /// <summary>Flings the crashed bike on, with a random spin.</summary>
    public void ApplyVelocityForce()
    {
        if (rb.Velocity.Normalized == Vector3.Zero)
        {
            return;
        }

        rb.Frozen = Freeze.None;
        rb.AddForce(rb.Velocity.Normalized * Math.Clamp(rb.Speed * forceMultiplier, 0, maxForce), ForceMode.Impulse);
        var axis = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized;
        rb.AddTorque(axis * Rng.Range(minTorque, maxTorque), ForceMode.Impulse);
    }

    /// <summary>The rider is back on the bike.</summary>
    public void OnReset()
    {
        if (ai)
        {
            return;
        }

        cam?.SetTarget(target);
        cam?.SwitchCam(mode);
        isAirborne = wasAirborne = false;
        ForgetFlips();
        UiManager.instance?.HideImmediateFlip();
    }

    public void ShakeCam() => cam?.Shake();

    public void StopShakeCam() => cam?.StopShake();

    public void OnTriggerEnter(Collider other) => other.Object.Get<ParkourCheckpoint>()?.Activate();

    protected override void OnLateFrame() => cam?.InputFCam(customSteerAxis);

    private void TakeCamera(GameManager ride)
    {
        mode = ride.lastModeCam;
        cam ??= ride.camMoto;
        cam?.SetTarget(target);
        cam?.SwitchCam(mode);
    }

    private void WatchRider(Transform body)
    {
        MotoInstance.instance?.OnCrash();
        cam?.SetTargetDie(body);
    }
}
