namespace TamvoScripts;

/// <summary>Keeps its object level whatever the bike does.</summary>
public sealed class BalancePoint : Component
{
    protected override void OnFrame() => Transform.Rotation = Quaternion.Identity;
}
