namespace Pelorix.Game;

/// <summary>A panel that goes away by itself. Its show animation calls <see cref="Hide"/> to start the clock.</summary>
public sealed class AutoHide : Component
{
    /// <summary>Real seconds from <see cref="Hide"/> until the panel goes.</summary>
    public float time = 5f;

    private Action? onHide;
    private Tween? countdown;

    /// <summary>Shows the panel. The action runs if the panel later goes by itself.</summary>
    public void Show(Action? act)
    {
        onHide = act;
        Object.Active = true;
    }

    public void Hide()
    {
        countdown?.Kill();
        countdown = Tween.Delay(Object, time, Expire);
    }

    public void Close()
    {
        countdown?.Kill();
        Object.Active = false;
    }

    private void Expire()
    {
        if (Object.Active)
        {
            Object.Active = false;
            onHide?.Invoke();
        }
    }
}
