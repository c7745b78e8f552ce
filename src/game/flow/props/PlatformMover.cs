namespace Pelorix.Game;

/// <summary>Moves its object to and fro for ever, in game time.</summary>
public sealed class PlatformMover : Component
{
    /// <summary>From where it starts to its far end, in its parent's space.</summary>
    public Vector3 moveDistance;

    /// <summary>Seconds from one end to the other.</summary>
    public float movingTime;

    /// <summary>Seconds of rest at each end.</summary>
    public float delayTime;

    /// <summary>Turns round without resting.</summary>
    public bool isSmooth;

    public Ease ease = Ease.InOutCubic;

    /// <summary>Starts over from wherever it is now.</summary>
    public void ResetAnim()
    {
        Tween.KillAll(Object);
        Shuttle();
    }

    protected override void OnFirstFrame() => Shuttle();

    private void Shuttle()
    {
        var home = Transform.LocalPosition;
        var outward = Transform.LocalMoveTo(home + moveDistance, movingTime).Eased(ease);
        if (isSmooth)
        {
            outward.Looping(yoyo: true);
            return;
        }

        Tween.Sequence(Object)
            .Append(outward)
            .AppendInterval(delayTime)
            .Append(Transform.LocalMoveTo(home, movingTime).Eased(ease))
            .AppendInterval(delayTime)
            .Looping();
    }
}
