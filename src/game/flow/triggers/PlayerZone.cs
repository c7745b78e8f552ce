namespace Pelorix.Game;

/// <summary>A trigger that answers to the player's bike alone.</summary>
public abstract class PlayerZone : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            OnPlayerEnter();
        }
    }

    protected abstract void OnPlayerEnter();
}
