namespace TamvoScripts;

/// <summary>Turns its object, smoothly and within limits, as the mouse is dragged over the picture.</summary>
public sealed class MotoPerfectMouseLook : Component
{
    private const float AxisPerPixel = 0.1f;

    /// <summary>The smoothed movement only ever nears zero; below this it has stopped.</summary>
    private const float Stillness = 1e-5f;

    /// <summary>The whole range sideways and up and down; 360 is no limit.</summary>
    public Vector2 clampInDegrees = new(360, 180);

    public Vector2 sensitivity = new(2, 2);
    public Vector2 smoothing = new(3, 3);

    /// <summary>The Euler X and Y that the look starts from.</summary>
    public Vector2 targetDirection;

    public bool movement;

    /// <summary>Whether each drag starts from wherever the object then looks.</summary>
    public bool autoRotate;

    private Vector2 _mouseAbsolute;
    private Vector2 _smoothMouse;

    public void Recenter() => _mouseAbsolute = _smoothMouse = Vector2.Zero;

    protected override void OnFirstFrame() => StartFromHere();

    protected override void OnLateFrame()
    {
        var moved = Ui.Current.FreeDrag * AxisPerPixel * sensitivity * smoothing;
        _smoothMouse += (moved - _smoothMouse) * Vector2.Min(Vector2.One / smoothing, Vector2.One);
        _mouseAbsolute += _smoothMouse;
        movement = !autoRotate || _smoothMouse.Length() > Stillness;
        if (!movement)
        {
            StartFromHere();
            return;
        }

        _mouseAbsolute.X = Limit(_mouseAbsolute.X, clampInDegrees.X);
        _mouseAbsolute.Y = Limit(_mouseAbsolute.Y, clampInDegrees.Y);
        Transform.LocalRotation =
            Quaternion.Euler(targetDirection.X - _mouseAbsolute.Y, targetDirection.Y + _mouseAbsolute.X, 0);
    }

    private static float Limit(float degrees, float range) =>
        range < 360 ? Math.Clamp(degrees, -range / 2, range / 2) : degrees;

    private void StartFromHere()
    {
        targetDirection = Transform.LocalRotation.EulerAngles.AsVector2();
        _mouseAbsolute = Vector2.Zero;
    }
}
