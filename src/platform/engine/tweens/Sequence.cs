namespace Pelorix.Engine;

/// <summary>Tweens, pauses and calls on one timeline, which plays, loops and dies as a single tween.</summary>
public sealed class Sequence : Tween
{
    private const float NotBegun = -1f;

    private readonly List<(float Start, Tween? Tween, Action? Call)> entries = [];
    private float lastStart;
    private float shown = NotBegun;

    internal Sequence(SceneObject owner)
        : base(owner, Ease.Linear)
    {
    }

    /// <summary>Plays a tween after all that is already there.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.Adopt();
        entries.Add((lastStart, tween, null));
        Duration = MathF.Max(Duration, lastStart + tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action call)
    {
        entries.Add((Duration, null, call));
        return this;
    }

    private protected override void Restart()
    {
        Rewind(shown, 0f);
        shown = NotBegun;
    }

    private protected override void Show(float fraction)
    {
        var (from, to) = (shown, fraction * Duration);
        shown = to;
        if (to < from)
        {
            Rewind(from, to);
            return;
        }

        foreach (var (start, tween, call) in entries)
        {
            if (start > to)
            {
                break;
            }

            if (tween is not null && from < start + tween.Length)
            {
                tween.Seek(to >= start + tween.Length ? tween.Length : to - start);
            }
            else if (from < start)
            {
                call?.Invoke();
            }
        }
    }

    /// <summary>Undoes the later tweens first, so that the earliest has the last word on a shared value.</summary>
    private void Rewind(float from, float to)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i] is (var start, { } tween, _) && start <= from && to < start + tween.Length)
            {
                tween.Seek(MathF.Max(to - start, 0f));
            }
        }
    }
}
