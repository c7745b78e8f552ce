/*
 * Adds up the physics steps that the player spends inside and, once they reach TimeFined, ends the
 * run through the GameManager.
 */
namespace Pelorix.Game;

/// <summary>A zone that fines the player for staying in it.</summary>
public sealed class DetectFined : Component, ITriggerEnter, ITriggerStay, ITriggerLeave
{
    /// <summary>Seconds inside before the fine.</summary>
    public float TimeFined = 1f;

    public float time;
    public bool isPlayerInTrigger;

    public void OnTriggerEnter(Collider other) => Restart(other, isInside: true);

    public void OnTriggerLeave(Collider other) => Restart(other, isInside: false);

    public void OnTriggerStay(Collider other)
    {
        // Without a manager, or after the run has ended, the clock stands still but keeps its
        // value.
        if (!isPlayerInTrigger || other.Object.Tag != Tags.Player || GameManager.Instance is not { isStop: false })
        {
            return;
        }

        time += Time.StepLength;
        if (time >= TimeFined)
        {
            // Cleared before the fine, so the zone stays idle until the player enters again.
            Restart(other, isInside: false);
            FinedPlayer();
        }
    }

    public void FinedPlayer() => GameManager.Instance?.OnFined();

    private void Restart(Collider other, bool isInside)
    {
        if (other.Object.Tag == Tags.Player)
        {
            isPlayerInTrigger = isInside;
            time = 0f;
        }
    }
}
