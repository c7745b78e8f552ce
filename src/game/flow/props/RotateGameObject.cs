namespace Pelorix.Game;

/// <summary>Turns its object at a steady rate, in degrees a second about each axis.</summary>
public sealed class RotateGameObject : Component
{
    public float rot_speed_x;
    public float rot_speed_y;
    public float rot_speed_z;

    /// <summary>Turns about the object's own axes instead of the world's.</summary>
    public bool local;

    /// <summary>Keeps turning while the game is paused.</summary>
    public bool useUnscaledTime;

    protected override void OnLateFrame()
    {
        var seconds = useUnscaledTime ? Time.RealDelta : Time.Delta;
        var turn = Quaternion.Euler(new Vector3(rot_speed_x, rot_speed_y, rot_speed_z) * seconds);
        Transform.Rotation = Quaternion.Normalize(local ? Transform.Rotation * turn : turn * Transform.Rotation);
    }
}
