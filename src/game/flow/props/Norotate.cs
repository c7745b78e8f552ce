namespace Pelorix.Game;

/// <summary>Keeps its object level and unturned, whatever its parent does.</summary>
public sealed class Norotate : Component
{
    protected override void OnFrame() => Transform.Rotation = Quaternion.Identity;
}
