namespace Pelorix.Game;

/// <summary>Spins its object about the world's vertical, keeping the tilt that it began with.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    public Vector3 angle;

    protected override void OnFirstFrame() => angle = Transform.EulerAngles;

    protected override void OnFrame()
    {
        angle.Y = (angle.Y + DegreesPerSecond * Time.Delta) % 360;
        Transform.Rotation = Quaternion.Euler(angle);
    }
}
