/*
 * Steps an iterator of waits forward, with a stack so that steps can run other steps. The
 * scheduler calls Resume to begin, then in each frame or after a physics step, and RunToNextWait
 * advances the innermost enumerator until it yields a wait that does not hold yet. The end of the
 * steps, an exception or Stop clears IsRunning, and the enumerators left on the stack are then
 * disposed, innermost first.
 */
namespace Pelorix.Engine;

/// <summary>A step-wise routine in progress. Stopping it runs its <c>finally</c> blocks.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> callStack = new(1);
    private Wait wait;
    private double dueAt;
    private long yieldedInFrame;
    private bool isExecuting;

    internal Routine(IEnumerable<Wait> steps) => callStack.Push(steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForStep => wait.Kind == WaitKind.Step;

    public void Stop()
    {
        IsRunning = false;

        // A routine that stops itself is unwound when it next yields.
        while (!isExecuting && callStack.TryPop(out var steps))
        {
            Runtime.Guard(steps.Dispose);
        }
    }

    internal void Resume(Clock clock, bool onlyIfDue)
    {
        isExecuting = true;
        try
        {
            if (!onlyIfDue || IsDue(clock))
            {
                RunToNextWait(clock);
            }
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Exception(exception);
        }

        // Cleared before Stop is called, since Stop disposes nothing while it is set: an iterator
        // cannot be disposed from within its own MoveNext.
        isExecuting = false;
        if (!IsRunning)
        {
            Stop();
        }
    }

    private bool IsDue(Clock clock) => clock.FrameCount > yieldedInFrame && wait.Kind switch
    {
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.Step => false,
        _ => clock.HasReached(dueAt, wait.Kind == WaitKind.RealTime),
    };

    private void RunToNextWait(Clock clock)
    {
        while (IsRunning)
        {
            var steps = callStack.Peek();
            if (!steps.MoveNext())
            {
                callStack.Pop().Dispose();
                // The &= keeps a routine stopped if it stopped itself in its last nested step,
                // even when outer steps remain.
                IsRunning &= callStack.Count > 0;
                continue;
            }

            // It may just have stopped itself, and then its condition is no longer safe to ask.
            if (!IsRunning)
            {
                return;
            }

            wait = steps.Current;
            if (wait.Subject is IEnumerable<Wait> nested)
            {
                callStack.Push(nested.GetEnumerator());
            }
            else if (wait.Subject is not Func<bool> condition || !condition())
            {
                // Seconds(0.5f) yielded at game time 10 in frame 600 is due at 10.5; IsDue also
                // refuses before frame 601, even for a zero duration.
                dueAt = (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + wait.Duration;
                yieldedInFrame = clock.FrameCount;
                return;
            }
        }
    }
}
