namespace Pelorix.Game;

/// <summary>A volume around the player's bike that ends the run after too long against the scenery.</summary>
public sealed class DetectStuck : Component, ITriggerEnter, ITriggerLeave
{
    /// <summary>Seconds of contact before the bike counts as stuck.</summary>
    public float TimeFined = 5f;

    /// <summary>The layer of the traffic, which never holds the bike.</summary>
    public int ignore = Layers.Ai;

    public MotoStatus? status;
    public float time;
    public int environmentCount;

    public void OnTriggerEnter(Collider other)
    {
        if (Counts(other.Object))
        {
            environmentCount++;
        }
    }

    // A ramp is left just as it was entered, uncounted: otherwise riding off one beside a wall would let the wall go.
    public void OnTriggerLeave(Collider other)
    {
        if (Counts(other.Object) && --environmentCount <= 0)
        {
            OnReset();
        }
    }

    public void StuckPlayer()
    {
        if (status is null)
        {
            GameManager.Instance?.OnStuck();
        }
        else if (status.isChecking)
        {
            status.reason = DiedReason.STUCK;
            status.dislodged = true;
        }
    }

    public void OnReset()
    {
        time = 0f;
        environmentCount = 0;
    }

    protected override void OnFrame()
    {
        if (environmentCount <= 0 || status is { dislodged: true } || GameManager.Instance is null)
        {
            return;
        }

        time += Time.Delta;
        if (time >= TimeFined)
        {
            StuckPlayer();
            OnReset();
        }
    }

    /// <summary>Whether the bike can lie against it: scenery, but for ramps, ads and what is to be ignored.</summary>
    private bool Counts(SceneObject other) =>
        other.Layer != ignore && other.Tag is not (Tags.Ads or Tags.Ignore or Tags.Jump);
}
