namespace TamvoScripts;

/// <summary>An on-screen control of the bike that counts for as long as it is held.</summary>
public sealed class MobileButtonHandler : Component, IPointerDown, IPointerUp
{
    private const float PressedScale = 1.1f;
    private const float ScaleSeconds = 0.5f;

    /// <summary>What a press counts for: −1 on the brake, otherwise 1.</summary>
    public int direction = 1;

    public bool isWheelie;
    public float scaleFactor = 1;

    /// <summary>The <see cref="direction"/> while the button is held, otherwise 0.</summary>
    public int buttonPressed;

    /// <summary>Set by a press of the wheelie button, until the engine has been revved for it.</summary>
    public bool PlayWheelie;

    private Tween? scaling;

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
        scaling?.Kill();
        Transform.LocalScale = new Vector3(scaleFactor);
    }

    private void OnDownAct() => ScaleTo(scaleFactor * PressedScale);

    private void OnUpAct() => ScaleTo(scaleFactor);

    private void ScaleTo(float scale)
    {
        scaling?.Kill();
        scaling = Transform.ScaleTo(scale, ScaleSeconds);
    }
}
