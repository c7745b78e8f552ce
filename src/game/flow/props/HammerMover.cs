namespace Pelorix.Game;

/// <summary>
/// Swings its object about its own forward axis, between its first roll and another, by the short way.
/// </summary>
public sealed class HammerMover : Component
{
    /// <summary>The roll at the far end, in degrees.</summary>
    public float rotateZ;

    /// <summary>Seconds from one end to the other.</summary>
    public float time = 3;

    protected override void OnFirstFrame()
    {
        var farEnd = Quaternion.Euler(Transform.EulerAngles with { Z = rotateZ });
        Tween.To(Object, () => Transform.Rotation, farEnd, time, Quaternion.Slerp, swung => Transform.Rotation = swung)
            .Eased(Ease.InOutQuad)
            .Looping(yoyo: true);
    }
}
