namespace Pelorix.Game;

/// <summary>Turns the showroom bike while the pointer is dragged across this object's rectangle.</summary>
public sealed class RotateOnSwipe : Component, IPointerDown, IPointerDrag
{
    /// <summary>Degrees per pixel, clockwise from above.</summary>
    public float rotationSpeed = 0.2f;

    /// <summary>What turns along with the bike.</summary>
    public Transform? transRotate;

    private Vector2 lastMousePosition;

    public void OnPointerDown(Vector2 point) => lastMousePosition = point;

    public void OnPointerDrag(Vector2 point)
    {
        var turn = Quaternion.Euler(0, (point.X - lastMousePosition.X) * rotationSpeed, 0);
        GaraManager.Instance?.moto?.Transform.Rotation *= turn;
        transRotate?.Rotation *= turn;
        lastMousePosition = point;
    }
}
