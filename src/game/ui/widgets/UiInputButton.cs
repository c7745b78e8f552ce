namespace Pelorix.Game;

/// <summary>A button that tells when it is pressed and when it is let go, and swells while it is held.</summary>
public sealed class UiInputButton : SwellingButton, IPointerDown, IPointerUp
{
    public Action? OnUp;
    public Action? OnDown;
    public bool isHeld;

    public void OnPointerDown(Vector2 point) => Hold(true, OnDown);

    public void OnPointerUp(Vector2 point) => Hold(false, OnUp);

    private void Hold(bool held, Action? tell)
    {
        isHeld = held;
        tell?.Invoke();
        EaseTo(held ? HeldScale : 1f);
    }
}
