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
        if (IsScenery(other.Object) && other.Object.Tag != Tags.Jump)
        {
            environmentCount++;
        }
    }

    public void OnTriggerLeave(Collider other)
    {
        if (IsScenery(other.Object) && --environmentCount <= 0)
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

    private bool IsScenery(SceneObject other) => other.Layer != ignore && other.Tag is not (Tags.Ads or Tags.Ignore);
}
