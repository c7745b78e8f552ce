namespace Pelorix.Engine;

/// <summary>
/// A change spread over time. It plays from the frame after it is made, in game time and easing out unless told
/// otherwise, goes on while its owner is switched off, and dies when its owner is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly SceneObject owner;
    private readonly Roster<Tween> playing = Runtime.Current.Scheduler.Tweens;
    private readonly long madeInFrame = Time.FrameCount;
    private Ease ease;
    private Action? onComplete;
    private double elapsed;
    private int loops = 1;
    private long cycle;
    private bool isYoyo;
    private bool isInRealTime;

    private protected Tween(SceneObject owner, Ease ease)
    {
        (this.owner, this.ease) = (owner, ease);
        playing.Add(this);
    }

    public bool IsPlaying { get => field && owner.IsAlive; private set; } = true;

    /// <summary>All loops together, in seconds.</summary>
    internal float Length => loops == Forever ? float.PositiveInfinity : Duration * loops;

    private protected float Duration { get; set; }

    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        To(owner, () => from, to, seconds, float.Lerp, set);

    /// <summary>Tweens any value from whatever it is when the tween begins.</summary>
    public static Tween To<T>(
        SceneObject owner, Func<T> get, T to, float seconds, Func<T, T, float, T> blend, Action<T> set) =>
        new ValueTween<T>(owner, get, to, seconds, blend, set);

    /// <summary>Runs an action after some seconds of real time.</summary>
    public static Tween Delay(SceneObject owner, float seconds, Action action) =>
        Sequence(owner).AppendInterval(seconds).InRealTime().OnComplete(action);

    public static Sequence Sequence(SceneObject owner) => new(owner);

    public static void KillAll(SceneObject owner)
    {
        foreach (var tween in Runtime.Current.Scheduler.Tweens)
        {
            if (tween.owner == owner)
            {
                tween.Kill();
            }
        }
    }

    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>Plays several times; a yoyo plays every second time backwards.</summary>
    public Tween Looping(int times = Forever, bool yoyo = false)
    {
        (loops, isYoyo) = (times, yoyo);
        return this;
    }

    public Tween InRealTime()
    {
        isInRealTime = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        IsPlaying = false;
        playing.Remove(this);
    }

    /// <summary>Leaves the timing of this tween to a sequence.</summary>
    internal void Adopt() => playing.Remove(this);

    internal void Advance(Clock clock)
    {
        if (!owner.IsAlive)
        {
            Kill();
        }
        else if (clock.FrameCount > madeInFrame)
        {
            try
            {
                elapsed += isInRealTime ? clock.RealDelta : clock.Delta;
                Seek(elapsed);
            }
            catch (Exception exception)
            {
                Kill();
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Shows the state at a moment since the start, and completes if that is the end.</summary>
    internal void Seek(double moment)
    {
        if (!owner.IsAlive)
        {
            return;
        }

        var isOver = moment >= Length;
        var cycles = isOver || Duration <= 0f ? Math.Max(loops, 1) : moment / Duration;
        var current = isOver ? loops - 1 : (long)cycles;
        if (current > cycle)
        {
            Show(IsBackwards(cycle) ? 0f : 1f);
            if (!isYoyo)
            {
                Restart();
            }
        }

        cycle = current;
        var fraction = (float)(cycles - cycle);
        Show(ease.Apply(IsBackwards(cycle) ? 1f - fraction : fraction));
        if (isOver && IsPlaying)
        {
            Kill();
            onComplete?.Invoke();
        }
    }

    /// <summary>Applies an eased fraction of the change.</summary>
    private protected abstract void Show(float fraction);

    /// <summary>Goes back to the start, for the next loop.</summary>
    private protected virtual void Restart() { }

    private bool IsBackwards(long index) => isYoyo && index % 2 == 1;

    private sealed class ValueTween<T> : Tween
    {
        private readonly Action<float> show;

        public ValueTween(
            SceneObject owner, Func<T> get, T to, float seconds, Func<T, T, float, T> blend, Action<T> set)
            : base(owner, Ease.OutQuad)
        {
            var from = new Lazy<T>(get, LazyThreadSafetyMode.None);
            show = fraction => set(blend(from.Value, to, fraction));
            Duration = seconds;
        }

        private protected override void Show(float fraction) => show(fraction);
    }
}
