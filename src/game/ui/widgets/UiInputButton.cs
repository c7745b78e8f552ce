namespace Pelorix.Game;

/// <summary>A button that tells when it is pressed and when it is let go, and swells while it is held.</summary>
public sealed class UiInputButton : Component, IPointerDown, IPointerUp
{
    private const float HeldScale = 1.1f;
    private const float SwellTime = 0.5f;

    public Action? OnUp;
    public Action? OnDown;
    public bool isHeld;

    private Tween? swelling;

    public void OnPointerDown(Vector2 point) => Hold(true, OnDown);

    public void OnPointerUp(Vector2 point) => Hold(false, OnUp);

    private void Hold(bool held, Action? tell)
    {
        isHeld = held;
        tell?.Invoke();
        swelling?.Kill();
        swelling = Transform.ScaleTo(held ? HeldScale : 1f, SwellTime);
    }
}
