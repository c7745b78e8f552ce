namespace Pelorix.Engine;

/// <summary>A way of filming something. A <see cref="CameraBrain"/> shows the one with the highest priority.</summary>
public abstract class VirtualCamera
{
    private Transform? lastFollow;
    private long lastFrame = -2;

    public int Priority { get; set; }

    /// <summary>What the camera travels with.</summary>
    public Transform? Follow { get; set; }

    /// <summary>Degrees, from the picture's bottom to its top.</summary>
    public float FieldOfView { get; init; } = 55;

    public CameraNoise Noise { get; } = new();

    /// <summary>Makes the next picture start afresh instead of easing on from the last.</summary>
    public void Cut() => lastFrame = -2;

    /// <summary>This frame's picture, or none when there is nothing to follow.</summary>
    internal Viewpoint? Film()
    {
        if (Follow.IfAlive() is not { } follow)
        {
            return null;
        }

        if (lastFrame < Time.FrameCount - 1)
        {
            Restart(follow);
        }
        else if (follow != lastFollow)
        {
            ChangeSubject(follow);
        }

        (lastFrame, lastFollow) = (Time.FrameCount, follow);
        var view = Frame(follow, Time.Delta);
        return view with { Rotation = view.Rotation * Noise.Shake };
    }

    private protected virtual void Restart(Transform follow)
    {
    }

    private protected virtual void ChangeSubject(Transform follow)
    {
    }

    private protected abstract Viewpoint Frame(Transform follow, float seconds);
}
