namespace Pelorix.Content;

/// <summary>
/// A short animation in real time that plays whenever it is shown or enabled, and says when it has ended.
/// </summary>
public sealed class Cue : Component
{
    private Tween? playing;

    public required float Seconds { get; init; }

    /// <summary>Poses the animation at a share of its time.</summary>
    public Action<float> Show { get; init; } = _ => { };

    public required Action Ended { get; init; }

    protected override void OnEnable() =>
        playing = Tween.Value(Object, 0f, 1f, Seconds, Show).Eased(Ease.Linear).InRealTime().OnComplete(Ended);

    protected override void OnDisable() => playing?.Kill();
}
