namespace Pelorix.Game;

/// <summary>Remembers how far the player has come in a parkour level, and leads the marker from gate to gate.</summary>
public sealed class CheckPointKeeper : Component
{
    // The marker folds, travels and unfolds; times in seconds.
    private const float FoldTime = 0.5f;
    private const float TravelTime = 2f;
    private const float UnfoldTime = 1f;
    private const float VanishTime = 1f;
    private const float UnfoldedScale = 4.5f;

    public required Transform startPoint;

    /// <summary>In the order in which the marker visits them. The finish is one of them.</summary>
    public required ParkourCheckpoint[] checkpoints;

    public Transform? lastCheckpoint;

    /// <summary>The marker. Its first child's first child is the part that stretches.</summary>
    public SceneObject? checkPointVisual;

    public int currentIndex;

    private Tween? journey;

    public static CheckPointKeeper? Instance => Singleton<CheckPointKeeper>.Current;

    public void Init(SceneObject? visual)
    {
        Singleton<CheckPointKeeper>.Current = this;
        lastCheckpoint = null;
        checkPointVisual = visual;
        currentIndex = 0;
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        if (checkPointVisual is null || currentIndex >= checkpoints.Length)
        {
            return;
        }

        var band = checkPointVisual.Children[0].Children[0].Transform;
        var destination = checkpoints[currentIndex].visualPos.Position;
        journey?.Kill();
        journey = Tween.Sequence(Object)
            .Append(Stretch(band, 0f, FoldTime))
            .Append(checkPointVisual.Transform.MoveTo(destination, TravelTime).Eased(Ease.InOutBack))
            .Append(Stretch(band, UnfoldedScale, UnfoldTime));
    }

    public void SetLastCheckpoint(Transform cpTransform)
    {
        lastCheckpoint = cpTransform;
        currentIndex++;
        if (currentIndex < checkpoints.Length)
        {
            UpdateVisuals();
        }
        else
        {
            checkPointVisual?.Transform.ScaleTo(0f, VanishTime).Eased(Ease.InBack);
        }
    }

    public Transform GetRespawnTransform() => lastCheckpoint ?? startPoint;

    private static Tween Stretch(Transform band, float scale, float seconds) =>
        band.ScaleTo(band.LocalScale with { X = scale }, seconds);
}
