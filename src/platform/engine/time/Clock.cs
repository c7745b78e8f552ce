namespace Pelorix.Engine;

/// <summary>Turns the host's frame times into game time and physics steps.</summary>
public sealed class Clock
{
    /// <summary>A longer frame slows the game down instead of piling up physics steps.</summary>
    private const double LongestFrameSeconds = 5 * (double)Time.StepLength;

    /// <summary>Keeps rounding from pushing a step or a wait into the following frame.</summary>
    private const double ToleranceSeconds = 1e-6;

    private double unsteppedSeconds;

    /// <summary>Real time since the launch. Any thread may read it.</summary>
    public double RealNow { get; private set; }

    internal double Now { get; private set; }

    internal float Scale { get; set; } = 1f;

    internal bool IsHeld { get; set; }

    internal float Delta { get; private set; }

    internal float RealDelta { get; private set; }

    internal long FrameCount { get; private set; }

    internal bool IsInStep { get; private set; }

    internal float StepFraction => Maths.Clamp01((float)unsteppedSeconds / Time.StepLength);

    internal bool HasReached(double moment, bool inRealTime) =>
        (inRealTime ? RealNow : Now) + ToleranceSeconds >= moment;

    internal void Idle(double realSeconds) => RealNow += realSeconds;

    internal void BeginFrame(double realSeconds)
    {
        var gameSeconds = IsHeld ? 0 : Math.Min(realSeconds, LongestFrameSeconds) * Scale;
        FrameCount++;
        RealDelta = (float)realSeconds;
        RealNow += realSeconds;
        Delta = (float)gameSeconds;
        Now += gameSeconds;
        unsteppedSeconds += gameSeconds;
    }

    /// <summary>Takes one physics step out of the time that has passed, if there is enough.</summary>
    internal bool TryBeginStep()
    {
        IsInStep = Scale > 0f && unsteppedSeconds + ToleranceSeconds >= Time.StepLength;
        if (IsInStep)
        {
            unsteppedSeconds -= Time.StepLength;
        }

        return IsInStep;
    }
}
