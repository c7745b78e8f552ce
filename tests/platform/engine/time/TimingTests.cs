/*
 * Checks routines, delayed calls and tweens against game time and real time. Actions add notes to
 * the shared seen list, and its content and order after running the headless game are the result.
 * After builds a routine that notes the end of a wait, and Guarded wraps a routine in a finally
 * block to show when it is cleaned up. The timers belong to owner, so deactivating or destroying
 * its object should end them.
 */
namespace Pelorix.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessHost game = HeadlessHost.Empty();
    /// <summary>
    /// Field initializers run in textual order, so the host must stay above this line to exist when
    /// the owner is spawned.
    /// </summary>
    private readonly Component owner = Scenes.Spawn(new SceneObject("owner")).Add(new Plain());
    private readonly List<string> seen = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_real_time_passes_while_the_game_is_stopped()
    {
        // At scale 0 the tween still fires at 0.5 s and the real wait at 1 s, as both follow real
        // time. Steps, delayed calls and Wait.Seconds stand still.
        Time.Scale = 0;
        owner.StartRoutine(After(Wait.Seconds(1), "game"));
        owner.StartRoutine(After(Wait.Step, "step"));
        owner.StartRoutine(After(Wait.RealSeconds(1), "real"));
        owner.CallLater(() => seen.Add("call"), 0.5f);
        Tween.Delay(owner.Object, 0.5f, () => seen.Add("tween"));

        game.Run(2);
        Assert.Equal(["tween", "real"], seen);
        Time.Scale = 1;

        // The full second is still to run, so none of it was used up during the two seconds of
        // standstill.
        Assert.Equal(1, game.RunUntil(() => seen.Contains("game")), tolerance: 0.001);
        Assert.Equal(["tween", "real", "step", "call", "game"], seen);
    }

    [Fact]
    public void Real_time_goes_on_while_the_game_is_put_aside()
    {
        owner.StartRoutine(After(Wait.Seconds(1), "game"));
        owner.StartRoutine(After(Wait.RealSeconds(30), "real"));

        // Sixty seconds pass outside any frame. The 30 s real wait is over at the next frame,
        // while the 1 s game wait has not moved on by them.
        game.Runtime.Idle(60);
        game.Frame();

        Assert.Equal(["real"], seen);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("switch off")]
    [InlineData("destroy")]
    public void Ending_a_routine_runs_its_finally_blocks_from_the_inside_out(string how)
    {
        var routine = owner.StartRoutine(Guarded(Guarded(After(Wait.Seconds(1), "finished"), "inner"), "outer"));
        // A finally block of an iterator runs on disposal only once its try has been entered, so
        // the routines need to be under way first.
        game.Frame();

        Action end = how switch
        {
            "stop" => routine.Stop,
            "switch off" => () => owner.Object.Active = false,
            _ => owner.Object.Destroy,
        };
        end();
        game.Run(2);

        Assert.Equal(["inner", "outer"], seen);
    }

    [Fact]
    public void A_routine_may_destroy_its_own_object()
    {
        owner.StartRoutine(Guarded(Leave(), "cleaned up"));
        game.Run(1);

        Assert.Equal(["cleaned up"], seen);

        IEnumerable<Wait> Leave()
        {
            yield return Wait.Frame;
            owner.Object.Destroy();
            // The code after Destroy runs on to this yield. The condition throws if it is ever
            // tested, which would show that the routine was resumed.
            yield return Wait.Until(() => throw new InvalidOperationException("It went on."));
        }
    }

    [Fact]
    public void Delayed_calls_are_cancelled_by_method()
    {
        owner.CallLater(Retry, 1);
        owner.CallLater(Retry, 2);
        owner.CallLater(() => seen.Add("other"), 1);

        // One call removes both: delegates made from the same method and target are equal. The
        // lambda is another method and stays.
        owner.CancelCalls(Retry);
        game.Run(3);

        Assert.Equal(["other"], seen);

        void Retry() => seen.Add("retry");
    }

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_one_ended_in_every_loop()
    {
        var transform = owner.Transform;
        Tween.Sequence(owner.Object)
            .Append(transform.LocalMoveTo(new(10, 0, 0), 1).Eased(Ease.Linear))
            .Append(transform.LocalMoveTo(new(30, 0, 0), 1).Eased(Ease.Linear))
            .Looping(2)
            .OnComplete(() => seen.Add("done"));

        game.Run(0.5);
        // Sampled at 0.5, 1.5, 2.5, 3.5 and 4.5 s. The second move goes from 10 to 30, so its
        // middle is 20 and not 15; the second loop starts from 0 again, giving 5.
        foreach (var x in (float[])[5, 20, 5, 20, 30])
        {
            Assert.Equal(x, transform.LocalPosition.X, tolerance: 0.01f);
            game.Run(1);
        }

        Assert.Equal(["done"], seen);
    }

    [Fact]
    public void A_yoyo_comes_back_and_a_tween_dies_with_its_object()
    {
        var value = 0f;
        Tween.Value(owner.Object, 0, 8, 1, v => value = v).Eased(Ease.Linear).Looping(yoyo: true);
        Tween.Delay(owner.Object, 2, () => seen.Add("late"));

        game.Run(1.75);
        owner.Object.Destroy();
        game.Run(1);

        // At 1.75 s the way back is three quarters done: 8 * (1 - 0.75) = 2. The value stays there
        // once the owner is gone, and the delay due at 2 s does not fire.
        Assert.Equal(2, value, tolerance: 0.01f);
        Assert.Empty(seen);
    }

    private IEnumerable<Wait> After(Wait wait, string note)
    {
        yield return wait;
        seen.Add(note);
    }

    private IEnumerable<Wait> Guarded(IEnumerable<Wait> steps, string note)
    {
        try
        {
            // The nested routine runs inside this try, so ending the outer one disposes the inner
            // first.
            yield return Wait.For(steps);
        }
        finally
        {
            seen.Add(note);
        }
    }

    private sealed class Plain : Component;
}
