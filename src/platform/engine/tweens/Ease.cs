namespace Pelorix.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutCubic,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
}

/// <summary>The curve behind each <see cref="Ease"/>.</summary>
public static class Eases
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps a fraction of the time, 0..1, to a fraction of the change.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.OutCubic => 1f - (1f - t) * (1f - t) * (1f - t),
        Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 0.5f + Ease.OutCubic.Apply(2f * t - 1f) / 2f,
        Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(MathF.PI * t),
        Ease.InBack => t * t * (t + Overshoot * (t - 1f)),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1f - easeIn.Apply(1f - t);

    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Apply(2f * t) / 2f : 0.5f + Out(easeIn, 2f * t - 1f) / 2f;
}
