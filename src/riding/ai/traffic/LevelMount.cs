namespace Pelorix.Game;

/// <summary>Keeps its object level, and facing the way of the bike that carries it.</summary>
public sealed class LevelMount : Component
{
    protected override void OnFrame() => Transform.Rotation = Quaternion.LookRotation(Transform.Parent!.Forward.Flat);
}
