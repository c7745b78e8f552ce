namespace Pelorix.Engine;

/// <summary>
/// Eases an object in when it is shown and out when it is hidden, in real time. The rules just switch the object: on
/// its way out it is already inactive, and only its picture lingers.
/// </summary>
public sealed class UiTransition : UiPart
{
    private const float OutSeconds = 0.13f;
    private const float Overshoot = 1.7f;

    private double shownAt;
    private double hiddenAt = double.NegativeInfinity;

    public float Seconds { get; init; } = 0.26f;

    /// <summary>Seconds to wait before coming in, to let a row of things arrive one by one.</summary>
    public float Delay { get; init; }

    /// <summary>The scale from which the object comes, and to which it goes.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The offset from which the object comes, and to which it goes, in canvas units.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Whether the object fades in. One that must cover what is beneath it at once does not.</summary>
    public bool FadesIn { get; init; } = true;

    internal bool IsLeaving => hiddenAt > shownAt && Time.RealNow - hiddenAt < OutSeconds;

    internal override void Arrange(ref UiPlacement place)
    {
        var away = 0f;
        if (IsLeaving)
        {
            var gone = (float)(Time.RealNow - hiddenAt) / OutSeconds;
            place.Alpha *= 1 - gone;
            away = gone * gone / 2;
        }
        else if (IsRunning)
        {
            var left = 1 - Math.Clamp((float)(Time.RealNow - shownAt - Delay) / Seconds, 0, 1);
            place.Alpha *= FadesIn ? 1 - left * left * left : 1;
            away = left * left * ((Overshoot + 1) * left - Overshoot);
        }

        place.Move(Offset * away);
        place.Scale(float.Lerp(1, Scale, away));
    }

    protected override void OnEnable() => (shownAt, hiddenAt) = (Time.RealNow, double.NegativeInfinity);

    protected override void OnDisable() => hiddenAt = Time.RealNow;
}
