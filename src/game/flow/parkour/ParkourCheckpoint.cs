namespace Pelorix.Game;

/// <summary>A gate of a parkour level, on its trigger. After a fall the bike starts again at the gate's pose.</summary>
public sealed class ParkourCheckpoint : Component
{
    /// <summary>Where the marker stands for this gate.</summary>
    public required Transform visualPos;

    public Template? passEffect;
    public bool isFinish;
    public bool triggered;

    public void Activate()
    {
        if (triggered)
        {
            return;
        }

        triggered = true;
        CheckPointKeeper.Instance?.SetLastCheckpoint(Transform);
        if (passEffect is not null)
        {
            // Under the gate, so that it goes with its level.
            Scenes.Spawn(passEffect, Object);
        }

        Object.Get<Collider>()?.Enabled = false;
        if (isFinish)
        {
            GameManager.Instance?.OnParkourWin();
        }
    }
}
