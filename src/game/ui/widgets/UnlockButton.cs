namespace Pelorix.Game;

/// <summary>A pose button that is earned by holding one wheelie for long enough.</summary>
public sealed class UnlockButton : Component
{
    public required SceneObject ObjLock;
    public required UiImage fill;
    public required UiButton btn;

    /// <summary>Plays the unlocking while it is enabled, and calls <see cref="DoneUnlock"/> at its end.</summary>
    public required Component animator;

    public bool isLocked = true;

    /// <summary>The seconds of wheelie that it takes.</summary>
    public float timeUnlock;

    public void FillUnlock(float time)
    {
        if (!isLocked)
        {
            return;
        }

        if (time >= timeUnlock)
        {
            Unlock();
        }
        else
        {
            fill.Fill = time / timeUnlock;
        }
    }

    public void Unlock()
    {
        isLocked = false;
        animator.Enabled = true;
        UiManager.instance?.ShowUnlock();
    }

    public void DoneUnlock() => ShowLock(false);

    protected override void OnEnable()
    {
        fill.Fill = 0f;
        ShowLock(isLocked);
    }

    private void ShowLock(bool locked)
    {
        ObjLock.Active = locked;
        btn.Interactable = !locked;
        animator.Enabled = false;
    }
}
