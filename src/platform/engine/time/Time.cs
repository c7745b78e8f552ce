namespace Pelorix.Engine;

/// <summary>The running game's time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float StepLength = 0.02f;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0f);
    }

    /// <summary>
    /// Stops game time and sound while something outside the game covers it. The scale stays as it is.
    /// </summary>
    public static bool IsHeld
    {
        get => Clock.IsHeld;
        set => Clock.IsHeld = value;
    }

    /// <summary>The game time that this frame covers; during a physics step, the step's length.</summary>
    public static float Delta => Clock.IsInStep ? StepLength : Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game time since the launch.</summary>
    public static double Now => Clock.Now;

    /// <summary>Real time since the launch.</summary>
    public static double RealNow => Clock.RealNow;

    public static long FrameCount => Clock.FrameCount;

    public static DateTime UtcNow => Runtime.Current.Host.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Runtime.Current.Host.Calendar.GetLocalNow().DateTime;

    private static Clock Clock => Runtime.Current.Clock;
}
