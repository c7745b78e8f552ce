/*
 * Drives what waits on the clock. RunFrame goes through routines, then delayed calls, then tweens,
 * so a tween advances after the other two have made their changes for the frame. AfterStep resumes
 * the routines that wait for a physics step, which RunFrame leaves waiting.
 */
namespace Pelorix.Engine;

/// <summary>Runs routines, delayed calls and tweens, each in the order in which they were started.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly Roster<Routine> routines = new();
    private readonly Roster<DelayedCall> calls = new();

    public Roster<Tween> Tweens { get; } = new();

    public void Start(Routine routine)
    {
        routines.Add(routine);
        // Runs to the first real wait at once, so the opening steps are over when Start returns.
        routine.Resume(clock, onlyIfDue: false);
    }

    public void CallLater(Component owner, Action method, float seconds) =>
        calls.Add(new DelayedCall(owner, method, clock.Now + seconds));

    public void CancelCalls(Component owner, Action? method)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && (method is null || call.Method == method))
            {
                calls.Remove(call);
            }
        }
    }

    public void AfterStep()
    {
        foreach (var routine in routines)
        {
            if (routine is { IsRunning: true, WaitsForStep: true })
            {
                // Resumed without asking whether it is due, because IsDue answers false for a step
                // wait.
                routine.Resume(clock, onlyIfDue: false);
            }
        }
    }

    public void RunFrame()
    {
        foreach (var routine in routines)
        {
            if (routine.IsRunning)
            {
                routine.Resume(clock, onlyIfDue: true);
            }
            else
            {
                routines.Remove(routine);
            }
        }

        foreach (var call in calls)
        {
            if (!call.Owner.IsAlive)
            {
                calls.Remove(call);
            }
            else if (clock.HasReached(call.DueAt, inRealTime: false))
            {
                // Removed before it runs, so that the entry is spent whatever its method does,
                // such as scheduling itself again.
                calls.Remove(call);
                Runtime.Guard(call.Method);
            }
        }

        foreach (var tween in Tweens)
        {
            tween.Advance(clock);
        }
    }

    private sealed record DelayedCall(Component Owner, Action Method, double DueAt);
}
