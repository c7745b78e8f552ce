namespace Pelorix.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => new(WaitKind.RealTime);

    /// <summary>Until the next physics step has run.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float gameSeconds) => new(WaitKind.GameTime, gameSeconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Goes on at once if the condition holds, else asks again in every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

/// <summary>What a routine is waiting for.</summary>
internal enum WaitKind
{
    RealTime,
    GameTime,
    Step,
    Condition,
    Nested,
}
