namespace TamvoScripts;

/// <summary>An on-screen control of the bike that counts for as long as it is held.</summary>
public sealed class MobileButtonHandler : SwellingButton, IPointerDown, IPointerUp
{
    /// <summary>What a press counts for: −1 on the brake, otherwise 1.</summary>
    public int direction = 1;

    public bool isWheelie;
    public float scaleFactor = 1;

    /// <summary>The <see cref="direction"/> while the button is held, otherwise 0.</summary>
    public int buttonPressed;

    /// <summary>Set by a press of the wheelie button, until the engine has been revved for it.</summary>
    public bool PlayWheelie;

    public void OnPointerDown(Vector2 point)
    {
        if (direction == -1)
        {
            TutControl.Instance?.Tut3();
        }

        PlayWheelie |= isWheelie;
        buttonPressed = direction;
        OnDownAct();
    }

    public void OnPointerUp(Vector2 point)
    {
        buttonPressed = 0;
        OnUpAct();
    }

    public void OnReset()
    {
        buttonPressed = 0;
        PlayWheelie = false;
        JumpTo(scaleFactor);
    }

    private void OnDownAct() => EaseTo(scaleFactor * HeldScale);

    private void OnUpAct() => EaseTo(scaleFactor);
}
